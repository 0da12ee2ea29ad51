using System.Diagnostics;

namespace Wumble.Tests;

/// <summary>A finished run of one of the programs that were built beside the tests.</summary>
public sealed record Executable(int ExitCode, string[] Output, string[] Errors)
{
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(5);

    public static Task<Executable> Run(string name, string[] arguments, params (string Name, string Value)[] environment) =>
        RunUntil(CancellationToken.None, name, arguments, environment);

    /// <summary>Kills the program, with no chance to tidy up, the moment that the token is cancelled.</summary>
    public static Task<Executable> RunUntil(
        CancellationToken end, string name, string[] arguments, params (string Name, string Value)[] environment) =>
        RunFrom(AppContext.BaseDirectory, end, name, arguments, environment);

    /// <summary>Runs a copy of the programs that was made in another folder.</summary>
    public static async Task<Executable> RunFrom(
        string folder, CancellationToken end, string name, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, $"{name}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var variable in environment)
            start.Environment[variable.Name] = variable.Value;
        using var process = Process.Start(start)!;
        using var hung = new CancellationTokenSource(Longest);
        using var killer = hung.Token.Register(process.Kill);
        using var ender = end.Register(process.Kill);
        var texts = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return new(process.ExitCode, Lines(texts[0]), Lines(texts[1]));
    }

    private static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}

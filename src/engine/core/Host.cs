using System.Globalization;
using System.Reflection;

namespace Wumble.Engine;

public enum Platform { Desktop, Android, Ios }

/// <summary>All that the program which runs the game (a window, a playtest, a test) hands in.</summary>
public sealed record Host
{
    /// <summary>The per-user folder for everything that lasts between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Searched for start-up methods, scenes, templates and other marks.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Where packaged resources lie; a file in a later folder hides one in an earlier folder.</summary>
    public IReadOnlyList<string> ContentFolders { get; init; } = [ContentFolder.Locate()];

    /// <summary>The scene loaded between the two start-up waves; empty unless a set of this name exists.</summary>
    public string BootScene { get; init; } = "InitScene";

    public Platform Platform { get; init; }

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en");

    public int Seed { get; init; }

    public Action<Uri> OpenLink { get; init; } = _ => { };
}

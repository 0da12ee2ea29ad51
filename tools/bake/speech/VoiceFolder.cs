namespace Wumble.Bake;

/// <summary>The folder that holds the neural voices' models, which are too big for the repository.</summary>
public sealed record VoiceFolder(string Folder)
{
    /// <summary>Names the folder for a user who bakes often, so that no command needs <c>--voices</c>.</summary>
    public const string Variable = "WUMBLE_VOICES";

    /// <summary>The folder given, or else the one the variable names, or else <c>voices</c> in the checkout.</summary>
    public static VoiceFolder Find(string? given, ContentFolder content)
    {
        var named = Environment.GetEnvironmentVariable(Variable);
        var checkout = Path.GetDirectoryName(Path.GetFullPath(content.Root))!;
        return new(given ?? (string.IsNullOrEmpty(named) ? Path.Combine(checkout, "voices") : named));
    }

    public bool Exists => Directory.Exists(Folder);

    public string Model(BaseVoice voice) => Path.Combine(Folder, voice.Name + ".onnx");

    public string Settings(BaseVoice voice) => Model(voice) + ".json";

    /// <summary>Where a user downloads a voice: <c>en_GB-cori-high</c> lies at <c>en/en_GB/cori/high/</c>.</summary>
    public static string Source(BaseVoice voice)
    {
        var parts = voice.Name.Split('-');
        return $"huggingface.co/rhasspy/piper-voices, {parts[0][..2]}/{parts[0]}/{parts[1]}/{parts[2]}/";
    }
}

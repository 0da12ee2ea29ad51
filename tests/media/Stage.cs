namespace Wumble.Tests.Media;

/// <summary>The real start-up of the framework and the sound engine, with empty scenes and a few steady tones.</summary>
internal static class Stage
{
    /// <summary>The level of every tone.</summary>
    public const float Level = 0.5f;

    public static Host Host => TestApp.HostFor(typeof(KwenSettings), typeof(AudioController), typeof(Stage));

    /// <summary>Starts the game with the tones "one", "two" and "long", of 1, 2 and 10 seconds.</summary>
    public static void Start(Host? host = null)
    {
        App.Start(host ?? Host);
        TestApp.Until(() => IsIn("MainMenu"));
        foreach (var (name, seconds) in new[] { ("one", 1), ("two", 2), ("long", 10) })
            LocalizationManager.AddSound(Tone(name, seconds), true);
    }

    public static bool IsIn(string scene) => SceneHost.Active.Name == scene && !SceneLoaderBase.IsLoadingLevel();

    public static SoundClip Tone(string name, float seconds) =>
        SoundClip.FromSamples(name, [.. Enumerable.Repeat(Level, (int)MathF.Round(seconds * 8000))], 8000);

    /// <summary>Plays on for a while, and gives the last sample that the sound card got.</summary>
    public static float Hear(float seconds)
    {
        var output = Mixer.Output ??= new();
        var samples = new float[MixerOutput.Rate / Clock.FramesPerSecond * MixerOutput.Channels];
        for (var frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            App.Step();
            output.Render(samples);
        }
        return samples[^1];
    }

    [SceneSet("MainMenu")]
    private static void Menu() { }

    [SceneSet("Kitchen")]
    private static void Kitchen() { }

    [SceneSet("Deck")]
    private static void Deck() { }
}

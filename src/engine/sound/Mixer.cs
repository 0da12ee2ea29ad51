namespace Wumble.Engine;

/// <summary>All sound of the game. Positions follow the frames, not the sound card, so a run is the same with or without one.</summary>
public static class Mixer
{
    private static readonly List<SoundSource> Sources = [];

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Holds every source that does not ignore the pause.</summary>
    public static bool Paused { get; set; }

    /// <summary>Set by a host that has a sound card. Without it nothing is decoded.</summary>
    public static MixerOutput? Output { get; set; }

    /// <summary>The sources that have started and not ended, paused ones too.</summary>
    public static IReadOnlyList<SoundSource> Playing => Sources;

    /// <summary>Moves every source on by one frame.</summary>
    internal static void Step()
    {
        for (var i = Sources.Count - 1; i >= 0; i--)
            Sources[i].Advance();
    }

    internal static void Add(SoundSource source) => Sources.Add(source);

    internal static void Remove(SoundSource source) => Sources.Remove(source);
}

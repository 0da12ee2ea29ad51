namespace Wumble.Engine;

/// <summary>What a clip on a track can be asked to do.</summary>
[Flags]
public enum ClipAbilities { None = 0, Looping = 1, ClipIn = 4, Speed = 8, Blending = 16 }

/// <summary>What a clip plays. This plain kind plays nothing.</summary>
public class ClipAsset
{
    public const double DefaultDuration = 5;

    public string Name { get; init; } = "";

    /// <summary>In seconds.</summary>
    public virtual double Duration => DefaultDuration;

    /// <summary>Asked each time the timeline starts; null leaves the clip empty.</summary>
    public virtual ClipBehaviour? CreatePlayable(Director graph, Node owner) => null;
}

namespace Wumble.Engine;

/// <summary>How an effect's particles look and move. Lengths are world units, angles degrees, times seconds.</summary>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    /// <summary>How many appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second while it plays.</summary>
    public float PerSecond { get; init; }

    /// <summary>How long the stream lasts when nobody stops it.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = new(0.7f, 1.1f);

    /// <summary>The size of the box around the node in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Anticlockwise from the right; 90 is up.</summary>
    public Between Direction { get; init; } = new(0, 360);

    public Between Speed { get; init; } = new(1, 2);

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly they lose speed; at 3 a burst has nearly stopped after a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The length of the picture's longer side.</summary>
    public Between Size { get; init; } = new(0.3f, 0.5f);

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}

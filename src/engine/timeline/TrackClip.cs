namespace Wumble.Engine;

/// <summary>An asset's place on a track. All times are in seconds.</summary>
public sealed class TrackClip(ClipAsset? asset, double start = 0)
{
    private double? duration;

    public ClipAsset? Asset => asset;

    public string DisplayName { get; set; } = "";

    public double Start => start;

    /// <summary>Unless it is set, what is left of the asset after <see cref="ClipIn"/>.</summary>
    public double Duration
    {
        get => duration ?? ((asset?.Duration ?? 0) - ClipIn) / TimeScale;
        init => duration = value;
    }

    public double End => Start + Duration;

    /// <summary>How far into the asset the clip begins.</summary>
    public double ClipIn { get; init; }

    public double TimeScale { get; init; } = 1;

    public double BlendIn { get; init; }

    public double BlendOut { get; init; }

    /// <summary>From 0 to 1, at a time within the clip.</summary>
    public float WeightAt(double time) => (float)(Ramp(time - Start, BlendIn) * Ramp(End - time, BlendOut));

    private static double Ramp(double fromEdge, double length) => length > 0 ? Math.Clamp(fromEdge / length, 0, 1) : 1;
}

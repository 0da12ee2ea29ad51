namespace Wumble.Engine;

/// <summary>An output that several sources can share, with one volume for them all.</summary>
public sealed class SoundBus
{
    public float Volume { get; set; } = 1;
}

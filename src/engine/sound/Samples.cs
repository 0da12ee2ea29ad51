namespace Wumble.Engine;

/// <summary>Decoded sound, its channels interleaved.</summary>
internal sealed record Samples(float[] Values, int Channels, int Rate)
{
    public float Seconds => (float)Values.Length / Channels / Rate;
}

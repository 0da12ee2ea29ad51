using System.Buffers.Binary;

namespace Wumble.Playtest;

/// <summary>
/// Writes what a family would hear during a run to a WAV file: 16-bit stereo at the mixer's rate, one frame of sound for every
/// frame stepped, so that the file lasts as long as the run would in real time.
/// </summary>
internal sealed class Recording : IDisposable
{
    private const int HeaderBytes = 44, BytesPerSample = 2;
    private const int SamplesPerFrame = MixerOutput.Rate / Clock.FramesPerSecond * MixerOutput.Channels;

    private readonly float[] sound = new float[SamplesPerFrame];
    private readonly byte[] pcm = new byte[SamplesPerFrame * BytesPerSample];
    private readonly MixerOutput output = new();
    private readonly FileStream file;

    public Recording(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        file = File.Create(path);
        // The sizes in the header are known only at the end.
        file.Write(new byte[HeaderBytes]);
        Mixer.Output = output;
    }

    /// <summary>Renders the frame just stepped, as the sound card's thread would have during it.</summary>
    public void Hear()
    {
        output.Render(sound);
        for (var i = 0; i < sound.Length; i++)
        {
            var sample = (short)Math.Round(Math.Clamp(sound[i], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(i * BytesPerSample), sample);
        }
        file.Write(pcm);
    }

    public void Dispose()
    {
        var dataBytes = (int)(file.Length - HeaderBytes);
        file.Position = 0;
        file.Write(Header(dataBytes));
        file.Dispose();
        if (Mixer.Output == output)
            Mixer.Output = null;
    }

    private static byte[] Header(int dataBytes)
    {
        const int blockAlign = MixerOutput.Channels * BytesPerSample;
        var header = new byte[HeaderBytes];
        var span = header.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], MixerOutput.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], MixerOutput.Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], MixerOutput.Rate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BytesPerSample * 8);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        return header;
    }
}

using System.Buffers;
using System.Buffers.Binary;

namespace Wumble.Engine;

/// <summary>Finds a sound's length from its first and last page, because setting up a decoder takes longer than a step may.</summary>
internal static class OggLength
{
    private const int LargestPage = 65307;
    private const int SampleCountOffset = 6;
    private const int RateOffset = 40;

    /// <summary>Far fewer than any clip's. A damaged last page can claim a length of years, which a scene that waits for the
    /// sound to end would wait out.</summary>
    private const int FewestBytesPerSecond = 16;

    /// <summary>The mark of a page, and its format version.</summary>
    private static ReadOnlySpan<byte> PageStart => "OggS\0"u8;

    public static float Seconds(Stream ogg)
    {
        Span<byte> head = stackalloc byte[RateOffset + sizeof(int)];
        ogg.ReadExactly(head);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateOffset..]);
        if (!head.StartsWith(PageStart) || !head[29..].StartsWith("vorbis"u8) || rate <= 0)
            throw new InvalidDataException("it is not Ogg Vorbis.");
        var seconds = (double)SampleCount(ogg) / rate;
        return seconds <= (double)ogg.Length / FewestBytesPerSecond
            ? (float)seconds
            : throw new InvalidDataException($"its last page gives it {seconds:0} seconds, more than {ogg.Length} bytes can hold.");
    }

    private static long SampleCount(Stream ogg)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(LargestPage);
        try
        {
            var tail = buffer.AsSpan(0, (int)Math.Min(ogg.Length, LargestPage));
            ogg.Seek(-tail.Length, SeekOrigin.End);
            ogg.ReadExactly(tail);
            var page = tail[..^(SampleCountOffset + sizeof(long))].LastIndexOf(PageStart);
            return page >= 0
                ? Math.Max(0, BinaryPrimitives.ReadInt64LittleEndian(tail[(page + SampleCountOffset)..]))
                : throw new InvalidDataException("its last page is missing.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}

using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>Samples of 16 bits at the mixer's rate, interleaved if there are two channels.</summary>
internal sealed class Wave(ArraySegment<byte> samples, int channels)
{
    public static Wave Silence { get; } = new(ArraySegment<byte>.Empty, 1);

    public int FrameCount { get; } = samples.Count / sizeof(short) / channels;

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(Samples[frame * channels], Samples[frame * channels + channels - 1]) / 32768;

    private ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(samples.AsSpan());

    /// <summary>The wave keeps the file, because a tune is too large to copy.</summary>
    public static Wave Parse(byte[] file)
    {
        if (!file.AsSpan().StartsWith("RIFF"u8))
            throw new InvalidDataException("It is not a WAV file.");

        using var reader = new BinaryReader(new MemoryStream(file));
        int channels = 0;
        for (int next = 12; ;)
        {
            reader.BaseStream.Position = next;
            byte[] chunk = reader.ReadBytes(4);
            int start = next + 8;
            int size = (int)Math.Min(reader.ReadUInt32(), file.Length - start);
            if ("fmt "u8.SequenceEqual(chunk))
                channels = ReadChannels(reader);
            else if ("data"u8.SequenceEqual(chunk) && channels > 0)
                return new Wave(new ArraySegment<byte>(file, start, size), channels);
            next = start + size + size % 2;
        }
    }

    private static int ReadChannels(BinaryReader reader)
    {
        (int format, int channels, int rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        reader.BaseStream.Position += 6;
        int bits = reader.ReadInt16();
        return (format, channels, rate, bits) is (1, 1 or 2, Mixer.SampleRate, 16)
            ? channels
            : throw new InvalidDataException("It is not 16-bit PCM at 44100 Hz in one or two channels.");
    }
}

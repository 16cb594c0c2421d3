using System.Runtime.InteropServices;

namespace Quorrel.Engine;

/// <summary>Samples of 16 bits at the mixer's rate, interleaved if there are two channels.</summary>
/// <param name="start">The offset of the first sample in the file.</param>
internal sealed class Wave(StoredFile file, int start, int channels)
{
    private const int LongestHeader = 1024;

    public static Wave Silence { get; } = new(StoredFile.Of([]), 0, 1);

    public int Channels => channels;

    public int FrameCount { get; } = (file.Length - start) / sizeof(short) / channels;

    public static Wave Parse(StoredFile file)
    {
        byte[] header = new byte[Math.Min(LongestHeader, file.Length)];
        file.Read(0, header);
        if (!header.AsSpan().StartsWith("RIFF"u8))
            throw new InvalidDataException("It is not a WAV file.");

        using var reader = new BinaryReader(new MemoryStream(header));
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
                return new Wave(file with { Length = start + size }, start, channels);
            next = start + size + size % 2;
        }
    }

    /// <summary>Fills the buffer from a frame on, as far as the wave goes, and returns the number of frames.</summary>
    public int Read(int firstFrame, Span<short> samples)
    {
        int frames = Math.Min(samples.Length / channels, FrameCount - firstFrame);
        Span<byte> bytes = MemoryMarshal.AsBytes(samples[..(frames * channels)]);
        try
        {
            file.Read(start + firstFrame * channels * sizeof(short), bytes);
        }
        catch (IOException)
        {
            // On the sound card's thread it would end the game, which a gap in the sound does not.
            bytes.Clear();
        }

        return frames;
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

/*
 * Interleaves one float array per channel into 16-bit samples behind a header that is sized
 * beforehand. The first channel sets the length, so the others must be at least as long.
 */
namespace Quorrel.Bake;

/// <summary>Writes samples as 16-bit PCM behind the plain 44-byte header.</summary>
internal static class Wav
{
    public static byte[] Encode(float[][] channels)
    {
        // Two channels of 1000 samples give 4 bytes a frame and 4000 bytes of data.
        int frameSize = channels.Length * sizeof(short);
        int dataSize = channels[0].Length * frameSize;
        using var stream = new MemoryStream(44 + dataSize);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size of all that follows this field: the 44 header bytes less the first 8, plus the
        // data.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format chunk
        writer.Write((short)1); // PCM
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16); // bits per sample
        writer.Write("data"u8);
        writer.Write(dataSize);

        for (int i = 0; i < channels[0].Length; i++)
        {
            // A sample of 1 becomes 32767. One of 1.1 would be 36044, and checked makes it throw
            // instead of wrapping round to a loud click.
            foreach (float[] channel in channels)
                writer.Write(checked((short)MathF.Round(channel[i] * short.MaxValue)));
        }

        return stream.ToArray();
    }
}

/*
 * Splits a 16-bit WAV file with a 44-byte header into one float array a channel, from which the
 * length and levels are worked out.
 */
using System.Runtime.InteropServices;

namespace Quorrel.Tests.Bake;

/// <summary>The samples of a baked WAV file, measured without the synthesiser's help.</summary>
internal sealed record Recording(float[][] Channels)
{
    public const int Rate = 44100;

    public double Seconds => (double)Channels[0].Length / Rate;

    /// <summary>
    /// Full scale is 0 dB, so a peak of 0.5 gives about -6.
    /// </summary>
    public double PeakDecibels => 20 * Math.Log10(Channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>The level of each tenth of a second.</summary>
    public IEnumerable<double> Decibels =>
        Channels[0].Chunk(Rate / 10).Select(span => 10 * Math.Log10(span.Sum(sample => sample * sample) / (Rate / 10)));

    public static Recording Read(byte[] wav)
    {
        // These offsets hold only if the samples follow a plain 44-byte header; an extra chunk
        // before them fails the size check.
        Assert.Equal(Rate, BitConverter.ToInt32(wav, 24));
        Assert.Equal(wav.Length - 44, BitConverter.ToInt32(wav, 40));
        int count = BitConverter.ToInt16(wav, 22);
        short[] samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray();
        // Samples of the channels alternate: with two channels, side 0 takes samples 0, 2, 4 and
        // side 1 takes 1, 3, 5.
        float[] Channel(int side) => [.. samples.Where((_, i) => i % count == side).Select(sample => sample / 32768f)];
        return new Recording([.. Enumerable.Range(0, count).Select(Channel)]);
    }
}

/*
 * Measures the sounds named in the game's own sound table, as they were baked into the assets.pak
 * beside the tests. The table is read once into Rows, whose Loop flag decides which of the two
 * sets of checks a clip gets. Each case then unpacks and decodes its clip afresh through Load.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Quorrel.Tests.Bake;

public sealed class ShippedSoundTests
{
    /// <summary>
    /// Read when the class is first used, so a missing pak or table fails all the tests here and
    /// not just one.
    /// </summary>
    private static readonly Row[] Rows = JsonSerializer
        .Deserialize<Catalogue>(Unpack("configuration/SoundData.json"), JsonSerializerOptions.Web)!.SoundElements;

    public static TheoryData<string> Loops => [.. Rows.Where(row => row.Loop).Select(row => row.Clip)];

    public static TheoryData<string> Effects => [.. Rows.Where(row => !row.Loop).Select(row => row.Clip)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsAudibleHasHeadroomAndStartsAndEndsInSilence(string clip)
    {
        var sound = Load(clip);

        Assert.InRange(sound.PeakDecibels, -12, -2);
        Assert.InRange(sound.Decibels.Max(), -23, -12);
        // The first and last samples together may reach 0.005, about 164 of the 32768 steps of a
        // 16-bit sample.
        Assert.All(sound.Channels, channel => Assert.InRange(Math.Abs(channel[0]) + Math.Abs(channel[^1]), 0, 0.005));
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopHasHeadroomAndComesRoundWithoutAClickOrAGap(string clip)
    {
        var sound = Load(clip);

        Assert.InRange(sound.PeakDecibels, -12, -2);
        Assert.InRange(sound.Decibels.Average(), -26, -16);
        // The last span may be shorter than a tenth of a second but is still divided by a whole
        // one, so it can read too low and is left out.
        Assert.True(sound.Decibels.SkipLast(1).Min() > -50, "It falls silent.");
        Assert.True(clip == "Scan" || sound.Seconds >= 30, "A tune this short wears thin.");
        foreach (float[] channel in sound.Channels)
        {
            // A click is a far sharper corner in the wave than any in the millisecond on either side of it.
            float[] seam = [.. channel[^44..], .. channel[..44]];
            // The seam has 88 samples and the loop joins between 43 and 44. Corner needs a
            // neighbour on both sides, so corners[k] belongs to sample k + 1, and corners 42 and
            // 43 are the two that reach across the join.
            float[] corners = [.. Enumerable.Range(1, 86).Select(i => Corner(seam, i))];
            Assert.InRange(corners[42..44].Max(), 0, 2 * Math.Max(corners[..42].Max(), corners[44..].Max()));
        }

        // The bend at a sample: 0 on a straight line, and 2 for the samples 0, 1, 0.
        static float Corner(float[] wave, int at) => Math.Abs(wave[at - 1] - 2 * wave[at] + wave[at + 1]);
    }

    [Theory]
    [InlineData("ShibaDetect", "ShibaHowl")]
    [InlineData("NothingDetect", "ShibaSad")]
    [InlineData("Start", "Click")]
    [InlineData("Scan", "SitDown")]
    public void SoundsThatStartTogetherDoNotClipOverTheMusic(string first, string second)
    {
        static float[] AsPlayed(string clip)
        {
            float volume = Rows.First(row => row.Clip == clip).Volume;
            return Array.ConvertAll(Load(clip).Channels[0], sample => sample * volume);
        }

        // Zip stops with the shorter clip, so only the stretch where both sound is measured.
        float together = AsPlayed(first).Zip(AsPlayed(second), (a, b) => Math.Abs(a + b)).Max();

        // The music's peak is added wherever it falls, so the sum holds however the effects line
        // up with the tune.
        Assert.InRange(together + AsPlayed("MusicStart").Max(Math.Abs), 0, 1);
    }

    private static Recording Load(string clip) => Recording.Read(Unpack($"sounds/{clip}.wav"));

    private static byte[] Unpack(string path)
    {
        using var pak = ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "assets.pak"));
        var entry = pak.GetEntry(path) ?? throw new FileNotFoundException(path);
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        // A stream that unpacks may return fewer bytes than asked for, so a single Read could
        // leave the end of the array empty.
        stream.ReadExactly(bytes);
        return bytes;
    }

    private sealed record Catalogue(Row[] SoundElements);

    private sealed record Row(string Clip, float Volume, bool Loop);
}

/*
 * Tests the mixer by acting as the audio device itself. Start hands this object to the driver,
 * Connect keeps the mixer that arrives, and Listen advances the game frame by frame and reads the
 * samples due for each. Because the Level clip is constant at 0.5, gains, pans and fades can be
 * read straight from the output. Start must come before Listen, which needs the connected mixer.
 */
using System.Runtime.InteropServices;

namespace Quorrel.Tests.Engine;

public sealed class MixerTests : DriverTest, IAudioOutput
{
    /// <summary>
    /// The factor 2 is for stereo, with left and right samples alternating.
    /// </summary>
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / Time.FramesPerSecond;

    // Half a second at a steady half of full scale, so that every output sample shows the gain.
    private static readonly AudioClip Level = new("Level", [.. Enumerable.Repeat<short>(16384, Mixer.SampleRate / 2)]);

    private readonly AudioSource source = new() { Clip = Level };
    private Mixer? mixer;

    void IAudioOutput.Connect(Mixer mixer) => this.mixer = mixer;

    [Theory]
    [InlineData(false, 1, 30)]
    [InlineData(true, 1, 30)]
    [InlineData(false, 2, 15)]
    public void AClipEndsByTheFramesWithOrWithoutADevice(bool isHeard, float pitch, int frames)
    {
        Start(isHeard);
        // Stopping the game's time must not stop the sound.
        Time.Scale = 0;
        source.Pitch = pitch;
        source.Play();
        Driver.Frames(5);
        source.Pause();
        Driver.Frames(100);
        Assert.False(source.IsPlaying);

        source.UnPause();
        // With the 5 frames before the pause this makes one less than the clip's length: 5 + 24 =
        // 29 of 30, or 5 + 9 = 14 of 15 at double pitch. The 100 paused frames do not count.
        Driver.Frames(frames - 6);
        Assert.True(source.IsPlaying);
        Driver.Frame();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void VolumeChangesStopsAndTheLoopSeamMakeNoClick()
    {
        Start();
        source.Loop = true;
        source.Play();
        // Forty frames outlast the clip's 30, so the loop's seam is among the samples.
        List<float> heard = [.. Listen(40)];
        Assert.Equal(0.5f, heard[^1]);
        source.Volume = 0.2f;
        heard.AddRange(Listen(2));
        Assert.Equal(0.1f, heard[^1], 4);
        source.Enabled = false;
        source.Play();
        heard.AddRange(Listen(2));

        Assert.Equal((0, false), (heard[^1], source.IsPlaying));
        // Skipping two compares neighbours of the same channel. An abrupt change from 0.5 to 0.1
        // would show as 0.4, so a limit of 0.003 demands a gradual one.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => Math.Abs(a - b)).Max(), 0, 0.003f);
    }

    [Fact]
    public void OneShotsAddUpAndACrowdOfThemNeitherClipsNorEvictsTheMusic()
    {
        Start();
        (source.Loop, source.StereoPan) = (true, 1);
        source.Play();
        source.PlayOneShot(Level, 0.25f);
        // Panned fully right, the left sample is 0 and the right is 0.5 of music plus 0.25 × 0.5
        // of the one-shot, which follows the same pan.
        Assert.Equal([0, 0.625f], Listen(1)[^2..]);

        for (int i = 0; i < 100; i++)
            source.PlayOneShot(Level);
        // Added up plainly, the hundred would reach about 50, yet the peak has to stay within full
        // scale.
        Assert.InRange(Listen(1).Max(), 0.9f, 1);
        // By now the one-shots have run out, and the looping music must still be there at its old
        // level.
        Assert.Equal(0.5f, Listen(40)[^1]);
    }

    [Fact]
    public void ASuspendedGameIsSilentAndGoesOnWhereItWas()
    {
        Start();
        source.Play();
        Listen(2);
        Driver.Suspend();
        // The first frame is left out to give the sound room to fade.
        Assert.Equal(0, Listen(100)[SamplesPerFrame..].Max());
        Driver.Resume();
        // 2 + 20 frames are still within the clip's 30. Had it run on during the suspended
        // hundred, nothing would be left to hear.
        Assert.Equal(0.5f, Listen(20)[^1]);
    }

    [Fact]
    public void NamedClipsComeFromTheAssetsAndAMissingOneIsLogged()
    {
        Start();
        source.PlayOneShot(AudioClip.Named("Click"));
        Assert.InRange(Listen(5).Max(), 0.02f, 1);
        // Asking twice for a name gives the same object, not a second load.
        Assert.Same(AudioClip.Named("Click"), AudioClip.Named("Click"));

        source.PlayOneShot(AudioClip.Named("Nowhere"));
        Assert.Contains("Nowhere", Assert.Single(Driver.Log.Errors));
    }

    [Fact]
    public void ATuneReadInPlaceGivesEverySampleOfItsFile()
    {
        Start();
        byte[] wav = Driver.Assets.Read("sounds/MusicStart.wav");
        // Skips the 44 bytes of a plain WAV header; what follows is 16-bit stereo, so frame n sits
        // at 2n and 2n + 1.
        ReadOnlySpan<short> file = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44));
        var reader = new WaveReader();
        reader.Open(AudioClip.Named("MusicStart").Wave);

        // Forwards over the edges of what it holds, to the very end, and back as a loop does.
        foreach (int frame in Enumerable.Range(100_000, 5000).Append(file.Length / 2 - 1).Append(0))
            Assert.Equal(new Vector2(file[2 * frame], file[2 * frame + 1]) / 32768, reader[frame]);
    }

    private void Start(bool isHeard = true)
    {
        // Set before the driver starts. With null no mixer is ever connected, so a test that is
        // not heard must not call Listen.
        Driver.Audio = isHeard ? this : null;
        Driver.Start(() =>
        {
            var scene = new Node("Scene");
            scene.Child("Speaker").Add(source);
            return scene;
        });
    }

    private float[] Listen(int frames)
    {
        var samples = new float[frames * SamplesPerFrame];
        for (int i = 0; i < frames; i++)
        {
            // The frame runs first, so changes made by the test are in the samples read after it.
            Driver.Frame();
            mixer!.Read(samples.AsSpan(i * SamplesPerFrame, SamplesPerFrame));
        }

        return samples;
    }
}

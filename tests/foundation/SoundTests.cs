/*
 * Checks volumes, fades and the sharing of sources by listening to the mixed output. The test
 * class is itself the audio output: the launch hands it the mixer through Connect, and Hear then
 * draws samples frame by frame. The constructor only prepares the sound table, since each test
 * starts the driver itself, one of them after setting preferences. Expected levels are written as
 * sums and products, one term for each sound still playing.
 */
namespace Quorrel.Tests.Foundation;

/// <summary>Each clip is one steady level, so an output sample is the sum of what is playing and how loud.</summary>
public sealed class SoundTests : FoundationTest, IAudioOutput
{
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / Time.FramesPerSecond;
    /// <summary>
    /// Far below 0.05, the quietest level that a test has to tell apart.
    /// </summary>
    private const float Tolerance = 0.006f;

    /// <summary>
    /// Empty until the launch calls Connect, so Hear may be used only after Driver.Start.
    /// </summary>
    private Mixer mixer = null!;

    public SoundTests()
    {
        Driver.Audio = this;
        Offer("Configuration/SoundData", new SoundData
        {
            soundElements =
            [
                Music(SoundName.MusicStart, 0.4f, fadeIn: 2, fadeOut: 1),
                Music(SoundName.MusicHomeCat, 0.1f, fadeIn: 0.5f, fadeOut: 1),
                Music(SoundName.Scan, 0.2f, fadeIn: 0.1f, fadeOut: 5),
                Effect(SoundName.Win, Audio.AudioType.Sound),
                Effect(SoundName.Click, Audio.AudioType.UISound),
            ],
        });
    }

    void IAudioOutput.Connect(Mixer mixer) => this.mixer = mixer;

    [Fact]
    public void TheRowTheChannelAndTheSettingMultiplyAndTheSettingIsKept()
    {
        Driver.SetPref("Global volume", 0.5f).SetPref("VolumeSoundFx", 0.5f).Start();
        SoundManager.PlaySound(SoundName.Win);
        SoundManager.PlaySound(SoundName.Click);
        // Clip level 0.5, row volume 0.8 and two settings of 0.5 give 0.1. That is the share of
        // one sound, though two were started.
        Hear(0.5f * 0.8f * 0.5f * 0.5f, after: 0.1);

        SoundManager.GlobalVolume = 0;
        Hear(0, after: 0.1);
        Driver.Quit();
        Driver.Start();
        Assert.Equal(0, SoundManager.GlobalVolume);
    }

    [Fact]
    public void MusicFadesInAndAcrossInRealTimeAndStartsOverWhenPlayedAgain()
    {
        Driver.Start();
        // Stops game time, so the fades below can only advance in real time.
        Time.Scale = 0;
        SoundManager.PlaySound(SoundName.MusicStart);
        Hear(0.2f, after: 1);
        Hear(0.4f, after: 1.5);

        SoundManager.PlaySound(SoundName.MusicHomeCat);
        // Halfway through its 1 s fade-out the old tune is down from 0.4 to 0.2, while the new one
        // has finished its 0.5 s fade-in.
        Hear(0.2f + 0.1f, after: 0.5);
        Hear(0.1f, after: 0.6);

        SoundManager.PlaySound(SoundName.MusicHomeCat);
        // Playing the same tune again restarts its fade: 0.25 s of 0.5 s is half of 0.1.
        Hear(0.05f, after: 0.25);
    }

    [Fact]
    public void PersistentMusicPlaysBesideTheTuneAndPausesAndStopsWithoutItsFade()
    {
        Driver.Start();
        SoundManager.PlaySound(SoundName.MusicHomeCat);
        // Stopping music that has not been played must not disturb the later start.
        SoundManager.StopPersistMusic(SoundName.Scan);
        SoundManager.PlayPersistMusic(SoundName.Scan);
        Hear(0.1f + 0.2f, after: 1);

        SoundManager.PausePersistMusic(SoundName.Scan);
        // The row's fade-out lasts 5 s, so after 0.1 s a fading tune would still be almost at its
        // full 0.2.
        Hear(0.1f, after: 0.1);
        SoundManager.PlayPersistMusic(SoundName.Scan);
        Hear(0.1f + 0.2f, after: 0.2);
        SoundManager.StopPersistMusic(SoundName.Scan);
        Hear(0.1f, after: 0.1);
    }

    [Fact]
    public void ASoundThatPlaysAgainLeavesAloneTheOneThatTookOverItsSource()
    {
        Driver.Start();
        AudioClip brief = Steady(0.1f, 0.2f), lasting = Steady(0.3f, 2);
        SoundManager.PlaySound(brief);
        // The short clip has ended, which leaves its source free for the next sound.
        Hear(0, after: 0.5);
        SoundManager.PlaySound(lasting);
        Hear(0.3f, after: 0.1);
        Assert.Equal(2, SoundManager.Gameobject.GetAllInChildren<AudioSource>().Count);

        SoundManager.PlaySound(brief);
        // If the replayed clip still held its old source, it would cut off the lasting one and
        // only 0.1 would be heard.
        Hear(0.3f + 0.1f, after: 0.1);
        Hear(0.3f, after: 0.5);
    }

    [Fact]
    public void ARecordThatIsRestoredFromThePoolDoesNotShareItsSourceEither()
    {
        Driver.Start();
        int brief = SoundManager.PlaySound(Steady(0.1f, 0.2f));
        Hear(0, after: 0.5);

        // The record of the finished sound is brought back by its id before another sound starts,
        // so both could lay claim to the same source.
        SoundManager.RestoreAudioFromPool(Audio.AudioType.Sound, brief);
        SoundManager.PlaySound(Steady(0.3f, 2));
        SoundManager.GetAudio(brief)!.Play();
        Hear(0.3f + 0.1f, after: 0.1);
    }

    [Fact]
    public void AManagerInTheSceneIsUsedInPlaceOfANewOne()
    {
        Driver.Start();
        Node placed = Place(new SoundManager()).Node;
        SoundManager.PlayBasicSound(Steady(0.2f, 1), 1);

        Hear(0.2f, after: 0.1);
        Assert.Same(placed, SoundManager.Gameobject);
    }

    [Fact]
    public void OneShotsOverlapEachAtItsOwnVolumeAndOutlastEachOther()
    {
        Driver.Start();
        AudioClip brief = Steady(0.2f, 0.3f), lasting = Steady(0.3f, 2);
        SoundManager.PlayBasicSound(brief, 1);
        Hear(0, after: 0.5);

        SoundManager.PlaySound(Steady(0.05f, 0.2f));
        SoundManager.PlayBasicSound(lasting, 1);
        SoundManager.PlayBasicSound(brief, 0.5f);
        SoundManager.PlayBasicSound(brief, 0.5f);
        // Four sounds at once make 0.55; the brief clip counts twice at half of 0.2. A second
        // later only the 2 s clip is left.
        Hear(0.05f + 0.3f + 0.1f + 0.1f, after: 0.1);
        Hear(0.3f, after: 1);
    }

    [Fact]
    public void ASceneLoadEndsSoundsButNotMusicThatPersists()
    {
        Driver.Start();
        SoundManager.PlaySound(SoundName.MusicHomeCat);
        SoundManager.PlaySound(Steady(0.3f, 5));
        Hear(0.1f + 0.3f, after: 1);

        // The load proceeds during the frames that Hear runs. The effect had about 4 s to go, so
        // its silence comes from the load.
        _ = Scenes.LoadAsync(0);
        Hear(0.1f, after: 0.2);
    }

    [Fact]
    public void TheOlderPlayerHasSixSourcesAndDropsASeventhSound()
    {
        Driver.Start();
        AudioManager player = Place(new AudioManager
        {
            musicAudio = Place(new AudioSource()),
            infors = [new AudioInfo(SoundType.Eat, Steady(0.2f, 1), 0.5f)],
        });
        for (int i = 0; i < 7; i++)
            player.PlaySound(SoundType.Eat);

        // Six sounds of 0.07 make 0.42; a seventh would bring it to 0.49.
        Hear(6 * 0.2f * 0.5f * 0.7f, after: 0.1);
    }

    /// <summary>
    /// Repeats one 16-bit value for the whole length, so any sample taken while the clip plays
    /// shows its level.
    /// </summary>
    private static AudioClip Steady(float level, float seconds) =>
        new("Steady", [.. Enumerable.Repeat((short)(level * short.MaxValue), (int)(seconds * Mixer.SampleRate))]);

    private static SoundElement Effect(SoundName name, Audio.AudioType channel) =>
        new() { soundName = name, audioType = channel, Clip = Steady(0.5f, 1), volume = 0.8f };

    /// <summary>
    /// The clip lasts one second but loops, so a tune can be heard for as long as a test needs.
    /// </summary>
    private static SoundElement Music(SoundName name, float level, float fadeIn, float fadeOut) => new()
    {
        soundName = name,
        Clip = Steady(level, 1),
        loop = true,
        persist = true,
        fadeInSeconds = fadeIn,
        fadeOutSeconds = fadeOut,
    };

    private void Hear(float level, double after)
    {
        var samples = new float[SamplesPerFrame];
        // The mixer is read in each frame to keep the sound in step with the clock. Part of a
        // frame counts as a whole one, and only the last sample is compared.
        for (int frame = 0; frame < after * Time.FramesPerSecond; frame++)
        {
            Driver.Frame();
            mixer.Read(samples);
        }

        Assert.Equal(level, samples[^1], Tolerance);
    }
}

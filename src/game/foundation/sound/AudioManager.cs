/*
 * Plays effects and one music track, apart from the records that SoundManager keeps. PlaySound
 * finds a source that is not busy, looks up the effect's entry in infors and plays it once; music
 * has a single source, musicAudio. Two mute flags, set by the TurnOff and TurnOn methods, are
 * checked at the start of each play call. The sound switches work on the music as well and pass
 * the setting on to GameManager. Awake makes the instance reachable through Ins.
 */
namespace Quorrel.Foundation;

/// <summary>The effects of the <see cref="AudioManager"/>.</summary>
public enum SoundType
{
    Click,
    Eat,
    Resolve,
    Win,
    WrongPick,
    Fly,
}

/// <summary>The music of the <see cref="AudioManager"/>.</summary>
public enum MusicType
{
    BG1,
}

/// <summary>The clip and the volume of one effect.</summary>
public record struct AudioInfo(SoundType type, AudioClip? clip, float volume);

/// <summary>The older sound player, with sources of its own. The game uses <see cref="SoundManager"/>.</summary>
public sealed class AudioManager : Component
{
    private const float FullVolume = 0.7f;
    private const float LowVolume = 0.3f;

    public List<AudioInfo> infors = [];
    public int maxAudioSource = 6;
    public required AudioSource musicAudio;
    public AudioClip? BG1, BG2, BG3;

    private readonly List<AudioSource> audios = [];
    private bool isMuteSound;
    private bool isMuteMusic;
    private MusicType type;
    private bool isDes;

    /// <summary>The one that was made last.</summary>
    public static AudioManager? Ins => App.Current.State<State>().Ins;

    public void PlaySound(SoundType type)
    {
        // The mute flag is tested first, so a muted call never adds a source. With every source
        // busy and the limit reached, the effect is dropped.
        if (isMuteSound || GetAudioSource() is not { } source)
            return;

        AudioInfo info = GetClip(type);
        source.Volume = info.volume * FullVolume;
        source.PlayOneShot(info.clip);
    }

    /// <summary>A free source, or null when all that it may have are busy.</summary>
    public AudioSource? GetAudioSource()
    {
        // The list grows only when every source is busy, which is also true of an empty list, so
        // the first call adds one. With a limit of 6, a seventh overlapping effect gets null.
        if (audios.Count < maxAudioSource && audios.TrueForAll(source => source.IsPlaying))
            audios.Add(Node.Add(new AudioSource()));
        return audios.Find(source => !source.IsPlaying);
    }

    /// <summary>
    /// AudioInfo is a struct, so a type without an entry gives a default one, with a null clip and
    /// volume 0, and not null.
    /// </summary>
    public AudioInfo GetClip(SoundType type) => infors.Find(info => info.type == type);

    public void PlayMusic(MusicType type)
    {
        if (isMuteMusic)
            return;

        // The field starts as BG1, so the first request for BG1 sees no change of type; the test
        // for a missing clip is what loads it.
        if (type != this.type || musicAudio.Clip is null)
        {
            this.type = type;
            if (type != MusicType.BG1)
                return;
            (musicAudio.Clip, musicAudio.Loop) = (BG1, true);
        }

        musicAudio.Play();
    }

    public void TurnOffMusic()
    {
        isMuteMusic = true;
        musicAudio.Stop();
    }

    public void TurnOnMusic()
    {
        isMuteMusic = false;
        PlayMusic(type);
    }

    public void OffMusic() => TurnOffMusic();

    public void OnMusic() => TurnOnMusic();

    public void TurnOffSound()
    {
        TurnOffMusic();
        GameManager.Instance.IsOnSound = false;
        isMuteSound = true;
        audios.ForEach(source => source.Stop());
    }

    public void TurnOnSound()
    {
        TurnOnMusic();
        GameManager.Instance.IsOnSound = true;
        isMuteSound = false;
    }

    public void ChangeMusicVolume()
    {
        // Each call flips between the two levels: the first gives 0.3, the second 0.7.
        isDes = !isDes;
        musicAudio.Volume = isDes ? LowVolume : FullVolume;
    }

    protected override void Awake() => App.Current.State<State>().Ins = this;

    private sealed class State
    {
        public AudioManager? Ins;
    }
}

using static Orvell.Sound.Audio;

namespace Orvell.Sound;

// What the game calls: sounds by their name in the catalogue.
public sealed partial class SoundManager
{
    private readonly Dictionary<SoundName, SoundElement> soundDict = [];

    /// <summary>Music fades all other music out; an interface sound is not played.</summary>
    public static void PlaySound(SoundName name)
    {
        SoundElement row = Row(name);
        switch (row.audioType)
        {
            case AudioType.Music:
                PlayMusic(row.Clip, row.volume, row.loop, row.persist, row.fadeInSeconds, row.fadeOutSeconds);
                break;
            case AudioType.Sound:
                PlaySound(row.Clip, row.volume);
                break;
            case AudioType.UISound:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(name), row.audioType, "The row has no such channel.");
        }
    }

    /// <summary>A one-shot, which may overlap itself.</summary>
    public static void PlayBasicSound(SoundName name) => PlayBasicSound(Row(name).Clip, Row(name).volume);

    /// <summary>Starts music from its beginning, beside whatever other music is playing.</summary>
    public static void PlayPersistMusic(SoundName name) => PrepareAsMusic(name).Play();

    /// <summary>Stops it at the next update, without a fade.</summary>
    public static void StopPersistMusic(SoundName name) => PrepareAsMusic(name).Stop();

    public static void PausePersistMusic(SoundName name) => PrepareAsMusic(name).Pause();

    private static Audio PrepareAsMusic(SoundName name)
    {
        SoundElement row = Row(name);
        var playback = new Playback(row.volume, row.loop, row.persist, row.fadeInSeconds, row.fadeOutSeconds);
        return PrepareAudio(AudioType.Music, row.Clip, playback);
    }

    private static SoundElement Row(SoundName name)
    {
        if (!Instance.soundDict.TryGetValue(name, out SoundElement? row))
            Instance.soundDict[name] = row = FindRow(name);
        return row;
    }

    /// <summary>A name without a row gets one without a clip, which is reported when it is played.</summary>
    private static SoundElement FindRow(SoundName name) =>
        LoadResourcesController.Instance.LoadSoundData()?.soundElements.Find(row => row.soundName == name)
        ?? new SoundElement { soundName = name, audioType = AudioType.Sound };
}

/*
 * Turns a clip and its settings into a record, and starts it if asked. The Prepare methods only
 * fill a record and file it in its channel, while the Play methods also start it through Begin.
 * Both go through PrepareAudio, which decides between reusing a record and making one. The id they
 * return is the key for the lookups by id.
 */
using static Orvell.Sound.Audio;

namespace Orvell.Sound;

// Preparing and playing by clip. Each function gives the id of the record.
public sealed partial class SoundManager
{
    /// <summary>Each piece of music fades out over its own time.</summary>
    private const float OwnFade = -1;

    public static int PrepareMusic(
        AudioClip? clip, float volume = 1, bool loop = false, bool persist = false, float fadeIn = 1, float fadeOut = 1,
        float currentMusicfadeOutSeconds = OwnFade, Node? sourceTransform = null) =>
        PrepareAudio(AudioType.Music, clip, new(volume, loop, persist, fadeIn, fadeOut, sourceTransform)).AudioID;

    /// <summary>
    /// Lets a caller give the loop flag without a volume, which is then 1.
    /// </summary>
    public static int PrepareSound(AudioClip? clip, bool loop) => PrepareSound(clip, 1, loop);

    public static int PrepareSound(
        AudioClip? clip, float volume = 1, bool loop = false, Node? sourceTransform = null) =>
        PrepareAudio(AudioType.Sound, clip, new(volume, loop, Place: sourceTransform)).AudioID;

    public static int PrepareUISound(AudioClip? clip, float volume = 1) =>
        PrepareAudio(AudioType.UISound, clip, new(volume)).AudioID;

    public static int PlayMusic(
        AudioClip? clip, float volume = 1, bool loop = false, bool persist = false, float fadeIn = 1, float fadeOut = 1,
        float currentMusicfadeOutSeconds = OwnFade, Node? sourceTransform = null)
    {
        Audio audio = PrepareAudio(AudioType.Music, clip, new(volume, loop, persist, fadeIn, fadeOut, sourceTransform));
        // The new record is already in the music channel, so this stop reaches it too. Playing
        // must therefore come last, or the stop would follow the start.
        StopAllMusic(currentMusicfadeOutSeconds);
        return PlayAudio(audio);
    }

    public static int PlaySound(AudioClip? clip, bool loop) => PlaySound(clip, 1, loop);

    public static int PlaySound(AudioClip? clip, float volume = 1, bool loop = false, Node? sourceTransform = null) =>
        PlayAudio(PrepareAudio(AudioType.Sound, clip, new(volume, loop, Place: sourceTransform)));

    public static int PlayUISound(AudioClip? clip, float volume = 1) =>
        PlayAudio(PrepareAudio(AudioType.UISound, clip, new(volume)));

    public static int PlayBasicSound(AudioClip? clip, float volume) =>
        PlayBasicAudio(PrepareAudio(AudioType.Sound, clip, new(volume)));

    private static Audio PrepareAudio(AudioType type, AudioClip? clip, Playback playback)
    {
        // A missing clip is only logged; the caller still gets a record and a valid id.
        if (clip is null)
            Log.Error("[Wendle Sound Manager] Audio clip is null");

        // A known record is reused only if it is marked to ignore duplicates; otherwise each call
        // makes a new one, and the same clip can overlap itself. With the counter at 5, the new
        // record gets id 5 and the next one 6.
        Audio audio = Find(type, clip) is { IsIgnoreDuplicateAudio: true } known
            ? known
            : new Audio(Instance.audioCounter++);
        audio.InitAllVariable(type, clip, playback);
        // Does nothing for a reused record that is still live. One found in the pool comes back
        // into its channel here, where Update reaches it again.
        Channel(type).TryAdd(audio.AudioID, audio);
        return audio;
    }

    private static int PlayAudio(Audio audio) => Begin(audio, isBasic: false);

    private static int PlayBasicAudio(Audio audio) => Begin(audio, isBasic: true);

    private static int Begin(Audio audio, bool isBasic)
    {
        // Set at every start, before Play, since a reused record may have been started the other
        // way last time.
        audio.IsBasicAudio = isBasic;
        audio.Play();
        return audio.AudioID;
    }
}

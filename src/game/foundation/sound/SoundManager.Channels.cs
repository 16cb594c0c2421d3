/*
 * Looks records up by id or by clip, and stops, pauses or resumes a channel at a time. The public
 * methods only choose a channel and hand over to the private Find overloads and the three private
 * loops. Find looks among the live records of the channel and then in the pool of ended ones, so a
 * record can still be found after it has finished. The loops touch live records only.
 */
using static Orvell.Sound.Audio;

namespace Orvell.Sound;

// Finding records, and stopping, pausing and resuming whole channels.
public sealed partial class SoundManager
{
    /// <summary>
    /// Ids come from one counter shared by all channels, so the order of the three lookups does not
    /// affect the result.
    /// </summary>
    public static Audio? GetAudio(int id) => GetMusicAudio(id) ?? GetSoundAudio(id) ?? GetUISoundAudio(id);

    /// <summary>
    /// One clip may have records in several channels; music wins over sounds, and sounds over
    /// interface sounds.
    /// </summary>
    public static Audio? GetAudio(AudioClip clip) =>
        GetMusicAudio(clip) ?? GetSoundAudio(clip) ?? GetUISoundAudio(clip);

    public static Audio? GetMusicAudio(int id) => Find(AudioType.Music, id);

    public static Audio? GetMusicAudio(AudioClip clip) => Find(AudioType.Music, clip);

    public static Audio? GetSoundAudio(int id) => Find(AudioType.Sound, id);

    public static Audio? GetSoundAudio(AudioClip clip) => Find(AudioType.Sound, clip);

    public static Audio? GetUISoundAudio(int id) => Find(AudioType.UISound, id);

    public static Audio? GetUISoundAudio(AudioClip clip) => Find(AudioType.UISound, clip);

    /// <summary>
    /// Gives false when the pool has no such id. The type must be the record's own, because the
    /// record is put in that channel without a check and Find later compares the two.
    /// </summary>
    public static bool RestoreAudioFromPool(AudioType type, int id)
    {
        if (!Instance.audioPool.Remove(id, out Audio? audio))
            return false;
        Channel(type)[id] = audio;
        return true;
    }

    public static void DisableIgnoreDuplicateAudio(AudioType type, AudioClip clip) =>
        Find(type, clip)?.IsIgnoreDuplicateAudio = false;

    public static void EnableBasicAudio(AudioType type, AudioClip clip) => Find(type, clip)?.IsBasicAudio = true;

    public static void StopAll(float musicFadeOutSeconds = OwnFade)
    {
        StopAllMusic(musicFadeOutSeconds);
        StopAllSounds();
        StopAllUISounds();
    }

    public static void StopAllMusic(float fadeOutSeconds = OwnFade) => StopAllAudio(AudioType.Music, fadeOutSeconds);

    public static void StopAllSounds() => StopAllAudio(AudioType.Sound, OwnFade);

    public static void StopAllUISounds() => StopAllAudio(AudioType.UISound, OwnFade);

    /// <summary>
    /// Goes through every value of the enum, so a value added without a case in Channel would make
    /// this throw.
    /// </summary>
    public static void PauseAll() => Array.ForEach(Enum.GetValues<AudioType>(), PauseAllAudio);

    public static void PauseAllMusic() => PauseAllAudio(AudioType.Music);

    public static void PauseAllSounds() => PauseAllAudio(AudioType.Sound);

    public static void PauseAllUISounds() => PauseAllAudio(AudioType.UISound);

    public static void ResumeAll() => Array.ForEach(Enum.GetValues<AudioType>(), ResumeAllAudio);

    public static void ResumeAllMusic() => ResumeAllAudio(AudioType.Music);

    public static void ResumeAllSounds() => ResumeAllAudio(AudioType.Sound);

    public static void ResumeAllUISounds() => ResumeAllAudio(AudioType.UISound);

    private static void StopAllAudio(AudioType type, float fadeOutSeconds)
    {
        foreach (Audio audio in Channel(type).Values)
        {
            // A positive time replaces the record's own fade and stays on the record. Zero and
            // OwnFade, which is -1, leave the record's own time in force.
            if (fadeOutSeconds > 0)
                audio.FadeOutSeconds = fadeOutSeconds;
            audio.Stop();
        }
    }

    private static void PauseAllAudio(AudioType type)
    {
        foreach (Audio audio in Channel(type).Values)
            audio.Pause();
    }

    private static void ResumeAllAudio(AudioType type)
    {
        foreach (Audio audio in Channel(type).Values)
            audio.Resume();
    }

    private static Audio? Find(AudioType type, int id)
    {
        // The pool mixes the records of all channels, hence the check of the type: a pooled music
        // id asked for as a sound gives null.
        Audio? audio = Channel(type).GetValueOrDefault(id) ?? Instance.audioPool.GetValueOrDefault(id);
        return audio?.Type == type ? audio : null;
    }

    /// <summary>
    /// Gives the first match, live records before pooled ones. A null clip matches a record that
    /// was prepared without a clip.
    /// </summary>
    private static Audio? Find(AudioType type, AudioClip? clip)
    {
        return FindIn(Channel(type)) ?? FindIn(Instance.audioPool);

        Audio? FindIn(Dictionary<int, Audio> records)
        {
            foreach (Audio audio in records.Values)
            {
                if (audio.Clip == clip && audio.Type == type)
                    return audio;
            }

            return null;
        }
    }
}

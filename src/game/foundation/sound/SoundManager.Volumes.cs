/*
 * Keeps the player's overall volume, one volume for each channel and the flags about duplicates.
 * The static properties reach these fields through Instance, which runs LoadVolumes before it
 * first hands the manager out. Only the overall volume is written back to Prefs when set; the
 * channel volumes last as long as the manager does.
 */
using static Orvell.Sound.Audio;

namespace Orvell.Sound;

// A sound is as loud as its own volume times its channel's times the player's setting.
public sealed partial class SoundManager
{
    private float globalVolume;
    private float musicVolume;
    private float soundsVolume;
    private float uiSoundsVolume = 1;
    private bool ignoreMusic;
    private bool ignoreSounds;
    private bool ignoreUISounds;

    /// <summary>The player's sound setting. It is stored when it is set.</summary>
    public static float GlobalVolume
    {
        get => Instance.globalVolume;
        // The inner assignment updates the field and passes the same value on to be stored.
        set => Prefs.SetFloat(UtilityGame.GLOBAL_VOLUME, Instance.globalVolume = value);
    }

    public static float GlobalMusicVolume { get => Instance.musicVolume; set => Instance.musicVolume = value; }

    public static float GlobalSoundsVolume { get => Instance.soundsVolume; set => Instance.soundsVolume = value; }

    public static float GlobalUISoundsVolume { get => Instance.uiSoundsVolume; set => Instance.uiSoundsVolume = value; }

    public static bool IgnoreDuplicateMusic { get => Instance.ignoreMusic; set => Instance.ignoreMusic = value; }

    public static bool IgnoreDuplicateSounds { get => Instance.ignoreSounds; set => Instance.ignoreSounds = value; }

    public static bool IgnoreDuplicateUISounds
    {
        get => Instance.ignoreUISounds;
        set => Instance.ignoreUISounds = value;
    }

    /// <summary>
    /// Any type other than music and sound falls to the interface volume, where Channel would throw
    /// for an unknown one.
    /// </summary>
    internal static float VolumeOf(AudioType type) => type switch
    {
        AudioType.Music => GlobalMusicVolume,
        AudioType.Sound => GlobalSoundsVolume,
        _ => GlobalUISoundsVolume,
    };

    private void LoadVolumes()
    {
        globalVolume = Prefs.GetFloat(UtilityGame.GLOBAL_VOLUME, 1);
        // Writing the value straight back makes sure the key exists: on a first run the default 1
        // is read and then stored.
        Prefs.SetFloat(UtilityGame.GLOBAL_VOLUME, globalVolume);
        musicVolume = Prefs.GetFloat(UtilityGame.VolumeMusic, 1);
        soundsVolume = Prefs.GetFloat(UtilityGame.VolumeSoundFx, 1);
    }
}

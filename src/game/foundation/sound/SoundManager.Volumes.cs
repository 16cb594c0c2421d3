using static Orvell.Sound.Audio;

namespace Orvell.Sound;

public sealed partial class SoundManager
{
    // Both by channel.
    private readonly float[] volumes = [1, 1, 1];
    private readonly bool[] ignoresDuplicates = new bool[3];
    private float globalVolume;

    /// <summary>The player's sound setting. It is stored when it is set.</summary>
    public static float GlobalVolume
    {
        get => Instance.globalVolume;
        set => Prefs.SetFloat(UtilityGame.GLOBAL_VOLUME, Instance.globalVolume = value);
    }

    public static ref float GlobalMusicVolume => ref VolumeOf(AudioType.Music);

    public static ref float GlobalSoundsVolume => ref VolumeOf(AudioType.Sound);

    public static ref float GlobalUISoundsVolume => ref VolumeOf(AudioType.UISound);

    public static ref bool IgnoreDuplicateMusic => ref Instance.ignoresDuplicates[(int)AudioType.Music];

    public static ref bool IgnoreDuplicateSounds => ref Instance.ignoresDuplicates[(int)AudioType.Sound];

    public static ref bool IgnoreDuplicateUISounds => ref Instance.ignoresDuplicates[(int)AudioType.UISound];

    internal static ref float VolumeOf(AudioType type) => ref Instance.volumes[(int)type];

    private void Init()
    {
        globalVolume = Prefs.GetFloat(UtilityGame.GLOBAL_VOLUME, 1);
        Prefs.SetFloat(UtilityGame.GLOBAL_VOLUME, globalVolume);
        volumes[(int)AudioType.Music] = Prefs.GetFloat(UtilityGame.VolumeMusic, 1);
        volumes[(int)AudioType.Sound] = Prefs.GetFloat(UtilityGame.VolumeSoundFx, 1);
    }
}

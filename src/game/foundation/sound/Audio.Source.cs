/*
 * Holds a sound's source settings and applies them to the engine's AudioSource. The fields are the
 * lasting copy: setters store a value and push the whole set to the record's own source, if it has
 * one. ResetSettings must run before StartSource, which attaches a source when needed, pushes the
 * settings and plays. Basic sounds play on the manager's global source, which never receives these
 * settings.
 */
namespace Orvell.Sound;

// A record has its source to itself, and only borrows the shared one: so no sound can cut off another.
public sealed partial class Audio
{
    private AudioClip? clip;
    private bool loop;
    private bool mute;
    private int priority;
    private float pitch;
    private float stereoPan;
    private float spatialBlend;
    private float reverbZoneMix;
    private float dopplerLevel;
    private float spread;
    private AudioRolloffMode rolloffMode;
    private float max3DDistance;
    private float min3DDistance;
    /// <summary>
    /// Null until ResetSettings chooses the node; StartSource relies on it.
    /// </summary>
    private Node sourceTransform = null!;

    public AudioSource? AudioSource => IsBasicAudio ? SoundManager.GlobalAudioSource : OwnSource;

    public AudioClip? Clip { get => clip; set => Set(ref clip, value); }

    public bool Loop { get => loop; set => Set(ref loop, value); }

    public bool Mute { get => mute; set => Set(ref mute, value); }

    /// <summary>
    /// Like the other clamped settings, it pulls a value out of range to the nearest bound: 300 is
    /// kept as 256.
    /// </summary>
    public int Priority { get => priority; set => Set(ref priority, Math.Clamp(value, 0, 256)); }

    public float Pitch { get => pitch; set => Set(ref pitch, Math.Clamp(value, -3, 3)); }

    public float StereoPan { get => stereoPan; set => Set(ref stereoPan, Math.Clamp(value, -1, 1)); }

    public float SpatialBlend { get => spatialBlend; set => Set(ref spatialBlend, Math.Clamp(value, 0, 1)); }

    public float ReverbZoneMix { get => reverbZoneMix; set => Set(ref reverbZoneMix, Math.Clamp(value, 0, 1.1f)); }

    public float DopplerLevel { get => dopplerLevel; set => Set(ref dopplerLevel, Math.Clamp(value, 0, 5)); }

    public float Spread { get => spread; set => Set(ref spread, Math.Clamp(value, 0, 360)); }

    public AudioRolloffMode RolloffMode { get => rolloffMode; set => Set(ref rolloffMode, value); }

    public float Max3DDistance { get => max3DDistance; set => Set(ref max3DDistance, Math.Max(value, 0.01f)); }

    public float Min3DDistance { get => min3DDistance; set => Set(ref min3DDistance, Math.Max(value, 0)); }

    /// <summary>
    /// A destroyed source reads as null, so that StartSource attaches another and PushSettings
    /// skips it.
    /// </summary>
    internal AudioSource? OwnSource { get => field is { IsAlive: true } ? field : null; set; }

    public void Set3DDistances(float min, float max) => (Min3DDistance, Max3DDistance) = (min, max);

    private void ResetSettings(AudioClip? clip, Playback playback)
    {
        sourceTransform = playback.Place ?? SoundManager.Gameobject;
        // Writes the fields and not the properties, so that one push at the end does instead of
        // one per setting.
        this.clip = clip;
        loop = playback.Loop;
        mute = false;
        priority = 128;
        pitch = 1;
        stereoPan = 0;
        reverbZoneMix = 1;
        dopplerLevel = 1;
        spread = 0;
        rolloffMode = AudioRolloffMode.Logarithmic;
        min3DDistance = 1;
        max3DDistance = 500;
        // A sound placed on a node of its own becomes fully spatial, so distance and direction
        // affect it.
        if (sourceTransform != SoundManager.Gameobject)
            spatialBlend = 1;
        PushSettings();
    }

    private void StartSource(float volume)
    {
        if (!IsBasicAudio && OwnSource is null)
        {
            // A looping sound gets a new source rather than an idle one.
            AudioSource? idle = loop ? null : SoundManager.TakeIdleSource(sourceTransform);
            OwnSource = idle ?? sourceTransform.Add(new AudioSource());
            // Needed again here: while there was no own source, earlier pushes did nothing, so
            // this one has none of the record's settings yet.
            PushSettings();
        }

        AudioSource source = AudioSource!;
        source.Enabled = true;
        // Set before playing, so that the first moment is not at a wrong level. A newly prepared
        // record with a fade-in still has Volume 0, so its own source starts silent and Update
        // raises it. With Volume 0.5, channel 0.8 and global 0.5, an own source gets 0.2; the
        // shared one gets 0.4, and PlayOneShot applies the volume passed to it.
        ApplyVolume(source);
        if (IsBasicAudio)
            source.PlayOneShot(Clip, volume);
        else
            source.Play();
    }

    /// <summary>A one-shot carries its own volume, since the others on the shared source have theirs.</summary>
    private void ApplyVolume(AudioSource source) =>
        source.Volume = (IsBasicAudio ? 1 : Volume) * SoundManager.VolumeOf(Type) * SoundManager.GlobalVolume;

    /// <summary>
    /// Takes the field by reference, so one method stores a setting of whatever type and then
    /// pushes.
    /// </summary>
    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        PushSettings();
    }

    private void PushSettings()
    {
        // Without an own source the values just wait in the fields until StartSource pushes them.
        if (OwnSource is not { } source)
            return;
        (source.Clip, source.Loop, source.Mute, source.Priority) = (Clip, Loop, Mute, Priority);
        (source.Pitch, source.StereoPan, source.SpatialBlend) = (Pitch, StereoPan, SpatialBlend);
        (source.ReverbZoneMix, source.DopplerLevel, source.Spread) = (ReverbZoneMix, DopplerLevel, Spread);
        (source.RolloffMode, source.MinDistance, source.MaxDistance) = (RolloffMode, Min3DDistance, Max3DDistance);
    }
}

namespace Orvell.Sound;

// A record has its source to itself, and only borrows the shared one: so no sound can cut off another.
public sealed partial class Audio
{
    private Node sourceTransform = null!;

    public AudioSource? AudioSource => IsBasicAudio ? SoundManager.GlobalAudioSource : OwnSource;

    public AudioClip? Clip { get; set => Set(ref field, value); }

    public bool Loop { get; set => Set(ref field, value); }

    public bool Mute { get; set => Set(ref field, value); }

    public int Priority { get; set => Set(ref field, Math.Clamp(value, 0, 256)); }

    public float Pitch { get; set => Set(ref field, Math.Clamp(value, -3, 3)); }

    public float StereoPan { get; set => Set(ref field, Math.Clamp(value, -1, 1)); }

    public float SpatialBlend { get; set => Set(ref field, Math.Clamp(value, 0, 1)); }

    public float ReverbZoneMix { get; set => Set(ref field, Math.Clamp(value, 0, 1.1f)); }

    public float DopplerLevel { get; set => Set(ref field, Math.Clamp(value, 0, 5)); }

    public float Spread { get; set => Set(ref field, Math.Clamp(value, 0, 360)); }

    public AudioRolloffMode RolloffMode { get; set => Set(ref field, value); }

    public float Max3DDistance { get; set => Set(ref field, Math.Max(value, 0.01f)); }

    public float Min3DDistance { get; set => Set(ref field, Math.Max(value, 0)); }

    internal AudioSource? OwnSource { get => field is { IsAlive: true } ? field : null; set; }

    public void Set3DDistances(float min, float max) => (Min3DDistance, Max3DDistance) = (min, max);

    private void ResetSettings(AudioClip? clip, Playback playback)
    {
        sourceTransform = playback.Place ?? SoundManager.Gameobject;
        (Clip, Loop, Mute, Priority, Pitch, StereoPan) = (clip, playback.Loop, false, 128, 1, 0);
        (ReverbZoneMix, DopplerLevel, Spread, RolloffMode) = (1, 1, 0, default);
        Set3DDistances(1, 500);
        if (sourceTransform != SoundManager.Gameobject)
            SpatialBlend = 1;
    }

    private void StartSource(float volume)
    {
        if (!IsBasicAudio && OwnSource is null)
        {
            OwnSource = (Loop ? null : SoundManager.TakeIdleSource(sourceTransform)) ?? sourceTransform.Add(new AudioSource());
            PushSettings();
        }

        AudioSource source = AudioSource!;
        source.Enabled = true;
        ApplyVolume(source);
        if (IsBasicAudio)
            source.PlayOneShot(Clip, volume);
        else
            source.Play();
    }

    /// <summary>A one-shot carries its own volume, since the others on the shared source have theirs.</summary>
    private void ApplyVolume(AudioSource source) =>
        source.Volume = (IsBasicAudio ? 1 : Volume) * SoundManager.VolumeOf(Type) * SoundManager.GlobalVolume;

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        PushSettings();
    }

    private void PushSettings()
    {
        if (OwnSource is not { } source)
            return;
        (source.Clip, source.Loop, source.Mute, source.Priority) = (Clip, Loop, Mute, Priority);
        (source.Pitch, source.StereoPan, source.SpatialBlend) = (Pitch, StereoPan, SpatialBlend);
        (source.ReverbZoneMix, source.DopplerLevel, source.Spread) = (ReverbZoneMix, DopplerLevel, Spread);
        (source.RolloffMode, source.MinDistance, source.MaxDistance) = (RolloffMode, Min3DDistance, Max3DDistance);
    }
}

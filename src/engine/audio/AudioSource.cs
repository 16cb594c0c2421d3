namespace Quorrel.Engine;

/// <summary>Plays one clip, and any number of one-shots beside it, in real time whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playing speed. Its sign is ignored: clips only play forwards.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float StereoPan { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>When the mixer is full, the sound with the highest number gives way.</summary>
    public int Priority { get; set; } = 128;

    // The stage is flat and the listener hears all of it alike, so the settings of position are only kept.
    public float SpatialBlend { get; set; }

    public float ReverbZoneMix { get; set; } = 1;

    public float DopplerLevel { get; set; } = 1;

    public float Spread { get; set; }

    public AudioRolloffMode RolloffMode { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    internal int VoiceCount { get; set; }

    internal bool IsPaused { get; private set; }

    private static Mixer Mixer => App.Current.Mixer;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Mixer.Release(this, oneShotsToo: false);
        Begin(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Begin(clip, volumeScale, isOneShot: true);

    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    public void Stop()
    {
        Mixer.Release(this, oneShotsToo: true);
        IsPaused = false;
    }

    protected internal override void OnDisable() => Stop();

    private void Begin(AudioClip? clip, float volumeScale, bool isOneShot)
    {
        if (!IsRunning || clip?.Wave is not { FrameCount: > 0 } wave)
            return;
        IsPaused = false;
        Mixer.Play(this, wave, volumeScale, isOneShot);
    }
}

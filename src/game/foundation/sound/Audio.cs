namespace Orvell.Sound;

/// <summary>One sound, playing or pooled, with its fading volume. Fades run in real time.</summary>
public sealed partial class Audio
{
    private const float NoOverride = -1;

    private float targetVolume;
    private float initTargetVolume;
    private float tempFadeSeconds;
    private float fadeInterpolater;
    private float onFadeStartVolume;

    internal Audio(int id) => AudioID = id;

    /// <summary>The channels, each with a volume of its own.</summary>
    public enum AudioType
    {
        Music,
        Sound,
        UISound,
    }

    public int AudioID { get; }

    public AudioType Type { get; private set; }

    /// <summary>Preparing the same clip again reuses this record.</summary>
    public bool IsIgnoreDuplicateAudio { get; set; } = true;

    /// <summary>Plays as a one-shot on the shared source.</summary>
    public bool IsBasicAudio { get; set; }

    public bool IsPlaying { get; private set; }

    public bool Paused { get; private set; }

    public bool Stopping { get; private set; }

    public bool Activated { get; private set; }

    public bool Pooled { get; set; }

    public float Volume { get; private set; }

    public bool Persist { get; set; }

    public float FadeInSeconds { get; set; }

    public float FadeOutSeconds { get; set; }

    public void Play() => Play(initTargetVolume);

    public void Play(float volume)
    {
        if (Pooled && !SoundManager.RestoreAudioFromPool(Type, AudioID))
            return;

        FadeTo(volume, Volume);

        // Waiting for the next update would swallow the attack of a sound that has no fade.
        if (FadeInSeconds == 0)
            Volume = onFadeStartVolume = volume;
        StartSource(volume);
        (IsPlaying, Pooled) = (true, false);
    }

    /// <summary>Fades out, and then stops.</summary>
    public void Stop()
    {
        FadeTo(0, Volume);
        Stopping = true;
    }

    public void Pause()
    {
        AudioSource?.Pause();
        Paused = true;
    }

    public void UnPause()
    {
        AudioSource?.UnPause();
        Paused = false;
    }

    public void Resume() => UnPause();

    public void SetVolume(float volume, float fadeSeconds, float? startVolume = null)
    {
        tempFadeSeconds = fadeSeconds;
        FadeTo(Math.Clamp(volume, 0, 1), startVolume ?? Volume);
    }

    internal void InitAllVariable(AudioType type, AudioClip? clip, Playback playback)
    {
        (Type, Persist, FadeInSeconds, FadeOutSeconds) = (type, playback.Persist, playback.FadeIn, playback.FadeOut);
        targetVolume = initTargetVolume = playback.Volume;
        tempFadeSeconds = NoOverride;
        Volume = 0;
        IsPlaying = Paused = Activated = Pooled = false;
        ResetSettings(clip, playback);
    }

    internal void Update()
    {
        if (AudioSource is not { } source)
            return;

        Activated = true;
        Fade();
        ApplyVolume(source);
        if (Volume == 0 && Stopping)
        {
            if (!IsBasicAudio || !SoundManager.HasOneShotsToFinish)
                source.Stop();
            IsPlaying = Paused = Stopping = false;
            return;
        }

        IsPlaying = source.IsPlaying;
    }

    private void FadeTo(float volume, float from) =>
        (targetVolume, onFadeStartVolume, fadeInterpolater) = (volume, from, 0);

    private void Fade()
    {
        if (Volume == targetVolume)
            return;

        fadeInterpolater += Time.Step;
        float ownLength = Volume > targetVolume ? FadeOutSeconds : FadeInSeconds;
        float length = tempFadeSeconds == NoOverride ? ownLength : tempFadeSeconds;
        Volume = fadeInterpolater >= length
            ? targetVolume
            : float.Lerp(onFadeStartVolume, targetVolume, fadeInterpolater / length);
        if (Volume == targetVolume)
            tempFadeSeconds = NoOverride;
    }
}

/// <summary>How a clip is to be played. The source lives on <paramref name="Place"/>, or else on the manager.</summary>
internal readonly record struct Playback(
    float Volume, bool Loop = false, bool Persist = false, float FadeIn = 0, float FadeOut = 0, Node? Place = null);

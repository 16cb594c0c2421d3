namespace Quorrel.Engine;

/// <summary>
/// One playing of a clip. The game's frames decide when it counts as over, so a run does not depend on the sound
/// card, which reads it at its own pace.
/// </summary>
internal sealed class Voice
{
    // Full scale in 6 ms: too slow to click, too fast to hear as a fade.
    private const float GainStep = 1f / 256;

    // A sound started at volume 0 often gets its volume a frame later; it waits for that rather than lose its attack.
    private const int SilentStartFrames = 2;

    private readonly WaveReader wave = new();
    private int frameCount, age;
    private float volumeScale, pitch;
    private double played, cursor;
    private Vector2 gain, targetGain;
    private bool loops, hasBegun, isHeld;

    /// <summary>Null once the game is done with the voice, which may still be ringing out.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsAudible => hasBegun && cursor < frameCount && gain + targetGain != Vector2.Zero;

    public void Start(AudioSource source, Wave sound, float scale, bool isOneShot)
    {
        (Source, IsOneShot, volumeScale) = (source, isOneShot, scale);
        wave.Open(sound);
        frameCount = sound.FrameCount;
        (played, cursor, age, hasBegun) = (0, 0, 0, false);
        source.VoiceCount++;
    }

    /// <summary>Takes over the source's settings and lets one frame pass.</summary>
    public void Advance(float seconds)
    {
        if (Source is not { } source)
            return;
        (loops, pitch, isHeld) = (source.Loop && !IsOneShot, Math.Abs(source.Pitch), source.IsPaused);
        float volume = source.Mute || isHeld ? 0 : source.Volume * volumeScale;
        targetGain = volume * Vector2.Min(Vector2.One, new Vector2(1 - source.StereoPan, 1 + source.StereoPan));
        if (isHeld)
            return;

        if (!hasBegun && (volume > 0 || ++age > SilentStartFrames))
            (hasBegun, gain) = (true, targetGain);
        played += seconds * Mixer.SampleRate * pitch;
        if (loops)
            played %= frameCount;
        else if (played >= frameCount)
            Detach();
    }

    public void Stop()
    {
        targetGain = Vector2.Zero;
        Detach();
    }

    /// <summary>Adds the next stretch of the clip to left-right pairs.</summary>
    public void MixInto(Span<Vector2> output, bool isSuspended)
    {
        if (!hasBegun)
            return;
        Vector2 target = isSuspended ? Vector2.Zero : targetGain;
        foreach (ref Vector2 pair in output)
        {
            if (cursor >= frameCount || ((isHeld || isSuspended) && gain == Vector2.Zero))
                return;
            gain += Vector2.Clamp(target - gain, new Vector2(-GainStep), new Vector2(GainStep));
            int index = (int)cursor;
            int next = index + 1 < frameCount ? index + 1 : loops ? 0 : index;
            pair += gain * Vector2.Lerp(wave[index], wave[next], (float)(cursor - index));
            cursor += pitch;
            if (loops && cursor >= frameCount)
                cursor %= frameCount;
        }
    }

    private void Detach()
    {
        Source?.VoiceCount -= 1;
        Source = null;
    }
}

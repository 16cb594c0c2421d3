/*
 * Steps one clip at a time: Play sets the state, then Animate advances the time, poses the clip's
 * tracks and runs the cues passed since the last frame. Reversed play mirrors the time it shows
 * and runs no cues. Stopping or disabling leaves the last pose in place.
 */
namespace Quorrel.Engine;

/// <summary>Plays one of its clips at a time.</summary>
public sealed class Animator(params Clip[] clips) : Component, IAnimated
{
    private Clip? playing;
    private bool isReversed;
    private float time;
    /// <summary>
    /// RunCues excludes its lower bound, so -1 rather than 0 lets a cue at time 0 run.
    /// </summary>
    private float cuedUpTo;

    /// <summary>Plays the first clip whenever the node is shown.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool IsUnscaled { get; init; }

    public void Play(string name) => Play(ClipNamed(name));

    /// <summary>Starts over, and shows the clip's first pose at once.</summary>
    public void Play(Clip clip, bool reversed = false)
    {
        (playing, isReversed, time, cuedUpTo) = (clip, reversed, 0, -1);
        clip.Show(reversed ? clip.Duration : 0);
    }

    public void Stop() => playing = null;

    void IAnimated.Animate()
    {
        if (playing is not { } clip)
            return;

        time += IsUnscaled ? Time.Step : Time.Delta;
        bool isOver = time + Time.Tolerance >= clip.Duration;
        float after = cuedUpTo, upTo = isOver ? clip.Duration : time;
        // Settled before the cues run, since a cue may call Play or Stop, whose changes must not
        // be overwritten.
        cuedUpTo = upTo;
        // A looping clip of 1 second that reaches 1.05 goes on from 0.05, and -1 lets its earliest
        // cues run next frame.
        if (isOver && clip.Loops)
            (time, cuedUpTo) = (time - clip.Duration, -1);
        else if (isOver)
            (time, playing) = (clip.Duration, null);

        clip.Show(isReversed ? clip.Duration - time : time);
        if (!isReversed)
            clip.RunCues(after, upTo);
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play(clips[0]);
    }

    protected internal override void OnDisable() => Stop();

    private Clip ClipNamed(string name)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        throw new ArgumentException($"{Node} has no clip {name}.", nameof(name));
    }
}

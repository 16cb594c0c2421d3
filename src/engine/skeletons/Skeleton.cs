namespace Quorrel.Engine;

/// <summary>Plays the animations of a rig, in the world or on a canvas. Track 1 is laid over track 0.</summary>
public sealed partial class Skeleton(Rig rig) : Visual, IAnimated
{
    /// <summary>Seconds over which a new animation takes over. They do not follow <see cref="Speed"/>.</summary>
    private const float CrossFade = 0.08f;

    private readonly Track[] tracks = [new(), new()];

    /// <summary>An animation passed the event of this name.</summary>
    public event Action<string>? EventFired;

    /// <summary>The animation on this track reached its end, or the end of a loop.</summary>
    public event Action<int>? Completed;

    public Rig Rig => rig;

    public Skin Skin { get; set; } = rig.Skins[0];

    public float Speed { get; set; } = 1;

    /// <summary>The name of what track 0 plays.</summary>
    public string? Playing => tracks[0].Animation?.Name;

    public void Wear(string skin) =>
        Skin = rig.FindSkin(skin) ?? throw new ArgumentException($"{Node} has no skin {skin}.", nameof(skin));

    public Skeleton Play(string animation, bool loop, int track = 0) => Play(rig.Animation(animation), loop, track);

    public Skeleton Play(RigAnimation animation, bool loop, int track = 0)
    {
        Change(track, animation, loop);
        return this;
    }

    public void ClearTrack(int track) => Change(track, null, loop: false);

    /// <summary>Moves the animations on at once.</summary>
    public void Advance(float seconds)
    {
        fadeLeft = Math.Max(0, fadeLeft - seconds);
        for (int i = 0; i < tracks.Length; i++)
            AdvanceTrack(i, seconds * Speed);
    }

    void IAnimated.Animate() => Advance(Time.Delta);

    private void Change(int index, RigAnimation? animation, bool loop)
    {
        // A skeleton that is not on show has no pose to fade from.
        if (IsRunning)
            PoseBones(fadingFrom);
        fadeLeft = IsRunning ? CrossFade : 0;
        tracks[index] = new Track(animation, loop, Time: 0, FiredUpTo: -1);
    }

    private void AdvanceTrack(int index, float seconds)
    {
        Track track = tracks[index];
        if (track.Animation is not { } animation || track.FiredUpTo >= animation.Duration)
            return;

        float time = track.Time + seconds;
        bool isOver = time >= animation.Duration;
        tracks[index] = isOver && track.Loops && animation.Duration > 0
            ? track with { Time = time % animation.Duration, FiredUpTo = -1 }
            : track with { Time = Math.Min(time, animation.Duration), FiredUpTo = time };

        foreach ((float at, string name) in animation.Events)
        {
            if (at > track.FiredUpTo && at <= time)
                EventFired?.Invoke(name);
        }

        if (isOver)
            Completed?.Invoke(index);
    }

    private readonly record struct Track(RigAnimation? Animation, bool Loops, float Time, float FiredUpTo);
}

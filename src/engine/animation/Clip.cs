namespace Quorrel.Engine;

/// <summary>Keyed values and timed callbacks, bound to what they move. Killing tweens spares a clip.</summary>
public sealed class Clip(string name, float duration, bool loops = false)
{
    private readonly List<(Action<float> Set, Curve Curve)> tracks = [];
    private readonly List<(float Time, Action Callback)> cues = [];

    public string Name => name;

    public float Duration => duration;

    public bool Loops => loops;

    public Clip Track(Action<float> set, params Key[] keys)
    {
        tracks.Add((set, new Curve(keys)));
        return this;
    }

    /// <summary>Calls back when the clip plays forwards past this time.</summary>
    public Clip Cue(float time, Action callback)
    {
        cues.Add((time, callback));
        return this;
    }

    internal void Show(float time)
    {
        foreach ((Action<float> set, Curve curve) in tracks)
            set(curve.At(time));
    }

    internal void RunCues(float after, float upTo)
    {
        foreach ((float time, Action callback) in cues)
        {
            if (time > after && time <= upTo)
                Log.Guard(callback);
        }
    }
}

namespace Quorrel.Foundation;

/// <summary>What a node can be spun about. Z points out of the screen.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Delayed actions, spins and list helpers.</summary>
public static class Extensions
{
    /// <summary>Runs an action after seconds of game time, next frame at the soonest. It dies with its host.</summary>
    public static Routine StartDelayMethod(this Component host, float time, Action? callback) =>
        host.StartRoutine(Delay(time, callback));

    /// <summary>Runs an action after seconds of real time, and at once when there are none.</summary>
    public static Routine StartDelayMethodRealTime(this Component host, float time, Action? callback) =>
        host.StartRoutine(DelayReal(time, callback));

    public static IEnumerator<Wait> Delay(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    public static IEnumerator<Wait> DelayReal(float time, Action? callback)
    {
        if (time > 0)
            yield return Wait.RealSeconds(time);
        callback?.Invoke();
    }

    /// <summary>Spins by quarter turns; <see cref="Tween.Forever"/> times for no end.</summary>
    public static Tween? DOLocalSpin(this Node target, Axis axis, float durationPerSpin, bool clockWise, int spinTimes)
    {
        if (!Enum.IsDefined(axis))
            return null;

        Vector3 angles = target.LocalEulerAngles with { Z = target.Rotation };
        Vector3 goal = Vector3.Zero;
        goal[(int)axis] = Angle.Wrap(angles[(int)axis]) + (clockWise ? 90 : -90);
        return target
            .TweenTurn(goal, durationPerSpin / 4)
            .Looping(Loop.Incremental, spinTimes > 0 ? 4 * spinTimes : spinTimes);
    }

    public static T GetRandom<T>(this IReadOnlyList<T>? target) => target is { Count: > 0 }
        ? target[RandNumber.Random(0, target.Count)]
        : throw new ArgumentException("List is null or empty");

    public static IEnumerable<T> Replace<T>(this IEnumerable<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        return source.Select(item => EqualityComparer<T>.Default.Equals(item, oldValue) ? newValue : item);
    }

    /// <summary>Replaces the first match and gives its index, or -1.</summary>
    public static int Replace<T>(this IList<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        int index = source.IndexOf(oldValue);
        if (index >= 0)
            source[index] = newValue;
        return index;
    }

    public static void ReplaceAll<T>(this IList<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        for (int i = 0; i < source.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(source[i], oldValue))
                source[i] = newValue;
        }
    }
}

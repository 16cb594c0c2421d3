namespace Quorrel.Engine;

/// <summary>Reads a value when it begins, then shows it with each frame's progress.</summary>
internal sealed class ValueTween<T>(Node? target, float duration, Func<T> read, Action<T, float> show) : Tween(target)
    where T : struct
{
    private T start;

    private protected override double Duration => duration;

    private protected override void Begin() => start = read();

    private protected override bool Show(double time, int loop)
    {
        show(start, Progress(duration <= 0 ? 1 : (float)(time / duration), loop));
        return true;
    }
}

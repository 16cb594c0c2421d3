namespace Quorrel.Templates;

/// <summary>Keeps one piece of a picture in step with another, which a screen or a tween changes.</summary>
public sealed class Follower : Component
{
    public required Action Follow { get; init; }

    protected override void OnEnable() => StartRoutine(KeepUp());

    private IEnumerator<Wait> KeepUp()
    {
        while (true)
        {
            Follow();

            // After the tweens, or it would trail them by a frame.
            yield return Wait.EndOfFrame;
        }
    }
}

namespace Quorrel.Endless;

/// <summary>A hand that swings to and fro as a hint, and keeps out of sight while the onboarding has its own.</summary>
public sealed class HandMove : Component
{
    private const float SwingSeconds = 1;

    private static readonly Vector2 Origin = new(-235, -135);

    public required Image render;
    public Vector2 _destination = new(-145, -75);

    private Tween? _handTween;
    private Routine? _routine;

    protected override void OnEnable()
    {
        render.Color = Color.Clear;
        render.Rect.AnchoredPosition = Origin;
        _routine = StartRoutine(Swing());
    }

    protected override void OnDisable()
    {
        _handTween?.Kill();
        _routine?.Stop();
    }

    private IEnumerator<Wait> Swing()
    {
        while (LeaderBoardTutorial.IsTutRunning)
            yield return Wait.Frame;

        render.Color = Color.White;
        _handTween = render.Rect.TweenAnchoredPosition(_destination, SwingSeconds)
            .Eased(Ease.Linear)
            .Looping(Loop.Yoyo);
    }
}

namespace Quorrel.Gameplay;

/// <summary>The dog's paws, which slide onto the table whenever they are shown.</summary>
public sealed class ShibaHand : Component
{
    private const float SlideDistance = 0.5f;
    private const float SlideSeconds = 0.5f;

    protected override void OnEnable()
    {
        Vector2 rest = FixedPosition.Instance.shibaHandPos.Position;
        Node.KillTweens();
        Node.Position = rest + new Vector2(0, SlideDistance);
        Node.TweenMove(rest, SlideSeconds);
    }
}

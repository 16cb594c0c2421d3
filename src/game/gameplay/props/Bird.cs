namespace Quorrel.Gameplay;

public enum BirdFlyType
{
    Left,
    Right,
}

/// <summary>Looks like cover until the light falls on it, and then flies off.</summary>
public sealed class Bird : Component
{
    private const float FlightDistance = 5;

    public required LightListener _lightEventListener;
    public required Skeleton _skeletonAnimation;
    public BirdFlyType _birdFlyType;
    public float timeFly = 1;

    private Sequence? s;
    private bool isFlied;

    protected override void OnEnable() => isFlied = false;

    protected override void OnDisable() => s?.Kill();

    protected override void Update()
    {
        if (!isFlied && _lightEventListener.Visibility > 0)
            Fly();
    }

    private void Fly()
    {
        isFlied = true;
        _skeletonAnimation.Play("Fly", loop: true);
        var flight = new Vector2(_birdFlyType == BirdFlyType.Right ? FlightDistance : -FlightDistance, FlightDistance);

        // The flight is in the parent's space, so that the bird does not slide while the table still scrolls.
        Tween away = Tweens.Value(
            () => Node.LocalPosition, place => Node.LocalPosition = place, Node.LocalPosition + flight, timeFly, Node);
        s = new Sequence(Node).Append(away.Eased(Ease.InExpo)).AppendCallback(Node.Hide);
    }
}

namespace Quorrel.Templates;

/// <summary>Rounds off both ends of a ring's fill.</summary>
/// <remarks>A visual, though it draws nothing, so that it never lags a frame behind a tweened fill.</remarks>
public sealed class RingEnds : Visual
{
    public required Image Ring { get; init; }

    public required Image Tail { get; init; }

    public required Image Head { get; init; }

    protected override void Draw(Painter painter)
    {
        Tail.Color = Head.Color = Ring.FillAmount is > 0 and < 1 ? Ring.Color : Color.Clear;
        Head.Node.LocalRotation = -360 * Ring.FillAmount;
    }
}

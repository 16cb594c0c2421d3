namespace Quorrel.Templates;

/// <summary>Lets each peg of the wheel push the pointer aside, and the pointer swing back.</summary>
public sealed class PointerFlick : Component
{
    /// <summary>Degrees of the wheel's turn over which a peg touches the pointer.</summary>
    private const float Contact = 7;
    private const float MaxBend = 26;
    private const float ReturnPerSecond = 220;

    public required Node Wheel { get; init; }

    protected override void Update()
    {
        float sinceTouch = Angle.Wrap(-Wheel.LocalRotation + Contact / 2) % Spin.SlotDegrees;
        float pushed = sinceTouch < Contact ? sinceTouch / Contact * MaxBend : 0;
        Node.LocalRotation = Math.Max(pushed, Node.LocalRotation - ReturnPerSecond * Time.Delta);
    }
}

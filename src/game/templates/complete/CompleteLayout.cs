namespace Quorrel.Templates;

/// <summary>Makes room on the level-complete card for the rectangle ad and the multiplier, where they appear.</summary>
public sealed class CompleteLayout : Component
{
    public required RectNode Stand { get; init; }

    public required RectNode Prize { get; init; }

    protected override void OnEnable()
    {
        Stand.At(0, GameManager.Instance.Segment.HasMrec ? 230 : -60);
        Prize.At(0, CompletePopup.HasMultiplier ? 150 : 0).Scaled(CompletePopup.HasMultiplier ? 0.72f : 1);
    }
}

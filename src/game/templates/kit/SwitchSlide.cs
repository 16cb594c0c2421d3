namespace Quorrel.Templates;

/// <summary>Slides a switch's knob across and lights its track.</summary>
public sealed class SwitchSlide : Component
{
    private float position;

    public required Toggle Toggle { get; init; }

    public required Image Lit { get; init; }

    public required RectNode Knob { get; init; }

    /// <summary>Pixels from the middle to either end.</summary>
    public required float Travel { get; init; }

    private float Target => Toggle.IsOn ? 1 : 0;

    // Its screen sets the switch as it starts, which should not be seen to slide.
    protected override void Start() => position = Target;

    protected override void Update()
    {
        position = Math.Abs(Target - position) < 0.01f ? Target : float.Lerp(position, Target, 0.3f);
        Lit.Alpha = position;
        Knob.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, position), 0);
    }
}

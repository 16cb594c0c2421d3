namespace Quorrel.Screens;

/// <summary>Lets a picture that was drawn for 9:16 cover a screen of any shape.</summary>
public sealed class FullScreenFitter : Component
{
    private const float DrawnRatio = 0.5625f;
    private const float Overhang = 500;

    public required RectNode targetToFit;

    /// <param name="ratio">The screen's width over its height.</param>
    public void Fit(float ratio)
    {
        targetToFit.Require<Image>().PreserveAspect = true;
        (targetToFit.AnchorMin, targetToFit.AnchorMax) = (Vector2.Zero, Vector2.One);
        if (ratio == DrawnRatio)
            return;

        (float sideways, float upright) = ratio < DrawnRatio ? (-Overhang, 0f) : (0f, -Overhang);
        targetToFit.SetLeft(sideways);
        targetToFit.SetRight(sideways);
        targetToFit.SetTop(upright);
        targetToFit.SetBottom(upright);
    }

    protected override void Awake() => Fit(Screen.Size.X / Screen.Size.Y);
}

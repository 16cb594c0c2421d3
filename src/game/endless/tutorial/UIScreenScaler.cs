namespace Quorrel.Endless;

/// <summary>Centres its rectangle, and sizes it as a multiple of another.</summary>
public sealed class UIScreenScaler : Component
{
    public RectNode? refRect;
    public Vector2 scaler = Vector2.One;

    protected override void Start()
    {
        if (refRect is null || Node is not RectNode rect)
            return;

        rect.Pivot = rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = refRect.Size * scaler;
    }
}

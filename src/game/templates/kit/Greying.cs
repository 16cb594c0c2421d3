namespace Quorrel.Templates;

/// <summary>Greys a control's plate, and fades what is on it, while the control is not interactable.</summary>
public sealed class Greying : Component
{
    private static readonly Color Dull = Color.Hex(0xcfc8d2);

    private Sprite? colourful;
    private bool isGrey;

    public required Control Control { get; init; }

    public required Image Plate { get; init; }

    /// <summary>The plate's grey twin. Without one the plate is dulled.</summary>
    public Sprite? Grey { get; init; }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (isGrey != Control.Interactable)
            return;

        isGrey = !Control.Interactable;
        if (isGrey)
            colourful = Plate.Sprite;
        if (Grey is null)
            Plate.Color = (isGrey ? Dull : Color.White).WithAlpha(Plate.Alpha);
        else
            Plate.Sprite = isGrey ? Grey : colourful;

        foreach (Node piece in Plate.Node.Children)
            piece.GetOrAdd<CanvasGroup>().Alpha = isGrey ? 0.6f : 1;
    }
}

namespace Quorrel.Templates;

/// <summary>Keeps its rectangle on the edge of a picture that fills from the left, and out of sight at both ends.</summary>
public sealed class FillEdge : Component, IAnimated
{
    public required Image Filled { get; init; }

    void IAnimated.Animate()
    {
        Node.At((Filled.FillAmount - 0.5f) * Filled.Rect.Size.X, 0);
        Node.SetScale(Filled.FillAmount is > 0 and < 1 ? 1 : 0);
    }
}

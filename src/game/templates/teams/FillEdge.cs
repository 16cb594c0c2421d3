namespace Quorrel.Templates;

/// <summary>Rides on the edge of a picture that fills from the left, and vanishes at both ends.</summary>
public sealed class FillEdge : Component
{
    public required Image Filled { get; init; }

    protected override void OnEnable() => StartRoutine(Follow());

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            // After the tweens, or it would trail the edge by a frame.
            yield return Wait.EndOfFrame;
            Node.At((Filled.FillAmount - 0.5f) * Filled.Rect.Size.X, 0);
            Node.SetScale(Filled.FillAmount is > 0 and < 1 ? 1 : 0);
        }
    }
}

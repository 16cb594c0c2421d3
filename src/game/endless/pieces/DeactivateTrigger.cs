namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>A zone beyond the left edge that hides the pieces which have passed through it.</summary>
public sealed class DeactivateTrigger : Component
{
    public required string tagFiler;

    public event Action? onDeactivateAnObject;

    protected override void OnTriggerExit(Collider other)
    {
        // A revive winds pieces back out through the near side, and those are still needed.
        if (other.Node.Tag != tagFiler || other.Node.X > Node.X)
            return;

        other.Node.Hide();
        StartRoutine(AnnounceAtEndOfFrame());
    }

    private IEnumerator<Wait> AnnounceAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        onDeactivateAnObject?.Invoke();
    }
}

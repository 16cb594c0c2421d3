namespace Quorrel.Engine;

/// <summary>Fades a node together with all below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>A transparent group still takes touches.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, touches pass through the whole group.</summary>
    public bool TakesTouches { get; set; } = true;
}

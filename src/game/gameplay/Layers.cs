namespace Quorrel.Gameplay;

/// <summary>The layers that cameras, lights and zones tell apart.</summary>
public static class Layers
{
    public static LayerMask Default => LayerMask.Default;
    public static LayerMask UI => LayerMask.UI;
    public static LayerMask Player => LayerMask.Custom(0);
    public static LayerMask Gold => LayerMask.Custom(1);
}

namespace Quorrel.Gameplay;

/// <summary>A zone that only some colliders set off.</summary>
public abstract class Trigger : Component
{
    public LayerMask activatorLayers = Layers.Player;

    /// <summary>Asks <see cref="IsActivator"/> instead of looking at the layer.</summary>
    public bool explicitActivator;

    public Action? onEnter, onStay, onExit;

    public abstract bool IsActivator(Node other);

    public bool FilterActivator(Node other) =>
        explicitActivator ? IsActivator(other) : activatorLayers.Includes(other.Layer);
}

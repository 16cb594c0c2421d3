namespace Quorrel.Engine;

// The game overrides these as `protected`.
public abstract partial class Component
{
    /// <summary>Once, when its node is first active in the scene.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/> and after everything created with it is awake.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was awake.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two colliders met and neither is a trigger.</summary>
    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }
}

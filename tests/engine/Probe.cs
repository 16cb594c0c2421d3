/*
 * Records the engine's calls as the probe's name plus the hook, so a probe named "a" writes
 * "aAwake". Probes given the same list show the order of hooks across several components.
 */
namespace Quorrel.Tests.Engine;

/// <summary>Writes down the hooks that the engine calls on it.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action? WhenAwake { get; init; }

    public Action? WhenUpdated { get; init; }

    public Action? WhenEntered { get; set; }

    protected internal override void Awake()
    {
        Note("Awake");
        // Invoked after the note, so whatever the action sets off is listed behind this hook.
        WhenAwake?.Invoke();
    }

    protected internal override void OnEnable() => Note("Enable");

    protected internal override void Start() => Note("Start");

    /// <summary>
    /// Leaves no note of its own, as one per frame would swamp the list.
    /// </summary>
    protected internal override void Update() => WhenUpdated?.Invoke();

    protected internal override void OnDisable() => Note("Disable");

    protected internal override void OnDestroy() => Note("Destroy");

    protected internal override void OnTriggerEnter(Collider other)
    {
        Note("Enter");
        WhenEntered?.Invoke();
    }

    protected internal override void OnTriggerExit(Collider other) => Note("Exit");

    protected internal override void OnCollisionEnter(Collider other) => Note("Collide");

    private void Note(string hook) => calls.Add(name + hook);
}

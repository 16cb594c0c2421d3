namespace Quorrel.Engine;

/// <summary>A piece of behaviour on a node. The engine calls its hooks, and logs whatever they throw.</summary>
public abstract partial class Component
{
    private bool isAwake;
    private bool isWaking;
    private bool isRetired;

    public Node Node { get; internal set; } = null!;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once it or its node has been destroyed.</summary>
    public bool IsAlive => !isRetired && Node is not { IsAlive: false };

    internal bool HasStarted { get; set; }

    /// <summary>Takes this component off its node at once.</summary>
    public void DestroyComponent()
    {
        Retire();
        Node.Remove(this);
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Runs the hooks that are due. Each may change the state, which is therefore read afresh.</summary>
    internal void Synchronise()
    {
        if (!isAwake && IsOnStage())
        {
            isAwake = isWaking = true;
            Log.Guard(static component => component.Awake(), this);
            isWaking = false;
        }

        if (!IsOnStage())
            StopAllRoutines();

        bool shouldRun = Enabled && IsOnStage() && !isWaking;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Lifecycle.Join(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            App.Current.Lifecycle.Leave(this);
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void Retire()
    {
        if (isRetired)
            return;
        isRetired = true;
        Synchronise();
        if (isAwake)
            Log.Guard(static component => component.OnDestroy(), this);
    }

    private bool IsOnStage() => !isRetired && Node is { IsActiveInScene: true };
}

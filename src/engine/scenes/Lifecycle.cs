/*
 * Component.Synchronise calls Join just before OnEnable and Leave just before OnDisable. Join
 * queues a component for Start and, if its type overrides Update, enrols it for updates.
 * Destruction is put off through DestroyLater until FinishFrame, which first starts whatever is
 * still waiting.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorrel.Engine;

/// <summary>Starts, updates and destroys a launch's components, in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, bool> OverridesUpdate = new();

    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Action> destructions = new();
    private readonly Roster<Component> updating = new();

    public List<Component> Scratch { get; } = [];

    public void Join(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        if (NeedsUpdate(component))
            updating.Add(component);
        if (component is IAnimated animated)
            App.Current.Animations.Add(animated);
    }

    public void Leave(Component component)
    {
        if (NeedsUpdate(component))
            updating.Remove(component);
        if (component is IAnimated animated)
            App.Current.Animations.Remove(animated);
    }

    public void DestroyLater(Action destroy) => destructions.Enqueue(destroy);

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            // A component switched off and on before starting is queued twice, and HasStarted
            // keeps the second entry from starting it again. One that is off now is dropped, and
            // Join queues it again when it returns.
            if (component.IsRunning && !component.HasStarted)
            {
                // Set before the call, so a Start that throws is not repeated.
                component.HasStarted = true;
                Log.Guard(static component => component.Start(), component);
            }
        }
    }

    public void Update() => updating.ForEach(static component =>
    {
        if (component.HasStarted)
            component.Update();
    });

    /// <summary>What appeared during the frame starts before it is drawn, so nothing is seen half set up.</summary>
    public void FinishFrame()
    {
        StartNewComponents();
        // A destruction queued by another one still runs in this loop.
        while (destructions.TryDequeue(out Action? destroy))
            destroy();
    }

    /// <summary>
    /// Reflection finds the most derived Update; if Component itself declares it, there is no
    /// override to call. The answer is cached by type.
    /// </summary>
    private static bool NeedsUpdate(Component component) => OverridesUpdate.GetOrAdd(
        component.GetType(),
        static type => type
            .GetMethod(nameof(Component.Update), BindingFlags.Instance | BindingFlags.NonPublic, [])!
            .DeclaringType != typeof(Component));
}

namespace Quorrel.Engine;

public sealed partial class App
{
    internal FrameClock Clock { get; } = new();

    internal MainLoopContext MainLoop { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal ContactWorld Contacts { get; } = new();

    internal Roster<Routine> Routines { get; } = new();

    internal Roster<Tween> Tweens { get; } = new();

    internal Roster<IAnimated> Animations { get; } = new();

    internal Roster<ConeLight> Lights { get; } = new();

    internal Renderer Renderer { get; } = new();

    public void Step()
    {
        if (!IsRunning || IsSuspended)
            return;

        using AppScope scope = Enter();
        Clock.Tick();
        Scenes.FinishPendingLoad();
        Input.BeginFrame();
        Pointer.Route(Input);
        Lifecycle.StartNewComponents();
        Contacts.Step();
        Lifecycle.Update();
        Routines.ForEach(static routine => routine.Step());
        MainLoop.RunPosted();
        Tweens.ForEach(static tween => tween.Step());
        Animations.ForEach(static animation => animation.Animate());
        Lights.ForEach(static light => light.Cast());
        Routines.ForEach(static routine => routine.EndFrame());
        Lifecycle.FinishFrame();
        StepPlatform();

        if (quitRequested)
            Quit();
    }

    /// <summary>Runs <paramref name="action"/> on the main loop in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => MainLoop.Post(static state => ((Action)state!)(), action);
}

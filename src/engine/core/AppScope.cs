namespace Quorrel.Engine;

/// <summary>While it lasts, one launch is current and awaited tasks continue on that launch's main loop.</summary>
public readonly struct AppScope : IDisposable
{
    private readonly App? outerApp;
    private readonly SynchronizationContext? outerContext;

    internal AppScope(App app)
    {
        outerApp = App.CurrentOrNull;
        outerContext = SynchronizationContext.Current;
        App.CurrentOrNull = app;
        SynchronizationContext.SetSynchronizationContext(app.MainLoop);
    }

    public void Dispose()
    {
        App.CurrentOrNull = outerApp;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }
}

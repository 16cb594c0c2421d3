namespace Quorrel.Engine;

public sealed partial class App
{
    public DataFolder Data { get; }

    public PreferenceStore Preferences { get; }

    public Mixer Mixer { get; }

    internal WebSession Web { get; }

    private void StepPlatform()
    {
        Mixer.Advance(Time.Step);
        Preferences.Advance(Time.Step);
        while (Data.TryTakeWarning(out string? warning))
            Log.Warning(warning);
    }

    /// <summary>No frame may ever follow a suspension or a quit, so this is the last chance to save.</summary>
    private void SetPlatformAtRest(bool isAtRest)
    {
        Mixer.IsSuspended = isAtRest;
        Preferences.Flush();
    }

    private void DisposePlatform()
    {
        Mixer.IsSuspended = true;
        Web.Dispose();
        Data.Dispose();
    }
}

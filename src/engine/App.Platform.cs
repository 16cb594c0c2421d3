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
        LogDiskTrouble();
    }

    /// <summary>No frame may ever follow a suspension or a quit, so this is the last chance to save.</summary>
    private void SetPlatformAtRest(bool isAtRest)
    {
        Mixer.IsSuspended = isAtRest;
        Preferences.Flush();
        Data.RetryRefusedWrites();
    }

    private void DisposePlatform()
    {
        Mixer.IsSuspended = true;
        Web.Dispose();
        Data.WaitForWrites();
        LogDiskTrouble();
        Data.Dispose();
    }

    private void LogDiskTrouble()
    {
        while (Data.TryTakeWarning(out string? warning))
            Log.Warning(warning);
    }
}

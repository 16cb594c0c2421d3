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

        // Files that changed in this frame take the preferences of the same moment with them, so that a skin is never
        // saved without the coins it cost.
        if (Data.HasChanges)
            Preferences.Flush();
        Data.Advance(Time.Step);
        LogDiskTrouble();
    }

    /// <summary>No frame may ever follow a suspension or a quit, so this is the last chance to save.</summary>
    private void SetPlatformAtRest(bool isAtRest)
    {
        Mixer.IsSuspended = isAtRest;
        SaveAtRest();
    }

    /// <summary>Hands the disk every change so far, preferences and files together.</summary>
    private void SaveAtRest()
    {
        Preferences.Flush();
        Data.SaveChanges();
        LogDiskTrouble();
    }

    private void DisposePlatform()
    {
        Mixer.IsSuspended = true;
        Web.Dispose();

        // The game's window, if it has one, is gone by now. Here the quit waits for the disk to take what the last
        // frames saved, which is what the player earned in them, for as long as its writes and flushes last.
        Data.WaitForWrites();
        LogDiskTrouble();
        Data.Dispose();
    }

    private void LogDiskTrouble()
    {
        while (Data.TryTakeReport(out (LogLevel Level, string Message) report))
            Log.Write(report.Level, report.Message);
    }
}

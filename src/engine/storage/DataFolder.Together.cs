namespace Quorrel.Engine;

// What changed between two frames is handed to the disk as one change, on the writing thread.
public sealed partial class DataFolder
{
    private volatile bool hasChanges;

    // Taken on the main loop between frames, so that it never holds half of what a frame changed.
    private KeyValuePair<string, byte[]>[]? nextChange;

    /// <summary>Something has been written since the last save.</summary>
    public bool HasChanges => hasChanges;

    /// <summary>Hands the disk all that it does not have yet, refused before or new, as one change.</summary>
    public void SaveChanges()
    {
        if (isKeptAsItIs || (!hasChanges && !isRefusing))
            return;
        hasChanges = false;

        // A save that is still waiting to start takes the newest content instead: a slow disk skips straight to it.
        if (Interlocked.Exchange(ref nextChange, [.. unsaved]) is null)
            Queue(DiskChange.JournalName, SaveTogether);
    }

    private void SaveTogether()
    {
        KeyValuePair<string, byte[]>[]? change = Interlocked.Exchange(ref nextChange, null);
        if (change is null || !HoldsTheFolder())
            return;

        try
        {
            if (change.Length > 0)
                disk.Make(change);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            isRefusing = true;
            return;
        }

        // What was written again meanwhile stays for the next save.
        foreach (KeyValuePair<string, byte[]> saved in change)
        {
            onDisk[saved.Key] = saved.Value;
            unsaved.TryRemove(saved);
        }

        if (isRefusing)
        {
            isRefusing = false;
            toldRefusals.Clear();
            reports.Enqueue((LogLevel.Info, $"Saving in {Path} works again."));
        }
    }

    /// <summary>
    /// A change that a kill cut off after it was made is read as made, and saved at the next chance. What other writes
    /// that were cut off left behind is cleared, while the lock is held.
    /// </summary>
    private void TakeUpInterruptedSave()
    {
        try
        {
            foreach ((string name, byte[] bytes) in disk.Interrupted())
                unsaved[name] = bytes;
            if (instanceLock is not null)
                disk.ClearLeftovers(unsaved.Keys);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
        }

        hasChanges = !unsaved.IsEmpty;
    }
}

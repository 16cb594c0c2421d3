using System.Text;

namespace Quorrel.Engine;

// The changes of one moment reach the disk together or not at all: coins spent on a skin are never saved without it.
// Each is written beside its file first; then a journal that names them all is renamed into place, and from that
// moment the change counts as made, however far the renames after it got.
public sealed partial class DataFolder
{
    private const string JournalName = ".saving";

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
            Post(JournalName, SaveTogether);
    }

    private void SaveTogether()
    {
        KeyValuePair<string, byte[]>[]? change = Interlocked.Exchange(ref nextChange, null);
        if (change is not { Length: > 0 })
            return;

        try
        {
            files.CreateDirectory(Path);
            FinishJournal();
            foreach ((string name, byte[] bytes) in change)
                Telling(name, () => files.Write(PathOf(name) + ".tmp", bytes));
            if (change.Length > 1)
                Telling(JournalName, () => WriteJournal([.. change.Select(file => file.Key)]));
            foreach ((string name, _) in change)
                Telling(name, () => files.Move(PathOf(name) + ".tmp", PathOf(name)));
            if (change.Length > 1)
                Telling(JournalName, () => files.Delete(PathOf(JournalName)));
            foreach ((string name, byte[] bytes) in change)
                Telling(name, () => Replace(PathOf(name) + GoodSuffix, bytes));
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            isRefusing = true;
            return;
        }

        // What was written again meanwhile stays for the next save.
        foreach (KeyValuePair<string, byte[]> saved in change)
            unsaved.TryRemove(saved);
        if (isRefusing)
        {
            isRefusing = false;
            toldRefusals.Clear();
            reports.Enqueue((LogLevel.Info, $"Saving in {Path} works again."));
        }
    }

    /// <summary>Throws on, after telling of it, what the disk refused.</summary>
    private void Telling(string name, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            ReportRefusal(name, e);
            throw;
        }
    }

    private void Replace(string path, byte[] bytes)
    {
        files.Write(path + ".tmp", bytes);
        files.Move(path + ".tmp", path);
    }

    private void WriteJournal(string[] names) =>
        Replace(PathOf(JournalName), Encoding.UTF8.GetBytes(Json.Write(names)));

    // The files that a journal names are renamed in before anything else is written beside them.
    private void FinishJournal()
    {
        string journal = PathOf(JournalName);
        if (!files.Exists(journal))
            return;
        foreach (string name in JournalNames())
        {
            string path = PathOf(name);
            if (files.Exists(path + ".tmp"))
                Telling(name, () => files.Move(path + ".tmp", path));
        }

        Telling(JournalName, () => files.Delete(journal));
    }

    /// <summary>A change that a kill cut off after it was made is read as made, and saved at the next chance.</summary>
    private void TakeUpInterruptedSave()
    {
        try
        {
            foreach (string name in JournalNames())
            {
                string path = PathOf(name) + ".tmp";
                if (files.Exists(path))
                    unsaved[name] = files.Read(path);
            }
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            ReportRefusal(JournalName, e);
            return;
        }

        hasChanges = !unsaved.IsEmpty;
    }

    private string[] JournalNames()
    {
        string journal = PathOf(JournalName);
        if (!files.Exists(journal))
            return [];
        try
        {
            return [.. Json.Read<List<string>>(Encoding.UTF8.GetString(files.Read(journal))).Where(IsPlainName)];
        }
        catch (Exception e) when (!IsDiskFailure(e) && e is not OutOfMemoryException)
        {
            // Only damage from outside makes a journal unreadable, since it is renamed into place whole.
            return [];
        }
    }
}

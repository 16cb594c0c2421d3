using System.Globalization;
using System.Text;

namespace Quorrel.Engine;

/// <summary>
/// Makes the files of one moment new on the disk together, so that they are all old or all new even after a kill or a
/// power cut: coins spent on a skin are never saved without it.
/// </summary>
/// <remarks>
/// Each file is written beside its place first. A change of two files or more is then named in a journal, which is
/// renamed into place whole: from that moment the change counts as made, and whoever finds the journal finishes it.
/// The renames and the good copies follow while the journal still stands. A change of one file needs no journal, since
/// its rename is one indivisible step. The folder is flushed wherever a power cut could otherwise keep a later name
/// without an earlier one.
/// </remarks>
internal sealed class DiskChange(
    IFileSystem files,
    string folder,
    Action<string, Exception> refused,
    Action<string> damaged)
{
    public const string JournalName = ".saving";
    public const string GoodSuffix = ".good";
    public const string BadSuffix = ".bad";
    private const string BesideSuffix = ".tmp";

    // The folder's own files begin with a dot, and these stand beside a saved file.
    private static readonly string[] Suffixes = [BesideSuffix, GoodSuffix, BadSuffix, ".old"];

    /// <summary>Whether the game saves a file of this name: a plain one, and none of the folder's own.</summary>
    public static bool IsSavedName(string name) => DataFolder.IsPlainName(name) && name[0] != '.'
        && !Suffixes.Any(suffix => name.EndsWith(suffix, StringComparison.Ordinal));

    /// <summary>Puts the files in place with their good copies.</summary>
    /// <exception cref="IOException">The disk refused, as has been told.</exception>
    /// <exception cref="UnauthorizedAccessException">The disk refused, as has been told.</exception>
    public void Make(IReadOnlyList<KeyValuePair<string, byte[]>> change)
    {
        Telling(change[0].Key, () => files.CreateDirectory(folder));
        Finish();
        foreach ((string name, byte[] bytes) in change)
            Write(name, Beside(name), bytes);

        // The journal may count only once the files beside are lasting, and the renames may follow only once it is.
        bool isJournalled = change.Count > 1;
        if (isJournalled)
        {
            byte[] names = Encoding.UTF8.GetBytes(Json.Write(change.Select(file => file.Key).ToArray()));
            Write(JournalName, Beside(JournalName), names);
            Telling(JournalName, () => files.FlushFolder(folder));
            Move(JournalName, Beside(JournalName), PathOf(JournalName));
            Telling(JournalName, () => files.FlushFolder(folder));
        }

        foreach ((string name, _) in change)
            Move(name, Beside(name), PathOf(name));
        foreach ((string name, byte[] bytes) in change)
            Replace(name, PathOf(name) + GoodSuffix, bytes);
        Telling(isJournalled ? JournalName : change[0].Key, () => files.FlushFolder(folder));
        if (isJournalled)
            Forget();
    }

    /// <summary>
    /// What a change that was cut off after it counted holds, file by file, as far as it reads. Nothing is written: the
    /// change is finished by the next one.
    /// </summary>
    public Dictionary<string, byte[]> Interrupted()
    {
        Dictionary<string, byte[]> change = [];
        foreach (string name in Named(keepsDamageAside: false))
        {
            string beside = Beside(name);
            if (TryRead(files.Exists(beside) ? beside : PathOf(name)) is { } bytes)
                change[name] = bytes;
        }

        return change;
    }

    /// <summary>
    /// Where a damaged copy of the file at the path is kept: NAME.bad, or else the first of NAME.2.bad, NAME.3.bad and
    /// so on at which nothing stands, so that no later damage replaces what an earlier one kept.
    /// </summary>
    /// <param name="taken">A name that is spoken for already, though nothing stands there yet.</param>
    public string KeptPath(string path, string? taken = null)
    {
        HashSet<string> standing = [.. files.Names(folder)];
        return KeptPath(path, kept => kept == taken || standing.Contains(Path.GetFileName(kept)));
    }

    /// <inheritdoc cref="KeptPath(string, string?)"/>
    /// <param name="stands">Whether anything stands at a path.</param>
    public static string KeptPath(string path, Func<string, bool> stands)
    {
        string kept = path + BadSuffix;
        for (int number = 2; stands(kept); number++)
            kept = string.Create(CultureInfo.InvariantCulture, $"{path}.{number}{BadSuffix}");
        return kept;
    }

    /// <summary>
    /// Removes what writes that were cut off left beside their files, but for those of the change that still counts.
    /// </summary>
    public void ClearLeftovers(IEnumerable<string> interrupted)
    {
        HashSet<string> needed = [.. interrupted.Select(name => name + BesideSuffix)];
        foreach (string name in files.Names(folder))
        {
            if (name.EndsWith(BesideSuffix, StringComparison.Ordinal) && !needed.Contains(name))
                Making(name, PathOf(name), () => files.Delete(PathOf(name)));
        }
    }

    /// <summary>Makes a new file at the path through a file beside it, so that it is never there in part.</summary>
    public void Replace(string name, string path, byte[] bytes)
    {
        Write(name, path + BesideSuffix, bytes);
        Move(name, path + BesideSuffix, path);
    }

    /// <summary>Renames a file; whatever stands at the new name and is not a file is kept aside.</summary>
    public void Move(string name, string from, string to) => Making(name, to, () => files.Move(from, to));

    /// <summary>Runs one file operation; what the disk refuses is told, and thrown on.</summary>
    public void Telling(string name, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception e) when (DataFolder.IsDiskFailure(e))
        {
            refused(name, e);
            throw;
        }
    }

    /// <summary>
    /// Runs one file operation that makes something at the path. Should anything that is not a file of the game's
    /// stand in its way, that is kept aside, told, and the operation tried once more. What the disk refuses is told,
    /// and thrown on.
    /// </summary>
    public void Making(string name, string path, Action operation) => Telling(name, () =>
    {
        try
        {
            operation();
            return;
        }
        catch (Exception e) when (DataFolder.IsDiskFailure(e))
        {
            if (!SetAside(path))
                throw;
        }

        operation();
    });

    /// <summary>Moves what is not a file of the game's out of the way of the path, and tells of it.</summary>
    public bool SetAside(string path)
    {
        if (files.SetAside(path) is not { } aside)
            return false;
        damaged($"\"{Path.GetFileName(path)}\" was not a file of the game's, and was kept as "
            + $"\"{Path.GetFileName(aside)}\".");
        return true;
    }

    // A change that was cut off is finished before anything is written beside its files again.
    private void Finish()
    {
        string journal = PathOf(JournalName);
        if (!files.Exists(journal))
            return;
        string[] names = Named(keepsDamageAside: true);
        foreach (string name in names)
        {
            if (files.Exists(Beside(name)))
                Move(name, Beside(name), PathOf(name));
        }

        foreach (string name in names)
        {
            if (TryRead(PathOf(name)) is { } bytes)
                Replace(name, PathOf(name) + GoodSuffix, bytes);
        }

        Telling(JournalName, () => files.FlushFolder(folder));
        Forget();
    }

    // A journal that came back after a power cut would take up the files that a later change writes beside.
    private void Forget()
    {
        Telling(JournalName, () => files.Delete(PathOf(JournalName)));
        Telling(JournalName, () => files.FlushFolder(folder));
    }

    // Only damage from outside makes a journal unreadable, since it is renamed into place whole. It is kept as
    // .saving.bad, out of the way, like any other damaged file; one that names anything but saved files is too.
    private string[] Named(bool keepsDamageAside)
    {
        string journal = PathOf(JournalName);
        if (!files.Exists(journal))
            return [];
        try
        {
            byte[] json = DataFolder.WithoutByteOrderMark(files.Read(journal));
            string[] names = [.. Json.Read<List<string>>(Encoding.UTF8.GetString(json))];
            if (names.All(IsSavedName))
                return names;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
        }

        if (keepsDamageAside)
        {
            string kept = KeptPath(journal);
            Move(JournalName, journal, kept);
            damaged($"\"{JournalName}\" is damaged and was kept as \"{Path.GetFileName(kept)}\".");
        }

        return [];
    }

    private byte[]? TryRead(string path)
    {
        try
        {
            return files.Exists(path) ? files.Read(path) : null;
        }
        catch (Exception e) when (DataFolder.IsDiskFailure(e))
        {
            return null;
        }
    }

    private void Write(string name, string path, byte[] bytes) =>
        Making(name, path, () => files.Write(path, bytes));

    private string Beside(string name) => PathOf(name) + BesideSuffix;

    private string PathOf(string name) => Path.Join(folder, name);
}

using System.Text.Json;

namespace Quorrel.Engine;

/// <summary>Small values by key, kept in one file that follows every change within a second.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private const float WriteDelay = 0.5f;

    private readonly DataFolder folder;
    private readonly Dictionary<string, Preference> values;
    private float? unsavedFor;

    /// <param name="numbers">The keys whose values must be numbers, or texts that plainly are.</param>
    /// <param name="counts">The keys whose values must be such numbers, whole and within an int's range.</param>
    public PreferenceStore(DataFolder folder, IReadOnlySet<string>? numbers = null, IReadOnlySet<string>? counts = null)
    {
        this.folder = folder;

        // Each copy of the file as far as it could be read, in the order in which they were tried.
        List<PreferenceCopy> copies = [];
        Dictionary<string, Preference> mended = [];
        values = folder.TryLoad(FileName, ParseWhole, out Dictionary<string, Preference> whole, MendCopies)
            ? whole
            : mended;

        Dictionary<string, Preference> ParseWhole(byte[] json)
        {
            PreferenceCopy copy = Preference.ParseEach(json, numbers, counts);
            copies.Add(copy);
            return copy.Damaged is [string key, ..]
                ? throw new JsonException($"\"{key}\" holds a value that it cannot hold.")
                : copy.Values;
        }

        string MendCopies()
        {
            (mended, string afresh) = Mend(copies);
            return afresh;
        }
    }

    public bool IsSaved => unsavedFor is null;

    /// <summary>
    /// One text as the folder at <paramref name="path"/> holds it, read while another launch may be using the folder:
    /// nothing is locked, moved or written. Null when there is no such text to be read.
    /// </summary>
    public static string? PeekText(IFileSystem files, string path, string key)
    {
        string file = System.IO.Path.Join(path, FileName);
        foreach (string copy in (string[])[file, file + DataFolder.GoodSuffix])
        {
            try
            {
                if (files.Exists(copy))
                {
                    byte[] json = DataFolder.WithoutByteOrderMark(files.Read(copy));
                    return Preference.ParseEach(json).Values.GetValueOrDefault(key).Text;
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A damaged file gives way to its last good copy, as when the folder is loaded.
            }
        }
        return null;
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, whatever its kind.</summary>
    public Preference? Find(string key) => values.TryGetValue(key, out Preference value) ? value : default(Preference?);

    public int GetInt(string key, int fallback = 0) => Number(key) is { } number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Number(key) is { } number ? (float)number : fallback;

    public bool GetBool(string key, bool fallback = false) => Number(key) is { } number ? number != 0 : fallback;

    public string GetString(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public void Set(string key, Preference value)
    {
        if (Find(key) == value)
            return;
        values[key] = value;
        unsavedFor ??= 0;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            unsavedFor ??= 0;
    }

    public void DeleteAll()
    {
        values.Clear();
        unsavedFor ??= 0;
    }

    /// <summary>Hands every change so far to the disk.</summary>
    public void Flush()
    {
        if (unsavedFor is null)
            return;
        unsavedFor = null;
        folder.Write(FileName, Preference.WriteAll(values));
    }

    /// <summary>Lets real time pass. The short delay makes one write of a burst of changes.</summary>
    public void Advance(float seconds)
    {
        unsavedFor += seconds;
        if (unsavedFor >= WriteDelay)
            Flush();
    }

    private double? Number(string key) => Find(key)?.AsNumber();

    /// <summary>
    /// When no copy could be read whole, one bad value costs only itself: the first copy that parses is kept, and a
    /// value that it cannot hold comes from a later copy, or else starts afresh. Keys that it lacks stay away, since
    /// they were deleted. Also says what became of the preferences.
    /// </summary>
    private (Dictionary<string, Preference> Values, string Afresh) Mend(List<PreferenceCopy> copies)
    {
        if (copies is not [var first, .. var others])
            return ([], "it starts afresh");

        Dictionary<string, Preference> mended = new(first.Values);
        List<string> lost = [];
        foreach (string key in first.Damaged.Distinct())
        {
            if (others.Find(copy => copy.Values.ContainsKey(key)) is { } other)
                mended[key] = other.Values[key];
            else
                lost.Add(key);
        }

        folder.Write(FileName, Preference.WriteAll(mended));
        string[] named = [.. lost.Select(key => $"\"{key}\"")];
        return (mended, named switch
        {
            [] => "all that could be read is kept",
            [string one] => $"all that could be read is kept, and {one} starts afresh",
            [.. var all, string last] => $"all that could be read is kept, and {string.Join(", ", all)} and {last} "
                + "start afresh",
        });
    }
}

/*
 * Splits a line into a position, a kind, names and fields, and hands them out to the reader of
 * that kind. Names leave a queue in order and fields leave a dictionary as they are asked for, so
 * what remains at the end was never wanted. ExpectEnd must therefore come after all other reads.
 */
using System.Globalization;

namespace Quorrel.Templates;

/// <summary>
/// One line of a level file: a position, a kind, perhaps a name, and fields. Whatever is left unread is an error.
/// </summary>
internal sealed class LevelLine
{
    private readonly string path;
    private readonly int number;
    private readonly Queue<string> names = new();
    private readonly Dictionary<string, string> fields = [];
    private readonly List<string> knownFields = [];

    /// <param name="previousX">What a position that begins with a plus counts from.</param>
    public LevelLine(string path, int number, string[] words, float previousX)
    {
        (this.path, this.number) = (path, number);
        // Set before the position is parsed, so that Error can name the kind; until then it is
        // null and left out.
        Kind = words.Length > 1 ? words[1] : throw Error("a line is a position followed by what is there");
        // The range holds for the number as written, before the sum: "+3" after a line at 20 gives
        // 23.
        X = Parse("position", words[0], 0, 1000) + (words[0][0] == '+' ? previousX : 0);

        foreach (string word in words[2..])
        {
            // Only the first equals sign splits, so a value may contain others.
            if (word.Split('=', 2) is not [string field, string value])
                names.Enqueue(word);
            else if (!fields.TryAdd(field, value))
                throw Error($"{field} is given twice");
        }
    }

    public float X { get; }
    public string Kind { get; }

    public string Name(string what) => names.TryDequeue(out string? name) ? name : throw Error($"{what} is missing");

    /// <summary>
    /// The range is checked for a written value but not for the fallback.
    /// </summary>
    public float Number(string field, float fallback, float min = 0, float max = 60) =>
        Take(field) is { } text ? Parse(field, text, min, max) : fallback;

    /// <summary>
    /// Only the lower-case names pass, which also keeps out numbers such as "1" that Enum.Parse
    /// would accept.
    /// </summary>
    public T Choice<T>(string field, T fallback) where T : struct, Enum
    {
        string[] choices = [.. Enum.GetNames<T>().Select(name => name.ToLowerInvariant())];
        return Take(field) switch
        {
            null => fallback,
            string text when choices.Contains(text) => Enum.Parse<T>(text, ignoreCase: true),
            string text => throw Error($"{field} is \"{text}\", but must be {string.Join(" or ", choices)}"),
        };
    }

    public void ExpectEnd()
    {
        string known = string.Join(", ", knownFields.DefaultIfEmpty("none"));
        if (names.Concat(fields.Keys).FirstOrDefault() is { } word)
            throw Error($"\"{word}\" is unknown; the fields are: {known}");
    }

    public LevelException Error(string problem) => new(path, number, Kind is null ? problem : $"{Kind}: {problem}");

    /// <summary>
    /// Noted even when absent, so that ExpectEnd can list it. A second request for the same field
    /// finds nothing and gets the fallback.
    /// </summary>
    private string? Take(string field)
    {
        knownFields.Add(field);
        return fields.Remove(field, out string? text) ? text : null;
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine. NaN parses but fails
    /// the comparisons, so it is rejected too.
    /// </summary>
    private float Parse(string field, string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && value >= min && value <= max
            ? value
            : throw Error($"{field} is \"{text}\", but must be a number from {min.ToText()} to {max.ToText()}");
}

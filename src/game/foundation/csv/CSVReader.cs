/*
 * Turns separated text into rows keyed by header, or into one list of cells per header. The Read
 * overloads and ReadSpecialSplit go through ReadRows, differing in the separator and in how a
 * header becomes a key; ReadPro builds its columns itself. Both routes cut the text with Split,
 * match cells to headers by position with Paired and tidy cells with Clean.
 */
using System.Text.RegularExpressions;

namespace Quorrel.Foundation;

/// <summary>An authored text file.</summary>
public sealed record TextAsset(string text);

/// <summary>Splits a text at every line break and comma. It knows no quoting: a cell writes "|" for a comma.</summary>
public static class CSVReader
{
    private const string SPLIT_RE = ",";
    /// <summary>
    /// The two-character breaks come first, or "\r\n" would count as two breaks with an empty line
    /// between them.
    /// </summary>
    private const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";
    private const char TRIM_CHARS = '"';
    private const string comma = "|";

    public static List<Dictionary<string, string>> Read(TextAsset data) =>
        ReadRows(data.text, SPLIT_RE, header => header);

    public static List<Dictionary<string, string>> Read(string content, bool lowerCaseKey) =>
        ReadSpecialSplit(content, lowerCaseKey, SPLIT_RE);

    /// <summary>
    /// keySplit is a regular expression, so a separator with a special meaning there, such as ".",
    /// must come escaped.
    /// </summary>
    public static List<Dictionary<string, string>> ReadSpecialSplit(
        string content, bool lowerCaseKey, string keySplit) =>
        ReadRows(content, keySplit, header => (lowerCaseKey ? header.ToLowerInvariant() : header).Trim(' '));

    public static Dictionary<string, List<string>> ReadPro(string file) =>
        ReadPro(Resources.Load<TextAsset>(file) ?? throw new FileNotFoundException($"There is no text {file}."));

    /// <summary>The cells of each column, by its header.</summary>
    public static Dictionary<string, List<string>> ReadPro(TextAsset data)
    {
        if (Split(data.text, SPLIT_RE) is not [string[] headers, _, ..] lines)
            return [];

        Dictionary<string, List<string>> columns = headers
            .Where(header => header != "")
            .Distinct()
            .ToDictionary(header => header, _ => new List<string>());
        foreach ((string header, string cell) in lines[1..].SelectMany(cells => Paired(headers, cells)))
            columns[header].Add(Clean(cell));
        return columns;
    }

    private static List<Dictionary<string, string>> ReadRows(
        string content, string cellPattern, Func<string, string> toKey)
    {
        string[][] lines = Split(content, cellPattern);
        var rows = new List<Dictionary<string, string>>();
        // A line such as ",," has nothing but empty cells and gives no row.
        foreach (string[] cells in lines.Skip(1).Where(cells => cells.Any(cell => cell != "")))
        {
            rows.Add([]);
            foreach ((string header, string cell) in Paired(lines[0], cells))
                rows[^1][toKey(header)] = Clean(cell);
        }

        return rows;
    }

    /// <summary>
    /// The headers set the width: a short line is filled up with "", and cells beyond the last
    /// header are dropped.
    /// </summary>
    private static IEnumerable<(string Header, string Cell)> Paired(string[] headers, string[] cells) =>
        headers.Select((header, column) => (header, cells.Cell(column)));

    private static string[][] Split(string content, string cellPattern) =>
        [.. Regex.Split(content, LINE_SPLIT_RE).Select(line => Regex.Split(line, cellPattern))];

    /// <summary>
    /// Runs after the split, so the commas it restores cut nothing: "a|b" in quotes becomes a,b.
    /// </summary>
    private static string Clean(string cell) => cell.Trim(TRIM_CHARS).Replace(comma, ",");
}

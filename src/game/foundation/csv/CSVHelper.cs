using System.Globalization;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Quorrel.Foundation;

/// <summary>Groups rows by a column of tags. An untagged row stays with the one above.</summary>
public sealed class CSVHelper : Component
{
    public const int NUMBER_RESOURCE_MAX = 20;

    /// <summary>A group ends where the tag changes.</summary>
    public static List<List<Row>> GetListGroupCSV(List<Row> csvData, string tagSeparator)
    {
        string? current = null;
        List<List<Row>> groups = Group(csvData, tagSeparator, tag =>
        {
            bool isNew = current is not null && tag != current;
            current = tag;
            return isNew;
        });

        if (current is null)
            Log.Warning("Load Group csv count = 0");
        return groups;
    }

    /// <summary>A group ends at every number that differs from the very first.</summary>
    public static List<List<Row>> getListGroupCSV(List<Row> csvData, string tagSeparator)
    {
        int? first = null;
        List<List<Row>> groups = Group(csvData, tagSeparator, tag =>
        {
            first ??= ToInt(tag);
            return ToInt(tag) != first;
        });

        return first is not null ? groups : throw new InvalidDataException("result must not null");
    }

    /// <summary>The 7 of "level_7_hard".</summary>
    public static int GetIdFromFileName(string filename) => ToInt(filename.Split('_')[1]);

    private static List<List<Row>> Group(List<Row> rows, string column, Func<string, bool> startsGroup)
    {
        List<List<Row>> groups = [[]];
        foreach (Row row in rows)
        {
            if (row.TryGetValue(column, out string? tag) && !string.IsNullOrWhiteSpace(tag) && startsGroup(tag))
                groups.Add([]);
            groups[^1].Add(row);
        }

        return groups;
    }

    private static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

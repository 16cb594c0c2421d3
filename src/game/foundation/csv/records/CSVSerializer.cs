/*
 * Builds records by reflection from rows of cells. ParseCSV borrows the tokenizer behind
 * CsvReader, CreateArray maps the header to columns, and Create makes one record per later row,
 * passing each matching cell through SetValue to CsvCells. CreateIdValue instead fills a single
 * record from name and value rows.
 */
using System.Reflection;

namespace Quorrel.Foundation;

/// <summary>The simpler deserialiser: every row is one record, whose public fields the header names.</summary>
public static class CSVSerializer
{
    public static List<string[]> ParseCSV(string text, char separator = ',') => CsvReader.ParseCsv(text, separator);

    /// <summary>A header also matches without its capitals and punctuation: "Skin Id" fills skinid.</summary>
    public static Array CreateArray(Type type, List<string[]> rows)
    {
        var table = new Dictionary<string, int>();
        foreach ((int column, string header) in rows[0].Index())
        {
            // Add throws on a repeated header. TryAdd is needed below because a header such as
            // "id" is already its own simple form.
            table.Add(header, column);
            table.TryAdd(string.Concat(header.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant(), column);
        }

        return CsvCells.ArrayOf(type, rows.Skip(1).Select(row => Create(row, table, type)));
    }

    public static object Create(string[] cols, Dictionary<string, int> table, Type type)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in FieldsOf(type))
        {
            // A field that no header names keeps the value its constructor gave it.
            if (table.TryGetValue(field.Name, out int column))
                SetValue(record, field, cols.Cell(column));
        }

        return record;
    }

    /// <summary>
    /// An array field splits its one cell at commas, so "1,2,3" fills an int[] with three elements.
    /// </summary>
    public static void SetValue(object v, FieldInfo fieldinfo, string? value) =>
        CsvCells.Set(v, fieldinfo, value, [',']);

    public static object CreateIdValue(Type type, List<string[]> rows, int id_col = 0, int val_col = 1) =>
        CsvCells.FromPairs(type, FieldsOf(type), rows, id_col, val_col, SetValue);

    private static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public);
}

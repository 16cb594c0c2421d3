/*
 * Turns a CSV file into typed records, each tied to its line. The header must match the public
 * fields of the record type both ways before any row is read. Each line is then split and
 * deserialised on its own, and the first fault throws, so a caller gets the complete list or none.
 */
namespace Quorrel.Bake;

/// <summary>One record of a CSV file, which knows where it came from.</summary>
public sealed record CsvRow<T>(T Value, Asset File, int Line);

/// <summary>Reads a CSV file line by line, so that a fault can name its line.</summary>
public static class CsvRows
{
    public static List<CsvRow<T>> Read<T>(Asset file) where T : new()
    {
        string[] lines = file.Text.ReplaceLineEndings("\n").Split('\n');
        string[] header = Cells(lines[0], 1);
        RequireColumns<T>(header);

        List<CsvRow<T>> rows = [];
        for (int line = 2; line <= lines.Length; line++)
        {
            // A line without cells is skipped but still counted, so the numbers match what an
            // editor shows.
            string[] cells = Cells(lines[line - 1], line);
            if (cells.Length > 0)
                rows.Add(new CsvRow<T>(Record<T>(header, cells, line), file, line));
        }

        return rows;
    }

    private static string[] Cells(string text, int line)
    {
        // Escaped quotes are dropped before counting, so "say \"hi\"" leaves two and passes, while
        // a cell that runs on to the next line leaves an odd number and faults.
        if (text.Replace("\\\"", "").Count('"') % 2 != 0)
            throw new AssetException(@"A quote is left open. Write a line break as \n.", line);
        return CsvReader.ParseCsv(text, ',').FirstOrDefault() ?? [];
    }

    /// <summary>The reader passes over a column that it does not know, which would hide a misspelling.</summary>
    private static void RequireColumns<T>(string[] header)
    {
        List<string> fields = [.. typeof(T).GetFields().Select(field => field.Name)];
        List<string> columns = [.. header.Select(CsvReader.ConvertSnakeCaseToCamelCase)];
        if (columns.Except(fields).FirstOrDefault() is { } unknown)
            throw new AssetException($"The column {header[columns.IndexOf(unknown)]} is not known.");
        if (fields.Except(columns).FirstOrDefault() is { } missing)
            throw new AssetException($"There is no column for {missing}.");
    }

    private static T Record<T>(string[] header, string[] cells, int line) where T : new()
    {
        if (cells.Length > header.Length)
            throw new AssetException("There are more cells than columns. Quote a text that has a comma.", line);
        // The first column serves as the row's key and may not be empty. The caller passes on rows
        // with at least one cell, so the index holds.
        if (cells[0] == "")
            throw new AssetException($"The {header[0]} is missing.", line);

        try
        {
            // The header and this one row make a table of their own, whose single record is taken;
            // a conversion error therefore belongs to this line.
            return CsvReader.Deserialize<T>([header, cells])[0];
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw new AssetException(error.Message, line);
        }
    }
}

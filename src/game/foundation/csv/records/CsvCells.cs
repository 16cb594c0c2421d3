using System.Globalization;
using System.Reflection;

namespace Orvell.CsvTools;

/// <summary>What the two deserialisers share: turning cells into the values of fields.</summary>
internal static class CsvCells
{
    /// <summary>A short row ends in empty cells.</summary>
    public static string Cell(this string[] row, int column) => column < row.Length ? row[column] : "";

    /// <summary>An empty cell leaves the field as it is.</summary>
    public static void Set(object record, FieldInfo field, string? cell, char[] listSeparators)
    {
        if (string.IsNullOrEmpty(cell))
            return;

        field.SetValue(record, field.FieldType.GetElementType() is { } element
            ? ArrayOf(element, cell.Split(listSeparators).Select(part => Convert(part, element)))
            : Convert(cell, field.FieldType));
    }

    public static Array ArrayOf(Type element, IEnumerable<object> items)
    {
        object[] source = [.. items];
        var array = Array.CreateInstance(element, source.Length);
        Array.Copy(source, array, source.Length);
        return array;
    }

    /// <summary>Fills a record from rows that each hold the name of a field and its value.</summary>
    public static object FromPairs(
        Type type, FieldInfo[] fields, List<string[]> rows, int idCol, int valCol,
        Action<object, FieldInfo, string> set)
    {
        Dictionary<string, string[]> rowsByName = rows.Skip(1)
            .Where(row => row.Cell(idCol) != "")
            .ToDictionary(row => row[idCol].TrimEnd(' '));
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in fields)
        {
            if (rowsByName.TryGetValue(field.Name, out string[]? row))
                set(record, field, row.Cell(valCol));
            else
                Log.Info("Miss " + field.Name);
        }

        return record;
    }

    private static object Convert(string cell, Type type)
    {
        if (type.IsEnum)
            return Enum.Parse(type, cell);

        // Converting a real number rounds it, where converting its text would fail.
        bool isWhole = type == typeof(int) || type == typeof(long) || type == typeof(short);
        object value = isWhole && cell.Contains('.') ? float.Parse(cell, CultureInfo.InvariantCulture) : cell;
        return System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }
}

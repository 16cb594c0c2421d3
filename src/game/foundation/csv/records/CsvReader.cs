/*
 * Builds records by reflection from a table in which nested arrays of records spread over several
 * rows. CreateArray turns the header into a map from field name to column, then CreateElements
 * finds the rows that start a record and calls Create for each. Create fills simple fields from
 * its own row and calls CreateElements again for arrays of records, so the two recurse down the
 * nesting. DeserializeIdValue takes another path and fills one record from name and value rows.
 */
using System.Reflection;

namespace Orvell.CsvTools;

/// <summary>Fills records, and the arrays of records in them, from a table with a snake_case header.</summary>
public static class CsvReader
{
    public static List<string[]> ParseCsv(string text, char separator = ',') =>
        new CsvTokenizer(text, separator).ReadAll();

    public static T[] Deserialize<T>(string text, char separator = ',') => Deserialize<T>(ParseCsv(text, separator));

    public static T[] Deserialize<T>(List<string[]> rows) => (T[])CreateArray(typeof(T), rows);

    public static T DeserializeIdValue<T>(string text, int id_col = 0, int value_col = 1) =>
        DeserializeIdValue<T>(ParseCsv(text), id_col, value_col);

    public static T DeserializeIdValue<T>(List<string[]> rows, int id_col = 0, int value_col = 1) =>
        (T)CreateIdValue(typeof(T), rows, id_col, value_col);

    public static Array CreateArray(Type type, List<string[]> rows)
    {
        var table = new Dictionary<string, int>();
        foreach ((int column, string key) in rows[0].Index())
        {
            // Capitals are refused because field names are derived from the underscores: skin_id
            // fills skinId, while a header skinId throws.
            if (!IsValidKeyFormat(key))
                throw new InvalidDataException("Key is not valid: " + key);
            // Different headers can meet in one name: a_b and a__b both become aB, and the second
            // throws.
            if (!table.TryAdd(ConvertSnakeCaseToCamelCase(key), column))
                throw new InvalidDataException("Key is duplicate: " + key);
        }

        // Records start at row 1, below the header. Key and parent are both column 0, which turns
        // off the stop at the next parent, so the whole table is searched.
        return CreateElements(type, 1, 0, 0, rows, table);
    }

    /// <param name="parentIndex">The column that holds this record's key.</param>
    public static object Create(
        int index, int parentIndex, List<string[]> rows, Dictionary<string, int> table, Type type)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in FieldsOf(type))
        {
            // Arrays of simple values count as primitive too and are read from a single cell. A
            // field that is neither primitive nor an array is left as the constructor made it.
            if (IsPrimitive(field))
            {
                if (table.TryGetValue(field.Name, out int column))
                    SetValue(record, field, rows[index].Cell(column));
            }
            else if (field.FieldType.IsArray)
            {
                Type element = GetElementTypeFromFieldInfo(field);
                // If no header names a field of the element, this is int.MaxValue; Cell then reads
                // "" in every row and the array comes out empty. The map is flat, so a name that
                // parent and element share means the same column for both.
                int keyColumn = GetObjectIndex(element, table);
                field.SetValue(record, CreateElements(element, index, keyColumn, parentIndex, rows, table));
            }
        }

        return record;
    }

    /// <summary>The rows from <paramref name="rowIndex"/> on that have a key, up to the next parent.</summary>
    public static (int Count, List<int> Rows) CountNumberElement(
        int rowIndex, int objectIndex, int parentIndex, List<string[]> rows)
    {
        // Say column 0 is the parent's key and column 2 the element's, with rows 1: "1,A,10", 2:
        // ",,11" and 3: "2,B,12". From row 1 the search takes rows 1 and 2 and stops at row 3,
        // whose column 0 is filled. The starting row is exempt from that stop, as it holds the
        // parent itself.
        List<int> found = [];
        for (int row = rowIndex; row < rows.Count; row++)
        {
            // Even when the next parent's own row has no element, or those below it would go to this parent too.
            if (objectIndex != parentIndex && row > rowIndex && rows[row].Cell(parentIndex) != "")
                break;
            if (rows[row].Cell(objectIndex) != "")
                found.Add(row);
        }

        return (found.Count, found);
    }

    /// <summary>The key column of a record type: the first that names one of its fields.</summary>
    public static int GetObjectIndex(Type type, Dictionary<string, int> table) => FieldsOf(type)
        .Select(field => table.GetValueOrDefault(field.Name, int.MaxValue))
        .DefaultIfEmpty(int.MaxValue)
        .Min();

    /// <summary>
    /// The "~" lets a list stand in a comma-separated text without quotes: 1~2~3 gives three
    /// elements.
    /// </summary>
    public static void SetValue(object v, FieldInfo fieldInfo, string? value) =>
        CsvCells.Set(v, fieldInfo, value, [',', '~']);

    /// <summary>
    /// Names in the id column must equal the field names as written, since only the header in
    /// CreateArray is converted from snake_case.
    /// </summary>
    public static object CreateIdValue(Type type, List<string[]> rows, int idCol = 0, int valCol = 1) =>
        CsvCells.FromPairs(type, FieldsOf(type), rows, idCol, valCol, SetValue);

    public static string ConvertSnakeCaseToCamelCase(string snakeCase) => string.Concat(snakeCase
        .Split('_', StringSplitOptions.RemoveEmptyEntries)
        .Select((word, index) => index == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..]));

    public static bool IsValidKeyFormat(string key) => !key.Any(char.IsUpper);

    public static bool IsPrimitive(FieldInfo field) => IsPrimitive(field.FieldType.GetElementType() ?? field.FieldType);

    public static bool IsPrimitive(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    public static Type GetElementTypeFromFieldInfo(FieldInfo tmp) =>
        tmp.FieldType.GetElementType() ?? throw new InvalidDataException("Type is null: " + tmp.FieldType.FullName);

    public static Type? GetType(string strFullyQualifiedName) => AppDomain.CurrentDomain.GetAssemblies()
        .Select(assembly => assembly.GetType(strFullyQualifiedName))
        .FirstOrDefault(type => type is not null);

    private static Array CreateElements(
        Type type, int firstRow, int keyColumn, int parentColumn, List<string[]> rows, Dictionary<string, int> table)
    {
        List<int> found = CountNumberElement(firstRow, keyColumn, parentColumn, rows).Rows;
        return CsvCells.ArrayOf(type, found.Select(row => Create(row, keyColumn, rows, table, type)));
    }

    /// <summary>
    /// Private fields are filled as well, but not those declared private in a base class, which
    /// reflection leaves out here.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
}

namespace Quorrel.Bake;

/// <summary>The rows of one CSV file.</summary>
internal sealed class Table<T>(Asset file) : List<CsvRow<T>>
{
    public Asset File => file;
}

/// <summary>States the rules of the tables. A broken one is a fault of its row, and checking goes on.</summary>
internal static class TableRules
{
    public static void Require<T>(this Bakery bakery, bool holds, CsvRow<T> row, string message) =>
        bakery.Require(holds, row.File, row.Line, message);

    public static void Require<T>(this Bakery bakery, bool holds, Table<T> table, string message) =>
        bakery.Require(holds, table.File, 1, message);

    public static void RequirePicture<T>(this Bakery bakery, string name, CsvRow<T> row) =>
        bakery.Require(bakery.Pak.Files.ContainsKey($"sprites/{name}.png"), row, $"There is no picture {name}.");

    /// <summary>The game finds these rows by their position, so their numbers must count up without a gap.</summary>
    public static void RequireCounting<T>(
        this Bakery bakery, Table<T> table, string column, Func<T, int> number, int first)
    {
        foreach ((int index, CsvRow<T> row) in table.Index())
            bakery.Require(number(row.Value) == first + index, row, $"The {column} must be {first + index}.");
    }
}

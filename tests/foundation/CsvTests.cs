/*
 * Checks the CSV readers, whose class names differ partly only in case, and a dictionary stored as
 * two lists. CsvReader splits text into cells and builds typed records, nested ones included, from
 * snake-case headers; CSVReader, CSVSerializer and CSVHelper work on plainer rows. Chest and Prize
 * at the end are the records being filled, and their ToString makes a whole result comparable as
 * text.
 */
using System.Globalization;

namespace Quorrel.Tests.Foundation;

public sealed class CsvTests
{
    /// <summary>
    /// Bars part the cells and slashes the rows. A backslash followed by n becomes a line break, a
    /// doubled quote becomes one, and a comma at the end of a row adds no empty cell.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\",d", "a|b,c|d")]
    [InlineData("\"say \"\"hi\"\"\",\"one\\ntwo\"", "say \"hi\"|one\ntwo")]
    [InlineData("a,,b,\r\n\r\nc", "a||b/c")]
    [InlineData("\"a\nb\"\nc", "a\nb/c")]
    public void TheTokenizerMindsQuotesAndDropsBlankLines(string text, string cells) =>
        Assert.Equal(cells, string.Join('/', CsvReader.ParseCsv(text).Select(row => string.Join('|', row))));

    [Fact]
    public void RecordsWithNestedRecordsAndShortRowsReadTheSameInEveryCulture()
    {
        // German uses a decimal comma, so reading 0.5 by the device's culture would go wrong.
        using var device = new CultureScope(CultureInfo.GetCultureInfo("de-DE"));
        Chest[] chests = CsvReader.Deserialize<Chest>("""
            chest_id,weight,kind,levels,prize_id,amount
            1,0.5,Skin,1~2,10,2.5
            ,,,,11,3.5
            2
            3,1.5,,"7,8",12
            """);

        // A row without a chest_id adds its prize to the chest above. Whole-number fields round
        // halves to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Missing cells leave 0,
        // Gold or an empty array.
        Assert.Equal(
            ["1 0.5 Skin [1 2] 10x2 11x4", "2 0 Gold [] ", "3 1.5 Gold [7 8] 12x0"],
            chests.Select(chest => chest.ToString()));
    }

    [Fact]
    public void AParentWithoutAnElementInItsOwnRowKeepsThoseBelowItToItself()
    {
        Chest[] chests = CsvReader.Deserialize<Chest>("chest_id,prize_id\n1,10\n2\n,20");

        // Chest 2 has no prize in its own row, so 20 must start its list and not join that of
        // chest 1.
        Assert.Equal([[10], [20]], chests.Select(chest => Array.ConvertAll(chest.prizes, prize => prize.prizeId)));
    }

    /// <summary>
    /// Both chest_id and chest__id lead to the same field, so the second is refused. The header is
    /// checked even when no rows follow.
    /// </summary>
    [Theory]
    [InlineData("Chest_Id", "Key is not valid: Chest_Id")]
    [InlineData("chest_id,chest__id", "Key is duplicate: chest__id")]
    public void ABadHeaderIsNamed(string header, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => CsvReader.Deserialize<Chest>(header)).Message);

    [Fact]
    public void TheSimpleReadersAlsoTakeAShortRowForEmptyCells()
    {
        const string Text = "kind,weight\nSkin\nDecos,2|5";

        // The short row gives an empty weight, and a bar inside a cell is read as a comma.
        Assert.Equal(["", "2,5"], CSVReader.Read(Text, lowerCaseKey: true).Select(row => row["weight"]));
        Assert.Equal(["", "2,5"], CSVReader.ReadPro(new TextAsset(Text))["weight"]);
        var chests = (Chest[])CSVSerializer.CreateArray(typeof(Chest), CSVSerializer.ParseCSV("Kind,Weight\nSkin"));
        Assert.Equal((SpinType.Skin, 0f), (chests[0].kind, chests[0].weight));
    }

    [Fact]
    public void TextTagsGroupByTheLastTagAndNumberTagsByTheFirst()
    {
        List<Dictionary<string, string>> rows = CSVReader.Read("tag,name\n1,a\n,b\n2,c\n2,d", lowerCaseKey: false);

        // These two methods differ only in the case of their first letter. In both, the row
        // without a tag joins the one before it, but the two rows tagged 2 share a group only in
        // the first.
        Assert.Equal([2, 2], CSVHelper.GetListGroupCSV(rows, "tag").Select(group => group.Count));
        Assert.Equal([2, 1, 1], CSVHelper.getListGroupCSV(rows, "tag").Select(group => group.Count));
    }

    [Fact]
    public void AStoredDictionaryKeepsTheLaterValueAndIgnoresAKeyWithoutOne()
    {
        // The later 3 replaces the 1 under "a", and "c" is dropped because there are only three
        // values.
        var stored = new StringIntDictionary { keys = ["a", "b", "a", "c"], values = [1, 2, 3] };
        stored.OnAfterDeserialize();

        Assert.Equal(new Dictionary<string, int> { ["a"] = 3, ["b"] = 2 }, stored);
    }

    /// <summary>
    /// Columns find these fields by name, chest_id for chestId, so renaming a field breaks the
    /// tests.
    /// </summary>
    public sealed class Chest
    {
        public int chestId;
        public float weight;
        public SpinType kind;
        public int[] levels = [];
        public Prize[] prizes = [];

        public override string ToString() =>
            $"{chestId} {weight.ToText()} {kind} [{string.Join(' ', levels)}] {string.Join(' ', prizes)}";
    }

    public struct Prize
    {
        public int prizeId;
        public int amount;

        public override readonly string ToString() => $"{prizeId}x{amount}";
    }
}

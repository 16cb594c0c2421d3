/*
 * Bakes CSV tables that each hold one slip and expects exactly one fault, with the right path,
 * line and reason. One test changes a piece of text in a shipped table and bakes it with all the
 * others, since tables refer to each other. The other sets a short German text table against an
 * English one. Both go through the Bake helper, which puts the names of the pictures in the pak
 * before it bakes.
 */
using System.Text;
using Quorrel.Bake;

namespace Quorrel.Tests.Bake;

/// <summary>Bakes the game's own tables, each time with one slip in them.</summary>
public sealed class TableTests : IDisposable
{
    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory();

    public void Dispose() => cache.Delete(recursive: true);

    [Theory]
    [InlineData("cats", "skin_name", "skin_nmae", 1, "skin_nmae")]
    [InlineData("cats", "301,Cat", "301,Kat", 3, "Kat")]
    [InlineData("cats", "301,Cat", "301,Hat", 3, "skin_type")]
    [InlineData("cats", "302,Cat", "\n342,Cat", 5, "must be 302")]
    [InlineData("cats", "cats/ginger/icon", "cats/gone/icon", 3, "no picture cats/gone/icon")]
    [InlineData("cats", "Maestro,4", "Maestro,7", 4, "buy_type")]
    [InlineData("cats", "Maestro,4", "Maestro,0", 4, "buy_type")]
    [InlineData("cats", "Maestro,4", "Maestro,5", 4, "No slot")]
    [InlineData("cats", "Marmalade,2,2", "Marmalade,2,5", 3, "Level 5")]
    [InlineData("cats", "Twinkle,3,14", "Twinkle,3,30", 20, "1 to 19")]
    [InlineData("wheel", "307~325", "307~325~302", 3, "302")]
    [InlineData("wheel", "1,Gold,,20", "1,Gold,,twenty", 2, "twenty")]
    [InlineData("wheel_bonuses", "Decos,20", "Decos,21", 1, "20 spins")]
    [InlineData("levels", "1,10,15,25,0,0\n2,", "1,10,15,25,6,0\n2,", 2, "room/wall_6")]
    [InlineData("prices", "10,830\n", "", 1, "purchase_time 10")]
    public void ASlipInATableIsReportedWithItsFileAndLine(
        string table, string right, string wrong, int line, string reason)
    {
        string path = $"tables/{table}.csv";
        // Replace changes every match, and changes nothing if the shipped table no longer holds
        // the text. The bake then has no fault and Single fails, so an edit to a table may call
        // for an edit to its case here.
        AssetFault fault = Assert.Single(Bake(ShippedTables().Select(asset =>
            asset.Path == path ? Csv(path, asset.Text.Replace(right, wrong)) : asset)).Faults);

        Assert.Equal((path, line), (fault.Path, fault.Line));
        Assert.Contains(reason, fault.Message);
    }

    [Theory]
    [InlineData("go,Go\nstop,Stop\ngo,Run", 4, "twice")]
    [InlineData("go,Ready, go", 2, "comma")]
    [InlineData("go,\"Ready\ngo\"", 2, "quote")]
    [InlineData("go,", 2, "no text")]
    [InlineData("go,Los", 1, "missing: stop")]
    [InlineData("go,Los\n\nstop,Halt\nrun,Lauf", 5, "run is not in")]
    [InlineData("go,Los\nleft,{0} übrig", 3, "must hold \"{0}{1}\"")]
    [InlineData("go,Los\nleft,{1} von {0", 3, "must hold")]
    [InlineData("left,{1}: noch {0}\nrun,Lauf", 3, "run is not in")]
    public void ASlipInALanguageIsReportedWithItsLine(string rows, int line, string reason)
    {
        Asset english = Csv("texts/en.csv", "key,text\ngo,Go\nstop,Stop\nleft,{0} of {1}");
        AssetFault fault = Assert.Single(Bake([english, Csv("texts/de.csv", "key,text\n" + rows)]).Faults);

        Assert.Equal(("texts/de.csv", line), (fault.Path, fault.Line));
        Assert.Contains(reason, fault.Message);
    }

    private static Asset Csv(string path, string text) => new(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Line endings are made the same first, because some slips span a line break and would not be
    /// found in a file with \r\n.
    /// </summary>
    private static IEnumerable<Asset> ShippedTables() =>
        Directory.GetFiles(Path.Join(AppContext.BaseDirectory, "tables"))
            .Select(file => Csv($"tables/{Path.GetFileName(file)}", File.ReadAllText(file).ReplaceLineEndings("\n")));

    private Bakery Bake(IEnumerable<Asset> assets)
    {
        var bakery = new Bakery(new BakeCache(cache.FullName, "test"));
        // Tables name pictures that must be in the pak, so these go in before the bake. Their
        // names are enough and the contents stay empty.
        foreach (string picture in Driver.Assets.List("sprites/"))
            bakery.Pak.Add(picture, []);
        bakery.Bake(assets);
        return bakery;
    }
}

/*
 * Checks how lists and texts are saved, scrambled, repaired and read back. The constructor sets a
 * known key before the launch, so the file's bytes can be compared with a fixed sample. Tests then
 * go through EncryptHelper or SavingDataWithJson, and look beneath them with DataFiles, Prefs or
 * Driver.Files to see what was really stored. Several run a frame before they look for the copies
 * with ".good" or ".bad" contents.
 */
using System.Text;

namespace Quorrel.Tests.Foundation;

public sealed class SaveFileTests : FoundationTest
{
    private const string Name = "Cat Skin State";

    // {"Items":[3,0,2]} under the key "Itembs", worked out apart from the game.
    private static readonly byte[] Scrambled = Convert.FromHexString("32562C19071E3A565F36515F795857301F");

    public SaveFileTests()
    {
        Driver.Settings = Driver.Settings with { ScramblerKey = "Itembs" };
        Driver.Start();
    }

    [Fact]
    public void AListIsWrittenAndReadAsItsJsonUnderTheKey()
    {
        // The enum values are stored as their numbers, here 3, 0 and 2.
        EncryptHelper.SaveList(Name, [SkinItemType.Selected, SkinItemType.Block, SkinItemType.Unlock]);
        Assert.Equal(Scrambled, DataFiles.ReadBytes(Name));

        // Reading bytes that the writer did not produce keeps an error shared by both directions
        // from cancelling out.
        DataFiles.WriteBytes("By hand", Scrambled);
        Assert.Equal([3, 0, 2], EncryptHelper.LoadList<int>("By hand", []));
    }

    // An editor may begin the file with a byte-order mark, which no scrambled list can begin with.
    [Fact]
    public void AListThatAnEditorSavedWithAByteOrderMarkReadsAsItWas()
    {
        DataFiles.WriteBytes(Name, [0xEF, 0xBB, 0xBF, .. Scrambled]);
        Assert.Equal([3, 0, 2], EncryptHelper.LoadList<int>(Name, []));
        // A damaged file has its ".bad" copy after a frame, so only now does its absence mean
        // anything.
        Driver.Frame();
        Assert.False(DataFiles.Exists(Name + ".bad"));
    }

    [Theory]
    [InlineData(null, new[] { 7, 8, 9 })]
    [InlineData(new[] { 1 }, new[] { 1, 8, 9 })]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 1, 2, 3, 4 })]
    public void AListIsFilledUpFromItsDefaultAndNeverShortened(int[]? stored, int[] expected)
    {
        if (stored is not null)
            EncryptHelper.SaveList(Name, stored.ToList());

        Assert.Equal(expected, EncryptHelper.LoadList(Name, [7, 8, 9]));
        // With an empty default nothing can be filled in, so this proves that the first load
        // stored the completed list.
        Assert.Equal(expected, EncryptHelper.LoadList<int>(Name, []));
    }

    /// <summary>
    /// The rows are cut-off JSON, a missing Items, an element of the wrong type and a bare null.
    /// </summary>
    [Theory]
    [InlineData(true, "{\"Items\":[1,")]
    [InlineData(true, "{\"Things\":[1]}")]
    [InlineData(false, "{\"Items\":[\"one\"]}")]
    [InlineData(false, "null")]
    public void ADamagedListIsKeptAndGivesWayToItsLastGoodCopyOrTheDefault(bool hasCopy, string json)
    {
        if (hasCopy)
        {
            EncryptHelper.SaveList(Name, [5]);
            // The good copy must exist before the damage is written over the list.
            Driver.Frame();
        }

        byte[] damage = Encoding.UTF8.GetBytes(EncryptHelper.EncryptString(json));
        // Goes to the file system beneath DataFiles, as damage from outside the game would.
        Driver.Files.Write(Path.Join(DataFiles.Path, Name), damage);

        Assert.Equal([hasCopy ? 5 : 7], EncryptHelper.LoadList(Name, [7]));
        Driver.Frame();
        Assert.Equal(damage, DataFiles.ReadBytes(Name + ".bad"));
        Assert.Contains(Driver.Log.Warnings, warning => warning.Contains(Name));
    }

    [Theory]
    [InlineData("Itembs scrambles to zeros")]
    [InlineData("Mèo 猫 แมว 🐈")]
    public void AnyTextSurvivesScramblingInAFileAndInThePreferences(string text)
    {
        EncryptHelper.SaveObject("Note", new[] { text });
        EncryptHelper.SetString("Note", text);
        // The restart makes both values come from what was saved, not from memory.
        Driver.Quit();
        Driver.Start();

        Assert.Equal([text], EncryptHelper.LoadObject<string[]>("Note"));
        Assert.Equal(text, EncryptHelper.GetString("Note"));
        Assert.NotEqual(text, Prefs.GetString("Note"));
    }

    [Fact]
    public void AMissingListIsStoredInTheFormThatItsLoaderReads()
    {
        Assert.Equal([1, 2], SavingDataWithJson.LoadListData("Plain", [1, 2]));
        Assert.Equal([3], SavingDataWithJson.LoadListDataWithDecrypt("Scrambled", [3]));

        Assert.Equal("""{"Items":[1,2]}""", DataFiles.ReadText("Plain"));
        // The other default, 9, would come back if the first load had stored nothing readable.
        Assert.Equal([3], SavingDataWithJson.LoadListDataWithDecrypt("Scrambled", [9]));
    }
}

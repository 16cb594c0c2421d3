/*
 * Damages, removes or garbles the saved files between two launches and checks what the game
 * recovers, what it keeps aside and what it leaves untouched. Play fills the profile with values
 * that can be told from the defaults, and Snapshot records them; a test then quits, changes the
 * files, launches again and compares. Each file may have a last good copy ending in .good, and
 * unreadable content is kept under a name ending in .bad. Files are changed only after quitting,
 * since a running game could write over them.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quorrel.Tests.Profile;

/// <summary>The whole game must start, whatever has happened to its files.</summary>
public sealed class DamagedSaveTests : DriverTest
{
    private const string KeyPrint = GameManager.KeyPrintFile;

    /// <summary>
    /// Maps each file to the values that the running profile holds from it. Snapshots therefore
    /// compare what was loaded and not the bytes on disk.
    /// </summary>
    private static readonly Dictionary<string, Func<GameManager, object>> Contents = new()
    {
        ["Cat Skin State"] = profile => profile.CatSkinState,
        ["Shiba Glass Skin State"] = profile => profile.ShibaGlassSkinState,
        ["Shiba Hat Skin State"] = profile => profile.ShibaHatSkinState,
        ["Deco States"] = profile => profile.DecoStates,
        ["List Id Lock"] = profile => profile.ListIdLock,
        ["LuckySpin Skin Id"] = profile => profile.LuckySpinSkinIds,
        [PreferenceStore.FileName] = profile =>
            new[] { profile.Level, profile.Gold, profile.IdCatSkin, profile.IdShibaHatSkin },
    };

    /// <summary>
    /// Each entry turns the bytes of a file into damaged ones. The noise has a fixed seed and keeps
    /// the length, so a failure can be repeated.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["emptied"] = _ => [],
        ["noise"] = bytes => new Random(7).GetItems<byte>([0, 9, 34, 123, 200, 255], bytes.Length),
    };

    public static Combinations Cases => new(Contents.Keys, Damages.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void OneDamagedFileIsRestoredAndOneThatIsLostWithItsCopyTakesNoOtherAlong(
        string file, string damage)
    {
        Dictionary<string, string> before = Play();

        // Only the file itself is damaged, so everything must come back from the good copy, and
        // the damaged bytes are set aside.
        Relaunch(Damages[damage], file);
        Assert.Equal(before, Snapshot());
        Assert.True(DataFiles.Exists(file + ".bad"));

        // With the copy damaged too, the content of this one file may be lost, but the others must
        // be unchanged.
        Relaunch(Damages[damage], file, file + ".good");

        // What is worn is kept in the preferences, and is lost with them.
        if (file == PreferenceStore.FileName)
            Wear();
        Assert.Equal(before.Where(pair => pair.Key != file), Snapshot().Where(pair => pair.Key != file));
    }

    public static TheoryData<string> Files => [.. Contents.Keys];

    [Theory]
    [MemberData(nameof(Files))]
    public void AFileThatIsGoneComesBackFromItsLastGoodCopy(string file)
    {
        Dictionary<string, string> before = Play();
        // The folder is asked for while the game still runs, before Quit.
        string path = Path.Join(DataFiles.Path, file);
        Driver.Quit();
        Driver.Files.Move(path, path + ".elsewhere");

        Driver.Launch();
        Assert.Equal(before, Snapshot());
        // Exactly one warning is allowed, and it must name the file.
        Assert.Contains(file, Assert.Single(Driver.Log.Warnings));
        Driver.Quit();
        // A second launch shows that the recovery has lasted and did not hold for one session
        // only.
        Driver.Launch();
        Assert.Equal(before, Snapshot());
    }

    // What an editor or a stranger may leave in the preferences. Only the mark is read as it was meant; a value too
    // deep costs only itself, and the rest costs the whole copy.
    private static readonly Dictionary<string, Func<string, string>> Hostile = new()
    {
        ["a byte-order mark"] = text => "\uFEFF" + text,
        ["an array at the top"] = text => $"[{text}]",
        ["a string at the top"] = text => JsonSerializer.Serialize(text),
        ["Infinity"] = text => WithGold(text, "Infinity"),
        ["a value 64 deep"] = text => WithGold(text, $"{new string('[', 64)}5{new string(']', 64)}"),
    };

    public static Combinations HostileCases => new(Hostile.Keys, ["one copy", "both copies"]);

    [Theory]
    [MemberData(nameof(HostileCases))]
    public void AProfileThatCannotBeReadIsKeptWhereNoLaterSaveOrDamageReplacesIt(string content, string copies)
    {
        // The real disk is needed because the test reads and writes the files with File and
        // Directory directly.
        Driver.Files = DiskFileSystem.Instance;
        Driver.SaveAtLevel(2).SetPref("Gold", 27);
        string path = PathOf(PreferenceStore.FileName);
        string[] damaged = copies == "both copies" ? [path, path + ".good"] : [path];
        // Three outcomes are told apart: the mark is read normally, a value nested too deep costs
        // only the gold, and the rest costs the whole copy.
        bool isRead = content == "a byte-order mark", isLost = !isRead && content != "a value 64 deep";
        List<string> kept = [];
        // Three rounds are needed to show that a later damaged file does not replace one kept
        // earlier.
        for (int round = 0; round < 3; round++)
        {
            foreach (string copy in damaged)
            {
                string text = Hostile[content](File.ReadAllText(copy));
                // The encoder adds no byte-order mark of its own, so only the case that puts one
                // into the text has it.
                File.WriteAllText(copy, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
                if (!isRead)
                    kept.Add(text);
            }

            string[] keptBefore = Kept();
            Driver.Launch();
            (int, int) expected = isRead || copies == "one copy" ? (2 + round, 27 + round)
                : isLost ? (1, 0) : (2 + round, 0);
            // The round before saved level 3 + round and gold 28 + round, which the next one
            // expects. In round 1 a good copy gives (3, 28), a lost profile gives (1, 0), and a
            // value too deep in both copies gives (3, 0).
            Assert.Equal(expected, (Profile.Level, Profile.Gold));
            // Each file newly kept in this round must be named in a warning.
            Assert.All(Kept().Except(keptBefore), file => Assert.Contains(Driver.Log.Warnings,
                warning => warning.Contains($"\"{Path.GetFileName(file)}\"", StringComparison.Ordinal)));

            (Profile.Level, Profile.Gold) = (3 + round, 28 + round);
            Driver.Wait(1);
            Driver.Quit();
        }

        // Compares all the kept texts, sorted because the file names need not follow the order of
        // damage. Two unreadable copies over three rounds make six files, and a readable mark
        // makes none.
        Assert.Equal(kept.Order(), Kept().Select(File.ReadAllText).Order());
        Assert.All(Kept(), file => Assert.StartsWith(path, file, StringComparison.Ordinal));

        string[] Kept() => Directory.GetFiles(Driver.DataPath, "*.bad");
    }

    // A save from before the game kept a print of the key still tells another key by its lists.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ALaunchWithAnotherKeyLeavesTheFilesAsTheyWere(bool isOldSave, bool isDamaged)
    {
        Dictionary<string, string> before = Play();
        GameSettings settings = Driver.Settings;
        Driver.Quit();
        // Moving the print and its copy away makes the save look like one from before the print
        // was kept.
        if (isOldSave)
            Forget(KeyPrint, KeyPrint + ".good");
        if (isDamaged)
            Zero(Lists);
        // Taken after the damage, so that the failed start is measured against the files exactly
        // as it found them.
        Dictionary<string, byte[]?> files = Bytes();

        Driver.Settings = settings with { ScramblerKey = "Wrongk" };
        // The start has to be refused before anything is written. An absent file is recorded as
        // null, so a newly created one would show up as well.
        Assert.Contains("ScramblerKey", Assert.Throws<ListsOfAnotherKeyException>(() => Driver.Start()).Message);
        Assert.Equal(files, Bytes());
        // Under the right key the same files must still open, damaged lists included; only intact
        // ones can be compared with the state before.
        Driver.Settings = settings;
        Driver.Launch();
        if (!isDamaged)
            Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryListDamagedWithItsCopyUnderTheRightKeyIsKeptAsideAndPlayGoesOn(bool isOldSave)
    {
        Dictionary<string, string> before = Play();
        // Read while the game still runs, because an old save loses its print below and the launch
        // has to write the same one again.
        string print = DataFiles.ReadText(KeyPrint);
        Driver.Quit();
        if (isOldSave)
            Forget(KeyPrint, KeyPrint + ".good");
        Zero(Lists);
        Dictionary<string, byte[]?> damaged = Bytes();

        Driver.Launch();
        // The preferences are not among the zeroed files and must come through whole.
        Assert.Equal(before[PreferenceStore.FileName], Snapshot()[PreferenceStore.FileName]);
        Assert.Empty(Profile.ListIdLock);
        // Only the main files are looked up, as it is their damaged bytes that must be found under
        // .bad.
        Assert.All(Lists.Where(file => !file.EndsWith(".good", StringComparison.Ordinal)),
            file => Assert.Equal(damaged[file], DataFiles.ReadBytes(file + ".bad")));
        Assert.Equal(print, DataFiles.ReadText(KeyPrint));
    }

    [Theory]
    [InlineData("Level", 0)]
    [InlineData("Level", -20)]
    [InlineData("Level", 5000)]
    [InlineData("Level", int.MaxValue)]
    [InlineData("Id Cat skin", 0)]
    [InlineData("Id Cat skin", 399)]
    [InlineData("Id Shiba Glass skin", -1)]
    [InlineData("Id Shiba Glass skin", 205)]
    [InlineData("Id Shiba Hat skin", -1)]
    [InlineData("Id Shiba Hat skin", 299)]
    [InlineData("theme_chosen", 3)]
    public void AStoredValueThatPointsAtNothingStillGivesALevelAndTheDefaultSkins(string key, int value)
    {
        // Waits until the game has stored its first preferences, so that the values set below
        // change an existing save.
        Driver.Start().Until(() => Prefs.Has("Level"));
        Driver.Quit();
        // The stored random level is set out of range as well, so a level beyond the table cannot
        // be rescued by it.
        Driver.SetPref("Random Level", 999).SetPref(key, value);
        Driver.Launch().Wait(2);
        GameController.Instance.LoadLevel(isReplay: true);

        Assert.InRange(GameController.Instance.Levelid, 1, Profile.Levels.LevelDatas.Length);
        Assert.Equal((300, 100, 200), (Profile.IdCatSkin, Profile.IdShibaGlassSkin, Profile.IdShibaHatSkin));
        // Choosing a hat must still work afterwards and leave exactly one selected.
        Profile.SelectSkin(Skin(203));
        Assert.Single(Profile.ShibaHatSkinState, SkinItemType.Selected);
    }

    /// <summary>
    /// Gives the files contents that differ from a new profile, so that a reset to the defaults
    /// cannot pass for a recovery.
    /// </summary>
    private Dictionary<string, string> Play()
    {
        Driver.Launch();
        (Profile.Level, Profile.Gold, Profile.LuckySpinSkinIds) = (2, 77, [0, 1, 0, 0, 0, 0, 0, 0]);
        Profile.AddIdLockSkin(302);
        foreach (int id in new[] { 307, 101, 206, 5 })
            Profile.UnlockSkin(Skin(id));
        Wear();
        return Snapshot();
    }

    private static string WithGold(string text, string value)
    {
        string changed = Regex.Replace(text, "\"Gold\": [0-9]+", $"\"Gold\": {value}");
        // Stops the test if the pattern found no gold, since the text would then be undamaged and
        // the case would prove nothing.
        Assert.NotEqual(text, changed);
        return changed;
    }

    private static void Wear() => Array.ForEach([Skin(302), Skin(104), Skin(203)], Profile.SelectSkin);

    private static Dictionary<string, string> Snapshot() =>
        Contents.ToDictionary(file => file.Key, file => Json.Write(file.Value(Profile)));

    private static string[] Lists => [.. Contents.Keys.Where(file => file != PreferenceStore.FileName)
        .SelectMany(file => new[] { file, file + ".good" })];

    /// <summary>
    /// The list files occur twice here, through Contents and through Lists, which is why Bytes
    /// calls Distinct before it builds a dictionary.
    /// </summary>
    private static string[] AllFiles => [.. Contents.Keys, .. Lists, KeyPrint, KeyPrint + ".good"];

    private string PathOf(string file) => Path.Join(Driver.DataPath, file);

    private Dictionary<string, byte[]?> Bytes() => AllFiles.Distinct().ToDictionary(
        file => file, file => Driver.Files.Exists(PathOf(file)) ? Driver.Files.Read(PathOf(file)) : null);

    /// <summary>
    /// Keeps the length of each file and overwrites its content with zeros.
    /// </summary>
    private void Zero(string[] files) => Array.ForEach(
        files, file => Driver.Files.Write(PathOf(file), new byte[Driver.Files.Read(PathOf(file)).Length]));

    /// <summary>
    /// Files that do not exist are skipped, as a copy may not have been written yet.
    /// </summary>
    private void Forget(params string[] files)
    {
        foreach (string file in files.Where(file => Driver.Files.Exists(PathOf(file))))
            Driver.Files.Move(PathOf(file), PathOf(file) + ".elsewhere");
    }

    private void Relaunch(Func<byte[], byte[]> damage, params string[] files)
    {
        string folder = DataFiles.Path;
        // Quitting comes first, so that nothing saved on the way out replaces the damaged bytes.
        Driver.Quit();
        foreach (string path in files.Select(file => Path.Join(folder, file)))
            Driver.Files.Write(path, damage(Driver.Files.Read(path)));
        Driver.Launch();
    }
}

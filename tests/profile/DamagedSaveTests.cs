namespace Quorrel.Tests.Profile;

/// <summary>The whole game must start, whatever has happened to its files.</summary>
public sealed class DamagedSaveTests : DriverTest
{
    private const string KeyPrint = GameManager.KeyPrintFile;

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

        Relaunch(Damages[damage], file);
        Assert.Equal(before, Snapshot());
        Assert.True(DataFiles.Exists(file + ".bad"));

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
        string path = Path.Join(DataFiles.Path, file);
        Driver.Quit();
        Driver.Files.Move(path, path + ".elsewhere");

        Driver.Launch();
        Assert.Equal(before, Snapshot());
        Assert.Contains(file, Assert.Single(Driver.Log.Warnings));
        Driver.Quit();
        Driver.Launch();
        Assert.Equal(before, Snapshot());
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
        if (isOldSave)
            Forget(KeyPrint, KeyPrint + ".good");
        if (isDamaged)
            Zero(Lists);
        Dictionary<string, byte[]?> files = Bytes();

        Driver.Settings = settings with { ScramblerKey = "Wrongk" };
        Assert.Contains("ScramblerKey", Assert.Throws<ListsOfAnotherKeyException>(() => Driver.Start()).Message);
        Assert.Equal(files, Bytes());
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
        string print = DataFiles.ReadText(KeyPrint);
        Driver.Quit();
        if (isOldSave)
            Forget(KeyPrint, KeyPrint + ".good");
        Zero(Lists);
        Dictionary<string, byte[]?> damaged = Bytes();

        Driver.Launch();
        Assert.Equal(before[PreferenceStore.FileName], Snapshot()[PreferenceStore.FileName]);
        Assert.Empty(Profile.ListIdLock);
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
        Driver.Start().Until(() => Prefs.Has("Level"));
        Driver.Quit();
        Driver.SetPref("Random Level", 999).SetPref(key, value);
        Driver.Launch().Wait(2);
        GameController.Instance.LoadLevel(isReplay: true);

        Assert.InRange(GameController.Instance.Levelid, 1, Profile.Levels.LevelDatas.Length);
        Assert.Equal((300, 100, 200), (Profile.IdCatSkin, Profile.IdShibaGlassSkin, Profile.IdShibaHatSkin));
        Profile.SelectSkin(Skin(203));
        Assert.Single(Profile.ShibaHatSkinState, SkinItemType.Selected);
    }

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

    private static void Wear() => Array.ForEach([Skin(302), Skin(104), Skin(203)], Profile.SelectSkin);

    private static Dictionary<string, string> Snapshot() =>
        Contents.ToDictionary(file => file.Key, file => Json.Write(file.Value(Profile)));

    private static string[] Lists => [.. Contents.Keys.Where(file => file != PreferenceStore.FileName)
        .SelectMany(file => new[] { file, file + ".good" })];

    private static string[] AllFiles => [.. Contents.Keys, .. Lists, KeyPrint, KeyPrint + ".good"];

    private string PathOf(string file) => Path.Join(Driver.DataPath, file);

    private Dictionary<string, byte[]?> Bytes() => AllFiles.Distinct().ToDictionary(
        file => file, file => Driver.Files.Exists(PathOf(file)) ? Driver.Files.Read(PathOf(file)) : null);

    private void Zero(string[] files) => Array.ForEach(
        files, file => Driver.Files.Write(PathOf(file), new byte[Driver.Files.Read(PathOf(file)).Length]));

    private void Forget(params string[] files)
    {
        foreach (string file in files.Where(file => Driver.Files.Exists(PathOf(file))))
            Driver.Files.Move(PathOf(file), PathOf(file) + ".elsewhere");
    }

    private void Relaunch(Func<byte[], byte[]> damage, params string[] files)
    {
        string folder = DataFiles.Path;
        Driver.Quit();
        foreach (string path in files.Select(file => Path.Join(folder, file)))
            Driver.Files.Write(path, damage(Driver.Files.Read(path)));
        Driver.Launch();
    }
}

/*
 * Puts impossible or extreme numbers into the stored profile and checks that only the bad value is
 * lost. Values go in by SetPref where the type is right, and by Store, which edits the JSON text,
 * where the file itself must be damaged. A launch then mends the preferences from the file and its
 * ".good" copy, key by key, and keeps damaged files under ".bad" names. Store works on text
 * already in the file, so a key has to be saved before it can be spoiled.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorrel.Tests.Profile;

/// <summary>Coins, counts and list entries from a save that cannot be right, or that stand at the top.</summary>
public sealed class StoredNumberTests : DriverTest
{
    private const int Top = int.MaxValue;

    /// <summary>
    /// Ties each stored key to the property that shows it, so a test row can name the key alone. A
    /// key used in a row but absent here throws.
    /// </summary>
    private static readonly Dictionary<string, Func<GameManager, int>> Counts = new()
    {
        ["Gold"] = profile => profile.Gold,
        ["Reward Coin Shop"] = profile => profile.RewardCoinShop,
        ["Login Times"] = profile => profile.LoginTimes,
        ["Purchase time"] = profile => profile.PurchaseTime,
        ["Retry Level"] = profile => profile.CountRetry,
        ["LuckySpin Rest Spin Times"] = profile => profile.LuckySpinRestSpinTimes,
        ["LuckySpin Times"] = profile => profile.LuckySpinTimes,
        ["Game Count"] = profile => profile.GameCount,
        ["Rewarded Ads Count"] = profile => profile.RewardedAdsCount,
    };

    /// <summary>
    /// The states are cast to int so that they compare directly with the raw numbers in the rows.
    /// </summary>
    private static readonly Dictionary<string, Func<GameManager, IEnumerable<int>>> Lists = new()
    {
        ["Cat Skin State"] = profile => profile.CatSkinState.Cast<int>(),
        ["Shiba Hat Skin State"] = profile => profile.ShibaHatSkinState.Cast<int>(),
        ["Deco States"] = profile => profile.DecoStates.Cast<int>(),
        ["LuckySpin Skin Id"] = profile => profile.LuckySpinSkinIds,
    };

    /// <summary>
    /// The default is the key's own and not 0 throughout: 40 coins for the next reward, 1 login, 5
    /// spins left. The largest int is valid and stays.
    /// </summary>
    [Theory]
    [InlineData("Gold", -500, 0)]
    [InlineData("Gold", Top, Top)]
    [InlineData("Reward Coin Shop", -1000, 40)]
    [InlineData("Login Times", -3, 1)]
    [InlineData("Purchase time", -2, 0)]
    [InlineData("Retry Level", -4, 0)]
    [InlineData("LuckySpin Rest Spin Times", -1, 5)]
    [InlineData("LuckySpin Times", int.MinValue, 0)]
    [InlineData("Game Count", -1, 0)]
    [InlineData("Rewarded Ads Count", -9, 0)]
    public void ANegativeCountReadsAsItsDefault(string key, int stored, int read)
    {
        Driver.SaveAtLevel(2).SetPref(key, stored).Launch();
        Assert.Equal(read, Counts[key](Profile));
    }

    // A number typed as text is read as that number, since setting the file aside could cost the player more.
    [Theory]
    [InlineData("Gold", "\"4650\"", 4650, false)]
    [InlineData("Level", "\" 12\"", 12, false)]
    [InlineData("Gold", "\"abc\"", 100, true)]
    [InlineData("Gold", "true", 100, true)]
    [InlineData("Gold", "{}", 100, true)]
    [InlineData("Level", "[12]", 2, true)]
    public void ANumberWrittenAsTextIsThatNumberAndAnythingElseIsDamage(
        string key, string stored, int read, bool isDamage)
    {
        Driver.SaveAtLevel(2).SetPref("Gold", 100);
        string path = Path.Join(Driver.DataPath, PreferenceStore.FileName);
        Store(key, stored, path);

        Driver.Launch();
        Assert.Equal(read, key == "Gold" ? Profile.Gold : Profile.Level);
        Assert.Equal(isDamage, Driver.Files.Exists(path + ".bad"));
    }

    // A number beyond what its key holds is damage like a text that is no number. Where the last good copy holds the
    // same, the key alone starts afresh, at 0 for these.
    [Theory]
    [InlineData("Gold", "\"abc\"")]
    [InlineData("Gold", "1e400")]
    [InlineData("Gold", "1e39")]
    [InlineData("Gold", "\"1e39\"")]
    [InlineData("Gold", "2147483648")]
    [InlineData("Gold", "-2147483649")]
    [InlineData("Gold", "12.5")]
    [InlineData("Gold", "false")]
    [InlineData("Gold", "[12]")]
    [InlineData("Gold", "null")]
    [InlineData("Level", "1e10")]
    [InlineData("Play Time", "1e39")]
    [InlineData("Play Time", "-1e39")]
    [InlineData("Play Time", "\"1e39\"")]
    public void AValueThatCannotBeRightCostsOnlyItself(string key, string stored)
    {
        Driver.SaveAtLevel(8).SetPref("Gold", 19820).SetPref("Play Time", 30.5f);
        (int Level, int Gold, int PlayTime) before = (8, 19820, 30);
        string path = Path.Join(Driver.DataPath, PreferenceStore.FileName);

        // Only the main file is spoiled at first, so the good copy supplies the value and nothing
        // at all is lost.
        Store(key, stored, path);
        Driver.Launch();
        Assert.Equal(before, Read());
        Assert.True(Driver.Files.Exists(path + ".bad"));
        Driver.Quit();

        // Now both copies hold the same bad value, so there is nowhere to take it from and that
        // key falls to 0, while the other two must keep theirs.
        Store(key, stored, path, path + ".good");
        Driver.Launch();
        (int Level, int Gold, int PlayTime) after = key switch
        {
            "Gold" => before with { Gold = 0 },
            "Level" => before with { Level = 0 },
            _ => before with { PlayTime = 0 },
        };
        Assert.Equal(after, Read());
        Driver.Quit();

        // After the quit neither copy may still hold the bad text, or the next launch would find
        // the damage again.
        Assert.All(new[] { path, path + ".good" }, copy => Assert.DoesNotContain(
            $"\"{key}\": {stored}", Encoding.UTF8.GetString(Driver.Files.Read(copy)), StringComparison.Ordinal));
        Driver.Launch();
        Assert.Equal(after, Read());

        static (int, int, int) Read() => (Profile.Level, Profile.Gold, (int)Profile.PlayTime);
    }

    /// <summary>
    /// Neither copy is whole: the coins can come only from the good copy, and the level only from
    /// the main file.
    /// </summary>
    [Fact]
    public void EachCopyMendsWhatTheOtherCannotHold()
    {
        Driver.SaveAtLevel(8).SetPref("Gold", 19820);
        string path = Path.Join(Driver.DataPath, PreferenceStore.FileName);
        Store("Gold", "\"abc\"", path);
        Store("Level", "12.5", path + ".good");

        Driver.Launch();
        Assert.Equal((8, 19820), (Profile.Level, Profile.Gold));
    }

    // The one warning says which copies were kept, and which values alone were lost with them, in the file's order.
    [Theory]
    [InlineData("Gold", "Gold", "; all that could be read is kept, and \"Gold\" starts afresh.")]
    [InlineData("Gold,Level", "Level,Gold",
        "; all that could be read is kept, and \"Level\" and \"Gold\" start afresh.")]
    [InlineData("Gold,Level,Play Time", "Level,Play Time,Gold",
        "; all that could be read is kept, and \"Level\", \"Gold\" and \"Play Time\" start afresh.")]
    [InlineData("Gold", "Level", "; all that could be read is kept.")]
    public void TheWarningSaysJustWhatStartsAfresh(string inFile, string inGoodCopy, string afresh)
    {
        Driver.SaveAtLevel(8).SetPref("Gold", 19820).SetPref("Play Time", 30.5f);
        string path = Path.Join(Driver.DataPath, PreferenceStore.FileName);
        foreach (string key in inFile.Split(','))
            Store(key, "1e400", path);
        foreach (string key in inGoodCopy.Split(','))
            Store(key, "1e400", path + ".good");

        Driver.Launch();
        // Assert.Single also makes sure that two damaged files give one warning between them. The
        // second is set aside under a numbered name, since the first has already taken ".bad".
        Assert.Equal(
            "\"preferences.json\" and its last good copy are damaged, and were kept as \"preferences.json.bad\" and "
                + "\"preferences.json.2.bad\"" + afresh,
            Assert.Single(Driver.Log.Warnings));
    }

    [Fact]
    public void FreeCoinsThatWouldCostCoinsPayTheFirstReward()
    {
        // The stored -1000 reads as the first reward of 40, so 100 becomes 140 and the next reward
        // is 60. Taken as it stands, it would cost 1000 coins.
        Driver.SaveAtLevel(2).SetPref("Gold", 100).SetPref("Reward Coin Shop", -1000).Launch();
        Profile.RewardOnline();
        Assert.Equal((140, 60), (Profile.Gold, Profile.RewardCoinShop));
    }

    [Theory]
    [InlineData("a won level", "Game Count")]
    [InlineData("free coins", "Reward Coin Shop")]
    [InlineData("a spin of the wheel", "LuckySpin Times")]
    public void WhatIsEarnedAtTheTopStaysThere(string way, string count)
    {
        // The segment is fixed because a new profile would otherwise draw one at random.
        Driver.SetPref(GameManager.Fixed.ENDLESS_SEGMENT, 2000).SaveAtLevel(way == "a spin of the wheel" ? 4 : 2);
        // Gold is 5 short of the top, so an ordinary reward would overflow it, and the count has
        // no room for even one more. An unchecked sum would wrap to a negative number.
        Driver.SetPref("Gold", Top - 5).SetPref(count, Top).Launch();

        switch (way)
        {
            case "a won level":
                Driver.WinLevel();
                Driver.Run("tap CompletePopup.claimBtn\nwait 2");
                break;
            case "free coins":
                Profile.RewardOnline();
                break;
            default:
                Driver.Tap("HomePanel.luckySpinBtn");
                Driver.UntilWindow(ScreenIds.LuckySpin);
                // The seed fixes what the wheel gives; the gold check below holds only if that
                // prize is more than 5 coins or so, enough to reach the top.
                Rng.Seed(1);
                Driver.Get<LuckySpin>("LuckySpin").SpinButtonClick();
                // The wheel is also at rest before it turns, so a second passes before the test
                // waits for it to stop.
                Driver.Wait(1);
                Driver.Until(() => !Driver.Get<LuckySpin>("LuckySpin").IsSpinRotate);
                break;
        }

        // The live profile and the stored preferences are checked separately, so a limit applied
        // to only one of them fails.
        Assert.Equal((Top, Top), (Profile.Gold, Counts[count](Profile)));
        Assert.Equal((Top, Top), (Prefs.GetInt("Gold"), Prefs.GetInt(count)));
    }

    /// <summary>
    /// A bad entry becomes 0, except the first in a skin list, whose default is 3: the hat row
    /// turns its leading 4 into 3. Valid neighbours keep their place and value.
    /// </summary>
    [Theory]
    [InlineData("Cat Skin State", new[] { 3, 99, -1, 2 }, new[] { 3, 0, 0, 2 })]
    [InlineData("Shiba Hat Skin State", new[] { 4, 0, -2 }, new[] { 3, 0, 0 })]
    [InlineData("Deco States", new[] { 2, 99, 1 }, new[] { 2, 0, 1 })]
    [InlineData("LuckySpin Skin Id", new[] { 1, -1, int.MinValue, 9 }, new[] { 1, 0, 0, 9 })]
    public void AListEntryOutOfRangeReadsAsItsDefault(string file, int[] stored, int[] read)
    {
        Driver.Launch();
        // The list is saved while the game runs, and the quit and launch that follow make the
        // profile load it from its file.
        EncryptHelper.SaveList(file, stored.ToList());
        Driver.Quit();
        Driver.Launch();

        // Only the entries that were stored are compared, as the loaded list may be longer. The
        // next line reads the file again, so the mended entries must also have been saved.
        Assert.Equal(read, Lists[file](Profile).Take(read.Length));
        Assert.Equal(read, EncryptHelper.LoadList<int>(file, []).Take(read.Length));
    }

    /// <summary>Writes the value as it stands into the files, in place of what the key held.</summary>
    private void Store(string key, string json, params string[] files)
    {
        foreach (string file in files)
        {
            string text = Encoding.UTF8.GetString(Driver.Files.Read(file));
            // Relies on the file having one key per line, with a space after the colon; the old
            // value ends at a comma or line break. If the key is not found the text stays as it
            // was, and the test would then spoil nothing.
            text = Regex.Replace(text, $"\"{key}\": [^,\n]+", $"\"{key}\": {json}");
            Driver.Files.Write(file, Encoding.UTF8.GetBytes(text));
        }
    }
}

/*
 * Checks what a launch makes of the stored profile: none at all, a complete one, one with keys
 * missing or unreadable, and one from before an upgrade. Each test prepares the preferences,
 * launches through Driver, Return or Relaunch, and then reads both the live Profile and Prefs,
 * since a default may be used without being stored. Relaunch quits before it sets its values, so
 * they are in place when the next launch loads. Where the stored form itself matters, the files
 * are read directly.
 */
using System.Text.Json.Nodes;

namespace Quorrel.Tests.Profile;

public sealed class ProfileLoadTests : ProfileTest
{
    [Fact]
    public void AFirstLaunchWritesExactlyTheNewProfile()
    {
        Driver.Start();
        // The file is read straight from disk on the next line, so pending preferences have to be
        // written out first.
        Prefs.Flush();
        var written = JsonNode.Parse(DataFiles.ReadText(PreferenceStore.FileName))!.AsObject();

        // The day of the test clock and the one before it, as the texts in which the profile
        // stores its dates.
        const string today = "2030-01-15T00:00:00", yesterday = "2030-01-14T00:00:00";
        Dictionary<string, Preference> expected = new()
        {
            ["Is First Play"] = true,
            ["Update Version 108"] = true,
            ["Update LTV 2"] = true,
            ["Update LTV 3"] = true,
            ["Level"] = 1,
            ["Random Level"] = 1,
            ["Gold"] = 0,
            ["Purchase time"] = 0,
            ["Is On Sound"] = 1,
            ["Is On Vibrate"] = 1,
            ["Is Rate"] = 0,
            ["LanguageSetting"] = "English",
            ["Id Cat skin"] = 300,
            ["Id Shiba Hat skin"] = 200,
            ["Id Shiba Glass skin"] = 100,
            ["Target Reward Level"] = 0,
            ["Is Road Rewarded"] = 0,
            ["Reward Coin Shop"] = 40,
            ["Time wait online"] = 0,
            ["Daily Time"] = yesterday,
            ["Login Times"] = 0,
            ["Id Login Reward"] = 0,
            ["LuckySpin Time Get Spin"] = today,
            ["LuckySpin Time Rest Spin"] = yesterday,
            ["LuckySpin Rest Spin Times"] = 5,
            ["LuckySpin Times"] = 0,
            ["Test Segment"] = 1999,
            ["endless_segment"] = Profile.Segment.SegmentNum,
            ["Login Day Count"] = 1,
            ["Game Count"] = 0,
            ["Play Time"] = 0f,
        };
        // The keys come from the file itself, so a key too many fails as well as a missing one; a
        // change to the new profile has to be entered in the table above.
        Assert.Equal(expected, written.ToDictionary(pair => pair.Key, pair => Driver.Pref(pair.Key)!.Value));
        Assert.True(Profile.IsFirstOpen);

        DataSkins skins = Profile.Configs.DataSkins;
        // Each skin list has one entry per skin in its table, a 3 for the first and 0 for the
        // others. Decorations start with all 0.
        Assert.Equal([3, .. new int[skins.CatSkins.Datas.Length - 1]], Stored("Cat Skin State"));
        Assert.Equal([3, .. new int[skins.GlassSkins.Datas.Length - 1]], Stored("Shiba Glass Skin State"));
        Assert.Equal([3, .. new int[skins.HatSkins.Datas.Length - 1]], Stored("Shiba Hat Skin State"));
        Assert.Equal(new int[skins.DataDecos.Datas.Length], Stored("Deco States"));
        Assert.Equal(new int[8], Stored("LuckySpin Skin Id"));
        Assert.Empty(Stored("List Id Lock"));

        // Undoes the encryption and the JSON step by step instead of calling LoadList, so nothing
        // that LoadList might mend can hide what was written.
        static List<int> Stored(string name) =>
            JsonHelper.FromJson<int>(EncryptHelper.DecryptString(DataFiles.ReadText(name)));
    }

    [Fact]
    public void ASecondLaunchReadsBackWhatTheFirstChangedEvenAfterAKill()
    {
        Driver.Start();
        (Profile.Level, Profile.Gold, Profile.CountRetry, Profile.Randomlevel, Profile.PurchaseTime) = (2, 77, 3, 9, 1);
        (Profile.IsOnVibrate, Profile.IsRate, Profile.IsRoadRewarded, Profile.RewardCoinShop) = (false, true, true, 60);
        (Profile.LuckySpinTimes, Profile.LuckySpinRestSpinTimes) = (6, 4);
        // The wheel ids are given as a whole new list of eight, the length that a new profile has.
        Profile.LuckySpinSkinIds = [0, 2, 0, 0, 1, 0, 0, 0];
        (Profile.GameCount, Profile.RewardedAdsCount, Profile.InterAdsCount, Profile.PlayTime) = (5, 7, 8, 12.5f);
        (Profile.LoginTimes, Profile.IdLoginReward) = (2, 2);
        (Profile.DailyTime, Profile.LuckySpinTimeGetSpin) = (Device.Now.Date, Device.Now.AddHours(8));
        Profile.SelectSkin(Skin(203));
        Profile.UnlockSkin(Skin(4));
        Profile.GetRandomSkinInShop();
        // The snapshot is taken before the wait, and PlayTime is part of it, so the second that
        // passes before the kill must not show in the stored play time.
        string before = Snapshot();
        Driver.Wait(1);
        Driver.Kill();
        Driver.Start();

        Assert.Equal(before, Snapshot());
        Assert.False(Profile.IsFirstOpen);

        // Reflection takes in each public property that GameManager itself declares with a setter,
        // so a new one is covered without a change here. IsFirstOpen is left out because it is
        // true on the first launch and false on the second.
        static string Snapshot() => Json.Write(typeof(GameManager).GetProperties()
            .Where(property => property.DeclaringType == typeof(GameManager) && property.SetMethod is not null)
            .Where(property => property.Name is not ("IsFirstOpen" or "TimeWaitOnline"))
            .ToDictionary(property => property.Name, property => Plain(property.GetValue(Profile))));

        // Ticks carry no DateTimeKind, so a date that comes back from its text with another Kind
        // still compares equal.
        static object? Plain(object? value) => value is DateTime date ? date.Ticks : value;
    }

    [Fact]
    public void AbsentKeysTakeTheDefaultsOfALaterLaunch()
    {
        // With the flags set but no first launch, the profile counts as played, and the keys of a
        // new profile are not written.
        Relaunch(("Is First Play", true), ("Update Version 108", true), ("Update LTV 2", true));
        // The setter has no lasting effect here: the count still reads 0 below, and its key stays
        // absent.
        Profile.RewardedAdsCount = 3;

        // These differ from a new profile, which has 0 logins and vibration on.
        Assert.Equal(
            (1, 40, false, 0),
            (Profile.LoginTimes, Profile.RewardCoinShop, Profile.IsOnVibrate, Profile.RewardedAdsCount));
        // The fallback of 9 is not returned, so the launch has stored a Level of 0.
        Assert.Equal((-1, 0), (Prefs.GetInt("Id Shiba Hat skin"), Prefs.GetInt("Level", 9)));
        // Defaults for these keys are only read, not written, so none of the four may exist
        // afterwards.
        Assert.DoesNotContain(["Login Times", "Daily Time", "Gold", "Rewarded Ads Count"], Prefs.Has);
    }

    /// <summary>
    /// A stored name wins, and an empty one leaves the choice to the device. Enum parsing also
    /// accepts digits, so "99" gets a row of its own beside the unknown name.
    /// </summary>
    [Theory]
    [InlineData("English", "English", "en")]
    [InlineData("", "Faroese", "fo")]
    [InlineData("Faroese", "English", "fo")]
    [InlineData("", "Icelandic", "en")]
    [InlineData("", "Unknown", "en")]
    [InlineData("Icelandic", "Faroese", "en")]
    [InlineData("Klingon", "Faroese", "en")]
    [InlineData("99", "Faroese", "en")]
    public void TheStoredLanguageWinsOverTheDeviceAndOneWithoutATableGivesEnglish(
        string stored, string device, string culture)
    {
        // Gives Faroese a table, so that there is a language other than English to choose;
        // Icelandic stays without one.
        Offer("Localization/fo/localize", new LanguageData());
        Driver.Device.Language = Enum.Parse<SystemLanguage>(device);
        Relaunch(("LanguageSetting", stored));

        Assert.Equal(culture, Localization.Current.localCultureInfo.Name);
        Assert.Equal(culture == "fo" ? "Faroese" : "English", Prefs.GetString("LanguageSetting"));
        // Icelandic is a known language without a table and falls back without the single warning
        // that an unknown language causes.
        Assert.Equal(device == "Unknown" || stored is "Klingon" or "99", Driver.Log.Warnings.Count == 1);
    }

    /// <summary>
    /// 3 lies just above the range and -1 just below it, and both fall back to theme 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(-1, 0)]
    public void OnlyTheTwoTeamsAreATheme(int stored, int themeId)
    {
        Return(("theme_chosen", stored));
        Assert.Equal(themeId, Profile.GetChosenThemeData().themeId);
    }

    [Fact]
    public void DatesThatNoLongerParseTakeTheirDefaults()
    {
        // Three ways to fail: a word, a date with impossible numbers, and a number where text
        // belongs. Each costs one warning.
        Return(("Daily Time", "never"), ("LuckySpin Time Get Spin", "99.99.2030"), ("LuckySpin Time Rest Spin", 7));

        DateTime today = Device.Now.Date, yesterday = today.AddDays(-1);
        Assert.Equal(
            (yesterday, today, yesterday),
            (Profile.DailyTime, Profile.LuckySpinTimeGetSpin, Profile.LuckySpinTimeRestSpin));
        Assert.Equal(3, Driver.Log.Warnings.Count);
    }

    [Fact]
    public void AnOldProfileGainsTheBareAccessoriesAndTheLoginGiftsItHasEarnedButOnlyOnce()
    {
        Driver.Start();
        // The lists are written without the entry for wearing nothing, so the first state here
        // belongs to the first real accessory. The upgrade must put an entry in front and move
        // this one to index 1.
        Profile.ShibaGlassSkinState = [SkinItemType.Unlock, .. Profile.InitSkinStates(10, isFirstSelect: false)];
        Profile.ShibaHatSkinState = [SkinItemType.Selected, .. Profile.InitSkinStates(10, isFirstSelect: false)];
        // Without these two flags the next launch takes the profile for an older one and upgrades
        // it.
        Prefs.Delete("Update Version 108");
        Prefs.Delete("Update LTV 2");
        // -1 means that no glasses are worn, so the bare entry 100 becomes the selected one. Hat
        // 201 is worn and stays selected, which leaves the bare hat merely unlocked.
        Relaunch(("Id Shiba Glass skin", -1), ("Id Shiba Hat skin", 201), ("Login Times", 3));

        // The first pass sees the upgraded profile and the second sees it after one more launch,
        // where a repeated upgrade would shift the lists again.
        for (int launch = 0; launch < 2; launch++, Relaunch())
        {
            Assert.Equal(
                [SkinItemType.Selected, SkinItemType.Unlock, SkinItemType.Block],
                Profile.ShibaGlassSkinState[..3]);
            Assert.Equal(
                [SkinItemType.Unlock, SkinItemType.Selected, SkinItemType.Block],
                Profile.ShibaHatSkinState[..3]);
            Assert.Equal((100, 3), (Prefs.GetInt("Id Shiba Glass skin"), Profile.IdLoginReward));
            Assert.Equal(
                [SkinItemType.Lock, SkinItemType.Selected, SkinItemType.Lock, SkinItemType.Block],
                Profile.dayLogins[..4].Select(StateOf));
        }
    }
}

/*
 * Launches the game in a chosen language and compares what the screens show with texts read
 * straight from the language tables. The language is set on the device before the launch, or
 * changed while the game runs to see that texts already on the screen follow. Expected values come
 * from Texts, which reads the table of the language in force, or from TableOf, which reads a named
 * one whatever the game is in; Filled puts numbers and names into them.
 */
using System.Globalization;
using System.Text;

namespace Quorrel.Tests.Screens;

/// <summary>The shipped texts and fonts, in every language of the settings window.</summary>
public sealed class LanguageTests : ScreenTest
{
    public static TheoryData<SystemLanguage> Languages => [.. SettingPopup.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCharacterIsInTheAlphabetFontOrInTheLanguagesOwn(SystemLanguage language)
    {
        LaunchIn(language);
        string ownFont = language switch
        {
            SystemLanguage.Thai => "noto-sans-thai",
            SystemLanguage.Japanese => "noto-sans-jp",
            SystemLanguage.Korean => "noto-sans-kr",
            SystemLanguage.ChineseSimplified => "noto-sans-sc",
            SystemLanguage.ChineseTraditional => "noto-sans-tc",
            _ => "nunito",
        };
        FontFace[] faces = [Fonts.Current.Load("fonts/nunito.ttf"), Fonts.Current.Load($"fonts/{ownFont}.ttf")];

        // A rune is a stray if the font lookup picks a face other than the two loaded above, or
        // one of them that has no glyph for it. Line feeds and zero-width spaces draw nothing and
        // are left out. The query is lazy and runs in the last assertion, after the saved language
        // has been checked.
        IEnumerable<Rune> strays = Texts().Values.SelectMany(text => text.EnumerateRunes()).Distinct()
            .Where(rune => rune.Value is not ('\n' or '\u200B'))
            .Where(rune => Fonts.Current.FaceFor(rune) is var face && !(faces.Contains(face) && face.Has(rune.Value)));

        Assert.Equal(language.ToString(), Prefs.GetString(UtilityGame.LanguageSetting));
        Assert.Equal("", string.Concat(strays));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTipFitsTheReviveWindowAtNearlyFullSize(SystemLanguage language)
    {
        LaunchIn(language);
        UIFrame.Instance.OpenWindow(ScreenIds.ContinuePopup);
        Driver.UntilWindow(ScreenIds.ContinuePopup);
        ContinuePopup window = Scenes.Find<ContinuePopup>()!;

        Assert.All(Texts().Where(text => text.Key.StartsWith("tip_", StringComparison.Ordinal)), tip =>
        {
            // InitTips takes its text from this static member, so each round sets it first and
            // reuses the one open window.
            ContinuePopup.TipsData = new TipsData { hasCustomTips = true, tips = tip.Value };
            window.InitTips();
            Assert.Null(Gallery.FindFault(window.tipText));
            // A shrink of 1 is full size; a long translation may go down to 0.85 of it and no
            // further.
            Assert.InRange(window.tipText.Shrink, 0.85f, 1);
        });
    }

    /// <summary>French sets a no-break space before a colon, so the join shows whose colon the game used.</summary>
    [Fact]
    public void ALabelAndItsNumberAreJoinedAsTheLanguageWritesIt()
    {
        Driver.Device.Language = SystemLanguage.French;
        Driver.LaunchAtLevel(4).Tap("HomePanel.luckySpinBtn");
        Driver.UntilWindow(ScreenIds.LuckySpin);
        string? spins = Driver.Text("LuckySpin.spinGetTxt");
        Driver.Tap("LuckySpin.closeBtn");
        Driver.OpenInventory(1);

        Func<string, string> french = TableOf("fr");
        // If both languages wrote the colon alike, the next check would pass with the wrong one.
        Assert.NotEqual(TableOf("en")("colon"), french("colon"));
        // The colon entry is itself a format that takes the label and then the number.
        Assert.Equal((Filled(french("colon"), french("daily"), "5"), Filled(french("colon"), french("owned"), "1/26")),
            (spins, Driver.Text("CatSkin.totalSkinsTxt")));
    }

    /// <summary>Texts with a number, a name from the catalogue, and the season's end in capitals.</summary>
    [Fact]
    public void TheTextsThatTheCodeWritesAreInTheLanguage()
    {
        Driver.Device.Language = SystemLanguage.Russian;
        Driver.LaunchAtLevel(5).Tap("HomePanel.shopBtn");
        Func<string, string> russian = TableOf("ru");
        Assert.Equal((Filled(russian("level_number"), "5"), Filled(russian("owned_count"), "0", "8")),
            (Driver.Text("LevelIndicator.levelText"), Driver.Text("PlayGround.totalDecosTxt")));
        Driver.Tap("PlayGround.homeBtn");
        Driver.TapSkin(306);
        Assert.Equal((Filled(russian("how_level"), "11"), russian("skin_306")),
            (Driver.PlateInView.conditionTxt.Text, Driver.PlateInView.nameTxt.Text));

        Driver.Quit();
        Driver.LaunchInTeam(1).ReturnNextSeason();
        EndSeasonPopup season = Driver.Get<EndSeasonPopup>("EndSeasonPopup");
        CultureInfo culture = new("ru");
        // Capitals are made with the Russian culture, so the expected text doesn't depend on the
        // machine that runs the test.
        Assert.Equal((russian("season_good_luck").ToUpper(culture), russian("tap_to_continue").ToUpper(culture)),
            (season.message.Text, season.tapMessage.Text));
    }

    [Fact]
    public void TheHomeScreenBehindTheSettingsFollowsTheirLanguageButton()
    {
        Driver.LaunchInTeam(1).UploadScore(12);
        Driver.Run("""
            expect text HomePanel.seasonRemainTime = "6d:23h:59m"
            tap HomePanel.settingBtn
            tap SettingPopup.languageButton
            """);

        // One tap on the language button moves from English to Spanish. The countdown was read in
        // English just before, so the Spanish texts can only come from a refresh of the home
        // screen, not from its first drawing.
        Func<string, string> spanish = TableOf("es");
        string level = Filled(spanish("level_number"), Profile.Level.ToText());
        Assert.Equal(
            (Filled(spanish("season_end"), "1").ToUpper(new CultureInfo("es")),
                Filled(spanish("season_countdown"), "6", "23", "59"), level),
            (Driver.Text("LeaderBoardController.seasonText"), Driver.Text("HomePanel.seasonRemainTime"),
                Driver.Text("LevelIndicator.levelText")));
    }

    [Fact]
    public void ABannerThatIsAlreadyUpFollowsTheLanguage()
    {
        Driver.LaunchAtLevel(4);
        Driver.Until(() => AdsManager.Instance.IsShowAds);
        AdsManager.Instance.DisplayBanner("home");
        Driver.Until(() => Driver.Playing.Ads.ViewAreas.Any());
        Driver.Wait(0.1);

        Localization.Current.localCultureInfo = new CultureInfo("zh-TW");
        // Taken after the culture has changed, so this is the Chinese text and not the one the
        // banner was put up with.
        string expected = Localization.Text("ad_placeholder");
        Driver.Wait(0.1);

        using AppScope scope = Driver.Playing.Ads.App.Enter();
        // Inside this scope Scenes and Fonts answer for the ads' own app, so the label and the
        // font language are the banner's.
        Assert.Equal((expected, "zh-TW"), (Scenes.Find<Label>()!.Text, Fonts.Language));
    }

    private void LaunchIn(SystemLanguage language)
    {
        Driver.Device.Language = language;
        Driver.Launch();
    }

    private static StringStringDictionary Texts() =>
        new LocalizeProvider(Localization.Current).Load(UtilityGame.Category)!.data;

    /// <summary>A language's own table, read apart from the language that the game is in.</summary>
    private static Func<string, string> TableOf(string culture)
    {
        var language = new Localization(new CultureInfo(culture));
        return key => language.Get(UtilityGame.Category, key);
    }

    private static string Filled(string text, params string[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);
}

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
            ContinuePopup.TipsData = new TipsData { hasCustomTips = true, tips = tip.Value };
            window.InitTips();
            Assert.Null(Gallery.FindFault(window.tipText));
            Assert.InRange(window.tipText.Shrink, 0.85f, 1);
        });
    }

    /// <summary>French sets a no-break space before a colon; Chinese and Japanese write a full-width one.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Left today: 5", "Owned: 1/26")]
    [InlineData(SystemLanguage.French, "Tours restants\u00A0: 5", "Obtenus\u00A0: 1/26")]
    [InlineData(SystemLanguage.ChineseSimplified, "今日剩余：5", "已拥有：1/26")]
    [InlineData(SystemLanguage.Japanese, "のこり：5", "所持：1/26")]
    public void ALabelAndItsNumberAreJoinedAsTheLanguageWritesIt(SystemLanguage language, string wheel, string cats)
    {
        Driver.Device.Language = language;
        Driver.LaunchAtLevel(4).Tap("HomePanel.luckySpinBtn");
        Driver.UntilWindow(ScreenIds.LuckySpin);
        string? spins = Driver.Text("LuckySpin.spinGetTxt");
        Driver.Tap("LuckySpin.closeBtn");
        Driver.OpenInventory(1);

        Assert.Equal((wheel, cats), (spins, Driver.Text("CatSkin.totalSkinsTxt")));
    }

    /// <summary>Texts with a number, a name from the catalogue, and the season's end in capitals.</summary>
    [Theory]
    [InlineData(SystemLanguage.French, "Niveau 5", "Réussis le niveau 11", "Raja", "Obtenus\u00A0: 0/8",
        "BONNE CHANCE\nPOUR LA SUITE\u00A0!", "TOUCHE POUR CONTINUER")]
    [InlineData(SystemLanguage.Japanese, "レベル 5", "レベル11をクリア", "ラジャ", "所持：0/8",
        "次のシーズンも\nがんばろう！", "タップでつづける")]
    [InlineData(SystemLanguage.Russian, "Уровень 5", "Пройди уровень 11", "Раджа", "Собрано: 0/8",
        "ПОВЕЗЁТ\nВ ДРУГОЙ РАЗ!", "НАЖМИ И ПРОДОЛЖАЙ")]
    [InlineData(SystemLanguage.Thai, "ด่าน 5", "ผ่านด่าน 11", "ราชา", "มีแล้ว: 0/8",
        "ขอให้โชคดี\nในซีซันหน้า", "แตะเพื่อไปต่อ")]
    public void TheTextsThatTheCodeWritesAreInTheLanguage(SystemLanguage language, string strip, string plate,
        string name, string decorations, string seasonLost, string tapOn)
    {
        Driver.Device.Language = language;
        Driver.LaunchAtLevel(5).Tap("HomePanel.shopBtn");
        Assert.Equal((strip, decorations), (Driver.Text("LevelIndicator.levelText"), Driver.Text("PlayGround.totalDecosTxt")));
        Driver.Tap("PlayGround.homeBtn");
        Driver.TapSkin(306);
        Assert.Equal((plate, name), (Driver.PlateInView.conditionTxt.Text, Driver.PlateInView.nameTxt.Text));

        Driver.Quit();
        Driver.LaunchInTeam(1).ReturnNextSeason();
        EndSeasonPopup season = Driver.Get<EndSeasonPopup>("EndSeasonPopup");
        Assert.Equal((seasonLost, tapOn), (season.message.Text, season.tapMessage.Text));
    }

    [Fact]
    public void TheHomeScreenBehindTheSettingsFollowsTheirLanguageButton()
    {
        Driver.LaunchInTeam(1).UploadScore(12);
        Driver.Run("""
            expect text HomePanel.seasonRemainTime = "6d:23h:59m"
            tap HomePanel.settingBtn
            tap SettingPopup.languageButton
            expect text LeaderBoardController.seasonText = "FIN DE TEMPORADA 1"
            expect text HomePanel.seasonRemainTime = "6d:23h:59min"
            """);
        Assert.Equal($"Nivel {Profile.Level}", Driver.Text("LevelIndicator.levelText"));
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
        string expected = Localization.Text("ad_placeholder");
        Driver.Wait(0.1);

        using AppScope scope = Driver.Playing.Ads.App.Enter();
        Assert.Equal((expected, "zh-TW"), (Scenes.Find<Label>()!.Text, Fonts.Language));
    }

    private void LaunchIn(SystemLanguage language)
    {
        Driver.Device.Language = language;
        Driver.Launch();
    }

    private static StringStringDictionary Texts() =>
        new LocalizeProvider(Localization.Current).Load(UtilityGame.Category)!.data;
}

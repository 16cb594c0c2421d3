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

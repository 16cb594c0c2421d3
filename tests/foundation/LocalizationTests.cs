/*
 * Checks how texts are found by key and language, both in a running game and before a launch. The
 * constructor offers small English and Chinese packs in place of the game's own and then starts
 * the driver; Speak changes the language, and labels and listeners must follow. The tests before
 * launch instead read the packs in Driver.Assets through TextBeforeLaunch, with a saved preference
 * file or the device to choose the language.
 */
using System.Text;

namespace Quorrel.Tests.Foundation;

public sealed class LocalizationTests : FoundationTest
{
    public LocalizationTests()
    {
        // A verbatim string: the pack holds a backslash and an "n", not a line break.
        Offer("Localization/en/localize", new LanguageData { data = { ["play"] = @"play a\ngame" } });
        Offer("Localization/zhtw/localize", new LanguageData { data = { ["play"] = "開始" } });
        Driver.Start();
    }

    /// <summary>
    /// Without a case change the two characters become a real break. In the other rows they stay as
    /// text, and upper case even turns the "n" into "N".
    /// </summary>
    [Theory]
    [InlineData(TextCaseComponent.None, "play a\ngame")]
    [InlineData(TextCaseComponent.UpperCase, @"PLAY A\NGAME")]
    [InlineData(TextCaseComponent.CamelCase, @"Play A\ngame")]
    public void ALabelTakesItsOwnTextForTheKeyAndFollowsTheLanguage(
        TextCaseComponent textCase, string english)
    {
        // The label's own text serves as the key, which the helper picks up once a frame has run.
        var label = new Label { Text = "play" };
        new RectNode("Label").With(label, new LocalizeHelper { caseSelect = textCase }).SetParent(null);
        Driver.Frame();
        Assert.Equal(english, label.Text);

        Speak(SystemLanguage.ChineseTraditional);
        Assert.Equal("開始", label.Text);

        // No pack was offered for this language, so the label shows a marker made of category and
        // key.
        Speak(SystemLanguage.Faroese);
        Assert.Equal("#localize_play", label.Text);

        // A destroyed label must stop listening: the Chinese text exists, yet the old marker
        // stays.
        label.Node.DestroyNow();
        Speak(SystemLanguage.ChineseTraditional);
        Assert.Equal("#localize_play", label.Text);
    }

    [Fact]
    public void OnlyADifferentLanguageIsAChange()
    {
        // English and Unknown lead to the culture already in use, and Chinese and
        // ChineseSimplified share one, so the four calls make one change.
        int changes = 0;
        Localization.Current.CultureInfoChanged += (_, _) => changes++;
        Speak(SystemLanguage.English);
        Speak(SystemLanguage.Unknown);
        Speak(SystemLanguage.Chinese);
        Speak(SystemLanguage.ChineseSimplified);

        Assert.Equal(1, changes);
    }

    [Fact]
    public void AMissingKeyIsEmptyAndLoggedButAnEmptyCategoryIsAMistake()
    {
        Assert.Equal("", Localization.Text("nowhere"));
        Assert.StartsWith("Key is not exist: localize-nowhere", Driver.Log.Infos[^1]);
        Assert.Throws<ArgumentException>(() => Localization.Current.Get("", "play"));
    }

    /// <summary>
    /// A language without a culture of its own falls back to the default one.
    /// </summary>
    private static void Speak(SystemLanguage language) =>
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo);

    /// <summary>
    /// Before any launch, as when the game is already running, the texts come straight from the pack, breaks and all.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, "Quorrel läuft bereits.")]
    [InlineData(SystemLanguage.ChineseTraditional, "Quorrel 已經打開了。")]
    [InlineData(SystemLanguage.Thai, "Quorrel เปิดอยู่แล้ว\n")]
    [InlineData(SystemLanguage.Faroese, "Quorrel is already running.")]
    [InlineData(SystemLanguage.Unknown, "Quorrel is already running.")]
    public void ATextBeforeLaunchIsInTheLanguageElseInEnglish(SystemLanguage language, string text) =>
        Assert.StartsWith(text, Localization.TextBeforeLaunch(Driver.Assets, language, "already_running"));

    /// <summary>A second start and a refused save speak the language that the saved game was left in.</summary>
    [Theory]
    [InlineData("""{"LanguageSetting": "French"}""", null, SystemLanguage.English, "Quorrel est déjà lancé.")]
    [InlineData("{", """{"LanguageSetting": "Japanese"}""", SystemLanguage.Korean, "Quorrelはすでに起動しています。")]
    [InlineData("\uFEFF{\"LanguageSetting\": \"French\"}", null, SystemLanguage.Korean, "Quorrel est déjà lancé.")]
    [InlineData(null, null, SystemLanguage.German, "Quorrel läuft bereits.")]
    [InlineData("""{"Level": 3}""", null, SystemLanguage.Russian, "Quorrel уже запущен.")]
    [InlineData("""{"LanguageSetting": "Italian"}""", null, SystemLanguage.French, "Quorrel is already running.")]
    public void BeforeLaunchTheSavedGamesLanguageSpeaks(
        string? preferences, string? goodCopy, SystemLanguage device, string text)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("quorrel-");
        try
        {
            // The row with "{" is damaged and yields to the ".good" copy. With no file, or no
            // language in it, the device decides. A saved language without a pack gives English,
            // not the device's language.
            string file = Path.Join(folder.FullName, PreferenceStore.FileName);
            if (preferences is not null)
                File.WriteAllText(file, preferences);
            if (goodCopy is not null)
                File.WriteAllText(file + ".good", goodCopy);

            SystemLanguage language =
                GameManager.LanguageBeforeLaunch(DiskFileSystem.Instance, folder.FullName, device);
            Assert.StartsWith(text, Localization.TextBeforeLaunch(Driver.Assets, language, "already_running"));
            // Decoding the raw bytes keeps a leading byte-order mark, which File.ReadAllText would
            // swallow, so the comparison covers that row too.
            Assert.Equal(
                preferences, preferences is null ? null : Encoding.UTF8.GetString(File.ReadAllBytes(file)));
            // Looking up the language must leave a damaged file where it is and not set it aside.
            Assert.False(File.Exists(file + ".bad"));
        }
        finally
        {
            // Runs after a failed assertion as well, so no folder is left behind.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A box drawn before any launch shows every letter of what it says with the game's own fonts.</summary>
    [Theory]
    [InlineData("already_running")]
    [InlineData("saved_by_other_settings")]
    [InlineData("ok")]
    public void WhatABoxSaysHasEveryLetterInTheGamesFonts(string key)
    {
        foreach (SystemLanguage language in SettingPopup.Languages)
        {
            string culture = Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo).Name;
            string text = Localization.TextBeforeLaunch(Driver.Assets, language, key);
            using var fonts = new Fonts(Driver.Assets, culture);
            // An empty text would pass the check of each letter without testing anything.
            Assert.NotEqual("", text);
            // Line breaks have no glyph. Runes keep a character made of two UTF-16 units in one
            // piece.
            Assert.All(text.Replace("\n", "", StringComparison.Ordinal).EnumerateRunes(), letter =>
                Assert.True(fonts.FaceFor(letter).Has(letter.Value), $"{language} lacks {letter} in \"{text}\""));
        }
    }
}

/*
 * Lays out the message box in each language the settings offer, and checks that its width is the
 * same in all and that its lines keep to the sentences. The number of sentences comes from
 * TextPicture.OneSentenceALine, which the second test checks by itself.
 */
using Quorrel.Desktop;

namespace Quorrel.Tests.Desktop;

public sealed class MessageBoxTests
{
    /// <summary>
    /// Both boxes are as wide in every language, and no line runs on from one sentence into the next. A sentence takes
    /// two lines at most, broken where a reader pauses if it needs two.
    /// </summary>
    [Theory]
    [InlineData("already_running")]
    [InlineData("saved_by_other_settings")]
    public void EveryLanguageSetsABoxAsWideAndASentenceToALine(string key)
    {
        var widths = new HashSet<int>();
        foreach (SystemLanguage language in SettingPopup.Languages)
        {
            string culture = Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo).Name;
            using var face = MessageBoxFace.Lay(Driver.Assets, culture,
                Localization.TextBeforeLaunch(Driver.Assets, language, key),
                Localization.TextBeforeLaunch(Driver.Assets, language, "ok"), scale: 1.5f);
            widths.Add(face.Size.Width);
            foreach (string line in face.Text.Said)
            {
                // Starts at 1, as a sentence that ends before the line begins is no fault. The end
                // of the line isn't tried either.
                Assert.False(Enumerable.Range(1, line.Length - 1).Any(i => LineBreaks.EndsSentenceBefore(line, i)),
                    $"{language}: \"{line}\" runs on past the end of a sentence");
            }

            string[] sentences = TextPicture.OneSentenceALine(
                Localization.TextBeforeLaunch(Driver.Assets, language, key)).Split('\n');
            // A text of two sentences may take 2 to 4 lines.
            Assert.InRange(face.Text.Said.Count, sentences.Length, 2 * sentences.Length);
        }

        // The set keeps each width once, so a second entry means that some language has a box of
        // another size.
        Assert.Single(widths);
    }

    /// <summary>
    /// The points within 1.0.2 end no sentence, as no space follows them, while 。 needs none. The
    /// Thai text has no full stops, so its own line break must be kept.
    /// </summary>
    [Theory]
    [InlineData("One. Two!  Three? Four", "One.\nTwo!\nThree?\nFour")]
    [InlineData("Quorrel 已经打开了。请先关闭另一个窗口。", "Quorrel 已经打开了。\n请先关闭另一个窗口。")]
    [InlineData("Quorrelはすでに起動しています。ほかの", "Quorrelはすでに起動しています。\nほかの")]
    [InlineData("Version 1.0.2 is out (really). Go", "Version 1.0.2 is out (really).\nGo")]
    [InlineData("Quorrel เปิดอยู่แล้ว\nโปรดปิด", "Quorrel เปิดอยู่แล้ว\nโปรดปิด")]
    public void EachSentenceBeginsALine(string text, string lines) =>
        Assert.Equal(lines, TextPicture.OneSentenceALine(text));
}

using System.Globalization;

namespace Quorrel.Engine;

/// <summary>Knows where a line may end, also in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "!?.,:;%)]…、。，．！？：；）」』】・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([（「『【";
    private const string SentenceEnds = ".!?…。！？";
    private const string ClauseEnds = ",;:—–、，；：";
    private const string Closing = "\"')]»”’）」』】";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>A character of a script that puts no spaces between its words, where a space parts phrases.</summary>
    public static bool IsUnspaced(char c) => IsThai(c) || IsChineseOrJapanese(c);

    /// <summary>
    /// The punctuation of Chinese and Japanese, and the full-width forms, which stand in a square of their own.
    /// </summary>
    public static bool IsFullWidth(char c) => c is (>= '\u3000' and <= '\u303F') or (>= '\uFF01' and <= '\uFF60');

    /// <summary>Whether a new line may begin with the character at <paramref name="index"/>.</summary>
    public static bool AllowedBefore(ReadOnlySpan<char> text, int index)
    {
        if (index == 0)
            return false;

        char before = text[index - 1], after = text[index];
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsSpace(before) || (before == '-' && char.IsLetter(after)))
            return true;

        // A text that marks its own phrases knows better than the guesses below.
        if (text.Contains(ZeroWidthSpace))
            return false;
        if (IsThai(before) && IsThai(after))
            return StartsThaiSyllable(before, after);

        // Korean is left out: it has spaces, and reads best broken at them.
        return IsChineseOrJapanese(before) || IsChineseOrJapanese(after);
    }

    /// <summary>Whether a sentence ends just before <paramref name="index"/>, where a line may begin.</summary>
    /// <remarks>
    /// Only the words that lead into the next depend on the language, and none of them ends a sentence.
    /// </remarks>
    public static bool EndsSentenceBefore(ReadOnlySpan<char> text, int index) =>
        AllowedBefore(text, index) && PauseBefore(text, index, CultureInfo.InvariantCulture.Name) == Pause.Sentence;

    /// <summary>
    /// How long a reader pauses where a line would begin at <paramref name="index"/>, in a text in the language of
    /// <paramref name="culture"/>.
    /// </summary>
    public static Pause PauseBefore(ReadOnlySpan<char> text, int index, string culture)
    {
        int end = index;
        while (end > 0 && IsSpace(text[end - 1]))
            end--;
        bool spaced = text[end..index].ContainsAny(' ', '\u3000');
        while (end > 0 && Closing.Contains(text[end - 1]))
            end--;
        if (end == 0)
            return Pause.None;

        if (!spaced && text[end - 1] == '-')
            return Pause.Cut;

        char last = text[end - 1];
        if (SentenceEnds.Contains(last))
            return Pause.Sentence;

        // Where words stand without spaces between them, a space parts two phrases as a comma would.
        if (ClauseEnds.Contains(last) || (spaced && (IsThai(last) || IsChineseOrJapanese(last))))
            return Pause.Clause;

        int word = end, next = index;
        while (word > 0 && IsPartOfWord(text[word - 1]))
            word--;
        while (next < text.Length && IsPartOfWord(text[next]))
            next++;
        return spaced && word < end && LeadingWords.LeadsInto(culture, text[word..end], text[index..next])
            ? Pause.Bound
            : Pause.None;
    }

    private static bool IsPartOfWord(char c) =>
        char.IsLetter(c) || c is '\'' or '’' || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark;

    // Finding Thai words takes a dictionary. These vowels always open or close a syllable, which is close enough for
    // short texts.
    private static bool StartsThaiSyllable(char before, char after) =>
        after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' && after is >= 'ก' and <= 'ฮ');

    private static bool IsChineseOrJapanese(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}

/// <summary>
/// What ends just before a line break: half of a hyphenated word, a word that leads into the next, nothing, a clause
/// or a sentence.
/// </summary>
internal enum Pause
{
    Cut = -2,
    Bound,
    None,
    Clause,
    Sentence,
}

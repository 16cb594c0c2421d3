/*
 * Cuts a script's line into tokens and hands them out from the left as typed values. Split makes
 * the tokens, and an Arguments is then built over the words after the command or fact. Its readers
 * all take from one queue, so the order in which a handler calls them is the order of the words in
 * the line. A word that is absent or does not fit raises a PlaytestException, and ExpectEnd does
 * the same for a word left over.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorrel.Playtest;

/// <summary>One word of a script's line, without its quotes if it had any.</summary>
public readonly record struct Token(string Text, bool IsQuoted = false)
{
    /// <summary>Null for a text, even one that reads like a number.</summary>
    public double? Number => IsQuoted ? null : NumberIn(Text);

    /// <summary>
    /// Reads with the invariant culture, so 0.5 means the same on every machine and 1,000 is no
    /// number. The finite check turns away NaN and Infinity, which TryParse accepts, so comparisons
    /// further on need not handle them.
    /// </summary>
    public static double? NumberIn(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && double.IsFinite(number)
            ? number
            : null;

    public override string ToString() => IsQuoted ? $"\"{Text}\"" : Text;
}

/// <summary>The words that follow a command or a fact, taken from the left. Leaving any over is an error.</summary>
public sealed partial class Arguments(IEnumerable<Token> tokens)
{
    private readonly Queue<Token> rest = new(tokens);

    public bool HasMore => rest.Count > 0;

    /// <summary>
    /// Only peeks, so the word is still there for the reader that the caller then picks. A quoted
    /// "3" counts as text here.
    /// </summary>
    public bool NextIsNumber => rest.TryPeek(out Token next) && next.Number is not null;

    /// <summary>
    /// The alternatives are tried in this order at each position. A # inside closed quotes belongs
    /// to the text, while one after a bare word starts a comment: wait 5#x gives wait and 5. A
    /// quote matches as stray only when no closing quote makes it a text.
    /// </summary>
    [GeneratedRegex("""(?<comment>#.*)|"(?<quoted>(?:\\.|[^"\\])*)"|(?<bare>[^\s"#]+)|(?<stray>")""")]
    private static partial Regex Lexeme { get; }

    [GeneratedRegex("""\\[n"\\]""")]
    private static partial Regex Escape { get; }

    public static Token[] Split(string line) =>
    [
        .. Lexeme.Matches(line).Where(match => !match.Groups["comment"].Success).Select(match => match.Value switch
        {
            "\"" => throw new PlaytestException("a text lacks its closing quote"),
            ['"', ..] => new Token(Unescape(match.Groups["quoted"].Value), IsQuoted: true),
            var bare => new Token(bare),
        }),
    ];

    public Token Next() => rest.TryDequeue(out Token token) ? token : throw new PlaytestException("a value is missing");

    public string Text() => Next().Text;

    public double Number()
    {
        Token token = Next();
        return token.Number ?? throw new PlaytestException($"{token} is not a number");
    }

    public double Seconds() =>
        Number() is >= 0 and var seconds ? seconds : throw new PlaytestException("a time cannot be negative");

    public float Float() => (float)Number();

    public int Int()
    {
        // Parses the text itself rather than going through Number, so 1.5, 1e3 and values beyond
        // the range of int are refused, not rounded.
        Token token = Next();
        return int.TryParse(token.Text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new PlaytestException($"{token} is not a whole number");
    }

    /// <summary>A number, a truth value or a quoted text.</summary>
    public Preference Value() => Next() switch
    {
        { IsQuoted: true } text => (Preference)text.Text,
        { Text: "true" or "false" } truth => (Preference)(truth.Text == "true"),
        { Number: { } whole } when whole == (int)whole => (Preference)(int)whole,
        { Number: { } number } => (Preference)(float)number,
        var other => throw new PlaytestException($"{other} is no number, truth value or quoted text"),
    };

    /// <summary>A member of an enumeration by name, in any case.</summary>
    public T Choice<T>() where T : struct, Enum
    {
        string name = Text();
        // The names are checked first because Enum.Parse also takes numerals and comma-separated
        // lists, which would pass as members.
        return Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw new PlaytestException($"{name} is none of {string.Join(", ", Enum.GetNames<T>())}");
    }

    /// <summary>Takes all that is left.</summary>
    public Token[] Rest()
    {
        Token[] all = [.. rest];
        rest.Clear();
        return all;
    }

    public void ExpectEnd()
    {
        if (HasMore)
            throw new PlaytestException($"{rest.Peek()} is one value too many");
    }

    /// <summary>
    /// Replaces in a single pass from the left, so an escaped backslash followed by n stays a
    /// backslash and an n. A backslash before any other character is kept as it is.
    /// </summary>
    private static string Unescape(string text) =>
        Escape.Replace(text, match => match.Value is @"\n" ? "\n" : match.Value[1..]);
}

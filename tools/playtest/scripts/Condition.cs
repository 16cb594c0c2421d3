/*
 * Parses and tests the comparisons behind the expect and until commands. The constructor splits
 * the words into a question for Facts, a relation and an expected value, and rejects a malformed
 * condition before anything is asked. Holds can then be called again and again; each call asks
 * afresh and stores the answer, which Complaint reports.
 */
namespace Quorrel.Playtest;

/// <summary>A fact held against a value: <c>pref "Gold" >= 100</c>.</summary>
internal sealed class Condition
{
    // The game counts in floats, so 0.1 there is not quite 0.1 here.
    private const double Tolerance = 1e-4;

    private readonly Token[] fact;
    private readonly string relation;
    private readonly Token expected;
    /// <summary>
    /// Set by each call of Holds and read by Complaint, so Holds has to run first. Null also stands
    /// for a fact without a value.
    /// </summary>
    private string? actual;

    public Condition(Arguments arguments)
    {
        // Matched from the right, since a fact may have words of its own: pref "Gold" >= 100 gives
        // the fact pref "Gold", the relation >= and the value 100.
        if (arguments.Rest() is not [_, .., { Text: "=" or "!=" or "<" or "<=" or ">" or ">=" } sign, var value] tokens)
            throw new PlaytestException("a condition is a fact, one of = != < <= > >=, and a value");
        (fact, relation, expected) = (tokens[..^2], sign.Text, value);
        if (relation is not ("=" or "!=") && expected.Number is null)
            throw new PlaytestException($"{relation} needs a number, not {expected}");
    }

    /// <summary>What was wanted, and what was found at the last look.</summary>
    public string Complaint =>
        $"expected {string.Join(' ', fact)} {relation} {expected}, but it is {Found}".ReplaceLineEndings(@"\n");

    private string Found => actual == "" ? "\"\"" : actual ?? Facts.Missing;

    private string? Wanted => expected is { Text: Facts.Missing, IsQuoted: false } ? null : expected.Text;

    public bool Holds(Driver driver)
    {
        actual = Facts.Ask(driver, fact);
        // Null as soon as either side is no number or truth value, or the expected value is
        // quoted. Equality then compares the exact texts, and the four ordering relations fail.
        double? difference = NumberOrTruth(actual) - (expected.IsQuoted ? null : NumberOrTruth(expected.Text));
        bool isEqual = difference is { } known ? Math.Abs(known) < Tolerance : actual == Wanted;
        return relation switch
        {
            "=" => isEqual,
            "!=" => !isEqual,
            "<" => !isEqual && difference < 0,
            ">" => !isEqual && difference > 0,
            "<=" => isEqual || difference < 0,
            _ => isEqual || difference > 0,
        };
    }

    // A switch may be stored as 0 or 1.
    private static double? NumberOrTruth(string? text) => text switch
    {
        null => null,
        "true" => 1,
        "false" => 0,
        _ => Token.NumberIn(text),
    };
}

/*
 * Looks up a fact by its first word, runs it and turns the answer into text that a script can
 * compare or print. Conditions and the print command come in through Ask, which finds the methods
 * marked ScriptFact through Table, here and in the other classes. A null answer stays null and is
 * what scripts call missing.
 */
using System.Globalization;

namespace Quorrel.Playtest;

/// <summary>Answers a script's questions, and holds those that need no knowledge of the game.</summary>
internal static class Facts
{
    /// <summary>What a script calls the lack of a value.</summary>
    public const string Missing = "missing";

    public static string? Ask(Driver driver, Token[] question)
    {
        // A new queue for each call leaves the question untouched, so that a condition can ask it
        // repeatedly.
        var arguments = new Arguments(question);
        string name = arguments.Text();
        Func<Driver, Arguments, object?> fact = Table<ScriptFactAttribute, Func<Driver, Arguments, object?>>.Find(name)
            ?? throw new PlaytestException($"there is no fact {name}");
        object? answer = fact(driver, arguments);
        // Checked after the call, because only the fact knows how many words it takes.
        arguments.ExpectEnd();
        // Truth values are spelled in lower case, as scripts write them, where Convert would give
        // True. The invariant culture keeps a decimal point that Token.NumberIn can read back.
        return answer switch
        {
            null => null,
            bool truth => truth ? "true" : "false",
            _ => Convert.ToString(answer, CultureInfo.InvariantCulture),
        };
    }

    [ScriptFact("running")]
    private static object? Running(Driver driver, Arguments _) => driver.IsRunning;

    [ScriptFact("errors")]
    private static object? Errors(Driver driver, Arguments _) => driver.Log.Errors.Count;

    [ScriptFact("objects")]
    private static object? Objects(Driver driver, Arguments _) => Census.Of(driver.Game).Nodes;

    [ScriptFact("timescale")]
    private static object? TimeScale(Driver driver, Arguments _)
    {
        // Time.Scale is static, so it is read inside the scope that the game's Enter opens.
        using (driver.Game.Enter())
            return Time.Scale;
    }

    [ScriptFact("pref")]
    private static object? Pref(Driver driver, Arguments arguments) => driver.Pref(arguments.Text());

    [ScriptFact("text")]
    private static object? Text(Driver driver, Arguments arguments) => driver.Text(arguments.Text());

    [ScriptFact("shown")]
    private static object? Shown(Driver driver, Arguments arguments) => driver.IsShown(arguments.Text());

    [ScriptFact("enabled")]
    private static object? Enabled(Driver driver, Arguments arguments) => driver.IsEnabled(arguments.Text());

    /// <summary>
    /// Takes a dotted path like those that PlayWords passes to Find, for values that have no fact
    /// of their own.
    /// </summary>
    [ScriptFact("value")]
    private static object? Value(Driver driver, Arguments arguments) => driver.Find(arguments.Text());
}

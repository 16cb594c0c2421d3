/*
 * Turns the player's actions and the script's checks into calls on the Driver. Most commands only
 * read their words and pass them on. The expect and until commands both build a Condition and
 * share Await, differing only in how long it may take to come true.
 */
namespace Quorrel.Playtest;

/// <summary>Commands that do what a player does: wait, touch, type and look.</summary>
internal static class PlayerWords
{
    private const double SecondsOfPatience = 60;

    [ScriptWord("wait")]
    private static void Wait(Driver driver, Arguments arguments) => driver.Wait(arguments.Seconds());

    [ScriptWord("press")]
    private static void Press(Driver driver, Arguments _) => driver.Press();

    [ScriptWord("release")]
    private static void Release(Driver driver, Arguments _) => driver.Release();

    [ScriptWord("back")]
    private static void Back(Driver driver, Arguments arguments) =>
        driver.Back(arguments.HasMore ? arguments.Seconds() : 0);

    [ScriptWord("tap")]
    private static void Tap(Driver driver, Arguments arguments)
    {
        // Two bare numbers are a position, anything else is a text to look for. A label that reads
        // like a number must be quoted: tap "7" goes by text, tap 7 wants a second number.
        if (arguments.NextIsNumber)
            driver.Tap(arguments.Float(), arguments.Float());
        else
            driver.Tap(arguments.Text());
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the four numbers reach Drag in the order they
    /// are written.
    /// </summary>
    [ScriptWord("drag")]
    private static void Drag(Driver driver, Arguments arguments) =>
        driver.Drag(arguments.Float(), arguments.Float(), arguments.Float(), arguments.Float());

    [ScriptWord("type")]
    private static void Type(Driver driver, Arguments arguments) => driver.Type(arguments.Text(), arguments.Text());

    [ScriptWord("expect")]
    private static void Expect(Driver driver, Arguments arguments) => Await(driver, new Condition(arguments), 0);

    [ScriptWord("until")]
    private static void Until(Driver driver, Arguments arguments) =>
        Await(driver, new Condition(arguments), SecondsOfPatience);

    /// <summary>
    /// Takes all the words, leaving it to Facts.Ask to refuse those the fact does not use.
    /// </summary>
    [ScriptWord("print")]
    private static void Print(Driver driver, Arguments arguments) =>
        driver.Output.WriteLine(Facts.Ask(driver, arguments.Rest()) ?? Facts.Missing);

    [ScriptWord("shot")]
    private static void Shot(Driver driver, Arguments arguments) =>
        driver.Shot(arguments.Text(), arguments.HasMore ? arguments.Int() : Driver.FullHeight);

    private static void Await(Driver driver, Condition condition, double seconds)
    {
        // TryUntil tests the condition through Holds, so on failure Complaint has the answer found
        // last. The time is added only for until, as in "after 60 s".
        if (!driver.TryUntil(() => condition.Holds(driver), seconds))
            throw new PlaytestException(seconds > 0 ? $"{condition.Complaint} after {seconds} s" : condition.Complaint);
    }
}

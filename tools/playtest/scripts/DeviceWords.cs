/*
 * Holds the script commands for the device's state and the game's life cycle. Nothing calls these
 * methods by name: Script finds them through Table by their ScriptWord attribute, so each must
 * keep the signature of Action<Driver, Arguments>. Each takes its words from the arguments and
 * passes the work to the Driver; words it leaves over are reported by Script.
 */
using System.Globalization;

namespace Quorrel.Playtest;

/// <summary>Commands that set up the device and start and stop the game.</summary>
internal static class DeviceWords
{
    /// <summary>
    /// The member names are themselves the words a script may write, as Choice matches them in any
    /// case. Renaming one changes the script language.
    /// </summary>
    private enum Switch
    {
        On,
        Off,
    }

    [ScriptWord("seed")]
    private static void Seed(Driver driver, Arguments arguments) => driver.Seed = arguments.Int();

    [ScriptWord("language")]
    private static void Language(Driver driver, Arguments arguments) =>
        driver.Device.Language = arguments.Choice<SystemLanguage>();

    [ScriptWord("network")]
    private static void Network(Driver driver, Arguments arguments) =>
        driver.Device.IsReachable = arguments.Choice<Switch>() == Switch.On;

    [ScriptWord("clock")]
    private static void Clock(Driver driver, Arguments arguments)
    {
        string text = arguments.Text();
        // The offset is tried first, and null means only that the text has another form. A date
        // must fit the sortable format exactly, without a zone or fractions.
        if (OffsetIn(text) is { } offset)
            driver.MoveClock(offset);
        else if (DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime at))
            driver.SetClock(at);
        else
            throw new PlaytestException($"{text} is like neither 2030-01-15T09:00:00 nor +25h");
    }

    [ScriptWord("pref")]
    private static void Pref(Driver driver, Arguments arguments) => driver.SetPref(arguments.Text(), arguments.Value());

    [ScriptWord("setting")]
    private static void Setting(Driver driver, Arguments arguments)
    {
        // The name must be taken before the value, as both come from the same queue.
        string name = Json.Write(arguments.Text());
        Preference value = arguments.Value();
        // Only a text needs JSON quoting and escaping; numbers and truth values are written by
        // their own ToString.
        string json = value.Text is { } text ? Json.Write(text) : value.ToString();
        // The doubled braces are literal ones, so this builds an object with a single member, and
        // the settings that WithJson returns replace the old ones.
        driver.Settings = driver.Settings.WithJson($"{{{name}: {json}}}");
    }

    [ScriptWord("launch")]
    private static void Launch(Driver driver, Arguments _) => driver.Launch();

    [ScriptWord("quit")]
    private static void Quit(Driver driver, Arguments _) => driver.Quit();

    [ScriptWord("kill")]
    private static void Kill(Driver driver, Arguments _) => driver.Kill();

    [ScriptWord("suspend")]
    private static void Suspend(Driver driver, Arguments _) => driver.Suspend();

    [ScriptWord("resume")]
    private static void Resume(Driver driver, Arguments _) => driver.Resume();

    /// <summary>
    /// The sign is required and stays in the part that is parsed, so +1.5h is 90 minutes forward
    /// and -30m half an hour back. 25h without a sign, or an unknown unit, gives null.
    /// </summary>
    private static TimeSpan? OffsetIn(string text)
    {
        if (text is not ['+' or '-', .., var unit] || Token.NumberIn(text[..^1]) is not { } amount)
            return null;
        return unit switch
        {
            's' => TimeSpan.FromSeconds(amount),
            'm' => TimeSpan.FromMinutes(amount),
            'h' => TimeSpan.FromHours(amount),
            'd' => TimeSpan.FromDays(amount),
            _ => null,
        };
    }
}

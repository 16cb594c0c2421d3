using System.Globalization;

namespace Quorrel.Playtest;

/// <summary>Commands that set up the device and start and stop the game.</summary>
internal static class DeviceWords
{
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
        if (text is ['+' or '-', .., var unit] && Token.NumberIn(text[..^1]) is { } amount
            && SecondsIn(unit) is { } seconds)
            driver.MoveClock(TimeSpan.FromSeconds(amount * seconds));
        else if (DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time))
            driver.SetClock(time);
        else
            throw new PlaytestException($"{text} is like neither 2030-01-15T09:00:00 nor +25h");
    }

    [ScriptWord("pref")]
    private static void Pref(Driver driver, Arguments arguments) => driver.SetPref(arguments.Text(), arguments.Next() switch
    {
        { IsQuoted: true } text => (Preference)text.Text,
        { Text: "true" or "false" } truth => (Preference)(truth.Text == "true"),
        { Number: { } number } => double.IsInteger(number) ? (Preference)(int)number : (Preference)(float)number,
        var other => throw new PlaytestException($"{other} is no number, truth value or quoted text"),
    });

    [ScriptWord("setting")]
    private static void Setting(Driver driver, Arguments arguments)
    {
        string name = arguments.Text();
        Token value = arguments.Next();
        string json = value.IsQuoted ? Json.Write(value.Text) : value.Text;
        driver.Settings = driver.Settings.WithJson($"{{{Json.Write(name)}: {json}}}");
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

    private static int? SecondsIn(char unit) => unit switch
    {
        's' => 1,
        'm' => 60,
        'h' => 60 * 60,
        'd' => 24 * 60 * 60,
        _ => null,
    };
}

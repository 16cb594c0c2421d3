/*
 * Lets a script choose how ads turn out and set remote values, and ask about events and ads, all
 * through the Driver.
 */
using Quorrel.Offline;

namespace Quorrel.Playtest;

/// <summary>Commands and facts about the outside services.</summary>
internal static class ServiceWords
{
    [ScriptWord("ads")]
    private static void Ads(Driver driver, Arguments arguments) => driver.Services.Ads = arguments.Choice<AdOutcome>();

    /// <summary>
    /// The key is read before the value, and both stay text, even a bare 5.
    /// </summary>
    [ScriptWord("remote")]
    private static void Remote(Driver driver, Arguments arguments) =>
        driver.Services.RemoteValues[arguments.Text()] = arguments.Text();

    [ScriptFact("events")]
    private static object? Events(Driver driver, Arguments arguments) => driver.EventCount(arguments.Text());

    [ScriptFact("ad")]
    private static object? Ad(Driver driver, Arguments _) => driver.IsAdUp;
}

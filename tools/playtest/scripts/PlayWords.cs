/*
 * Adds the autoplay command and named shortcuts for values of a run, most of them fixed paths
 * given to driver.Find. The paths are plain strings, so the compiler does not notice when a member
 * they name is renamed.
 */
namespace Quorrel.Playtest;

/// <summary>What a script can ask about a run, and the command that plays one.</summary>
internal static class PlayWords
{
    /// <summary>
    /// Without a number the limit is int.MaxValue, which in practice is none.
    /// </summary>
    [ScriptWord("autoplay")]
    private static void Autoplay(Driver driver, Arguments arguments) =>
        driver.Autoplay(arguments.HasMore ? arguments.Int() : int.MaxValue);

    [ScriptFact("state")]
    private static object? State(Driver driver, Arguments _) => driver.Find("GameStates.GameState");

    [ScriptFact("cat")]
    private static object? Cat(Driver driver, Arguments _) => driver.Find("CharacterController.CatType");

    [ScriptFact("mode")]
    private static object? Mode(Driver driver, Arguments _) => driver.Find("GameManager.GameMode");

    [ScriptFact("speed")]
    private static object? Speed(Driver driver, Arguments _) => driver.Find("GameManager.Configs.speed");

    [ScriptFact("score")]
    private static object? Score(Driver driver, Arguments _) => driver.Find("GameController.CurrentScore");

    /// <summary>
    /// Replaces null, so this fact never counts as missing.
    /// </summary>
    [ScriptFact("window")]
    private static object? Window(Driver driver, Arguments _) => driver.CurrentWindow ?? "";
}

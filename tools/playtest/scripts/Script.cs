/*
 * Parses a script and runs it against a Driver. Parse splits each line into tokens and checks its
 * command, so a misspelled one stops the script before the game is touched; values and facts are
 * checked only when their line runs. Run then carries out the kept lines in order, and both go
 * through AtLine, which puts the line number before any error.
 */
namespace Quorrel.Playtest;

/// <summary>Commands for a <see cref="Driver"/>, one to a line.</summary>
public sealed class Script
{
    /// <summary>
    /// Blank and comment lines are left out, so each entry carries its own number, counted from 1.
    /// </summary>
    private readonly List<(int Number, Token[] Tokens)> lines = [];

    /// <summary>Finds unknown commands before anything is run.</summary>
    public static Script Parse(string text)
    {
        var script = new Script();
        foreach ((int index, string line) in text.TrimStart('\uFEFF').Split('\n').Index())
        {
            AtLine(index + 1, () =>
            {
                if (Arguments.Split(line) is not [var word, ..] tokens)
                    return;
                if (FindWord(word) is null)
                    throw new PlaytestException($"there is no command {word}");
                script.lines.Add((index + 1, tokens));
            });
        }

        return script;
    }

    public void Run(Driver driver)
    {
        // Has to be settled before the first command, since the line that asks about errors may
        // come long after they occur.
        if (lines.Any(line => line.Tokens is [{ Text: "expect" or "until" or "print" }, { Text: "errors" }, ..]))
            driver.ExpectsErrors = true;

        foreach ((int number, Token[] tokens) in lines)
        {
            AtLine(number, () =>
            {
                // Asked again for each line, because an earlier one may have launched or ended the
                // game.
                if (driver.IsRunning)
                    driver.Game.MakeCurrent();
                var arguments = new Arguments(tokens.Skip(1));
                // Cannot be null, as Parse has looked up the same word.
                FindWord(tokens[0])!(driver, arguments);
                arguments.ExpectEnd();
            });
        }
    }

    private static Action<Driver, Arguments>? FindWord(Token word) =>
        Table<ScriptWordAttribute, Action<Driver, Arguments>>.Find(word.Text);

    private static void AtLine(int number, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            throw new PlaytestException($"line {number}: {e.Message}", e is PlaytestException ? null : e);
        }
    }
}

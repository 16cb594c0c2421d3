/*
 * Turns the arguments into a command from the table or, when the first names none, into a script
 * run. Both get their input and output through an Invocation and fail by throwing; Run alone turns
 * that into an exit code and a closing FAILED line. A script plays on one driver, with a window
 * and sound if --window is given.
 */
using Quorrel.Desktop;

namespace Quorrel.Playtest;

using Commands = Table<CommandAttribute, Action<Invocation>>;

/// <summary>The command line of the tool.</summary>
public static class Cli
{
    /// <summary>0 when all held; otherwise 1, and the last line says what failed.</summary>
    public static int Run(string[] arguments, TextReader input, TextWriter output)
    {
        try
        {
            // Matches just when it is the sole argument.
            if (arguments is ["--help" or "-h"])
                PrintUsage(output);
            else if (arguments is [var name, .. var rest] && Commands.Find(name) is { } command)
                command(new Invocation(rest, input, output));
            else
                RunScript(new Invocation(arguments, input, output));
            return 0;
        }
        catch (Exception e)
        {
            // An error of the game brings its stack trace along; the summary still has to come last.
            string[] lines = e.Message.ReplaceLineEndings("\n").TrimEnd().Split('\n');
            // A message of one line is not written twice. One of three lines is written whole,
            // then its first line again after FAILED.
            if (lines.Length > 1)
                output.WriteLine(e.Message);
            output.WriteLine($"FAILED {lines[0]}");
            return 1;
        }
    }

    private static void PrintUsage(TextWriter output)
    {
        output.WriteLine("playtest [--data DIR] [--out DIR] [--window] SCRIPT   (- for standard input)");
        // Entries come sorted by name. TrimEnd drops the space that an empty usage would leave.
        foreach ((CommandAttribute command, _) in Commands.Entries.Values)
            output.WriteLine($"playtest {command.Name} {command.Usage}".TrimEnd());
    }

    private static void RunScript(Invocation invocation)
    {
        string? data = invocation.Option("--data")?.Text();
        string outFolder = invocation.Option("--out")?.Text() ?? ".";
        bool isWatched = invocation.Flag("--window");
        bool software = invocation.Flag("--software");
        string file = invocation.Operands(1).Text();
        // Parsed before the window is opened, so a script that does not parse fails without one.
        var script = Script.Parse(file == "-" ? invocation.Input.ReadToEnd() : File.ReadAllText(file));

        using GameWindow? window = isWatched ? new GameWindow(software ? Drawing.Software : Drawing.Gl) : null;
        using Speakers? speakers = isWatched ? Speakers.TryOpen() : null;
        // Declared last, so it is disposed before the window and the speakers that it uses.
        using var driver = new Driver(data)
        {
            OutFolder = outFolder,
            Output = invocation.Output,
            Window = window,
            Audio = speakers,
        };
        script.Run(driver);
        // Reached when the script has run through; after a failure the driver is just disposed.
        driver.Quit();
    }
}

/*
 * Turns the program's arguments into one immutable record. Parse starts from the defaults and goes
 * through the arguments from left to right, replacing the record with a changed copy at each flag,
 * and flags that take a value pull it from the same queue. Bad input ends in a FormatException
 * whose message is meant for the player.
 */
namespace Quorrel.Desktop;

/// <summary>The flags that the game was started with.</summary>
public sealed record CommandLine
{
    public const string Help = """
        Quorrel: hold to hide, let go to run.

        usage: quorrel [--data DIR] [--settings FILE] [--gl | --software]

          --data DIR        keep the saved game in this folder
          --settings FILE   override settings with those in this JSON file
          --gl              draw with GL, even where it runs on the processor
          --software        draw without GL
          --milestones      print how it draws, a line at the first frame, and one when play can begin
          --version         print the version
          --help            print this text

        Hold the left mouse button, a finger or Space to hide. Escape goes back.
        """;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet. Without it the result
    /// would be empty, and the joined path would be relative to the working directory.
    /// </summary>
    public string DataPath { get; private init; } = Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorrel");

    public string? SettingsFile { get; private init; }

    /// <summary>How the player asked to draw, if they did.</summary>
    public Drawing? Drawing { get; private init; }

    public bool WantsMilestones { get; private init; }

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    /// <exception cref="FormatException">A flag is unknown or lacks its value.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? flag))
        {
            // A repeated --data or --settings replaces the earlier value. Parsing goes on after
            // --help, so an unknown flag behind it still throws.
            line = flag switch
            {
                "--data" => line with { DataPath = ValueOf(flag) },
                "--settings" => line with { SettingsFile = ValueOf(flag) },
                "--gl" => line.DrawingWith(Desktop.Drawing.Gl, flag),
                "--software" => line.DrawingWith(Desktop.Drawing.Software, flag),
                "--milestones" => line with { WantsMilestones = true },
                "--help" or "-h" => line with { WantsHelp = true },
                "--version" => line with { WantsVersion = true },
                _ => throw new FormatException($"Unknown flag {flag}; try --help."),
            };
        }

        return line;

        // Taking the value off the queue keeps the loop from reading it as a flag. "--data --gl"
        // throws instead of naming a folder "--gl", but a value with a single dash, such as "-h",
        // is accepted.
        string ValueOf(string flag) =>
            rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new FormatException($"The flag {flag} needs a value; try --help.");
    }

    /// <summary>
    /// Giving the same flag twice is harmless; "--gl --software" throws in either order, naming the
    /// second.
    /// </summary>
    private CommandLine DrawingWith(Drawing drawing, string flag) => Drawing is null || Drawing == drawing
        ? this with { Drawing = drawing }
        : throw new FormatException($"The flag {flag} cannot go with the other way to draw; try --help.");
}

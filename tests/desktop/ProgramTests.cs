/*
 * Runs quorrel.dll in a process of its own and checks its exit code and the one line it prints.
 * The process works in the test's temporary folder, so the settings files and the saves folder
 * that a test makes there are found by their bare names. One test also runs a game inside the test
 * process through Driver, to leave the data folder in use or already filled. That must happen
 * before Run, which returns only when the process has ended.
 */
using System.Diagnostics;
using Quorrel.Tests.Engine;

namespace Quorrel.Tests.Desktop;

/// <summary>Starts the real executable, without a display.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorrel-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--version", "", 0, "quorrel 1.")]
    [InlineData("--fly", "", 1, "Unknown flag --fly")]
    [InlineData("--data", "", 1, "--data needs a value")]
    [InlineData("--gl --software", "", 1, "--software cannot go with")]
    [InlineData("--gl", "", 1, "There is no display")]
    [InlineData("--settings mine.json", """{"GlOnProcessor": true}""", 1, "There is no display")]
    [InlineData("--settings nowhere.json", "", 1, "nowhere.json")]
    [InlineData("--settings mine.json", "{", 1, "mine.json: The JSON is malformed in line 1")]
    [InlineData("--settings mine.json", """{"Colour": 1}""", 1, "Colour is not known")]
    [InlineData("--settings mine.json", """{"ScramblerKey": ""}""", 1, "ScramblerKey")]
    public void ItAnswersInOneLine(string flags, string settings, int exitCode, string expected)
    {
        // Written for every case, though only those with --settings mine.json read it.
        File.WriteAllText(Path.Join(folder.FullName, "mine.json"), settings);
        (int code, string line) = Run(flags);
        Assert.Equal(exitCode, code);
        Assert.Contains(expected, line);
    }

    [Fact]
    public void SettingsPastASensibleSizeAreRefused()
    {
        // 1,048,576 spaces and two braces come to 1,048,578 bytes. Spaces are allowed in JSON, so
        // size is the only reason to refuse this.
        File.WriteAllText(Path.Join(folder.FullName, "big.json"), new string(' ', 1 << 20) + "{}");
        Assert.Equal(
            (1, "quorrel: Cannot use the settings in big.json: The file is larger than 1 MB."),
            Run("--settings big.json"));
    }

    [LinuxTheory]
    [InlineData("pipe", "pipe: It is a pipe, not a file.")]
    [InlineData("/dev/zero", "/dev/zero: It is a device, not a file.")]
    public void SettingsThatArriveThroughAPipeOrADeviceAreRefusedAtOnce(string path, string expected)
    {
        using Pipe? pipe = path == "pipe" ? new Pipe(Path.Join(folder.FullName, path)) : null;
        Assert.Equal((1, $"quorrel: Cannot use the settings in {expected}"), Run($"--settings {path}"));
        // The settings must be turned down from the kind of file alone, without opening the pipe
        // and waiting for a writer. For the device there is no pipe, and null passes.
        Assert.False(pipe?.WasWaitedOn == true);
    }

    [Fact]
    public void WithoutADisplayItSaysSo() =>
        Assert.Equal((1, "quorrel: There is no display to open a window on."), Run("--data saves"));

    /// <summary>
    /// A start that is refused says why before it looks for a display, which it needs only for the box that follows.
    /// </summary>
    [Theory]
    [InlineData("{}", "The game is already running with the data folder")]
    [InlineData("""{"ScramblerKey": "Otherk"}""", "The saved lists in")]
    public void ARefusedStartSaysWhyAlsoWithoutADisplay(string settings, string reason)
    {
        File.WriteAllText(Path.Join(folder.FullName, "mine.json"), settings);
        // The same folder that --data saves names for the process, as that runs in the temporary
        // folder.
        using var game = new Driver(Path.Join(folder.FullName, "saves"));
        game.Launch();
        // With {} the game keeps running and so keeps the folder in use. With another key it has
        // to quit first, or the refusal would be about the running game and not about the lists it
        // saved.
        if (settings.Contains("ScramblerKey", StringComparison.Ordinal))
            game.Quit();

        (int code, string line) = Run("--data saves --settings mine.json");
        Assert.Equal(1, code);
        Assert.StartsWith($"quorrel: {reason}", line);
    }

    private (int ExitCode, string Line) Run(string flags)
    {
        // The flags are split at each space, so no value in a case may hold one.
        var start =
            new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "quorrel.dll"), .. flags.Split(' ')])
            {
                WorkingDirectory = folder.FullName,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen" },
            };
        using Process process = Process.Start(start)!;
        // Both streams are joined, so the line may come on either, but a line on each would fail
        // Single below. ReadToEnd returns once the process closes its end.
        string said = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, Assert.Single(said.TrimEnd().Split('\n')));
    }
}

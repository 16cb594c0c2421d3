/*
 * Starts the game as a child process, taps its window and follows its progress through the
 * analytics file that it writes. WaitUntilReady must come before Tap, because it finds the window
 * and the scale that Tap uses. Complaints blocks until the error stream closes, so it is read only
 * once the process has ended.
 */
using System.Diagnostics;
using System.Text.Json;
using Quorrel.Offline;

namespace Quorrel.Playtest;

/// <summary>The game's own process, in a window on the current X display, clicked on through xdotool.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly string analyticsPath;
    private string window = "";
    private float scale;

    public RealGame(string dataPath, string settingsFile)
    {
        // The last launch's records may end in half a line.
        analyticsPath = Path.Join(dataPath, LocalAnalytics.FileName);
        // This also keeps WaitUntilReady from taking the last launch's splash record for this
        // one's.
        File.Delete(analyticsPath);
        string program = Path.Join(AppContext.BaseDirectory, "quorrel.dll");
        process = Start("dotnet", program, "--software", "--data", dataPath, "--settings", settingsFile);
        // Reading from the start keeps a full error pipe from stalling the game.
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What it wrote to standard error, less the warning that two gifts in a row always bring.</summary>
    public string Complaints => string.Join(' ', complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Where(line => !line.Contains($"({ScreenIds.RewardedPopup}) is already open", StringComparison.Ordinal)));

    /// <summary>Waits until the start-up cover has faded.</summary>
    public void WaitUntilReady()
    {
        for (var waited = Stopwatch.StartNew(); !Records(BrimEventName.SPLASH_LOADING).Any(); Thread.Sleep(20))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new PlaytestException($"the game did not start {(process.HasExited ? Complaints : "in time")}");
        }

        window = Xdotool("search", "--onlyvisible", "--name", "^Quorrel$");
        // Splitting at both characters makes names and values alternate, so the width is the piece
        // after WIDTH.
        string[] geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n', '=');
        // One factor serves both axes: in a window half as wide as Screen.Size.X it is 0.5, and a
        // tap at (100, 40) goes to (50, 20).
        scale = (float)Token.NumberIn(geometry[geometry.IndexOf("WIDTH") + 1])!.Value / Screen.Size.X;
    }

    public void Tap(Vector2 place)
    {
        (int x, int y) = ((int)(place.X * scale), (int)(place.Y * scale));
        Xdotool("mousemove", "--window", window, x.ToText(), y.ToText(), "click", "--delay", "0", "1");
    }

    /// <summary>Sends SIGKILL, and tells when.</summary>
    public DateTime Kill()
    {
        if (process.HasExited)
            throw new PlaytestException($"the game ended by itself {Complaints}");
        process.Kill();
        // Taken before the wait, so that the time the process needs to end does not count as lost
        // play.
        DateTime killedAt = DateTime.UtcNow;
        process.WaitForExit();
        return killedAt;
    }

    /// <summary>Each time that this launch reported the event or user property, and the property's value.</summary>
    public IEnumerable<(DateTime Time, double? Value)> Records(string name)
    {
        // The file is missing until the game first writes to it, and WaitUntilReady polls from the
        // very start.
        if (!File.Exists(analyticsPath))
            yield break;

        using FileStream file = File.Open(analyticsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        // The piece after the last line break is dropped: it is either empty or a record still
        // being written, which would not parse.
        foreach (JsonElement record in reader.ReadToEnd().Split('\n')[..^1].Select(line => JsonElement.Parse(line)))
        {
            if (record.GetProperty("name").GetString() != name)
                continue;
            bool hasValue = record.GetProperty("parameters").TryGetProperty("value", out JsonElement value);
            yield return (record.GetProperty("time").GetDateTime(), hasValue ? Token.NumberIn(value.ToString()) : null);
        }
    }

    public void Dispose()
    {
        // After Kill this has nothing left to end; if a check threw earlier, it keeps the game
        // from outliving the trial.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    private static string Xdotool(params string[] arguments)
    {
        using Process xdotool = Start("xdotool", arguments);
        // Reading comes before waiting, since a full output pipe would leave both processes
        // waiting for each other.
        string answer = xdotool.StandardOutput.ReadToEnd().Trim();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? answer : throw new PlaytestException($"xdotool {arguments[0]} failed");
    }
}

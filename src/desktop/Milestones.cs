using System.Text;

namespace Quorrel.Desktop;

/// <summary>
/// Tells on standard output how the window draws and how far the start has come, so that another program can check
/// the one and time the other. The lines are for programs, and stay as they are whatever the log says.
/// </summary>
public static class Milestones
{
    /// <summary>
    /// The first word of the first line: "drawing gl" or "drawing software". Where the window opened GL, whether it
    /// kept it or not, "card" or "processor" follows, for where that GL fills its pixels, and the name of its renderer.
    /// </summary>
    public const string Drawing = "drawing";

    public const string FirstFrame = "first frame";
    public const string Ready = "ready";

    public static void Announce(GameWindow window, Func<bool> isReady)
    {
        Say(HowItDraws(window));
        window.PictureShown += OnFirstFrame;
        window.PictureShown += OnFrame;

        void OnFirstFrame()
        {
            window.PictureShown -= OnFirstFrame;
            Say(FirstFrame);
        }

        void OnFrame()
        {
            if (!isReady())
                return;
            window.PictureShown -= OnFrame;
            Say(Ready);
        }
    }

    private static string HowItDraws(GameWindow window)
    {
        string line = $"{Drawing} {(window.UsesGl ? "gl" : "software")}";
        if (window.GlRenderer is { } renderer)
            line += $" {(DrawingChoice.IsOnProcessor(renderer) ? "processor" : "card")} {renderer}";
        return line.TrimEnd();
    }

    // Console.Out would first set up the terminal, which takes long enough to spoil the timing.
    private static void Say(string line)
    {
#pragma warning disable RS0030 // The milestones are for whoever started the game, on its standard output.
        using Stream output = Console.OpenStandardOutput();
#pragma warning restore RS0030
        output.Write(Encoding.ASCII.GetBytes(line + "\n"));
    }
}

using System.Text;

namespace Quorrel.Desktop;

/// <summary>Tells on standard output how far the start has come, so that another program can time it.</summary>
public static class Milestones
{
    public const string FirstFrame = "first frame";
    public const string Ready = "ready";

    public static void Announce(GameWindow window, Func<bool> isReady)
    {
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

    // Console.Out would first set up the terminal, which takes long enough to spoil the timing.
    private static void Say(string line)
    {
#pragma warning disable RS0030 // The milestones are for whoever started the game, on its standard output.
        using Stream output = Console.OpenStandardOutput();
#pragma warning restore RS0030
        output.Write(Encoding.ASCII.GetBytes(line + "\n"));
    }
}

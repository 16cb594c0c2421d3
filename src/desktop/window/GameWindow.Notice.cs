namespace Quorrel.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Tells a player who started the game from an icon, and sees no console, why it does not go on. It waits until
    /// the box is closed, and there is a box only where a window could open, so never on a machine without a display.
    /// </summary>
    public static void Tell(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, text, null);
}

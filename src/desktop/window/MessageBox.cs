using SkiaSharp;
using static SDL.SDL_EventType;

namespace Quorrel.Desktop;

/// <summary>
/// Tells a player who started the game from an icon, and sees no console, why it does not go on. The box is drawn
/// with the game's own fonts: the system's box draws with whatever fonts and locale the machine has, and shows a
/// text only up to the first letter that they lack.
/// </summary>
internal sealed unsafe class MessageBox : IDisposable
{
    // SDL reads this hint on X11 as it opens a window. It gives other systems' windows no type of their own.
    private const string DialogType = "_NET_WM_WINDOW_TYPE_DIALOG";

    private readonly SDL_Window* window;
    private readonly SoftwareScreen screen;
    private readonly MessageBoxFace face;

    // Pixels to one of the window system's units.
    private readonly float density;

    private MessageBox(SDL_Window* window, MessageBoxFace face, float density)
    {
        this.window = window;
        screen = new SoftwareScreen(window);
        (this.face, this.density) = (face, density);
    }

    /// <summary>
    /// Shows <paramref name="message"/> with a button that says <paramref name="button"/>, in the language of the
    /// culture <paramref name="language"/>, until the player closes the box. There is a box only where a window can
    /// open, so never on a machine without a display.
    /// </summary>
    public static void Show(Assets assets, string language, string message, string button)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        try
        {
            if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
                return;
            X11Display.SayWhenTheDisplayGoes();
            using MessageBox? box = TryOpen(assets, language, message, button);
            box?.WaitForClose();
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(window);
        face.Dispose();
    }

    // A dialog to the window manager, of a fixed size, which it does not offer to maximise.
    private static MessageBox? TryOpen(Assets assets, string language, string message, string button)
    {
        SDL_SetHint(SDL_HINT_X11_WINDOW_TYPE, DialogType);
        SDL_Window* window = SDL_CreateWindow(GameWindow.Title, 1, 1,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_ResetHint(SDL_HINT_X11_WINDOW_TYPE);
        if (window is null)
            return null;

        float scale = SDL_GetWindowDisplayScale(window) is > 0 and float display ? display : 1;
        float density = SDL_GetWindowPixelDensity(window) is > 0 and float pixels ? pixels : 1;
        var box = new MessageBox(window, MessageBoxFace.Lay(assets, language, message, button, scale), density);
        SKSizeI size = box.face.Size;
        SDL_SetWindowSize(window, (int)MathF.Ceiling(size.Width / density), (int)MathF.Ceiling(size.Height / density));
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(window);
        SDL_RaiseWindow(window);
        return box;
    }

    private void WaitForClose()
    {
        SDL_Event e;
        SDL_Keycode? pressedKey = null;
        Draw();
        while (SDL_WaitEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                case SDL_EVENT_WINDOW_CLOSE_REQUESTED when e.window.windowID == SDL_GetWindowID(window):
                case SDL_EVENT_KEY_UP when e.key.key == pressedKey:
                    return;

                // A key closes the box when it is let go. One held since before the box came up, which is reported
                // as pressed when the box takes the focus, would otherwise close it before it could be read.
                case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                    or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    pressedKey = e.key.key;
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT && e.button.windowID == SDL_GetWindowID(window):
                    bool isOn = face.Button.Contains(e.button.x * density, e.button.y * density);
                    if (!e.button.down && face.IsPressed && isOn)
                        return;
                    face.IsPressed = e.button.down && isOn;
                    Draw();
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Draw();
                    break;
            }
        }
    }

    private void Draw()
    {
        face.Draw(screen.Begin(out _));
        screen.Present();
    }
}

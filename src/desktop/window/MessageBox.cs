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
    private const string ButtonText = "OK";

    // In pixels at the display's usual scale.
    private const float Margin = 24, TextSize = 17, TextWidth = 380, LeastWidth = 300;
    private const float ButtonHeight = 34, ButtonPadding = 28, LeastButtonWidth = 96, Gap = 20, Corner = 8;

    private static readonly SKColor Background = new(0xfffff4e2), Ink = new(0xff43263a);
    private static readonly SKColor ButtonFace = new(0xffffd23e), PressedFace = new(0xffe8961e);

    private readonly SDL_Window* window;
    private readonly SoftwareScreen screen;
    private readonly TextPicture text, label;

    // Pixels to one of the sizes above, and pixels to one of the window system's units.
    private readonly float scale, density;
    private readonly SKRect button;
    private bool isPressed;

    private MessageBox(SDL_Window* window, TextPicture text, TextPicture label, float scale, float density)
    {
        this.window = window;
        screen = new SoftwareScreen(window);
        (this.text, this.label, this.scale, this.density) = (text, label, scale, density);
        float width = Math.Max(LeastButtonWidth * scale, label.Lines.Width + 2 * ButtonPadding * scale);
        float top = (Margin + Gap) * scale + text.Lines.Height;
        button = SKRect.Create((Width - width) / 2, top, width, ButtonHeight * scale);
    }

    private int Width => (int)MathF.Ceiling(Math.Max(LeastWidth * scale, text.Lines.Width + 2 * Margin * scale));

    private int Height => (int)MathF.Ceiling(button.Bottom + Margin * scale);

    /// <summary>
    /// Shows <paramref name="message"/>, in the language of the culture <paramref name="language"/>, until the player
    /// closes the box. There is a box only where a window can open, so never on a machine without a display.
    /// </summary>
    public static void Show(Assets assets, string language, string message)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        try
        {
            if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
                return;
            using MessageBox? box = TryOpen(assets, language, message);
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
        text.Dispose();
        label.Dispose();
    }

    private static MessageBox? TryOpen(Assets assets, string language, string message)
    {
        SDL_Window* window = SDL_CreateWindow(GameWindow.Title, 1, 1,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            return null;

        float scale = SDL_GetWindowDisplayScale(window) is > 0 and float display ? display : 1;
        float density = SDL_GetWindowPixelDensity(window) is > 0 and float pixels ? pixels : 1;
        var text = TextPicture.Draw(assets, language, message, TextSize * scale, TextWidth * scale, Ink);
        var label = TextPicture.Draw(assets, language, ButtonText, TextSize * scale, float.MaxValue, Ink);
        var box = new MessageBox(window, text, label, scale, density);
        SDL_SetWindowSize(window, (int)MathF.Ceiling(box.Width / density), (int)MathF.Ceiling(box.Height / density));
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
                    bool isOn = button.Contains(e.button.x * density, e.button.y * density);
                    if (!e.button.down && isPressed && isOn)
                        return;
                    isPressed = e.button.down && isOn;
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
        SKCanvas canvas = screen.Begin(out _);
        canvas.Clear(Background);
        Place(canvas, text, new SKPoint(Width / 2f, Margin * scale + text.Lines.Height / 2));

        using var paint = new SKPaint { IsAntialias = true, Color = isPressed ? PressedFace : ButtonFace };
        canvas.DrawRoundRect(button, Corner * scale, Corner * scale, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * scale;
        paint.Color = Ink;
        canvas.DrawRoundRect(button, Corner * scale, Corner * scale, paint);
        Place(canvas, label, new SKPoint(button.MidX, button.MidY));
        screen.Present();
    }

    private static void Place(SKCanvas canvas, TextPicture picture, SKPoint centre)
    {
        float left = MathF.Round(centre.X - picture.Lines.MidX), top = MathF.Round(centre.Y - picture.Lines.MidY);
        canvas.DrawImage(picture.Image, left, top, SKSamplingOptions.Default);
    }
}

using static SDL.SDL_EventType;

namespace Quorrel.Desktop;

public sealed unsafe partial class GameWindow
{
    private readonly MouseAndSpaceTouch touch = new();
    private bool isSuspended;

    // SDL reads this hint on X11, and the binding has no name for it.
    private const string XInput2Hint = "SDL_VIDEO_X11_XINPUT2";

    // Through XInput2, SDL hears each click twice, from the pointing device and from the pointer it drives, and drops
    // the copy only when the two come interleaved. A window manager that holds the pointer's copy back while it
    // decides on the focus makes a quick press and release two clicks. The plain pointer events bring each once.
    // SDL warns that without XInput2 it also loses relative mouse motion and touch events of its own. The game uses
    // neither: a touch screen still plays through the pointer that the X server makes of the first finger.
    static GameWindow() => SDL_SetHint(XInput2Hint, "0");

    /// <summary>SDL lets go of every key just before it reports the loss, which is no release by the player.</summary>
    private static bool IsLosingFocus => SDL_HasEvent((uint)SDL_EVENT_WINDOW_FOCUS_LOST);

    // SDL reports the first finger as the left mouse button, so touch screens need no case of their own.
    private void Handle(in SDL_Event e, IPlayable game)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                game.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetSuspended(game, true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
            case SDL_EVENT_WINDOW_RESTORED when SDL_GetKeyboardFocus() == window:
                SetSuspended(game, false);
                RecheckButton(game.Input);
                break;
            case SDL_EVENT_WINDOW_SHOWN:
                RecheckButton(game.Input);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when isSuspended:
                Draw(game);
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                MatchDisplay();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                game.Input.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button, game.Input);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !isSuspended:
                game.Input.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key, game.Input);
                break;
            case SDL_EVENT_TEXT_INPUT:
                game.Input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button, InputFeed input)
    {
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            SetTouch(input, MouseAndSpaceTouch.Source.Mouse, button.down, ToCanvas(button.x, button.y));
    }

    private void HandleKey(in SDL_KeyboardEvent key, InputFeed input)
    {
        switch (key.key)
        {
            case SDL_Keycode.SDLK_SPACE when !key.repeat && !(key.down && input.WantsText):
                SetTouch(input, MouseAndSpaceTouch.Source.Space, key.down, point: null);
                break;
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat:
                input.SetBack(key.down);
                break;
            case SDL_Keycode.SDLK_BACKSPACE when key.down:
                input.Type("\b");
                break;
        }
    }

    private void SetTouch(InputFeed input, MouseAndSpaceTouch.Source source, bool isDown, Vector2? point)
    {
        if (isDown && !isSuspended)
            touch.Press(input, source, point);
        else if (!isDown && !IsLosingFocus)
            touch.Release(input, source, point);
    }

    /// <summary>SDL knows the button's real state, beside the one that its events have left.</summary>
    private void RecheckButton(InputFeed input)
    {
        bool isDown = (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        bool isThoughtDown = (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        if (!isSuspended)
            touch.Recheck(input, isDown, isThoughtDown);
    }

    private void SetSuspended(IPlayable game, bool suspended)
    {
        if (isSuspended == suspended)
            return;
        isSuspended = suspended;
        touch.Drop();
        if (suspended)
            game.Suspend();
        else
            game.Resume();
        pacer.Restart(clock.Elapsed);
    }

    // Left on, an input method or an on-screen keyboard would get in the way of play.
    private void FollowTextFocus(InputFeed input)
    {
        if (input.WantsText != SDL_TextInputActive(window))
            _ = input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private Vector2 ToCanvas(float x, float y) =>
        letterbox.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}

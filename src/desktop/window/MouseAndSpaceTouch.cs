namespace Quorrel.Desktop;

/// <summary>
/// Makes touch 0 of the left button and Space. The touch lasts while either of them is held, and where the window's
/// idea of the button may have parted from the button itself, the button is taken as it really is.
/// </summary>
public sealed class MouseAndSpaceTouch
{
    private Source holding;

    /// <summary>Set while the window system thinks the button down after a release that it never saw.</summary>
    private bool willLosePress;

    [Flags]
    public enum Source
    {
        None = 0,
        Mouse = 1,
        Space = 2,
    }

    public void Press(InputFeed input, Source source, Vector2? point)
    {
        if (source == Source.Mouse)
            willLosePress = false;

        // The button cannot go down twice: its release was lost, so it was let go and is pressed anew.
        if (holding == Source.Mouse && source == Source.Mouse)
            LetGo(input, source);

        if (holding == Source.None)
            input.Press(point);
        holding |= source;
    }

    public void Release(InputFeed input, Source source, Vector2? point = null)
    {
        // The window system dropped the press as a repeat of one that it thought still held.
        if (source == Source.Mouse && willLosePress && !holding.HasFlag(source))
            Press(input, source, point);
        LetGo(input, source);
    }

    /// <summary>Forgets what is held, as the game lets go of everything when it loses the focus.</summary>
    public void Drop() => (holding, willLosePress) = (Source.None, false);

    /// <summary>
    /// Takes the button as it is when the window comes back. A press made meanwhile is not taken up: it is the click
    /// that brought the window back.
    /// </summary>
    /// <param name="isDown">Whether the button is down.</param>
    /// <param name="isThoughtDown">Whether the window system's events have left it down.</param>
    public void Recheck(InputFeed input, bool isDown, bool isThoughtDown)
    {
        if (!isDown)
            LetGo(input, Source.Mouse);
        willLosePress = isThoughtDown && !isDown;
    }

    private void LetGo(InputFeed input, Source source)
    {
        if (!holding.HasFlag(source))
            return;
        holding &= ~source;
        if (holding == Source.None)
            input.Release();
    }
}

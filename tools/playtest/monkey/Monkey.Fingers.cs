namespace Quorrel.Playtest;

// Touches and keys. Any frame may be the one in which the game quits, so none of these counts on it running.
public sealed partial class Monkey
{
    private const int SmallFrameHeight = 160;

    private InputFeed? Input => driver.IsRunning ? driver.Playing.Input : null;

    private Vector2 AnyPlace => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>By name first, or a grid's many cells would crowd out the one way to leave it.</summary>
    private Control? AnyLiveControl() => driver.LiveControls().GroupBy(Tour.NameOf).ToList() is [_, ..] kinds
        ? Any<Control>([.. OneIn(3) ? kinds.MinBy(kind => Tour.TapsOn(kind.Key))! : Any(kinds)])
        : null;

    private void TapControl()
    {
        if (AnyLiveControl() is { } control)
            Use(control);
        driver.Frames(1 + FramesUpTo(1.5));
    }

    private void DoubleTap()
    {
        if (AnyLiveControl() is { } control)
            TapInTurn([.. Enumerable.Repeat(control, Any(2, 2, 3, 6))]);
    }

    /// <summary>Both are aimed at first, so the second tap lands in whatever the first sets off.</summary>
    private void TapTwoControls()
    {
        if (AnyLiveControl() is { } first)
            TapInTurn([first, AnyLiveControl()!]);
    }

    private void TapInTurn(List<Control> controls)
    {
        List<(string, Vector2)> aims = controls.ConvertAll(control => (Tour.NameOf(control), PlaceOf(control)));
        foreach ((string name, Vector2 place) in aims)
        {
            Note($"tap {name} in haste");
            Touch(place);
            driver.Frames(FramesUpTo(0.4));
        }
    }

    /// <summary>So fast that a tap falls in the very frame in which a timer ends.</summary>
    private void Drum()
    {
        if (AnyLiveControl() is not { } control)
            return;

        Note($"drum on {Tour.NameOf(control)}");
        Vector2 place = PlaceOf(control);
        for (int taps = FramesUpTo(2); taps > 0; taps--)
            Touch(place);
    }

    /// <summary>Waits for the game to move on by itself, and gets in its way at once.</summary>
    private void Pounce()
    {
        Note($"lie in wait");
        string before = watchdog.Situation;
        driver.TryUntil(() => watchdog.Situation != before, seconds: 4);
        driver.Frames(FramesUpTo(1));
        if (driver.IsRunning)
            Any(TapBlindly, TapBlindly, Drum, PressBack, Suspend, LoseNetwork)();
    }

    private void TapBlindly()
    {
        Vector2 place = driver.ShownControls() is [_, ..] shown && !OneIn(3) ? PlaceOf(Any(shown)) : AnyPlace;
        Note($"tap {place:0}");
        Touch(place);
    }

    private void HoldControl()
    {
        if (AnyLiveControl() is not { } control)
            return;
        Note($"hold {Tour.NameOf(control)}");
        Touch(PlaceOf(control), 1 + FramesUpTo(8));
    }

    private void Hide()
    {
        Note($"press");
        Touch(null, 1 + FramesUpTo(4));
        driver.Frames(FramesUpTo(1));
    }

    private void Drag()
    {
        Vector2 from = AnyLiveControl() is { } control ? PlaceOf(control) : AnyPlace, to = AnyPlace;
        Note($"drag {from:0} {to:0}");
        driver.Drag(from.X, from.Y, to.X, to.Y);
    }

    private void Scroll()
    {
        Note($"scroll");
        Input?.Move(AnyPlace);
        Input?.Scroll(random.Next(-9, 10));
        driver.Frame();
    }

    private void PressBack()
    {
        // Elsewhere the second press, however much later, quits the game.
        if (StaysInOneLaunch && watchdog.Window is not GuardedWindow)
            return;

        int frames = OneIn(3) ? FramesUpTo(2) : 0;
        Note($"back for {frames} frames");
        driver.Back((double)frames / Time.FramesPerSecond);
    }

    private void Dawdle()
    {
        int frames = 1 + FramesUpTo(OneIn(5) ? 15 : 3);
        Note($"wait {frames} frames");
        driver.Frames(frames);
    }

    private void Draw()
    {
        Note($"draw");
        driver.Picture(SmallFrameHeight).Dispose();
    }

    private void Use(Control control)
    {
        Note($"tap {Tour.NameOf(control)}");
        Tour.CountTap(control);
        Touch(PlaceOf(control));
        if (control is not TextField field)
            return;

        bool knowsCode = OneIn(4) && !StaysInOneLaunch;
        string text = knowsCode ? driver.Settings.AccessCode : Any("7", "48", "999", "1403", "1603", "-1", "ß猫");
        Note($"type {(knowsCode ? "the access code" : text)}");
        Input?.Type(new string('\b', field.Text.Length) + text);
    }

    private void Touch(Vector2? place, int frames = 1)
    {
        Input?.Press(place);
        driver.Frames(frames);
        driver.Release();
    }

    private Vector2 PlaceOf(Control control) => driver.PlaceOf(control.Node);
}

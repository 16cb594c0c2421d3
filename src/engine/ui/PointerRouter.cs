/*
 * Turns the phases of touch 0 into press, drag and click calls, and the wheel into scrolling. A
 * touch that begins stores the control under it in pressed. Further movement may pass the touch to
 * a control that takes drags, which moves it from pressed to dragged and rules out a click.
 * Release empties both fields, then ends the drag or clicks.
 */
namespace Quorrel.Engine;

/// <summary>Hands touch 0 and the wheel to the controls under them.</summary>
public sealed class PointerRouter
{
    private Control? pressed;
    private Control? dragged;
    private Vector2 pressedAt;

    /// <summary>The control that a touch at this point of the screen would press, interactable or not.</summary>
    public static Control? ControlAt(Vector2 point) => VisualAt(point)?.Node.GetInParents<Control>();

    /// <summary>The visual that a touch at this point of the screen would stop at.</summary>
    public static Visual? VisualAt(Vector2 point)
    {
        Renderer renderer = App.Current.Renderer;
        Vector2 world = Camera.ScreenToWorld(point);
        renderer.Sort();
        // Goes backwards through the sorted visuals, so where canvases overlap the later one gets
        // the touch.
        for (int i = renderer.Visuals.Count - 1; i >= 0; i--)
        {
            if (renderer.Visuals[i] is Canvas canvas && canvas.HitTest(world) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Route(InputFeed input) =>
        Log.Guard(static job => job.router.Deliver(job.input), (router: this, input));

    private static Control? Outer(Control control) => control.Node.Parent?.GetInParents<Control>();

    private void Deliver(InputFeed input)
    {
        if (input.Phase == TouchPhase.Began && input.CanHitControls)
        {
            (pressed, pressedAt) = (ControlAt(input.Point), input.Point);
            pressed?.IsPressed = pressed.Answers;
        }

        // Runs in the frame of Began too, so a Slider, which takes even a movement of zero, jumps
        // to the touch at once.
        if (input.Phase != TouchPhase.None)
            Drag(input.Point);
        if (input.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            Release(input);

        Control? scrolled = input.Wheel == 0 ? null : ControlAt(input.Point);
        // Climbs outwards until a control uses the wheel; a ScrollView whose content fits returns
        // false and lets an outer one scroll.
        while (scrolled is not null && !(scrolled.Answers && scrolled.OnWheel(input.Wheel)))
            scrolled = Outer(scrolled);
    }

    private void Drag(Vector2 point)
    {
        for (Control? control = pressed; control is not null && dragged is null; control = Outer(control))
        {
            if (!control.Answers || !control.TakesDrag(point - pressedAt))
                continue;
            pressed?.IsPressed = false;
            (pressed, dragged) = (null, control);
            control.OnDragBegin(Camera.ScreenToWorld(pressedAt));
        }

        if (dragged is { Answers: true })
            dragged.OnDrag(Camera.ScreenToWorld(point));
    }

    private void Release(InputFeed input)
    {
        (Control? wasPressed, Control? wasDragged) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        wasDragged?.OnDragEnd();
        // A control that did not answer when the touch began was never marked as pressed, so it
        // gets no click.
        if (wasPressed is not { IsPressed: true })
            return;

        wasPressed.IsPressed = false;
        if (wasPressed.Answers && input.CanHitControls && ControlAt(input.Point) == wasPressed)
            wasPressed.OnClick();
    }
}

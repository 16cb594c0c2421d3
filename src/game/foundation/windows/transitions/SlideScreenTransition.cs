/*
 * Moves a screen's anchored position between zero and a point one screen size away on the side of
 * Origin; Move notes the position it had, and Restore, run when the transition settles, puts it
 * back.
 */
namespace Pallow.UIFramework.Examples;

/// <summary>Slides a screen in from an edge, or out to it.</summary>
public sealed class SlideScreenTransition : TweenedScreenTransition
{
    private Position origin = Position.Left;
    private Vector2 home;

    /// <summary>The edge that the screen comes from or goes to.</summary>
    public enum Position
    {
        None,
        Left,
        Right,
        Top,
        Bottom,
    }

    public Position Origin { get => origin; set => origin = value; }

    protected override Tween Move(Node target)
    {
        var rect = (RectNode)target;
        // The switch binds tighter than the product: a size of 1080 by 1920 with Left gives
        // (-1080, 0). None gives zero, so the screen stays put for the whole duration.
        Vector2 offScreen = rect.Size * Origin switch
        {
            Position.Left => -Vector2.UnitX,
            Position.Right => Vector2.UnitX,
            Position.Top => Vector2.UnitY,
            Position.Bottom => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

        // Has to be read before the next line overwrites it, as Restore depends on it.
        home = rect.AnchoredPosition;
        rect.AnchoredPosition = isOutAnimation ? Vector2.Zero : offScreen;
        return rect
            .TweenAnchoredPosition(isOutAnimation ? offScreen : Vector2.Zero, duration)
            .Eased(ease)
            .OnUpdate(() => rect.AnchoredPosition = Vector2.Round(rect.AnchoredPosition));
    }

    protected override void Restore(Node target) => ((RectNode)target).AnchoredPosition = home;
}

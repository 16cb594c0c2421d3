using SkiaSharp;

namespace Quorrel.Engine;

// A horizon is the row of device pixels below which something hides the whole width of the picture, as the table
// hides the wall. Filling pixels is most of a frame's cost, so what lies behind it is only drawn above that row.
public sealed partial class Painter
{
    internal const int NoHorizon = int.MaxValue;

    /// <summary>An edge that misses by no more than this many device pixels still covers its pixels.</summary>
    private const float Slack = 0.25f;

    internal int HorizonOf(SKRect area, Color color) =>
        CoversBottom(area, color) ? (int)MathF.Ceiling(OnDevice(area).Min.Y - Slack) : NoHorizon;

    internal int HorizonOf(Sprite sprite, SKRect area, Color color)
    {
        int horizon = HorizonOf(area, color);
        return horizon != NoHorizon && Fit(sprite, sprite.Area, color, out _).IsOpaque ? horizon : NoHorizon;
    }

    internal void PushClipAbove(int horizon)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(new SKRect(viewport.Min.X, viewport.Min.Y, viewport.Max.X, horizon));
    }

    private bool CoversBottom(SKRect area, Color color)
    {
        Box box = OnDevice(area);
        return color.A >= 1
            && ArtToDevice is { M12: 0, M21: 0, M22: > 0 }
            && box.Min.X < viewport.Min.X + Slack
            && box.Max.X > viewport.Max.X - Slack
            && box.Max.Y > viewport.Max.Y - Slack;
    }
}

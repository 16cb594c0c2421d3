using SkiaSharp;

namespace Quorrel.Engine;

// A new screen needs dozens of bitmaps for its first picture. So at the first that is missing, the rest of the picture
// is gone through without drawing, and other threads decode what it asks for. The picture waits for them all.
public sealed partial class Painter
{
    private readonly SKNoDrawCanvas nowhere = new(1, 1);

    /// <summary>What this picture has yet to draw. Null once it has been scouted.</summary>
    internal IEnumerable<Visual>? Unscouted { get; set; }

    private bool IsScouting => Canvas == nowhere;

    /// <summary>
    /// Has the world's bitmaps decoded for a camera that shows it so many times larger, and draws nothing. What is in
    /// view now counts, since a zoom keeps much of it in view and a close-up may move to any of it. Only with GL: a win
    /// zooms in on a room that its window then hides, and without GL, where the frame that needs them waits for
    /// decoding alone, the bitmaps that no picture ever drew would cost more memory than the wait is worth.
    /// </summary>
    internal void ScoutAhead(List<Visual> visuals, float zoom)
    {
        if (isSoftware)
            return;

        (Matrix3x2 world, Box seen, SKCanvas canvas, float opacity) = (WorldToDevice, viewport, Canvas, Opacity);
        var closer = Matrix3x2.CreateScale(zoom, viewport.Center);
        (WorldToDevice, viewport, Canvas, Opacity) = (world * closer, viewport.Transformed(closer), nowhere, 1);

        // Through the list itself, as any other way of going through it would make garbage in every frame of a zoom.
        foreach (Visual visual in visuals)
            Renderer.Draw(visual, this);
        (WorldToDevice, viewport, Canvas, Opacity) = (world, seen, canvas, opacity);
    }

    private Bitmap Fetch(Sprite sprite, float scale, Color tint)
    {
        Bitmap bitmap = bitmaps.Get(sprite, scale, tint, out bool isNew);
        if (isNew && IsScouting)
            bitmap.DecodeAhead();
        else if (isNew && Unscouted is { } visuals)
            Scout(visuals);
        return bitmap;
    }

    private void Scout(IEnumerable<Visual> visuals)
    {
        (SKCanvas, Matrix3x2, float, bool) interrupted = (Canvas, ArtToDevice, Opacity, isOnCanvas);
        (Canvas, Opacity, Unscouted) = (nowhere, 1, null);
        foreach (Visual visual in visuals)
            Renderer.Draw(visual, this);
        (Canvas, ArtToDevice, Opacity, isOnCanvas) = interrupted;
    }
}

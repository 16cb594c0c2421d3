using SkiaSharp;

namespace Quorrel.Engine;

// A new screen needs dozens of bitmaps for its first picture. So at the first that is missing, the rest of the picture
// is gone through without drawing, and other threads decode what it asks for, with GL that first one too. The picture
// waits for them all.
public sealed partial class Painter
{
    private readonly SKNoDrawCanvas nowhere = new(1, 1);

    /// <summary>Bitmaps decoded for where a zoom is heading, which GL is to have before the zoom gets there.</summary>
    private readonly Queue<Bitmap> toUpload = [];
    private bool isLookingAhead;
    private bool hasDrawnNew;

    /// <summary>What this picture has yet to draw. Null once it has been scouted.</summary>
    private IEnumerable<Visual>? Unscouted { get; set; }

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
        isLookingAhead = true;

        // Through the list itself, as any other way of going through it would make garbage in every frame of a zoom.
        foreach (Visual visual in visuals)
            Renderer.Draw(visual, this);
        isLookingAhead = false;
        (WorldToDevice, viewport, Canvas, Opacity) = (world, seen, canvas, opacity);
    }

    private Bitmap Fetch(Sprite sprite, float scale, Color tint)
    {
        Bitmap bitmap = bitmaps.Get(sprite, scale, tint, out bool isNew);
        if (!isNew)
            return bitmap;

        // With GL even the first is decoded on another thread, while the rest of the picture is gone through. Without
        // it, the main thread decodes that one itself: the decoders' heaps would grow by more than the wait is worth.
        if (IsScouting || !isSoftware)
            bitmap.DecodeAhead();
        if (IsScouting && isLookingAhead)
            toUpload.Enqueue(bitmap);
        else if (!IsScouting)
            hasDrawnNew = true;
        if (!IsScouting && Unscouted is { } visuals)
            Scout(visuals);
        return bitmap;
    }

    /// <summary>
    /// Handing a bitmap to GL takes the main thread as long as decoding it takes another, and a zoom needs several at
    /// once. So a picture that needed no new bitmap hands GL some of those decoded for the zoom, at least one, about a
    /// window's worth. Those already drawn cost only a look in GL's cache.
    /// </summary>
    private void UploadAhead()
    {
        if (gpu is null || hasDrawnNew)
            return;

        // At least one, and more while they come to no more than a window's pixels.
        float budget = viewport.Size.X * viewport.Size.Y * sizeof(uint);
        bool isFirst = true;
        while (toUpload.TryPeek(out Bitmap? next) && (next.HasDecodedAhead || next.IsDisposed))
        {
            if (next.IsDisposed || !next.IsDecoded)
            {
                toUpload.Dequeue();
                continue;
            }

            if (!isFirst && next.Bytes > budget)
                return;
            toUpload.Dequeue();
            using SKImage texture = next.Image.ToTextureImage(gpu);
            (budget, isFirst) = (budget - next.Bytes, false);
        }
    }

    /// <summary>
    /// Says what the picture is to draw, once what hides what is known. Finding that out may have met a missing bitmap
    /// already, such as a new backdrop's.
    /// </summary>
    internal void WillDraw(IEnumerable<Visual> visuals)
    {
        if (hasDrawnNew)
            Scout(visuals);
        else
            Unscouted = visuals;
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

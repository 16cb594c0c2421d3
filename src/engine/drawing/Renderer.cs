using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Draws the world and its canvases, back to front.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly Stack<Visual> inSight = [];
    private readonly Stack<int> horizons = [];
    private readonly List<Visual> inWorld = [];
    private float lastCameraSize;

    // A launch that is never drawn, as most are in tests, makes no painter.
    private Painter? painter;

    public Camera? Camera { get; set; }

    public List<Visual> Visuals { get; } = [];

    /// <summary>Without a camera nothing is cleared, so that one launch can be drawn over another.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport, IDrawWatcher? watcher)
    {
        painter ??= new Painter();
        painter.Begin(canvas, viewport);
        painter.Watcher = watcher;
        int horizon = GatherInSight(painter, viewport);
        painter.PushClipAbove(horizon);
        if (Camera is { Background.A: > 0 })
            canvas.Clear(Camera.Background.ToSkia());
        painter.WillDraw(inSight);
        while (horizons.TryPop(out int next))
        {
            if (next != horizon)
            {
                painter.PopClip();
                painter.PushClipAbove(horizon = next);
            }

            Draw(inSight.Peek(), painter);
            inSight.Pop();
        }

        painter.PopClip();
        if (Camera is { } camera && camera.Size != lastCameraSize)
            ScoutAhead(camera, painter);
        painter.End();
    }

    /// <summary>An insertion sort: it is stable, and the list is nearly always in order already.</summary>
    public void Sort()
    {
        for (int i = 1; i < Visuals.Count; i++)
        {
            for (int j = i; j > 0 && Visuals[j - 1].Order > Visuals[j].Order; j--)
                (Visuals[j - 1], Visuals[j]) = (Visuals[j], Visuals[j - 1]);
        }
    }

    public void Dispose() => painter?.Dispose();

    public static void Draw(Visual visual, Painter painter)
    {
        painter.MoveTo(visual.Node);
        painter.Watcher?.Drawing(visual, painter.Canvas, painter.ArtToDevice);
        Log.Guard(static job => job.visual.Draw(job.painter), (visual, painter));
        painter.Watcher?.Drawn(visual, painter.Canvas);
    }

    public static int FindHorizon(Visual visual, Painter painter)
    {
        painter.MoveTo(visual.Node);
        return visual.FindHorizon(painter);
    }

    /// <summary>
    /// A zoom that passes a doubling or halving needs the world's bitmaps in another size, which a frame would wait
    /// for. So while the camera moves they are decoded ahead for the size it is heading for, hidden things too, as
    /// the room is behind a window that it will leave when it closes.
    /// </summary>
    private void ScoutAhead(Camera camera, Painter painter)
    {
        lastCameraSize = camera.Size;
        if (camera.SizeAhead is not { } ahead || ahead <= 0 || ahead == camera.Size)
            return;

        LayerMask mask = camera.CullingMask;
        foreach (Visual visual in Visuals)
        {
            // A canvas follows the camera, so its pictures keep their size.
            if (visual is not Canvas && mask.Includes(visual.Node.Layer))
                inWorld.Add(visual);
        }

        painter.ScoutAhead(inWorld, camera.Size / ahead);
        inWorld.Clear();
    }

    /// <summary>Goes from front to back until all is hidden, and returns the horizon of the background.</summary>
    private int GatherInSight(Painter painter, SKRectI viewport)
    {
        Sort();
        LayerMask mask = Camera?.CullingMask ?? LayerMask.Everything;
        int horizon = viewport.Bottom;
        for (int i = Visuals.Count - 1; i >= 0 && horizon > viewport.Top; i--)
        {
            if (!mask.Includes(Visuals[i].Node.Layer))
                continue;
            inSight.Push(Visuals[i]);
            horizons.Push(horizon);
            horizon = Math.Clamp(FindHorizon(Visuals[i], painter), viewport.Top, horizon);
        }

        return horizon;
    }
}

using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Draws the world and its canvases, back to front.</summary>
internal sealed class Renderer : IDisposable
{
    // A launch that is never drawn, as most are in tests, makes no painter.
    private Painter? painter;

    public Camera? Camera { get; set; }

    public List<Visual> Visuals { get; } = [];

    /// <summary>Without a camera nothing is cleared, so that one launch can be drawn over another.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        painter ??= new Painter();
        painter.Begin(canvas, viewport, Camera?.Background ?? Color.Clear);
        Sort();
        LayerMask mask = Camera?.CullingMask ?? LayerMask.Everything;
        foreach (Visual visual in Visuals)
        {
            if (mask.Includes(visual.Node.Layer))
                Draw(visual, painter);
        }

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
        Log.Guard(static job => job.visual.Draw(job.painter), (visual, painter));
    }
}

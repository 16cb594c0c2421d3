using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Draws for visuals, in art space: pixels, y down, with the origin at the node.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly BitmapCache bitmaps = new();
    private readonly SKPaint paint = new();
    private Box viewport;
    private bool isSoftware;
    private GRContext? gpu;
    private bool isOnCanvas;

    // Without this call Skia keeps to the instructions of the oldest processors.
    static Painter() => SKGraphics.Init();

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Device pixels to a pixel of the canvas.</summary>
    internal float WindowScale { get; private set; }

    /// <summary>The opacity of the canvas groups around what is being drawn.</summary>
    internal float Opacity { get; set; } = 1;

    internal Matrix3x2 WorldToDevice { get; private set; }

    internal Matrix3x2 ArtToDevice { get; set; }

    /// <summary>Who is told of each visual of the picture being drawn, if anyone.</summary>
    internal IDrawWatcher? Watcher { get; set; }

    public void Fill(SKRect area, Color color)
    {
        SetMatrix(ArtToDevice);
        Canvas.DrawRect(area, Brush(color));
    }

    public void Dispose()
    {
        bitmaps.Dispose();
        paint.Dispose();
        nowhere.Dispose();
    }

    internal void Begin(SKCanvas canvas, SKRectI area)
    {
        // Asking for the context makes garbage, so each canvas is asked only once.
        if (canvas != Canvas)
        {
            GRRecordingContext? context = canvas.Context;
            (Canvas, isSoftware, gpu) = (canvas, context is null, context as GRContext);
            bitmaps.ChannelOrder = isSoftware ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
        }
        viewport = new Box(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        WindowScale = (float)area.Height / Screen.Height;
        WorldToDevice = Camera.WorldToScreenMatrix
            * Matrix3x2.CreateScale(viewport.Size / Screen.Size)
            * Matrix3x2.CreateTranslation(viewport.Min);
    }

    internal void End()
    {
        UploadAhead();
        (Unscouted, hasDrawnNew) = (null, false);
        bitmaps.EndPicture(viewport.Size);
    }

    /// <summary>Moves art space to a node. A canvas counts in pixels already; the world counts in units.</summary>
    internal void MoveTo(Node node)
    {
        isOnCanvas = node is RectNode;
        float unit = isOnCanvas ? 1 : 1 / Screen.PixelsPerUnit;
        ArtToDevice = Matrix3x2.CreateScale(unit, -unit) * node.LocalToWorld * WorldToDevice;
    }

    internal void PushClip(SKRect area)
    {
        Canvas.Save();
        SetMatrix(ArtToDevice);
        Canvas.ClipRect(area);
    }

    internal void PopClip() => Canvas.Restore();

    internal void SetMatrix(in Matrix3x2 m) =>
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>Whether any of this area of art space is in the window.</summary>
    internal bool CanSee(SKRect area) => ArtToDevice.GetDeterminant() != 0 && OnDevice(area).Overlaps(viewport);

    /// <summary>The shared paint in this colour. A picture takes only the alpha from it.</summary>
    internal SKPaint Brush(Color color)
    {
        paint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        return paint;
    }

    private Box OnDevice(SKRect area) =>
        new Box(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom)).Transformed(ArtToDevice);
}

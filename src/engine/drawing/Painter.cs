using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Draws for visuals, in art space: pixels, y down, with the origin at the node.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly BitmapCache bitmaps = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint paint = new();
    private Box viewport;
    private bool isSoftware;

    // Without this call Skia keeps to the instructions of the oldest processors.
    static Painter() => SKGraphics.Init();

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Device pixels to a pixel of the canvas.</summary>
    internal float WindowScale { get; private set; }

    /// <summary>The opacity of the canvas groups around what is being drawn.</summary>
    internal float Opacity { get; set; } = 1;

    internal Matrix3x2 WorldToDevice { get; private set; }

    internal Matrix3x2 ArtToDevice { get; set; }

    public void Fill(SKRect area, Color color)
    {
        SetMatrix(ArtToDevice);
        paint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        paint.ColorFilter = null;
        Canvas.DrawRect(area, paint);
    }

    public void Dispose()
    {
        bitmaps.Dispose();
        paint.Dispose();
        foreach (SKColorFilter tint in tints.Values)
            tint.Dispose();
    }

    internal void Begin(SKCanvas canvas, SKRectI area, Color background)
    {
        // Asking for the context makes garbage, so each canvas is asked only once.
        if (canvas != Canvas)
            (Canvas, isSoftware) = (canvas, canvas.Context is null);
        viewport = new Box(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        WindowScale = (float)area.Height / Screen.Height;
        WorldToDevice = Camera.WorldToScreenMatrix
            * Matrix3x2.CreateScale(viewport.Size / Screen.Size)
            * Matrix3x2.CreateTranslation(viewport.Min);
        canvas.Save();
        canvas.ClipRect(area);
        if (background.A > 0)
            canvas.Clear(background.ToSkia());
    }

    internal void End()
    {
        Canvas.Restore();
        bitmaps.EndPicture();
    }

    /// <summary>Moves art space to a node. A canvas counts in pixels already; the world counts in units.</summary>
    internal void MoveTo(Node node)
    {
        float unit = node is RectNode ? 1 : 1 / Screen.PixelsPerUnit;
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
    internal bool CanSee(SKRect area) =>
        ArtToDevice.GetDeterminant() != 0
        && new Box(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom))
            .Transformed(ArtToDevice)
            .Overlaps(viewport);

    /// <summary>The shared paint, set to multiply a picture by a colour.</summary>
    internal SKPaint Tinted(Color color)
    {
        paint.Color = Color.White.WithAlpha(color.A * Opacity).ToSkia();
        paint.ColorFilter = TintFilter(color.WithAlpha(1).ToSkia());
        return paint;
    }

    private SKColorFilter? TintFilter(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (!tints.TryGetValue(color, out SKColorFilter? filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }
}

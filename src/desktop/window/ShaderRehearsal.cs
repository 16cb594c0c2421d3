using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>
/// GL compiles a shader the first time that a kind of drawing is asked for, which takes longer than a frame. This
/// asks for each kind that the game uses while the start-up still hides the wait.
/// </summary>
internal static class ShaderRehearsal
{
    private const int Size = 32;
    private const byte Faint = 128;

    private static readonly SKRect Area = SKRect.Create(Size, Size);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly Action<SKCanvas, SKImage, SKPaint>[] Kinds =
    [
        (canvas, image, paint) => canvas.DrawImage(image, 0, 0, Smooth, paint),
        (canvas, image, paint) => canvas.DrawImage(image, 0.5f, 0.5f, Smooth, paint),
        (canvas, image, paint) => DrawSliced(canvas, image, paint, shownWidth: 2 * Size),
        (canvas, image, paint) => DrawSliced(canvas, image, paint, shownWidth: 20.5f),
        (canvas, image, paint) => DrawSliced(canvas, image, paint, shownWidth: 0.5f),
        (canvas, _, paint) => canvas.DrawRect(Area, paint),
        (canvas, image, paint) => DrawWedge(canvas, image, paint, degrees: 100, squash: 1),
        (canvas, image, paint) => DrawWedge(canvas, image, paint, degrees: 180, squash: 1),
        (canvas, image, paint) => DrawWedge(canvas, image, paint, degrees: 260, squash: 1),
        (canvas, image, paint) => DrawWedge(canvas, image, paint, degrees: 260, squash: 0.9f),
        (canvas, _, paint) => DrawTriangle(canvas, paint),
    ];

    public static int Count => Kinds.Length;

    /// <summary>Draws one kind in a corner, which the picture that follows paints over.</summary>
    public static void Draw(SKCanvas canvas, int kind)
    {
        foreach (bool isOpaque in (ReadOnlySpan<bool>)[false, true])
        {
            using var pixels = new SKBitmap(Size, Size, isOpaque);
            using var image = SKImage.FromBitmap(pixels);
            foreach (SKColor color in (ReadOnlySpan<SKColor>)[SKColors.White, SKColors.White.WithAlpha(Faint)])
            {
                using var paint = new SKPaint { Color = color };
                using (new SKAutoCanvasRestore(canvas))
                    Kinds[kind](canvas, image, paint);

                // Or Skia would merge the drawings, and use one shader for all.
                canvas.Flush();
            }
        }
    }

    private static void DrawSliced(SKCanvas canvas, SKImage image, SKPaint paint, float shownWidth)
    {
        canvas.ClipRect(SKRect.Create(shownWidth, 2 * Size));
        canvas.DrawImageNinePatch(image, SKRectI.Create(8, 8, 8, 8), Area, SKFilterMode.Linear, paint);
    }

    private static void DrawWedge(SKCanvas canvas, SKImage image, SKPaint paint, float degrees, float squash)
    {
        using SKShader shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        (paint.Shader, paint.IsAntialias) = (shader, true);
        canvas.Scale(0.9f, 0.9f * squash);
        canvas.DrawArc(Area, -90, degrees, useCenter: true, paint);
    }

    private static void DrawTriangle(SKCanvas canvas, SKPaint paint)
    {
        SKPoint[] corners = [new(0, 0), new(Size, 0), new(0, Size)];
        SKColor[] colors = [SKColors.White, SKColors.Empty, SKColors.Empty];
        using var triangle = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, colors);
        canvas.Scale(0.9f);
        canvas.DrawVertices(triangle, SKBlendMode.Dst, paint);
    }
}

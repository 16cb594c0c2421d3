using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>All that decides a text's pixels besides its layout. The outline is in ems.</summary>
internal readonly record struct TextLook(SKColor Fill, SKColor Outline, float OutlineWidth, TextAlignment Alignment);

/// <summary>Laid-out text as a picture, because stroking glyphs anew in every frame is slow.</summary>
internal sealed class TextBitmap(ShapedText text, TextLayout layout) : IDisposable
{
    // Room in ems for the tails and stacked marks that reach out of a line.
    private static readonly Vector2 Overhang = new(0.15f, 0.5f);

    public SKImage? Image { get; private set; }

    public TextLook Look { get; private set; }

    public float PixelsPerEm { get; private set; }

    /// <summary>The pixel of <see cref="Image"/> at the top left of the lines.</summary>
    public Vector2 Origin { get; private set; }

    public SKImage Render(in TextLook look, float pixelsPerEm)
    {
        Dispose();
        (Look, PixelsPerEm) = (look, pixelsPerEm);
        Origin = Vector2.Round((Overhang + new Vector2(look.OutlineWidth)) * pixelsPerEm) + Vector2.One;
        Vector2 size = layout.Size * pixelsPerEm + 2 * Origin;

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Translate(Origin.X, Origin.Y);
        surface.Canvas.Scale(pixelsPerEm);

        // Every outline goes down first, or each letter's would cut into the letter before it.
        if (look.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            DrawGlyphs(surface.Canvas, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        DrawGlyphs(surface.Canvas, paint);
        return Image = surface.Snapshot();
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    private void DrawGlyphs(SKCanvas canvas, SKPaint paint)
    {
        float top = 0;
        foreach (TextLine line in layout.Lines)
        {
            float left = (layout.Size.X - line.Width) * Look.Alignment.Share;
            var pen = new Vector2(left, top + layout.Baseline * line.Scale);
            for (int i = line.Start; i < line.End; i++)
            {
                DrawGlyph(canvas, paint, text.Glyphs[i], pen);
                pen.X += text.Glyphs[i].Advance;
            }

            top += line.Scale + layout.Leading;
        }
    }

    private void DrawGlyph(SKCanvas canvas, SKPaint paint, in Glyph glyph, Vector2 pen)
    {
        if (glyph.Face.Outline(glyph.Id) is not { } outline)
            return;

        float scale = glyph.Style.Scale / FontFace.UnitsPerEm;
        paint.Color = paint.Style == SKPaintStyle.Stroke ? Look.Outline : glyph.Style.Color ?? Look.Fill;
        paint.StrokeWidth = 2 * Look.OutlineWidth / scale;
        canvas.Save();
        canvas.Translate(pen.X + glyph.Offset.X, pen.Y + glyph.Offset.Y);
        canvas.Scale(scale);
        canvas.DrawPath(outline, paint);
        canvas.Restore();
    }
}

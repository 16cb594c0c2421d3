using SkiaSharp;

namespace Quorrel.Engine;

public enum Fill
{
    None,
    FromLeft,
    FromRight,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite that fills a rectangle. Without a sprite it is a plain colour.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it, and shows nothing without one.</summary>
    public bool PreserveAspect { get; set; }

    public bool IsTiled { get; init; }

    /// <summary>How far a tiled sprite has slid, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    public Fill Fill { get; init; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    private SKRect Area => PreserveAspect && Sprite is not null ? Fit(Sprite.Size, Rect.Area) : Rect.Area;

    /// <summary>Gives the rectangle the size of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Sprite.Size;
    }

    internal override int FindHorizon(Painter painter) => this switch
    {
        { Fill: Fill.None, Sprite: not null } => painter.HorizonOf(Sprite, Area, Color),
        { Fill: Fill.None, Sprite: null, PreserveAspect: false } => painter.HorizonOf(Area, Color),
        _ => Painter.NoHorizon,
    };

    protected internal override void Draw(Painter painter)
    {
        SKRect area = Area;
        if (Fill == Fill.None || FillAmount == 1)
            DrawWhole(painter, area);
        else if (Fill == Fill.Radial && Sprite is not null)
            painter.DrawWedge(Sprite, area, FillAmount, Color);
        else
            DrawPart(painter, area);
    }

    private static SKRect Fit(Vector2 size, SKRect area)
    {
        size *= Math.Min(area.Width / size.X, area.Height / size.Y);
        return SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
    }

    private void DrawWhole(Painter painter, SKRect area)
    {
        if (Sprite is null)
            painter.Fill(area, PreserveAspect ? Color.Clear : Color);
        else if (IsTiled)
            painter.DrawTiled(Sprite, area, TextureOffset, Color);
        else
            painter.Draw(Sprite, area, Color);
    }

    /// <summary>A sliced bar is drawn shorter, and so keeps its round end; any other picture is cut off.</summary>
    private void DrawPart(Painter painter, SKRect area)
    {
        float width = area.Width * FillAmount;
        painter.PushClip(Part(width));
        DrawWhole(painter, Sprite is { Middle: not null } ? Part(Math.Max(width, area.Height)) : area);
        painter.PopClip();

        SKRect Part(float length) => Fill == Fill.FromRight
            ? area with { Left = area.Right - length }
            : area with { Right = area.Left + length };
    }
}

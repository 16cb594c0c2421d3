using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    /// <summary>A width in world units, centred on the node, that the sprite is stretched or tiled to fill.</summary>
    public float? Width { get; set; }

    public bool IsTiled { get; set; }

    /// <summary>How far a tiled sprite has slid, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    internal override int FindHorizon(Painter painter) =>
        Sprite is null || FlipX ? Painter.NoHorizon : painter.HorizonOf(Sprite, AreaOf(Sprite), Color);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        SKRect area = AreaOf(Sprite);
        if (FlipX)
            painter.ArtToDevice = Matrix3x2.CreateScale(-1, 1) * painter.ArtToDevice;

        if (IsTiled)
            painter.DrawTiled(Sprite, area, TextureOffset, Color);
        else
            painter.Draw(Sprite, area, Color);
    }

    private SKRect AreaOf(Sprite sprite) => Width * Screen.PixelsPerUnit is { } width
        ? sprite.Area with { Left = -width / 2, Right = width / 2 }
        : sprite.Area;
}

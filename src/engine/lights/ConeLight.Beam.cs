using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class ConeLight
{
    /// <summary>The beam is drawn this many pixels long and then scaled, so one small texture serves every radius.</summary>
    private const int TextureLength = 256;

    private SKShader? beam;
    private SKShader? shade;
    private SKPathBuilder? outline;
    private SKPaint? paint;

    /// <summary>The colour at the source. It blends into <see cref="Visual.Color"/> further out.</summary>
    public Color CoreColor { get; init; } = Color.White;

    /// <summary>Laid over the parts of the cone that the light does not reach.</summary>
    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.15f);

    protected internal override void Draw(Painter painter)
    {
        if (rays.Count == 0)
            return;

        painter.SetMatrix(Matrix3x2.CreateScale(reach / TextureLength)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(heading))
            * Matrix3x2.CreateTranslation(origin)
            * painter.WorldToDevice);

        outline ??= new SKPathBuilder();
        if (blockers.Count > 0)
        {
            outline.MoveTo(PointOn(rays[0], reach));
            foreach (Ray ray in rays)
                outline.LineTo(PointOn(ray, reach));
            for (int i = rays.Count - 1; i >= 0; i--)
                outline.LineTo(PointOn(rays[i], rays[i].Length));
            Fill(painter, outline, shade ??= Texture(ShadowColor, ShadowColor));
        }

        outline.MoveTo(0, 0);
        foreach (Ray ray in rays)
            outline.LineTo(PointOn(ray, ray.Length));
        Fill(painter, outline, beam ??= Texture(CoreColor, Color));
    }

    protected internal override void OnDestroy()
    {
        beam?.Dispose();
        shade?.Dispose();
        outline?.Dispose();
        paint?.Dispose();
    }

    private SKPoint PointOn(Ray ray, float length)
    {
        Vector2 along = Angle.Direction(heading), way = ray.Direction * (length / reach * TextureLength);
        return new SKPoint(Vector2.Dot(way, along), along.X * way.Y - along.Y * way.X);
    }

    private void Fill(Painter painter, SKPathBuilder shape, SKShader texture)
    {
        paint ??= new SKPaint { IsAntialias = true };
        paint.Shader = texture;
        painter.Canvas.DrawAndReset(shape, paint);
    }

    /// <summary>A cone along the x axis that fades out towards its rim and its two sides.</summary>
    private SKShader Texture(Color near, Color far)
    {
        using var surface = SKSurface.Create(new SKImageInfo(TextureLength, 2 * TextureLength));
        using var outwards = SKShader.CreateRadialGradient(
            default, TextureLength, [near.ToSkia(), far.ToSkia(), far.WithAlpha(0).ToSkia()], [0, 0.84f, 1], SKShaderTileMode.Clamp);
        float side = Spread / 720, solid = side * 0.86f;
        using var sideways = SKShader.CreateSweepGradient(
            default,
            [SKColors.White, SKColors.White, SKColors.Transparent, SKColors.Transparent, SKColors.White, SKColors.White],
            [0, solid, side, 1 - side, 1 - solid, 1]);
        using var cone = SKShader.CreateCompose(outwards, sideways, SKBlendMode.DstIn);
        using var brush = new SKPaint { Shader = cone };
        surface.Canvas.Translate(0, TextureLength);
        surface.Canvas.DrawPaint(brush);

        using SKImage image = surface.Snapshot();
        return image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateTranslation(0, -TextureLength));
    }
}

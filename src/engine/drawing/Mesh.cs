using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Triangles whose colour blends from corner to corner, and which change in every frame.</summary>
/// <remarks>It calls Skia itself, because SkiaSharp would make an object and two arrays for each drawing.</remarks>
internal sealed class Mesh
{
    private const string Skia = "libSkiaSharp";

    private readonly List<Vector2> points = [];
    private readonly List<SKColor> colors = [];

    /// <summary>The corners go round the shape.</summary>
    public void AddQuad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        foreach (Corner corner in (ReadOnlySpan<Corner>)[a, b, c, a, c, d])
        {
            points.Add(corner.Point);
            colors.Add(corner.Color);
        }
    }

    /// <summary>Draws the triangles, and forgets them.</summary>
    public void Flush(Painter painter)
    {
        if (points.Count == 0)
            return;

        ref Vector2 firstPoint = ref CollectionsMarshal.AsSpan(points)[0];
        ref SKColor firstColor = ref CollectionsMarshal.AsSpan(colors)[0];
        nint vertices = Copy(SKVertexMode.Triangles, points.Count, ref firstPoint, 0, ref firstColor, 0, 0);
        Draw(painter.Canvas.Handle, vertices, SKBlendMode.Dst, painter.Brush(Color.White).Handle);
        Release(vertices);
        points.Clear();
        colors.Clear();
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint Copy(
        SKVertexMode mode, int count, ref Vector2 points, nint texels, ref SKColor colors, int indexCount, nint index);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void Draw(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void Release(nint vertices);

    internal readonly record struct Corner(Vector2 Point, SKColor Color);
}

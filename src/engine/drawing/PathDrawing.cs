using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Draws a shape that changes in every frame, without the object that SkiaSharp makes for each new path.</summary>
internal static class PathDrawing
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Draws what the builder holds, and leaves it empty.</summary>
    public static void DrawAndReset(this SKCanvas canvas, SKPathBuilder shape, SKPaint paint)
    {
        nint path = Detach(shape.Handle);
        Draw(canvas.Handle, path, paint.Handle);
        Delete(path);
    }

    [DllImport(Skia, EntryPoint = "sk_pathbuilder_detach_path")]
    private static extern nint Detach(nint builder);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_path")]
    private static extern void Draw(nint canvas, nint path, nint paint);

    [DllImport(Skia, EntryPoint = "sk_path_delete")]
    private static extern void Delete(nint path);
}

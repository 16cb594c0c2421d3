/*
 * Rewrites one component of a rectangle's offsets or size and keeps the other, by assigning a
 * changed copy of the whole vector.
 */
namespace Quorrel.Foundation;

/// <summary>Sets one edge or one dimension of a rectangle. Edges count inwards from the anchors.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this RectNode rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    /// <summary>
    /// The sign flips because OffsetMax grows towards the right and top, while the argument counts
    /// inwards: a right of 10 stores -10.
    /// </summary>
    public static void SetRight(this RectNode rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this RectNode rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    /// <summary>
    /// No flip here, as OffsetMin already grows inwards from the left and bottom.
    /// </summary>
    public static void SetBottom(this RectNode rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    public static void SetWidth(this RectNode rt, float width) => rt.SizeDelta = rt.SizeDelta with { X = width };

    public static void SetHeight(this RectNode rt, float height) => rt.SizeDelta = rt.SizeDelta with { Y = height };

    public static void SetWidthAndHeight(this RectNode rt, float width, float height) =>
        rt.SetWidthAndHeight(new Vector2(width, height));

    public static void SetWidthAndHeight(this RectNode rt, Vector2 size) => rt.SizeDelta = size;
}

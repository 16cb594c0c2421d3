/*
 * Walks the tree of nodes below the canvas to find the visual under a touch, to find a horizon for
 * the painter, and to draw. The instance methods start the static ones of the same name at the
 * canvas's own node. A child that is inactive or no RectNode ends the walk for its whole branch.
 * Drawing goes from parent to child and first to last, hit testing the other way round, so that a
 * touch lands on what was drawn on top.
 */
namespace Quorrel.Engine;

/// <summary>The root of a tree of rectangles. It fills the camera's view, and is sorted among the sprites.</summary>
public sealed class Canvas : Visual, IAnimated
{
    /// <summary>When false, touches pass through everything on this canvas.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>What a curtain hides is drawn all the same, so that its bitmaps are there when it lifts.</summary>
    public bool IsCurtain { get; set; }

    private protected override bool IsInWorld => true;

    /// <summary>A new canvas on its own node, already covering the camera's view at rest.</summary>
    public static RectNode Create(string name, int order)
    {
        var root = new RectNode(name) { SizeDelta = Screen.Size };
        return root.Scaled(1 / Screen.PixelsPerUnit).With(new Canvas { Order = order });
    }

    void IAnimated.Animate() => FollowCamera();

    internal Visual? HitTest(Vector2 world) => AcceptsInput ? HitTest(Node, world) : null;

    internal override int FindHorizon(Painter painter)
    {
        // Placed anew before the walk, so that images are measured where the camera is now.
        FollowCamera();
        return IsCurtain ? Painter.NoHorizon : FindHorizon(Node, painter);
    }

    protected internal override void Draw(Painter painter) => Draw(Node, painter);

    private static Visual? HitTest(Node node, Vector2 world)
    {
        if (node is not RectNode { IsActive: true } rect || node.Get<CanvasGroup>() is { TakesTouches: false })
            return null;
        // Without a ClipRect the children are still searched, since they may stick out of this
        // rectangle.
        if (node.Get<ClipRect>() is not null && !rect.Contains(world))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], world) is { } hit)
                return hit;
        }

        return node.Get<Visual>() is { TakesTouches: true, IsRunning: true } own && rect.Contains(world) ? own : null;
    }

    private static int FindHorizon(Node node, Painter painter)
    {
        if (node is not RectNode { IsActive: true } || node.Get<CanvasGroup>() is { Alpha: < 1 })
            return Painter.NoHorizon;

        int horizon = Painter.NoHorizon;
        if (node.Get<Image>() is { IsRunning: true } image)
            horizon = Renderer.FindHorizon(image, painter);
        // Children are cut to the rectangle, so only the node's own image counts.
        if (node.Get<ClipRect>() is not null)
            return horizon;

        for (int i = 0; i < node.Children.Count; i++)
            horizon = Math.Min(horizon, FindHorizon(node.Children[i], painter));
        return horizon;
    }

    private static void Draw(Node node, Painter painter)
    {
        float outerOpacity = painter.Opacity;
        // Opacities multiply down the tree: a group at 0.5 inside another at 0.5 draws at 0.25.
        float opacity = outerOpacity * (node.Get<CanvasGroup>()?.Alpha ?? 1);
        if (node is not RectNode { IsActive: true } rect || opacity <= 0)
            return;

        painter.Opacity = opacity;
        bool clips = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            // The canvas is a component of the root node, so drawing it here would start this walk
            // over again.
            if (node.Components[i] is Visual { IsRunning: true } visual and not Canvas)
                Renderer.Draw(visual, painter);
            clips |= node.Components[i] is ClipRect;
        }

        if (clips)
        {
            // The clip is given in the node's own space. It comes after the components, so the
            // node's own visuals are not cut.
            painter.MoveTo(node);
            painter.PushClip(rect.Area);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], painter);
        if (clips)
            painter.PopClip();
        // Siblings share the painter, so the next one needs the outer opacity back.
        painter.Opacity = outerOpacity;
    }

    private void FollowCamera()
    {
        Node.LocalPosition = Camera.Main?.Node.Position ?? Vector2.Zero;
        Node.SetScale(Camera.UnitsPerPixel);
    }
}

using Edge = Pallow.UIFramework.Examples.SlideScreenTransition.Position;

namespace Quorrel.Templates;

/// <summary>Makes a screen of a rectangle. Its transitions run in real time, so they work in a paused game.</summary>
public static class ScreenFrames
{
    /// <summary>A card that pops up over a shade.</summary>
    public static RectNode AsPopup(this RectNode root, AWindowController controller)
    {
        controller.properties = new WindowProperties { IsPopup = true };
        return root.Frame(
            controller,
            new ScaleScreenTransition { duration = 0.32f, ease = Ease.OutBack, splitXAndY = false, doFade = true },
            new ScaleScreenTransition { duration = 0.16f, ease = Ease.InBack, isOutAnimation = true });
    }

    /// <summary>A window without a shade, which slides in from an edge or else fades in.</summary>
    public static RectNode AsWindow(this RectNode root, AWindowController controller, Edge from = Edge.None)
    {
        controller.properties = new WindowProperties();
        return root.Frame(controller, Slide(from, isOut: false), Slide(from, isOut: true));
    }

    public static RectNode AsPanel(this RectNode root, APanelController controller) =>
        root.Frame(controller, Slide(Edge.None, isOut: false), Slide(Edge.None, isOut: true));

    private static SlideScreenTransition Slide(Edge edge, bool isOut) => new()
    {
        Origin = edge,
        isOutAnimation = isOut,
        duration = isOut ? 0.2f : 0.28f,
        ease = isOut ? Ease.InQuad : Ease.OutQuart,
        doFade = edge == Edge.None,
        fadeDurationPercent = 1,
    };

    private static RectNode Frame<TProps>(
        this RectNode root, AUIScreenController<TProps> controller,
        ATransitionComponent animIn, ATransitionComponent animOut)
        where TProps : class, IScreenProperties
    {
        (controller.animIn, controller.animOut) = (animIn, animOut);
        return root.Stretched().With(animIn, animOut, controller);
    }
}

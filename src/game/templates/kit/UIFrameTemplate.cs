namespace Quorrel.Templates;

/// <summary>The canvas of the screens: panels at the back, then windows, then popups over their shade.</summary>
public static class UIFrameTemplate
{
    private static readonly Color Shade = Color.Hex(0x2b1826, 0.72f);

    public static RectNode Build()
    {
        RectNode root = Canvas.Create("UI Frame", DrawOrder.Windows);
        RectNode panels = root.Layer("Panels");

        // Under the windows, so that one which opens in the middle of the onboarding can be answered.
        OnboardingTemplate.AddTo(root.Layer("Onboarding"));
        RectNode windows = root.Layer("Windows");
        RectNode prioritary = root.Layer("Prioritary Panels"), popups = root.Layer("Popups");
        RectNode tutorials = root.Layer("Tutorial Panels"), blockers = root.Layer("Blocking Panels");

        panels.Add(new PanelUILayer
        {
            priorityLayers = new([
                new(PanelPriority.Prioritary, prioritary),
                new(PanelPriority.Tutorial, tutorials),
                new(PanelPriority.Blocker, blockers),
            ]),
        });
        windows.Add(new WindowUILayer
        {
            priorityParaLayer = popups.Add(new WindowParaLayer { darkenBgObject = BuildShade(popups) }),
        });
        return root.With(new UIFrame());
    }

    private static RectNode Layer(this RectNode root, string name) => root.Rect(name).Stretched();

    private static RectNode BuildShade(RectNode popups)
    {
        RectNode node = popups.Layer("Shade").Hidden();
        Image shade = node.Add(new Image { Color = Shade, TakesTouches = true });
        Clip darken = new Clip("Darken", 0.2f).Track(alpha => shade.Alpha = alpha, new(0, 0, Ease.OutQuad), new(0.2f, Shade.A));
        return node.With(new Animator(darken) { PlaysOnEnable = true, IsUnscaled = true });
    }
}

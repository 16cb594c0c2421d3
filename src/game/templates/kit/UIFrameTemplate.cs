namespace Quorrel.Templates;

/// <summary>The canvas of the screens: panels at the back, then windows, then popups over their shade.</summary>
public static class UIFrameTemplate
{
    public static RectNode Build()
    {
        RectNode root = Canvas.Create("UI Frame", DrawOrder.Windows);
        RectNode panels = root.Layer("Panels");

        // Under the windows, so that one which opens in the middle of the onboarding can be answered.
        OnboardingTemplate.AddTo(root.Layer("Onboarding"));
        RectNode windows = root.Layer("Windows");
        RectNode prioritary = root.Layer("Prioritary Panels"), popups = root.Layer("Popups");
        RectNode tutorials = root.Layer("Tutorial Panels"), blockers = root.Layer("Blocking Panels");
        RectNode shade = popups.Layer("Shade").Hidden().Shading();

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
            priorityParaLayer = popups.Add(new WindowParaLayer { darkenBgObject = shade }),
        });
        return root.With(new UIFrame());
    }

    private static RectNode Layer(this RectNode root, string name) => root.Rect(name).Stretched();
}

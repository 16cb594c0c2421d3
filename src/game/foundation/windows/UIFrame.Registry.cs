/*
 * Makes a screen from its template on demand and enters it in the window or panel layer, according
 * to the interface that its controller implements. CreateUnlessRegistered goes on to
 * AutoRegisterScreen only when the layer lacks the id; that loads, instantiates, registers and
 * hides the screen. RegisterScreen also takes a controller made elsewhere. Initialize must have
 * found the layers before any of this runs.
 */
namespace Pallow.UIFramework;

// Making screens, and handing each to the layer of its kind.
public partial class UIFrame
{
    public bool IsScreenRegistered(string screenId) => IsScreenRegistered(screenId, out _);

    /// <summary>
    /// Gives the interface of the layer that holds the id, not the screen's own class, or null when
    /// neither has it. Windows are asked first, so an id held by both counts as a window.
    /// </summary>
    public bool IsScreenRegistered(string screenId, out Type? type)
    {
        type = windowLayer.IsScreenRegistered(screenId) ? typeof(IWindowController)
            : panelLayer.IsScreenRegistered(screenId) ? typeof(IPanelController)
            : null;
        return type is not null;
    }

    /// <summary>
    /// A controller of both kinds goes to the window layer alone, and one of neither kind is left
    /// out without a message. Without a node, no reparenting is asked for.
    /// </summary>
    public void RegisterScreen(string screenId, IUIScreenController controller, Node? screenTransform)
    {
        if (controller is IWindowController window)
            Register(windowLayer, window);
        else if (controller is IPanelController panel)
            Register(panelLayer, panel);

        void Register<TScreen>(AUILayer<TScreen> layer, TScreen screen) where TScreen : class, IUIScreenController
        {
            layer.RegisterScreen(screenId, screen);
            if (screenTransform is not null)
                layer.ReparentScreen(screen, screenTransform);
        }
    }

    /// <summary>Makes the window without showing it.</summary>
    public void RegisterWindow(string screenId) => CreateUnlessRegistered(windowLayer, screenId);

    /// <summary>Makes the panel without showing it.</summary>
    public void RegisterPanel(string screenId) => CreateUnlessRegistered(panelLayer, screenId);

    public void RegisterWindow<T>(string screenId, T controller) where T : IWindowController =>
        windowLayer.RegisterScreen(screenId, controller);

    public void UnregisterWindow<T>(string screenId, T controller) where T : IWindowController =>
        windowLayer.UnregisterScreen(screenId, controller);

    public void RegisterPanel<T>(string screenId, T controller) where T : IPanelController =>
        panelLayer.RegisterScreen(screenId, controller);

    public void UnregisterPanel<T>(string screenId, T controller) where T : IPanelController =>
        panelLayer.UnregisterScreen(screenId, controller);

    /// <summary>
    /// Null means that the id was already there, or that no template could be loaded.
    /// </summary>
    private Node? CreateUnlessRegistered<TScreen>(AUILayer<TScreen> layer, string screenId)
        where TScreen : class, IUIScreenController =>
        layer.IsScreenRegistered(screenId) ? null : AutoRegisterScreen(screenId);

    private Node? AutoRegisterScreen(string screenId)
    {
        // It is made on the canvas, so that it has its size by the time it wakes.
        Node? screen = Resources.Load<Template>(screenId)?.Instantiate(Node);
        if (screen?.Get<IUIScreenController>() is not { } controller)
        {
            Log.Error("[UIConfig] Screen doesn't contain a ScreenController! Skipping " + screenId);
            return screen;
        }

        RegisterScreen(screenId, controller, screen);
        screen.Hide();
        return screen;
    }
}

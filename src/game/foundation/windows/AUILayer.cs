/*
 * Holds a registry of screens by id and leaves the way of showing and hiding to derived layers.
 * The methods that take an id look the screen up and pass it to the abstract ShowScreen or
 * HideScreen; an unknown id is logged and nothing else happens. Registering also subscribes to the
 * screen's destruction, so a destroyed screen leaves the registry by itself. Initialize belongs
 * before the first registration, because it starts an empty registry.
 */
namespace Pallow.UIFramework;

/// <summary>Keeps the screens of one kind by id, and shows and hides them.</summary>
public abstract class AUILayer<TScreen> : Component where TScreen : class, IUIScreenController
{
    private Dictionary<string, TScreen> registeredScreens = [];

    /// <summary>
    /// The type argument is spelled out because it cannot be inferred from null.
    /// </summary>
    public virtual void ShowScreen(TScreen screen) => ShowScreen<IScreenProperties>(screen, null);

    public abstract void ShowScreen<TProps>(TScreen screen, TProps? properties) where TProps : class, IScreenProperties;

    public abstract void HideScreen(TScreen screen);

    public virtual void Initialize() => registeredScreens = [];

    public virtual void ReparentScreen(IUIScreenController controller, Node screenTransform) =>
        screenTransform.SetParent(Node);

    public virtual void HideAll(bool shouldAnimateWhenHiding)
    {
        // Loops over a copy, because a screen without an animation finishes hiding at once, and
        // its callbacks may change the registry. It calls Hide on the screens directly and
        // bypasses HideScreen.
        foreach (TScreen screen in registeredScreens.Values.ToArray())
            screen.Hide(shouldAnimateWhenHiding);
    }

    /// <summary>
    /// The first controller keeps the id; a second one under the same id is logged and not stored.
    /// </summary>
    public void RegisterScreen(string screenId, TScreen controller)
    {
        if (IsScreenRegistered(screenId))
            Log.Error("[AUILayerController] Screen controller already registered for id: " + screenId);
        else
            ProcessScreenRegister(screenId, controller);
    }

    public void UnregisterScreen(string screenId, TScreen controller)
    {
        if (IsScreenRegistered(screenId))
            ProcessScreenUnregister(screenId, controller);
        else
            Log.Error("[AUILayerController] Screen controller not registered for id: " + screenId);
    }

    public void ShowScreenById(string screenId)
    {
        if (Find(screenId) is { } screen)
            ShowScreen(screen);
        else
            Log.Error($"[AUILayerController] Screen ID {screenId} not registered to this layer!");
    }

    public void ShowScreenById<TProps>(string screenId, TProps properties) where TProps : class, IScreenProperties
    {
        if (Find(screenId) is { } screen)
            ShowScreen(screen, properties);
        else
            Log.Error($"[AUILayerController] Screen ID {screenId} not registered!");
    }

    public void HideScreenById(string screenId)
    {
        if (Find(screenId) is { } screen)
        {
            HideScreen(screen);
            return;
        }

        Log.Error($"[AUILayerController] Could not hide Screen ID {screenId} as it is not registered to this layer!");
    }

    public bool IsScreenRegistered(string screenId) => registeredScreens.ContainsKey(screenId);

    public TScreen? Find(string screenId) => registeredScreens.GetValueOrDefault(screenId);

    /// <summary>
    /// An override must call this base method, or the screen is neither found by id nor removed
    /// when destroyed.
    /// </summary>
    protected virtual void ProcessScreenRegister(string screenId, TScreen controller)
    {
        // The id must be on the screen, as OnScreenDestroyed uses it to find the entry.
        controller.ScreenId = screenId;
        registeredScreens.Add(screenId, controller);
        controller.ScreenDestroyed += OnScreenDestroyed;
    }

    protected virtual void ProcessScreenUnregister(string screenId, TScreen controller)
    {
        controller.ScreenDestroyed -= OnScreenDestroyed;
        registeredScreens.Remove(screenId);
    }

    private void OnScreenDestroyed(IUIScreenController screen)
    {
        // The check avoids a logged error when the id has already gone, for instance after
        // Initialize. The cast holds because only TScreen controllers are subscribed.
        if (IsScreenRegistered(screen.ScreenId))
            UnregisterScreen(screen.ScreenId, (TScreen)screen);
    }
}

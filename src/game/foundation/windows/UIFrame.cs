/*
 * Fronts the two layers with calls by screen id. Opening makes and registers the screen if its
 * layer lacks it, then has the layer show it; closing a window may make its layer bring up the
 * next one. Initialize has to run first, since it finds the layers and ties the window layer's
 * block events to the canvas's input. Windows opened without properties are noted in screenList,
 * and when a close empties it the home panel's ads are delayed.
 */
namespace Pallow.UIFramework;

/// <summary>Opens and closes screens by resource path. A screen is made at its first opening and kept.</summary>
public partial class UIFrame : Singleton<UIFrame>
{
    /// <summary>
    /// When false, Initialize has to be called from elsewhere before a screen is opened, as the
    /// layers are null until then.
    /// </summary>
    public bool initializeOnAwake = true;

    private readonly List<string> screenList = [];
    private PanelUILayer panelLayer = null!;
    private WindowUILayer windowLayer = null!;
    private Canvas? mainCanvas;
    private RectNode? mainCanvasScaler;

    /// <summary>What finds the control under a touch, which a canvas does itself.</summary>
    private Canvas? graphicRaycaster;

    public Canvas MainCanvas => mainCanvas ??= Node.Require<Canvas>();

    /// <summary>The rectangle that scales the canvas to the camera's view.</summary>
    public RectNode MainCanvasScaler => mainCanvasScaler ??= MainCanvas.Rect;

    public Camera? UICamera => Camera.Main;

    public IWindowController? CurrentWindow => windowLayer.CurrentWindow;

    /// <summary>
    /// May be called again: a layer already found is kept, so the block handlers are subscribed
    /// once, and one that was missing is searched for anew.
    /// </summary>
    public virtual void Initialize()
    {
        panelLayer ??= FindLayer<PanelUILayer, IPanelController>("Panel")!;
        if (windowLayer is null && FindLayer<WindowUILayer, IWindowController>("Window") is { } found)
        {
            windowLayer = found;
            // The handlers read graphicRaycaster when they fire, not now, so it may be set further
            // down.
            windowLayer.RequestScreenBlock += () => graphicRaycaster?.AcceptsInput = false;
            windowLayer.RequestScreenUnblock += () => graphicRaycaster?.AcceptsInput = true;
        }

        graphicRaycaster = MainCanvas;
    }

    public void OpenWindow(string screenId)
    {
        RegisterWindow(screenId);
        windowLayer.ShowScreenById(screenId);
        // Kept free of duplicates, since CloseWindow removes one entry per call and then looks for
        // an empty list.
        if (!screenList.Contains(screenId))
            screenList.Add(screenId);
    }

    /// <summary>
    /// Leaves screenList alone, so closing this window does not by itself delay the home ads.
    /// </summary>
    public void OpenWindow<T>(string screenId, T properties) where T : class, IWindowProperties
    {
        RegisterWindow(screenId);
        windowLayer.ShowScreenById(screenId, properties);
    }

    /// <summary>
    /// With A and B opened by id alone, closing B leaves one entry and no delay is set; closing A
    /// then empties the list and the ads are delayed. An id that is not in the list does not
    /// trigger the delay.
    /// </summary>
    public void CloseWindow(string screenId)
    {
        windowLayer.HideScreenById(screenId);
        if (screenList.Remove(screenId) && screenList.Count == 0)
            HoldBackHomeAds();
    }

    public void CloseCurrentWindow()
    {
        if (CurrentWindow is { } window)
            CloseWindow(window.ScreenId);
    }

    public void CloseAllWindows(bool animate = true)
    {
        windowLayer.HideAll(animate);
        screenList.Clear();
        HoldBackHomeAds();
    }

    /// <summary>False while the window is still coming in.</summary>
    public bool IsWindowOpen(string windowId) => windowLayer.Find(windowId) is { IsVisible: true };

    /// <inheritdoc cref="WindowUILayer.IsInHistory{T}"/>
    public bool IsInHistory<T>() where T : IWindowController => windowLayer.IsInHistory<T>();

    /// <summary>Gives the panel's node only when this call made it.</summary>
    public Node? ShowPanel(string screenId)
    {
        Node? created = CreateUnlessRegistered(panelLayer, screenId);
        panelLayer.ShowScreenById(screenId);
        return created;
    }

    /// <inheritdoc cref="ShowPanel(string)"/>
    public Node? ShowPanel<T>(string screenId, T properties) where T : class, IPanelProperties
    {
        Node? created = CreateUnlessRegistered(panelLayer, screenId);
        panelLayer.ShowScreenById(screenId, properties);
        return created;
    }

    public void HidePanel(string screenId) => panelLayer.HideScreenById(screenId);

    public void HideAllPanels(bool animate = true) => panelLayer.HideAll(animate);

    public bool IsPanelOpen(string panelId) => panelLayer.Find(panelId) is { IsVisible: true };

    /// <summary>
    /// Opens only what is registered already; an unknown id is logged, not loaded.
    /// </summary>
    public void ShowScreen(string screenId)
    {
        if (windowLayer.IsScreenRegistered(screenId))
            OpenWindow(screenId);
        else if (panelLayer.IsScreenRegistered(screenId))
            ShowPanel(screenId);
        else
            Log.Error($"Tried to open Screen id {screenId} but it's not registered as Window or Panel!");
    }

    public void HideAll(bool animate = true)
    {
        CloseAllWindows(animate);
        HideAllPanels(animate);
    }

    protected override void Awake()
    {
        if (initializeOnAwake)
            Initialize();
    }

    /// <summary>A player who has just closed a window is spared an interstitial for a while.</summary>
    private static void HoldBackHomeAds() => Scenes.Find<GameController>()?.homePanel?.SetDelayShowAds();

    /// <summary>
    /// Searches inactive children too, and initializes the layer before handing it out; a missing
    /// one is logged and given as null.
    /// </summary>
    private TLayer? FindLayer<TLayer, TScreen>(string kind)
        where TLayer : AUILayer<TScreen>
        where TScreen : class, IUIScreenController
    {
        TLayer? layer = Node.GetInChildren<TLayer>(includeInactive: true);
        if (layer is null)
            Log.Error($"[UI Frame] UI Frame lacks {kind} Layer!");
        layer?.Initialize();
        return layer;
    }
}

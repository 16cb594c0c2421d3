namespace Pallow.UIFramework;

/// <summary>The base of every screen: it is made once, and shown and hidden through its two transitions.</summary>
public abstract class AUIScreenController<TProps> : Component, IUIScreenController
    where TProps : class, IScreenProperties
{
    public ATransitionComponent? animIn;
    public ATransitionComponent? animOut;
    public TProps? properties;

    /// <summary>Tells when a screen has been hidden by its own refresh.</summary>
    private bool isWanted;

    public string ScreenId { get; set; } = "";

    public bool IsVisible { get; private set; }

    public Action<IUIScreenController>? InTransitionFinished { get; set; }

    public Action<IUIScreenController>? OutTransitionFinished { get; set; }

    public Action<IUIScreenController>? CloseRequest { get; set; }

    public Action<IUIScreenController>? ScreenDestroyed { get; set; }

    public bool Accepts(IScreenProperties? props)
    {
        if (props is null or TProps)
            return true;

        Log.Error($"Properties passed have wrong type! ({props.GetType()} instead of {typeof(TProps)})");
        return false;
    }

    public virtual void Show(IScreenProperties? props)
    {
        if (!Accepts(props))
            return;

        FinishTransition();
        if (props is TProps given)
            SetProperties(given);
        SetWanted(true);
        HierarchyFixOnShow();

        // A fault in the refresh must not keep the transition from ending, or input would stay blocked.
        Log.Guard(OnPropertiesSet);
        if (!isWanted)
            return;

        Node.Show();
        Run(animIn, OnTransitionInFinished);
    }

    public virtual void Hide(bool animate)
    {
        FinishTransition();
        SetWanted(false);
        Run(animate ? animOut : null, OnTransitionOutFinished);
        WhileHiding();
    }

    public void FinishTransition()
    {
        animIn?.Finish();
        animOut?.Finish();
    }

    protected override void Awake() => AddListeners();

    protected override void OnDestroy()
    {
        ScreenDestroyed?.Invoke(this);
        InTransitionFinished = OutTransitionFinished = CloseRequest = ScreenDestroyed = null;
        RemoveListeners();
    }

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }

    /// <summary>Refreshes the screen at every showing, just before its node becomes active.</summary>
    protected virtual void OnPropertiesSet() { }

    protected virtual void WhileHiding() { }

    protected virtual void SetProperties(TProps props) => properties = props;

    protected virtual void HierarchyFixOnShow() { }

    /// <summary>A screen on its way out takes no touches, also when its layer does not block them.</summary>
    private void SetWanted(bool value) => Node.GetOrAdd<CanvasGroup>().TakesTouches = isWanted = value;

    private void Run(ATransitionComponent? transition, Action onFinished)
    {
        if (transition is null)
            onFinished();
        else
            transition.Animate(Node, onFinished);
    }

    private void OnTransitionInFinished()
    {
        IsVisible = true;
        InTransitionFinished?.Invoke(this);
    }

    private void OnTransitionOutFinished()
    {
        IsVisible = false;
        Node.Hide();
        OutTransitionFinished?.Invoke(this);
    }
}

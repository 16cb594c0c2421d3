namespace Pallow.UIFramework;

/// <summary>A screen, as its layer sees it.</summary>
public interface IUIScreenController
{
    string ScreenId { get; set; }

    /// <summary>Changes only when a transition has finished.</summary>
    bool IsVisible { get; }

    Action<IUIScreenController>? InTransitionFinished { get; set; }

    Action<IUIScreenController>? OutTransitionFinished { get; set; }

    Action<IUIScreenController>? CloseRequest { get; set; }

    Action<IUIScreenController>? ScreenDestroyed { get; set; }

    /// <summary>Whether it can be shown with these properties. A refusal is logged.</summary>
    bool Accepts(IScreenProperties? props);

    void Show(IScreenProperties? props = null);

    void Hide(bool animate);

    /// <summary>Brings a running transition to its end at once.</summary>
    void FinishTransition();
}

/// <summary>A screen of the window layer.</summary>
public interface IWindowController : IUIScreenController
{
    bool HideOnForegroundLost { get; }

    bool IsPopup { get; }

    WindowPriority WindowPriority { get; }
}

/// <summary>A screen of the panel layer.</summary>
public interface IPanelController : IUIScreenController
{
    PanelPriority Priority { get; }
}

/// <summary>What a screen is shown with.</summary>
public interface IScreenProperties;

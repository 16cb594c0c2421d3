namespace Quorrel.Engine;

public enum TouchPhase
{
    None,
    Began,
    Held,
    Ended,

    /// <summary>The touch was taken away, as by a loss of focus, and not lifted by the player.</summary>
    Canceled,
}

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>The phase of touch 0, whether or not it is on a control.</summary>
    public static TouchPhase Touch => Feed.Phase;

    public static bool IsTouching => Touch is TouchPhase.Began or TouchPhase.Held;

    public static bool IsBackHeld => Feed.IsBackHeld;

    /// <summary>True in the first frame of a hold of the back key.</summary>
    public static bool IsBackPressed => Feed.IsBackPressed;

    /// <summary>The text typed since the last frame, with '\b' for a backspace.</summary>
    public static string Typed => Feed.Typed;

    private static InputFeed Feed => App.Current.Input;
}

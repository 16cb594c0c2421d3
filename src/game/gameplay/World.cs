namespace Quorrel.Gameplay;

/// <summary>The room that scrolls past the cat, and the kind of run that it is scrolling for.</summary>
public static class World
{
    /// <summary>Units a second, to the left.</summary>
    public static float Speed
    {
        get => GameManager.Instance.Configs.speed;
        set => GameManager.Instance.Configs.speed = value;
    }

    public static float BaseSpeed => GameManager.Instance.Configs.fixedSpeed;
    public static bool IsEndless => GameManager.Instance.GameMode == GameMode.Endless;
    public static bool HasOnlineLeaderBoard => GameManager.Instance.Segment.OnlineLeaderBoard;
}

namespace Quorrel.Gameplay;

/// <summary>The room that scrolls past the cat, and the kind of run that it is scrolling for.</summary>
public static class World
{
    /// <summary>
    /// Units a second, to the left. Everything that scrolls reads it; only the two calls below change it.
    /// </summary>
    public static float Speed => GameManager.Instance.Configs.speed;

    public static float BaseSpeed => GameManager.Instance.Configs.fixedSpeed;
    public static bool IsEndless => GameManager.Instance.GameMode == GameMode.Endless;
    public static bool HasOnlineLeaderBoard => GameManager.Instance.Segment.OnlineLeaderBoard;

    /// <summary>Nothing scrolls: the cat hides, is caught, or a level or a window waits for the player.</summary>
    public static void Stop() => RunAt(0);

    /// <summary>Scrolls at this speed from now on; below 0 the room drifts back, as a belt carries it.</summary>
    public static void RunAt(float speed) => GameManager.Instance.Configs.speed = speed;
}

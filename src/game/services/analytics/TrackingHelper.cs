namespace Quorrel.Services;

/// <summary>The clocks and the press count that analytics events report.</summary>
public static class TrackingHelper
{
    /// <summary>When the current level or endless run began; null before the first.</summary>
    public static DateTime? timeStartLevel { get => State.LevelStart; set => State.LevelStart = value; }

    public static int ingameActionCount { get => State.ActionCount; set => State.ActionCount = value; }

    /// <summary>Play time up to this moment is already in the profile. None while the game is away, since time
    /// under a video or in another app is no play, even when a reward paid there is reported.</summary>
    public static DateTime? startPlayTime { get => State.PlayStart; set => State.PlayStart = value; }

    public static DateTime startLoading { get => State.LoadingStart; set => State.LoadingStart = value; }

    private static Timing State => App.Current.State<Timing>();

    public static void GetPlayTime()
    {
        if (startPlayTime is not { } start)
            return;
        GameManager.Instance.PlayTime += SecondsSince(start);
        startPlayTime = Device.Now;
    }

    public static float InGameDuration() => timeStartLevel is { } start ? SecondsSince(start) : 0;

    public static void GetLoadingTime() =>
        Analytics.EventSpashLoading(SecondsSince(startLoading));

    public static void InsActionCount()
    {
        GameManager profile = GameManager.Instance;
        Analytics.EventInGameAction(profile.Level, profile.CountRetry, InGameDuration(), ++ingameActionCount);
        Analytics.SetProperty_CurrentLevelTime(InGameDuration());
    }

    /// <summary>Never negative, since the player can turn the device's clock back.</summary>
    private static float SecondsSince(DateTime start) => (float)Math.Max(0, (Device.Now - start).TotalSeconds);

    private sealed class Timing
    {
        public DateTime? LevelStart;
        public int ActionCount;
        public DateTime? PlayStart = Device.Now;
        public DateTime LoadingStart = Device.Now;
    }
}

namespace Quorrel.Playtest;

/// <summary>Counts what each frame allocates, and tells the frames with an event from those between events.</summary>
internal sealed class GarbageMeter(Driver driver)
{
    private Standing last = Standing.Of(driver);

    public Samples EventFrames { get; } = [];

    public Samples QuietFrames { get; } = [];

    public void Step(IPlayable game)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        var now = Standing.Of(driver);
        (now == last ? QuietFrames : EventFrames).Add(bytes);
        last = now;
    }

    /// <summary>A frame has an event if it changes any of this.</summary>
    private sealed record Standing(
        bool IsTouching, GameState Game, ShibaState Dog, int Gold, int Reports, bool IsSaved, long Started)
    {
        public static Standing Of(Driver driver) => new(
            Input.IsTouching,
            GameStates.Instance.GameState,
            Shiba.Instance.ShibaState,
            GameManager.Instance.Gold,
            driver.Analytics.Count,
            driver.Game.Preferences.IsSaved,
            Census.Started(driver.Game));
    }
}

namespace Quorrel.Offline;

/// <summary>Something that is to cover the whole game, and whom to tell how that went.</summary>
/// <param name="IsAd">False for the debugger, which always waits for the player.</param>
internal sealed record Showing(Func<AdCard> Build, bool IsAd = true)
{
    public Action? Shown { get; init; }

    public Action? Failed { get; init; }

    /// <summary>Is told when a video shows that its reward is earned, while it is still up.</summary>
    public Action? Earned { get; init; }

    /// <summary>Is told whether the ad was watched to the end.</summary>
    public Action<bool>? Closed { get; init; }
}

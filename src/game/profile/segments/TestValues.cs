namespace Quorrel.Profile;

/// <summary>The values of <see cref="GameManager.TestSegmentValue"/> that the game reacts to.</summary>
public static class TestValues
{
    /// <summary>Another dog, other cats, and a cup in place of the barrier.</summary>
    public const int OtherLooks = 1304;

    /// <summary>Close interstitials, also on leaving windows, and a multiplier on the level's bonus.</summary>
    public const int Multiplier = 1402;

    /// <summary>Close interstitials and smaller coin rewards.</summary>
    public const int Lean = 1403;

    /// <summary>Interstitials twice as close as usual.</summary>
    public const int MoreAds = 1404;

    /// <summary>No test.</summary>
    public const int Default = 1999;
}

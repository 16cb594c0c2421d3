namespace Quorrel.Offline;

/// <summary>How full-screen ads turn out.</summary>
public enum AdOutcome
{
    /// <summary>They wait for the player.</summary>
    Manual,

    /// <summary>They are watched to the end and closed, within a few frames.</summary>
    Reward,

    /// <summary>They are closed early.</summary>
    Skip,

    /// <summary>They load, but cannot be shown.</summary>
    Fail,

    /// <summary>They never load.</summary>
    None,
}

/// <summary>Where the ad services make their reports.</summary>
public enum ReportThread
{
    /// <summary>Another thread, in its own time, as real services do.</summary>
    Background,

    /// <summary>Another thread, which the frame waits for.</summary>
    Awaited,

    Main,
}

/// <summary>How the stand-ins behave. The defaults are for a player; a test may change them at any time.</summary>
public sealed class StandInOptions
{
    public AdOutcome Ads { get; set; }

    public ReportThread Reports { get; set; }

    /// <summary>A video's reward is reported after its close instead of before.</summary>
    public bool RewardsLate { get; set; }

    /// <summary>Ad units whose loads fail.</summary>
    public HashSet<string> EmptyAdUnits { get; } = [];

    public DependencyStatus Dependencies { get; set; }

    /// <summary>Served on top of what the remote source holds.</summary>
    public Dictionary<string, string> RemoteValues { get; } = [];

    /// <summary>Hears the ad unit of every load, on the thread that asked for it.</summary>
    public Action<string>? AdRequested { get; set; }

    /// <summary>Hears all that either analytics service records.</summary>
    public Action<AnalyticsRecord>? Recorded { get; set; }
}

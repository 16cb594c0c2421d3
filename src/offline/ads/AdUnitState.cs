namespace Quorrel.Offline;

public enum AdUnitState
{
    Empty,
    Ready,
    Showing,
}

/// <summary>A stand-in for one format of ad, as the debugger lists it.</summary>
internal interface IListedAdUnit
{
    /// <summary>The ad unit that the game last asked for, or the format's own name before that.</summary>
    string Name { get; }

    AdUnitState State { get; }
}

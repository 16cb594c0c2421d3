namespace Quorrel.Screens;

/// <summary>A tip that waits for the next revive window.</summary>
public struct TipsData()
{
    public bool hasCustomTips;

    /// <summary>Already in the player's language.</summary>
    public string tips = "";
}

namespace Quorrel.Profile;

/// <summary>What a slot of the wheel, or a bonus of its track, pays.</summary>
public enum SpinType
{
    Gold,
    Skin,
    Decos,
}

/// <summary>One slot of the lucky wheel.</summary>
public record struct DataLuckySpin()
{
    /// <summary>Counted from 1.</summary>
    public int slot;

    public SpinType spinType;

    /// <summary>The ids of the skins that the slot gives in turn.</summary>
    public int[] skinValue = [];

    /// <summary>The coins of a gold slot, and of a slot whose skins are used up.</summary>
    public int goldValue;

    /// <summary>The weight with which the slot is picked.</summary>
    public float rate;
}

/// <summary>One bonus on the track that counts spins.</summary>
public record struct DataBonusLuckySpin
{
    public SpinType spinType;
    public int spinTimes;

    /// <summary>A skin's id, or the amount of a gold bonus.</summary>
    public int skinValue;
}

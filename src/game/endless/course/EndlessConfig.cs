namespace Quorrel.Endless;

public enum DistanceType
{
    Close,
    Medium,
    Far,
}

/// <summary>The odds that shape an endless course.</summary>
public sealed class EndlessConfig
{
    /// <summary>Revives allowed in one run.</summary>
    public int canRetryTimes;

    /// <summary>Percent of placements that carry a dog scan.</summary>
    public float shibaScanChance;

    /// <summary>Percent of later placements that are a tricky pattern.</summary>
    public float trickySpawnChance;

    /// <summary>Weights of no coin and of the three coin tiers.</summary>
    public List<float> coinChances = [];

    /// <summary>Weights of each <see cref="DistanceType"/>.</summary>
    public List<float> distanceChances = [];

    public List<float> checkPointRewards = [];
}

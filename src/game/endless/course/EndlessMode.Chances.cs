namespace Quorrel.Src.Scripts.GamePlay.Endless;

public sealed partial class EndlessMode
{
    /// <summary>In seconds of running.</summary>
    public static float GetDistanceByTier(DistanceType tier) => tier switch
    {
        DistanceType.Close => 1.5f,
        DistanceType.Far => 3.5f,
        _ => 2.5f,
    };

    public int GetDistanceId() => GameManager.RandomAndGetChanceId(endlessConfig.distanceChances);

    public bool HaveShibaScan() => Happens(endlessConfig.shibaScanChance);

    public bool HaveTrickyObject() => Happens(endlessConfig.trickySpawnChance);

    /// <summary>The tier of the next coin; below 1 for none.</summary>
    public int HaveCoin() => GameManager.RandomAndGetChanceId(endlessConfig.coinChances);

    public int GetCheckPointReward() => GameManager.RandomAndGetChanceId(endlessConfig.checkPointRewards);

    private static bool Happens(float percent) => Rng.Range(0f, 100f) <= percent;

    private float DrawDistance() => GetDistanceByTier((DistanceType)GetDistanceId());
}

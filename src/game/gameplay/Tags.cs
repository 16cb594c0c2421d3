namespace Quorrel.Gameplay;

/// <summary>The tags by which a collider recognises what it has met.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Finish = "Finish";
    public const string Poolable = "Poolable";
    public const string PoolableRobot = "PoolableRobot";
}

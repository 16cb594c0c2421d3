namespace SegmentTest;

/// <summary>How an endless run gathers speed.</summary>
public enum SpeedLogic
{
    Times1Point5AtCheckPoint,
    GraduallyIncrease,
}

/// <summary>The feature flags of one A/B segment. A segment overrides only what it changes.</summary>
public abstract class SegmentBase
{
    public abstract int SegmentNum { get; }

    public virtual bool HasEndless => false;

    /// <summary>The player is led into the endless mode.</summary>
    public virtual bool ForceTutorial => false;

    /// <summary>After the first endless run, the player is led back to the levels.</summary>
    public virtual bool BackTutorial => false;

    public virtual bool EndlessIngameTutorial => false;

    public virtual SpeedLogic SpeedLogic => SpeedLogic.Times1Point5AtCheckPoint;

    public virtual bool UniqueTheme => false;

    public virtual bool UniqueReward => false;

    public virtual bool EndlessChangeBg => false;

    public virtual bool PersonalLeaderBoard => false;

    public virtual bool OnlineLeaderBoard => false;

    public virtual int EndlessUnlockLevel => -1;

    public virtual bool EndlessUnlockAtSecondSession => false;

    /// <summary>Extra interstitials at home and in the inventory.</summary>
    public virtual bool TriggerInterAds => false;

    /// <summary>A rectangle ad on the level-complete window.</summary>
    public virtual bool HasMrec => false;
}

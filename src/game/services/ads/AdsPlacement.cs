namespace Quorrel.Services;

/// <summary>The moments at which a rewarded video can be offered.</summary>
public enum AdsPlacement
{
    ADS_MAIN,
    ADS_ENDGAME,
    ADS_POWERUP,
    ADS_REVIVE,
}

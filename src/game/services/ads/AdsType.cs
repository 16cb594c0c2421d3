namespace Quorrel.Services;

/// <summary>The kinds of full-screen ad. Analytics receive them by name, so the spelling must stay.</summary>
public enum AdsType
{
    Rewarded,
    Intersititial,
}

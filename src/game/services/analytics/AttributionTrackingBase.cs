namespace Quorrel.Services;

/// <summary>Where an attribution service would hear of progress and ads. The game is connected to none.</summary>
public sealed class AttributionTrackingBase : SingletonMonoDontDestroy<AttributionTrackingBase>
{
    public string[] eventTokens = [];

    public void EventCompleteLevel(int level) { }

    public void EventAdsComplete() { }

    public void EventAdsClicked() { }
}

namespace Quorrel.Screens;

/// <summary>A cell whose skin is worn at a tap, after a video if it is a gift that has not been taken yet.</summary>
public abstract class WearableItem : SkinItem
{
    protected abstract EventID WornEvent { get; }

    protected abstract EventID LockedEvent { get; }

    public override void SelectSkin()
    {
        switch (SkinItemType)
        {
            case SkinItemType.Block:
                this.PostEvent(LockedEvent, dataSkin.skinId);
                break;
            case SkinItemType.Lock:
                string location = $"{UtilityGame.Inventory}_{dataSkin.skinType}";
                AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, location, ButtonName, Wear);
                break;
            default:
                Wear();
                break;
        }
    }

    private void Wear()
    {
        base.SelectSkin();
        this.PostEvent(WornEvent, dataSkin.skinId);
    }
}

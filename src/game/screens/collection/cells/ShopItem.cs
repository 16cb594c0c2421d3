namespace Quorrel.Screens;

/// <summary>A decoration on the shop's shelf, only to be looked at.</summary>
public sealed class ShopItem : SkinItem
{
    public override void SelectSkin()
    {
        if (SkinItemType == SkinItemType.Block)
            this.PostEvent(EventID.SelectBlockDeco, dataSkin.skinId);
    }
}

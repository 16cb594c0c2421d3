/*
 * A tap posts the id of a blocked decoration, or hands an unlocked one to GameManager and
 * announces it; the cell does not mark itself selected.
 */
namespace Quorrel.Screens;

/// <summary>The cell of a decoration, which a tap puts into the playground.</summary>
public sealed class DecoItem : SkinItem
{
    public override void SetSkinTypeExtra(SkinItemType state)
    {
        // The state setter has just hidden the badge for Unlock, so this has to run after it.
        if (state == SkinItemType.Unlock)
            Notification.Show();
    }

    public override void SelectSkin()
    {
        if (SkinItemType == SkinItemType.Block)
        {
            this.PostEvent(EventID.SelectBlockDeco, dataSkin.skinId);
        }
        else if (SkinItemType == SkinItemType.Unlock)
        {
            Notification.Hide();
            GameManager.Instance.SelectSkin(dataSkin);
            this.PostEvent(EventID.DecoSelected);
        }
    }
}

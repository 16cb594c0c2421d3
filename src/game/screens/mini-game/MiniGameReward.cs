/*
 * Pays out one reward and shows its picture for ShownSeconds. ShowReward chooses between handing
 * over a skin and setting GoldValue, whose setter does the paying, so a call to it is a payment
 * and not just a display.
 */
namespace Quorrel.Screens;

/// <summary>Pays a reward of the mini-game, and shows it for a moment.</summary>
public sealed class MiniGameReward : Component
{
    private const float ShownSeconds = 2;

    public required Image rewardImg;
    public required Label goldValueTxt;

    private int goldValue;

    /// <summary>Setting it pays the coins.</summary>
    public int GoldValue
    {
        get => goldValue;
        set
        {
            goldValue = value;
            goldValueTxt.Show();
            goldValueTxt.Text = value.ToText();
            GameManager.Instance.UpdateGold(value, isBuy: false);
        }
    }

    public void ShowReward(MiniGameData data)
    {
        this.Show();
        // Hidden first, since only the GoldValue setter shows it again; a skin thus leaves no
        // amount on screen.
        goldValueTxt.Hide();
        SoundManager.PlaySound(SoundName.Win);
        if (data.type == MiniGameItemType.Skin)
            GameManager.Instance.GetSkinInMiniGame(GameManager.Instance.Configs.DataSkins.FindById(data.value));
        else
            GoldValue = data.value;

        rewardImg.ShowAtNativeSize(data.Picture);
        // Drops the hide timer of an earlier reward. Otherwise a reward shown 1.5 seconds after
        // another would vanish after half a second.
        StopAllRoutines();
        this.StartDelayMethod(ShownSeconds, Node.Hide);
    }
}

/*
 * Shows either the coin node or the image, depending on the reward's type. OnShow hides the reward
 * area, and SetUpData brings it back with the right half visible, so it has to come after OnShow.
 */
namespace Quorrel.Screens;

/// <summary>The plain reward window, which shows coins or a picture and pays nothing itself.</summary>
public sealed class Rewarded : AWindowController
{
    public const string Path = "UI/Rewarded";

    public required Button claimBtn;
    public required Button nothanksBtn;
    public required Image _image;
    public required Label coinTxt;
    public required Node coin;
    public required Node reward;

    public void OnShow() => reward.Hide();

    public void SetUpData(RewardData rewardData, int id)
    {
        bool isCoin = rewardData.typeReward == TypeReward.Coin;
        reward.Show();
        coin.SetShown(isCoin);
        _image.SetShown(!isCoin);
        if (isCoin)
            coinTxt.Text = "+" + rewardData.value.ToText();
    }

    public void Reward() { }

    public void RandomGoldWhenFullItem() { }

    /// <summary>
    /// Closes every open window, not just this one.
    /// </summary>
    public void Close() => UIFrame.Instance.CloseAllWindows(animate: true);

    protected override void Awake()
    {
        base.Awake();
        claimBtn.AddListener(Reward);
        nothanksBtn.AddListener(Close);
    }
}

namespace Quorrel.Screens;

/// <summary>The icon of one slot of the wheel.</summary>
public sealed class RewardItem : Component
{
    private const int LeanDivisor = 10;

    public required Image rewardImg;
    public required Label rewardTxt;
    public required Sprite _golSprite;
    public required Sprite giftSprite;

    /// <summary>The skin at that place of the slot's list; none for coins, and once the list is used up.</summary>
    public static DataSkin? SkinOf(DataLuckySpin slot, int position) =>
        slot.spinType != SpinType.Gold && position < slot.skinValue.Length
            ? GameManager.Instance.Configs.DataSkins.FindById(slot.skinValue[position])
            : null;

    public static int CoinsOf(DataLuckySpin slot) =>
        slot.goldValue / (GameManager.Instance.TestSegmentValue == TestValues.Lean ? LeanDivisor : 1);

    /// <param name="skinId">The place of the slot's next skin in its list.</param>
    public void UpdateReward(DataLuckySpin dataLuckySpin, int skinId)
    {
        bool isGold = dataLuckySpin.spinType == SpinType.Gold;
        rewardImg.ShowAtNativeSize(isGold ? _golSprite : SkinOf(dataLuckySpin, skinId)?.skin ?? giftSprite);
        rewardTxt.SetShown(isGold);
        rewardTxt.Text = CoinsOf(dataLuckySpin).ToText();
    }
}

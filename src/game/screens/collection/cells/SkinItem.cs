namespace Quorrel.Screens;

/// <summary>One cell of a collection: a skin, shown in the state that the player has it in.</summary>
public class SkinItem : Component
{
    // One template wires every kind of cell, which it could not do to required members.
    public Button _button = null!;
    public Node active = null!;
    public Image skinImg = null!;
    public Node notification = null!;
    public Node block = null!;
    public Label? conditionTxt;
    public DataSkin dataSkin;

    private SkinItemType _skinItemType;

    public Node Notification => notification;

    public SkinItemType SkinItemType
    {
        get => _skinItemType;
        set
        {
            _skinItemType = value;
            block.SetActive(value == SkinItemType.Block);
            notification.SetActive(value == SkinItemType.Lock);
            active.SetActive(value == SkinItemType.Selected);
            SetSkinTypeExtra(value);

            // The login count, or the language, may have changed since the condition was written.
            if (value == SkinItemType.Block && dataSkin.buyType != SkinSource.None)
                UpdateData(dataSkin);
        }
    }

    /// <summary>The name that analytics and ads know this cell by.</summary>
    protected string ButtonName => $"{UtilityGame.ButtonSkinItem}{dataSkin.skinType}_{dataSkin.skinId.ToText()}";

    public void UpdateData(DataSkin data)
    {
        dataSkin = data;
        if (conditionTxt is not null && ConditionOf(data) is { } condition)
            conditionTxt.Text = condition;
        skinImg.SetShown(data.skin is not null);
        skinImg.ShowAtNativeSize(data.skin);
    }

    public virtual void SetSkinTypeExtra(SkinItemType state) { }

    public virtual void SelectSkin()
    {
        Analytics.ButtonClick(ButtonName);
        SkinItemType = SkinItemType.Selected;
    }

    public virtual void UnSlectSkin() => SkinItemType = SkinItemType.Unlock;

    protected override void Start() => _button.AddListener(SelectSkin);

    private static string? ConditionOf(DataSkin skin) => skin.buyType switch
    {
        SkinSource.Road or SkinSource.GiftBox => Localization.Text("gift"),
        SkinSource.Level => $"{Localization.Text("pass_lv")} {skin.Goal.ToText()}",
        SkinSource.Login =>
            $"{GameManager.Instance.LoginTimes.ToText()}/{skin.Goal.ToText()} {Localization.Text("days")}",
        SkinSource.Shop => Localization.Text("shop"),
        SkinSource.Wheel or SkinSource.WheelBonus => Localization.Text("spin"),
        SkinSource.MiniGame => Localization.Text("mini_game"),
        _ => null,
    };
}

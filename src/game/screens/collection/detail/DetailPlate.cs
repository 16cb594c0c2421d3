/*
 * Shows a single skin's picture, name and condition on a pooled plate that SkinDetail spawns and
 * fills through UpdateSkin. That method first brings back all the optional parts, then lets
 * CheckCondition choose the wording by the skin's source. CheckCondition also hides whatever does
 * not apply, so it changes the plate as well as returning text.
 */
namespace Quorrel.Screens;

/// <summary>One locked skin, and how to get it.</summary>
public sealed class DetailPlate : Component
{
    public required Image skin;
    public required Label nameTxt;
    public required Label conditionTxt;
    public required Label valueTxt;
    public required Node process;
    public required Image valueProcess;
    public required Button goShopBtn;

    public void GoShop()
    {
        CameraController.Instance.Refresh();
        UIFrame.Instance.OpenWindow(ScreenIds.ShopPopup);
    }

    public void UpdateSkin(DataSkin dataSkin)
    {
        // Plates are pooled: nothing that the last skin hid or wrote may stay.
        process.Show();
        valueTxt.Show();
        goShopBtn.Show();
        valueTxt.Text = "";
        valueProcess.FillAmount = 0;

        skin.ShowAtNativeSize(dataSkin.skin);
        // This must follow the reset above: CheckCondition hides parts and writes the progress,
        // which a later reset would undo.
        conditionTxt.Text = CheckCondition(dataSkin);
        nameTxt.Text = dataSkin.ShownName;
    }

    /// <summary>Gives the condition in words, and shows the progress towards it where there is any.</summary>
    public string CheckCondition(DataSkin dataSkin)
    {
        int goal = dataSkin.Goal;
        // A source without an arm here, such as GiftBox, gets an empty condition and keeps the
        // reset state: an empty bar and a visible shop button.
        return dataSkin.buyType switch
        {
            SkinSource.Road => WithoutProgress(Localization.Text("how_road")),
            SkinSource.Level =>
                WithProgress(Localization.Format("how_level", goal.ToText()), GameManager.Instance.Level, goal),
            SkinSource.Login =>
                WithProgress(Localization.Format("how_login", goal.ToText()), GameManager.Instance.LoginTimes, goal),
            SkinSource.Shop => WithoutProgress(Localization.Text("how_shop")),
            SkinSource.Wheel => WithoutProgress(Localization.Text("how_wheel")),
            SkinSource.WheelBonus => WithoutProgress(Localization.Text("how_wheel_bonus")),
            SkinSource.MiniGame => WithoutProgress(Localization.Text("how_mini_game")),
            _ => "",
        };
    }

    protected override void Start() => goShopBtn.AddListener(GoShop);

    private string WithProgress(string condition, int reached, int goal)
    {
        valueTxt.Text = $"{reached.ToText()}/{goal.ToText()}";
        // The cast keeps the fraction: 3 of 10 logins fills 0.3 of the bar, where integer division
        // would give 0.
        valueProcess.FillAmount = (float)reached / goal;
        goShopBtn.Hide();
        return condition;
    }

    private string WithoutProgress(string condition)
    {
        process.Hide();
        valueTxt.Hide();
        goShopBtn.Hide();
        return condition;
    }
}

namespace Quorrel.Templates;

/// <summary>Keeps a label at the player's coins, for a screen that covers the display's own.</summary>
public sealed class GoldCount : Component
{
    protected override void Awake()
    {
        this.RegisterListener(EventID.ChangeGold, ShowGold);
        ShowGold();
    }

    private void ShowGold() => Node.Require<Label>().Text = GameManager.Instance.Gold.ToText();
}

namespace Quorrel.Screens;

/// <summary>The hint that asks for a hold or a tap while the tutorial waits.</summary>
public sealed class Tutorial : Component
{
    public required Label tutTxt;

    protected override void Start()
    {
        this.RegisterListener<bool>(EventID.Tutorial, Node.SetActive);
        this.Hide();
    }

    protected override void OnEnable() =>
        tutTxt.Text = Localization.Capitals(
            Localization.Text(GameController.Instance.playMode == ModePlay.Hold ? "tutorial_hold" : "tutorial_tap"));
}

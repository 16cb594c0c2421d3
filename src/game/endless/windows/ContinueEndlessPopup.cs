namespace Quorrel.Src.Scripts.UI;

/// <summary>The revive window of an endless run, in its plain and in its team-themed form.</summary>
public sealed class ContinueEndlessPopup : ReviveWindow
{
    protected override string AdLocation => UtilityGame.ContinueEndless;

    protected override void Revive()
    {
        CharacterController.Instance.IsConveyor = false;
        UIFrame.Instance.CloseCurrentWindow();
        GameController.Instance.Continue();
    }

    protected override void GiveUp()
    {
        UIFrame.Instance.CloseCurrentWindow();
        GameController.Instance.OnLose();
    }
}

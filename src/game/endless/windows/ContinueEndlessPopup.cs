namespace Quorrel.Src.Scripts.UI;

/// <summary>The revive window of an endless run, in its plain and in its team-themed form.</summary>
public sealed class ContinueEndlessPopup : ReviveWindow
{
    /// <summary>Game time in which a video comes up and, once it is closed, pays.</summary>
    private const float RewardSeconds = 0.25f;

    public int countLose;

    protected override string AdLocation => UtilityGame.ContinueEndless;

    /// <summary>The ring runs on here, but must not run out between a video and its reward.</summary>
    public override void Continue()
    {
        if (AdsManager.Instance.HaveAds())
            _timeValid.LastAtLeast(RewardSeconds);
        base.Continue();
    }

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

namespace Quorrel.Playtest;

public sealed partial class Driver
{
    /// <summary>Switches the mini-game on and opens it, neither of which the game ever does.</summary>
    public void OpenMinigame()
    {
        Game.MakeCurrent();
        UIFrame.Instance.RegisterWindow(ScreenIds.Minigame);
        UIFrame.Instance.Node.GetInChildren<Minigame>(includeInactive: true)!.isSwitchedOn = true;
        UIFrame.Instance.OpenWindow(ScreenIds.Minigame);
    }
}

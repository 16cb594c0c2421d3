namespace Quorrel.Screens;

/// <summary>Shows the instruction that fits the input mode, which is only known once the game has started up.</summary>
public sealed class PlayModeHint : Component
{
    public required Node hold;
    public required Node tap;

    protected override void Update()
    {
        hold.SetShown(GameController.Instance.playMode == ModePlay.Hold);
        tap.SetShown(!hold.IsActive);
    }
}

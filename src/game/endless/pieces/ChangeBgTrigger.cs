namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>The unseen marker at which the room changes.</summary>
public sealed class ChangeBgTrigger : Component
{
    public void ChangeBackground() => this.PostEvent(EventID.ChangeEndlessBG);
}

namespace Quorrel.Screens;

/// <summary>Shown while the cat runs back. The replay that follows closes it.</summary>
public sealed class LosePopup : AWindowController
{
    protected override void OnEnable() => SoundManager.PlaySound(SoundName.CatRunBack);

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Analytics.PopupShow(UtilityGame.Lose);
    }
}

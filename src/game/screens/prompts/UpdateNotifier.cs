/*
 * Offers the store page or a way to refuse. The buttons are wired afresh whenever the window's
 * properties are set, and refusing unbinds them before closing.
 */
namespace Quorrel.Screens;

/// <summary>Tells the player that a newer version is out.</summary>
public sealed class UpdateNotifier : AWindowController
{
    public required List<Button> refuseButtons;
    public required Button updateButtons;

    public void OnUpdateClicked() => Device.OpenUrl("market://details?id=" + Device.ApplicationId);

    public void OnRefuseUpdate()
    {
        UnbindButtons();
        UIFrame.Instance.CloseCurrentWindow();
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        // Without this, a second showing would leave two listeners on a button, and one tap to
        // refuse would close two windows.
        UnbindButtons();
        foreach (Button button in refuseButtons)
            button.AddListener(OnRefuseUpdate);
        updateButtons.AddListener(OnUpdateClicked);
    }

    private void UnbindButtons()
    {
        foreach (Button button in refuseButtons)
            button.RemoveAllListeners();
        updateButtons.RemoveAllListeners();
    }
}

/*
 * Counts the owned decorations afresh whenever its properties are set: 5 owned among 12 states
 * gives the text 5 and 12.
 */
namespace Quorrel.Screens;

/// <summary>The window that counts the player's decorations.</summary>
public sealed class DecoPopup : AWindowController
{
    public required Label totalDecosTxt;

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        List<SkinItemType> states = GameManager.Instance.DecoStates;
        int owned = states.Count(state => state.IsOwned);
        totalDecosTxt.Text = Localization.Format("owned_count", owned.ToText(), states.Count.ToText());
    }
}

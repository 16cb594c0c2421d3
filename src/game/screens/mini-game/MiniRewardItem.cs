/*
 * Shows one reward's picture and amount, with a light that follows Active. Loading a slot also
 * puts its light out, ready for a new round.
 */
namespace Quorrel.Screens;

/// <summary>One of the three reward slots of the mini-game's box.</summary>
public sealed class MiniRewardItem : Component
{
    public required Image light;
    public required Image reward;
    public required Label goldValue;

    private MiniGameData _data;
    private bool active;

    public bool Active { get => active; set => light.SetShown(active = value); }

    public void LoadData(MiniGameData data)
    {
        _data = data;
        Active = false;
        reward.ShowAtNativeSize(_data.Picture);
        // A skin's value is an id and not an amount, so it is not printed.
        goldValue.Text = _data.type == MiniGameItemType.Skin ? "" : _data.value.ToText();
    }
}

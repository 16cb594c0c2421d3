namespace Quorrel.Screens;

/// <summary>A grid of which one skin is worn, with a count of those that are owned.</summary>
public abstract class WearableGrid : SkinGrid
{
    public required Label totalSkinsTxt;

    /// <summary>The cell of the worn skin.</summary>
    protected SkinItem? Current { get; private set; }

    /// <summary>How many entries stand for wearing nothing, and so are not counted.</summary>
    protected virtual int BareEntries => 0;

    protected override void Select(SkinItem cell)
    {
        base.Select(cell);
        Current = cell;
    }

    protected void ShowStatesAndTotal()
    {
        ShowStates();
        ShowTotal();
    }

    protected void Wear(int id)
    {
        // The profile announces the skin once more, and then finds its cell current.
        SkinItem cell = Cells[SkinIds.Entry(id)];
        if (cell == Current)
            return;

        Current?.UnSlectSkin();
        Select(cell);
        GameManager.Instance.UpdateSkinState(id, Kind, SkinItemType.Selected);
        ShowTotal();
    }

    private void ShowTotal()
    {
        int owned = States.Count(state => state.IsOwned) - BareEntries, total = States.Count - BareEntries;
        totalSkinsTxt.Text = Localization.Labelled("owned", $"{owned.ToText()}/{total.ToText()}");
    }
}

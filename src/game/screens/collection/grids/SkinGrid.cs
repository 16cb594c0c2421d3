namespace Quorrel.Screens;

/// <summary>The cells of one kind of skin: filled once, they read the profile whenever they are shown.</summary>
public abstract class SkinGrid : Component
{
    protected abstract SkinType Kind { get; }

    protected abstract IReadOnlyList<SkinItem> Cells { get; }

    protected List<SkinItemType> States => GameManager.Instance.StatesOf(Kind);

    protected override void Start()
    {
        DataSkin[] rows = Catalogue.RowsOf(Kind);
        for (int i = 0; i < Cells.Count; i++)
        {
            if (i < rows.Length)
                Cells[i].UpdateData(rows[i]);
            else
                Cells[i].Hide();
        }
    }

    protected void ShowStates()
    {
        for (int i = 0; i < States.Count; i++)
        {
            // A cell that is about to be selected must not look locked for the frame until it is.
            if (States[i] != SkinItemType.Selected)
                Cells[i].SkinItemType = States[i];
            else if (Cells[i].SkinItemType != SkinItemType.Selected)
                Cells[i].UnSlectSkin();
        }

        this.StartDelayMethod(0, ShowSelected);
    }

    protected virtual void Select(SkinItem cell) => cell.SkinItemType = SkinItemType.Selected;

    private void ShowSelected()
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i] == SkinItemType.Selected)
                Select(Cells[i]);
        }
    }
}

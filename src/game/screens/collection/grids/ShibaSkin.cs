/*
 * Glasses and hats use this same grid, told apart by _type, and their cells post one shared event
 * when worn.
 */
namespace Quorrel.Screens;

/// <summary>The grid of the dog's glasses, or of its hats.</summary>
public sealed class ShibaSkin : WearableGrid
{
    public required SkinType _type;
    public required ShibaSkinItem[] _shibaSkinItems;

    public SkinItem? currentShibaSelected => Current;

    protected override SkinType Kind => _type;

    protected override IReadOnlyList<SkinItem> Cells => _shibaSkinItems;

    /// <summary>
    /// With 10 states of which 4 are owned, the label reads 3/9.
    /// </summary>
    protected override int BareEntries => 1;

    public void OnUpdateShibaKins() => ShowStatesAndTotal();

    public void SelectNewShiba(int id)
    {
        // An id of the other kind must be dropped here, or Wear would select a cell by an entry
        // that belongs to the other grid.
        if (GameManager.Instance.Configs.DataSkins.FindById(id).skinType == _type)
            Wear(id);
    }

    protected override void OnEnable() => OnUpdateShibaKins();

    protected override void Start()
    {
        this.RegisterListener<int>(EventID.SelectShibaSkin, SelectNewShiba);
        base.Start();
    }
}

/*
 * A tapped cat posts SelectCatSkin, which ends in Wear: the old cell is unmarked, the new one
 * marked and the profile updated. Each enabling reads the states and the total afresh.
 */
namespace Quorrel.Screens;

/// <summary>The grid of cats.</summary>
public sealed class CatSkin : WearableGrid
{
    public required CatSkinItem[] CatSkinItems;

    public SkinItem? currentCatSelected => Current;

    protected override SkinType Kind => SkinType.Cat;

    protected override IReadOnlyList<SkinItem> Cells => CatSkinItems;

    public void OnUpdateCatKins() => ShowStatesAndTotal();

    public void SelectNewCat(int id) => Wear(id);

    protected override void OnEnable() => OnUpdateCatKins();

    protected override void Start()
    {
        this.RegisterListener<int>(EventID.SelectCatSkin, SelectNewCat);
        base.Start();
    }
}

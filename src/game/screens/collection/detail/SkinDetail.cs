/*
 * Opening a kind shows the node, gives the plates of the last opening back to the pool and spawns
 * one for each blocked skin, in catalogue order. The pager then turns to the skin that was asked
 * for. Turning a page gives the inventory window a chance to show an ad.
 */
namespace Quorrel.Screens;

/// <summary>Pages through the skins of one kind that are still locked.</summary>
public sealed class SkinDetail : Component
{
    public required Button close;
    public required Template _detailPlate;
    public required Node content;
    public required Pager _horizontalScrollSnap;

    public List<DetailPlate> _detailPlates { get; } = [];

    public void OpenCatSkin(int id) => Open(SkinType.Cat, id);

    public void OpenShibaGlassSkin(int id) => Open(SkinType.Glass, id);

    public void OpenShibaHatSkin(int id) => Open(SkinType.Hat, id);

    public void OpenDecoSkin(int id) => Open(SkinType.Deco, id);

    protected override void Awake()
    {
        close.AddListener(Node.Hide);
        _horizontalScrollSnap.PageTurned += _ => Node.GetInParents<InventoryPopup>()?.CheckShowAds("next_tab");
    }

    private void Open(SkinType kind, int id)
    {
        Node.Show();
        foreach (DetailPlate plate in _detailPlates)
            Pool.Return(Node.Adopt(plate.Node));
        // The returned plates may be spawned again below, so the list must forget them first.
        _detailPlates.Clear();

        List<SkinItemType> states = GameManager.Instance.StatesOf(kind);
        DataSkin[] rows = Catalogue.RowsOf(kind);
        List<DataSkin> locked = [];
        for (int i = 0; i < rows.Length; i++)
        {
            // States and catalogue rows are matched by index, so both must keep the same order.
            if (states[i] == SkinItemType.Block)
                locked.Add(rows[i]);
        }

        foreach (DataSkin row in locked)
        {
            DetailPlate plate = Pool.Spawn(_detailPlate, content).Require<DetailPlate>();
            _detailPlates.Add(plate);
            plate.UpdateSkin(row);
        }

        // FindIndex gives -1 when the id is not among the locked skins, and Max turns that into
        // the first page.
        _horizontalScrollSnap.CurrentPage = Math.Max(0, locked.FindIndex(row => row.skinId == id));
    }
}

namespace Quorrel.Screens;

/// <summary>The inventory's tab bar, which turns the camera to whoever is being dressed.</summary>
public sealed class TabSystem : Component
{
    private const int ShopTab = 0;
    private const int CatTab = 1;
    private const int GlassTab = 2;
    private const int HatTab = 3;

    private static readonly Vector2 DogView = new(0, -1);

    public required TabItem[] tabItems;
    public required Node[] pages;
    public required InventoryPopup _inventoryPopup;

    /// <summary>Where the camera looks on the cat tab. Left at zero, it is taken from the scene.</summary>
    public Vector2 targetPos;

    private TabItem? itemSelected;
    private Node? currentPage;
    private bool started;

    public void OnSelected(TabItem item)
    {
        _inventoryPopup.CheckShowAds("change_tab");
        itemSelected?.Active = false;
        currentPage?.Hide();

        int index = Array.IndexOf(tabItems, item);
        item.Active = true;
        (itemSelected, currentPage) = (item, pages[index]);

        string pageName = currentPage.Name.ToLowerInvariant().Replace(' ', '_');
        Analytics.ButtonClick(UtilityGame.ButtonTab + pageName);
        currentPage.Show();
        CameraController.Instance.MoveToPos(index == CatTab ? targetPos : DogView);
    }

    /// <summary>Marks the tabs on which a gift waits to be taken.</summary>
    public void CheckShopStatus()
    {
        Mark(CatTab, SkinType.Cat);
        Mark(GlassTab, SkinType.Glass);
        Mark(HatTab, SkinType.Hat);

        void Mark(int tab, SkinType kind) =>
            tabItems[tab].Notification.SetActive(GameManager.Instance.StatesOf(kind).Contains(SkinItemType.Lock));
    }

    public void CheckShopNotifications(bool isShown) => tabItems[ShopTab].Notification.SetActive(isShown);

    // The window is enabled once when it is made, and hidden again before anyone sees it: the shop tab is opened,
    // and its click counted, only at a showing.
    protected override void OnEnable()
    {
        if (started)
            OpenShopTab();
    }

    protected override void Start()
    {
        started = true;
        OpenShopTab();
        this.RegisterListener(EventID.InventoryNotification, CheckShopStatus);
        CheckShopNotifications(false);
        CheckShopStatus();
    }

    private void OpenShopTab()
    {
        if (targetPos == Vector2.Zero)
            targetPos = FixedPosition.Instance.cameraCat.Position;
        OnSelected(tabItems[ShopTab]);
    }
}

namespace Quorrel.Screens;

/// <summary>The room in which the player's cats lounge among the decorations that have been placed.</summary>
public sealed class PlayGround : GuardedWindow
{
    /// <summary>These spots lie on the decorations with the same numbers.</summary>
    private static readonly int[] SpotsOnDecos = [0, 2];

    public required Button homeBtn;
    public required Button decoBtn;
    public required Button spinBtn;
    public required List<CatPlayGround> catPlayGrounds;
    public required Node[] decos;
    public required Label totalDecosTxt;
    public required DecoPlate _decoPlate;
    public required Node notification;

    /// <summary>Keeps the back key from closing the room.</summary>
    public bool isLocked;

    private List<SkinItemType> decoStates = [];

    protected override bool ClosesOnBack => !isLocked && !_decoPlate.Node.IsActive;

    public static List<T> Clone<T>(List<T> oldList)
    {
        var copy = new List<T>(oldList.Capacity);
        copy.AddRange(oldList);
        return copy;
    }

    public override void Close()
    {
        Analytics.PopupClose(UtilityGame.Shop);
        Analytics.ButtonClick(UtilityGame.ButtonCloseShop);
        UIFrame.Instance.CloseCurrentWindow();
        CheckTestSegment();
    }

    public void CheckTestSegment()
    {
        if (GameManager.Instance.TestSegmentValue == TestValues.Multiplier)
            AdsManager.Instance.ShowInterstitialAds(UtilityGame.Shop, UtilityGame.ButtonCloseShop);
    }

    public void SetUpDeco()
    {
        decoStates = GameManager.Instance.DecoStates;
        for (int i = 0; i < decoStates.Count; i++)
            decos[i].SetActive(decoStates[i] == SkinItemType.Selected);

        int owned = decoStates.Count(state => state.IsOwned);
        totalDecosTxt.Text = Localization.Format("owned_count", owned.ToText(), decoStates.Count.ToText());
        _decoPlate.Hide();
        notification.SetActive(GameManager.Instance.CheckPlayGroundNotification());
    }

    /// <summary>Deals the owned cats out over the spots, anew at every visit.</summary>
    public void SetUpCat()
    {
        List<CatPlayGround> free = Clone(catPlayGrounds);
        foreach (CatPlayGround spot in catPlayGrounds)
            spot.Hide();
        foreach (int i in SpotsOnDecos)
        {
            if (decoStates[i] != SkinItemType.Selected)
                free.Remove(catPlayGrounds[i]);
        }

        foreach (int cat in OwnedInRandomOrder(GameManager.Instance.CatSkinState, free.Count))
        {
            CatPlayGround spot = free.GetRandom();
            spot.ActiveCat(cat + 1);
            free.Remove(spot);
        }
    }

    /// <summary>
    /// Up to <paramref name="count"/> owned cats, each given a random key in the order of the cats, and sorted by it;
    /// equal keys keep that order. A loop and a sort of whole numbers, not a query: that would be compiled only when
    /// the playground first opens.
    /// </summary>
    private static List<int> OwnedInRandomOrder(List<SkinItemType> cats, int count)
    {
        List<int> owned = [];
        if (count <= 0)
            return owned;

        var keys = new float[cats.Count];
        for (int i = 0; i < cats.Count; i++)
        {
            if (cats[i].IsOwned)
            {
                owned.Add(i);
                keys[i] = Rng.Value;
            }
        }

        owned.Sort((a, b) => keys[a] != keys[b] ? keys[a].CompareTo(keys[b]) : a.CompareTo(b));
        return owned.GetRange(0, Math.Min(count, owned.Count));
    }

    protected override void Awake()
    {
        base.Awake();
        this.RegisterListener(EventID.DecoSelected, SetUpDeco);
        homeBtn.AddListener(Close);
        decoBtn.AddListener(() =>
        {
            Analytics.ButtonClick(UtilityGame.ButtonDecoShop);
            _decoPlate.Show();
        });
        spinBtn.AddListener(() =>
        {
            Analytics.ButtonClick(UtilityGame.ButtonShopLuckySpin);
            UIFrame.Instance.OpenWindow(ScreenIds.LuckySpin);
        });
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        SetUpDeco();
        SetUpCat();
        Analytics.PopupShow(UtilityGame.Shop);
    }
}

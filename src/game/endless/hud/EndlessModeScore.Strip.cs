namespace Quorrel.Src.Scripts.GamePlay.Endless;

// The progress strip: pads that scroll with the world, and the next fish bag on its way to the cat's icon.
public sealed partial class EndlessModeScore
{
    private const float StandingSpeed = 0.001f;
    private const int ScansPerBag = 10;
    private const int ScanThatShowsBag = 8;

    private static readonly Vector2 CatIconPosition = new(-200, -37);

    /// <summary>Canvas pixels for one world unit.</summary>
    public float speedModifier = 1;

    public float leftXBound;
    public required RectNode[] pads;
    public required RectNode catIcon;
    public required Image fillImage;
    public required RectNode onFieldObject;
    public required RectNode rightBoundPoint;

    /// <summary>The stretch of the course, in world units, that the strip shows ahead of the cat.</summary>
    private float _realDistance;

    private int _passScanCount;
    private FishBag? _onFieldReference;
    private bool _hasFieldRef;
    private bool _shouldObjectMove;
    private Image _catIconImage = null!;
    private Routine? _bagSearch;

    public void SetUpLeaderBoard()
    {
        if (!_hasOnlineLeaderBoard)
            return;

        _catIconImage.Sprite = GameManager.Instance.GetChosenThemeData().happyCatHead ?? _catIconImage.Sprite;
        scoreIcon.Show();
        highScoreHolder.Hide();
        StartRoutine(FreezeScoreRow());
    }

    public void OnPassScan()
    {
        if (!_hasOnlineLeaderBoard || ++_passScanCount % ScansPerBag != ScanThatShowsBag)
            return;

        // The icon promises the bag of the tenth scan, which not every speed rule lays.
        if (GameController.Instance.EndlessMode.PlacesFishBags)
            onFieldObject.Show();
    }

    public void GetNewOnFieldReference()
    {
        if (!_hasOnlineLeaderBoard)
            return;

        _bagSearch?.Stop();
        _bagSearch = StartRoutine(FindNextBag());
    }

    protected override void Update()
    {
        float speed = World.Speed;
        if (pads.Length == 0 || Math.Abs(speed) < StandingSpeed)
            return;

        var step = new Vector2(speed * speedModifier * Time.Delta, 0);
        if (_hasFieldRef)
            MoveBagIcon(step);
        foreach (RectNode pad in pads)
            pad.AnchoredPosition -= step;
        if (pads[0].AnchoredPosition.X <= leftXBound)
            RecycleFirstPad();
    }

    private void MeasureStrip()
    {
        _realDistance = (rightBoundPoint.LocalPosition.X - catIcon.LocalPosition.X) / speedModifier;
        _catIconImage = catIcon.Require<Image>();
    }

    private void RestartStrip()
    {
        _passScanCount = 0;
        catIcon.AnchoredPosition = CatIconPosition;
        fillImage.FillAmount = 0;
        AwaitNextBag();
    }

    private void AwaitNextBag()
    {
        _shouldObjectMove = false;
        onFieldObject.Hide();
        onFieldObject.X = rightBoundPoint.X;
        GetNewOnFieldReference();
    }

    private void MoveBagIcon(Vector2 step)
    {
        if (!_shouldObjectMove)
        {
            _shouldObjectMove = _onFieldReference?.Node.X <= _realDistance;
            return;
        }

        onFieldObject.AnchoredPosition -= step;
        if (onFieldObject.X <= catIcon.X)
            AwaitNextBag();
    }

    private void RecycleFirstPad()
    {
        RectNode first = pads[0];
        foreach (RectNode pad in pads)
            first.AnchoredPosition += new Vector2(pad.Size.X, 0);
        Array.Copy(pads, 1, pads, 0, pads.Length - 1);
        pads[^1] = first;
    }

    private IEnumerator<Wait> FreezeScoreRow()
    {
        yield return Wait.EndOfFrame;

        // The board is hidden at home, where its row does not lay itself out.
        RowLayout row = scoreIcon.Parent!.Require<RowLayout>();
        row.Refresh();
        row.Enabled = false;
    }

    private IEnumerator<Wait> FindNextBag()
    {
        _hasFieldRef = false;
        while ((_onFieldReference = GameController.Instance.EndlessMode.NearestFullBag()) is null)
            yield return Wait.Seconds(1);
        _hasFieldRef = true;
    }
}

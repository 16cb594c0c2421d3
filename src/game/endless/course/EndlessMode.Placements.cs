namespace Quorrel.Src.Scripts.GamePlay.Endless;

public sealed partial class EndlessMode
{
    private const float TutorialMarkerOffset = 0.55f;
    private const float ScanHoldSeconds = 3;
    private const float DogSinkSeconds = 1;

    /// <summary>Places one prop of a kind from the list, so many seconds of running beyond the last piece.</summary>
    public void SetUpNormalObject(List<ObjectType> objectType, float timeDistance, bool haveAdditionalTrigger)
    {
        float pace = Pace;
        Node prop = Place(GetObjectOfType(objectType), AnchorX + pace * timeDistance);
        if (HaveShibaScan())
        {
            CheckShowTutorial(prop);
            AddScan(Scan.Before(prop, pace), allowSpeedUp: haveAdditionalTrigger);
        }

        if (haveAdditionalTrigger)
            AddCoin();
    }

    public void SetUpTrickyObject(float timeDistance) => SetUpTrickyObject(DrawPattern(), timeDistance);

    public void SetUpTrickyObject(TrickyPattern pattern, float timeDistance)
    {
        bool hasScan = HaveShibaScan();
        Scan scan = Lay(pattern, AnchorX + Pace * timeDistance, Pace);
        if (hasScan)
            AddScan(scan, allowSpeedUp: true);
        AddCoin();
    }

    public void IncreaseObjectCount()
    {
        _objectCount++;
        CheckChangeBg();
    }

    /// <summary>Moves a piece along the table and makes it the anchor of whatever comes next.</summary>
    private Node Place(Node? piece, float x)
    {
        _lastObject = Required(piece);
        _lastObject.X = x;
        return _lastObject;
    }

    private void CheckShowTutorial(Node prop)
    {
        if (_hasShowTut || !Segment.EndlessIngameTutorial || Prefs.GetBool(EndlessKeys.INGAME_TUT))
            return;

        showTutorial.X = prop.X + TutorialMarkerOffset;
        showTutorial.Show();
        _hasShowTut = true;
    }

    private void AddScan(Scan scan, bool allowSpeedUp)
    {
        IncreaseObjectCount();
        ShibaTrigger zone = Required(GetTriggerOfType(ObjectType.TriggerShibaStandUp));
        zone.SetUp(
            TriggerType.ShowShiba,
            [
                new(ShibaType.Standup, scan.RiseSeconds, timeDelay: 0),
                new(ShibaType.Hidden, DogSinkSeconds, timeDelay: ScanHoldSeconds),
            ],
            [new(EyeState.Normal, scan.ValidSeconds, timeDelay: 0, isScanByTime: false, scan.GrowSeconds)]);
        zone.SetPos(new Vector2(scan.X, scan.Y ?? zone.Node.Y));

        CheckSpawnFakePlayer(_objectCount);
        CheckGraduallyIncreaseSpeed(_objectCount, scan.AcceleratorGap);
        if (allowSpeedUp && !_useSpeedAccelerator && _objectCount % ScansPerSpeedUp == 0)
            SpawnSpeedUp(scan.SpeedUpGap);
    }

    /// <summary>Where a dog zone lies, how its scan is timed, and how much room the pieces after it leave.</summary>
    private readonly record struct Scan(float X, float? Y)
    {
        public float RiseSeconds { get; init; } = 0.5f;

        public float ValidSeconds { get; init; } = 3;

        public float GrowSeconds { get; init; } = 0.75f;

        public float AcceleratorGap { get; init; }

        public float SpeedUpGap { get; init; } = 3;

        public static Scan Before(Node cover, float pace) => new(cover.X - BASE_SPEED / pace, cover.Y);
    }
}

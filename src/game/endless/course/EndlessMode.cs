namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>Builds the endless course ahead of the cat: one placement for each piece that leaves at the left.</summary>
public sealed partial class EndlessMode : Component
{
    private const float BASE_SPEED = 3;
    private const float FirstDistance = 4;
    private const int OpeningPlacements = 5;
    private const float ReviveShift = 5;
    private const float ReviveHidesBelowX = -4.1f;

    public required EndlessConfig endlessConfig;
    public required FixedPlayerNamesAndAvatar playerNamesAndAvatar;
    public required DeactivateTrigger[] deactivateTriggers;
    public required Node holder;
    public required Node showTutorial;
    public required PassObjectTrigger passObjectTrigger;
    public required List<ObjectOnRoad> objectsOnRoad;

    private readonly List<ObjectType> _normalObject =
    [
        ObjectType.Milk, ObjectType.Box, ObjectType.TrashCan, ObjectType.Clock,
        ObjectType.PencilCase, ObjectType.Book, ObjectType.TissueBox, ObjectType.Cake,
    ];

    private readonly List<ObjectType> _easyObject =
        [ObjectType.Box, ObjectType.Clock, ObjectType.TissueBox, ObjectType.TrashCan, ObjectType.Camera];

    /// <summary>What the next placement is measured from.</summary>
    private Node? _lastObject;

    /// <summary>The dog scans placed in this run.</summary>
    private int _objectCount;

    private int _randomSeed;
    private bool _hasShowTut;
    private bool _useSpeedAccelerator;

    public EndlessConfig EndlessConfig => endlessConfig;

    public string PlayUniqueId { get; private set; } = "";

    private static SegmentBase Segment => GameManager.Instance.Segment;

    private float AnchorX => _lastObject?.X ?? 0;

    public void StartGenerating()
    {
        _randomSeed = (int)(Time.GameTime * 10);
        Rng.Seed(_randomSeed);
        PlayUniqueId = $"{Device.UniqueId}_{Device.Clock.GetUtcNow().ToUnixTimeSeconds()}".Replace(' ', '_');
        Analytics.EventEndlessStart(PlayUniqueId, _randomSeed.ToText());
        CharacterController.Instance.CurrentSpeed = World.BaseSpeed;

        SetUpNormalObject(_easyObject, FirstDistance, haveAdditionalTrigger: true);
        for (int i = 1; i < OpeningPlacements; i++)
            SetUpNormalObject(_normalObject, DrawDistance(), haveAdditionalTrigger: true);
    }

    public void OnObjectDisable()
    {
        if (TakeQuietProp() || GameStates.Instance.GameState != GameState.Playing)
            return;

        if (HaveTrickyObject())
            SetUpTrickyObject(DrawDistance());
        else
            SetUpNormalObject(_normalObject, DrawDistance(), haveAdditionalTrigger: true);
    }

    /// <summary>Winds the course back, so that the cat gets a run-up to where it was caught.</summary>
    public void OnRevive()
    {
        foreach (Node piece in _spawnedObjects.Where(piece => piece.IsActive))
        {
            if (piece.X < ReviveHidesBelowX && !IsPooledZone(piece))
            {
                piece.Hide();
                _quietProps.Remove(piece);
            }
            else
            {
                piece.X += ReviveShift;
            }
        }
    }

    public void ResetMode()
    {
        ReadProgress();
        foreach (Node piece in _spawnedObjects)
            piece.Hide();
        showTutorial.Hide();
        _quietProps.Clear();
        _lastObject = null;
        _objectCount = 0;
        _coinPlus = 0;
        passObjectTrigger.ResetPlay();
    }

    public string GetObjectList() => passObjectTrigger.GetListObjects();

    public string GetLastObject() => passObjectTrigger.GetLastObject();

    protected override void Start()
    {
        foreach (DeactivateTrigger trigger in deactivateTriggers)
            trigger.onDeactivateAnObject += OnObjectDisable;
        RegisterMasters();
        ReadProgress();
        _useSpeedAccelerator = Segment.SpeedLogic == SpeedLogic.GraduallyIncrease;
        if (Segment.PersonalLeaderBoard)
            InitFakeNames();
    }

    protected override void OnDisable()
    {
        foreach (DeactivateTrigger trigger in deactivateTriggers)
            trigger.onDeactivateAnObject -= OnObjectDisable;
    }

    private void ReadProgress()
    {
        _hasShowTut = Prefs.GetBool(EndlessKeys.INGAME_TUT);
        _targetScoreToShowFixedPlayers = EndlessModeScore.StoredScoreTarget;
    }
}

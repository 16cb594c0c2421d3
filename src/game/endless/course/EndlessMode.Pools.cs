namespace Quorrel.Src.Scripts.GamePlay.Endless;

// Nothing here is ever destroyed: a piece is free again once it is hidden, and is handed out shown.
public sealed partial class EndlessMode
{
    private readonly List<ObjectType> _specialTrigger =
    [
        ObjectType.TriggerShowBigCat, ObjectType.TriggerIncreaseSpeed, ObjectType.TriggerDecreaseSpeed,
        ObjectType.TriggerShibaHesitate, ObjectType.TriggerShibaStandUp, ObjectType.TriggerShibaHidden,
    ];

    private readonly List<Node> _spawnedObjects = [];
    private readonly Pools _pool = [], _triggerPool = [], _coinPool = [], _fishPool = [];
    private readonly Masters _triggerList = [], _coinList = [], _fishList = [];
    private readonly List<FakePlayer> _fakePlayerList = [];
    private readonly List<SpeedAccelerator> _accelerators = [];
    private readonly List<FishBag> _fishBags = [];

    public Node? GetObjectOfType(ObjectType type) => TemplatesOf(type) is { } templates
        ? Reuse(_pool, type) ?? Create(_pool, type, templates.GetRandom())
        : null;

    public Node? GetObjectOfType(List<ObjectType>? types) =>
        types is null or [] ? null : GetObjectOfType(types[Rng.Range(0, types.Count)]);

    public ShibaTrigger? GetTriggerOfType(ObjectType type) => Copy<ShibaTrigger>(_triggerList, _triggerPool, type);

    public CoinConfiger? GetCoinOfTier(ObjectType type) => Segment.OnlineLeaderBoard
        ? Copy<CoinConfiger>(_fishList, _fishPool, type)
        : Copy<CoinConfiger>(_coinList, _coinPool, type);

    public FakePlayer GetFakePlayer() => Take(_fakePlayerList, ObjectType.FakeUserCheckPoint);

    public FishBag GetFishBag() => Take(_fishBags, ObjectType.FishBagTrigger);

    public SpeedAccelerator GetAccelerator() => Take(_accelerators, ObjectType.SpeedAccelerator);

    public List<FishBag> GetFishBagList() => _fishBags.FindAll(IsAheadOfCat);

    /// <summary>The pool hands out the same bag again, so only being full tells it from the last one.</summary>
    public FishBag? NearestFullBag()
    {
        FishBag? nearest = null;
        foreach (FishBag bag in _fishBags)
        {
            if (IsAheadOfCat(bag) && !bag.IsCollected && (nearest is null || bag.Node.X < nearest.Node.X))
                nearest = bag;
        }

        return nearest;
    }

    public List<FakePlayer> GetFakePlayersList() => _fakePlayerList.FindAll(IsAheadOfCat);

    public void GetNames()
    {
        IEnumerable<Template> templates = objectsOnRoad.SelectMany(entry => entry.objects);
        IEnumerable<string> names = templates.Select(build => $"\"{build().Name}\"");
        Log.Info($"{{{string.Join(',', names.Distinct())}}}");
    }

    private static bool IsAheadOfCat(Component piece) => piece.Node is { IsActive: true, X: > 0 };

    private static T Required<T>(T? piece) where T : class =>
        piece ?? throw new InvalidOperationException($"The course needs a piece that {nameof(objectsOnRoad)} lacks.");

    private static Node? Reuse(Pools pool, ObjectType type)
    {
        Node? free = pool.GetValueOrDefault(type)?.Find(piece => !piece.IsActive);
        free?.Show();
        return free;
    }

    private void RegisterMasters()
    {
        foreach (ObjectType type in _specialTrigger)
            _triggerList[type] = MasterOf(type);
        for (ObjectType tier = ObjectType.CoinTier1; tier <= ObjectType.CoinTier3; tier++)
        {
            _coinList[tier] = MasterOf(tier);

            // In every segment, since the debug window can switch to the teams at any time.
            _fishList[tier] = MasterOf(ObjectType.FishTier1 + (tier - ObjectType.CoinTier1));
        }
    }

    private List<Template>? TemplatesOf(ObjectType type) => objectsOnRoad.Find(entry => entry.type == type)?.objects;

    private Template MasterOf(ObjectType type) => Required(TemplatesOf(type))[0];

    private bool IsPooledZone(Node piece) => _triggerPool.Values.Any(zones => zones.Contains(piece));

    private T? Copy<T>(Masters masters, Pools pool, ObjectType type) where T : Component =>
        masters.TryGetValue(type, out Template? master)
            ? (Reuse(pool, type) ?? Create(pool, type, master)).Require<T>()
            : null;

    private T Take<T>(List<T> known, ObjectType type) where T : Component
    {
        T piece = Required(GetObjectOfType(type)).Require<T>();
        if (!known.Contains(piece))
            known.Add(piece);
        return piece;
    }

    private Node Create(Pools pool, ObjectType type, Template template)
    {
        Node piece = template.Instantiate(holder);
        piece.Tag = type == ObjectType.Robot ? Tags.PoolableRobot : Tags.Poolable;
        _spawnedObjects.Add(piece);
        pool.TryAdd(type, []);
        pool[type].Add(piece);
        piece.Show();
        return piece;
    }

    private sealed class Pools : Dictionary<ObjectType, List<Node>>;

    private sealed class Masters : Dictionary<ObjectType, Template>;
}

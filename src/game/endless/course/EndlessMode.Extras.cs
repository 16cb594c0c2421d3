namespace Quorrel.Src.Scripts.GamePlay.Endless;

public sealed partial class EndlessMode
{
    private const int ScansPerBackground = 3;
    private const int ScansPerRival = 3;
    private const float RivalOffset = 2;
    private const float CoinOffset = 3;
    private const float CoinY = -1.5f;

    /// <summary>How often the worth of a coin has doubled in this run.</summary>
    private int _coinPlus;

    private int _targetScoreToShowFixedPlayers;
    private string[] _fakeNames = [];

    private static ObjectType GetCoinTier(int tier) => tier switch
    {
        1 => ObjectType.CoinTier1,
        2 => ObjectType.CoinTier2,
        3 => ObjectType.CoinTier3,
        _ => throw new InvalidOperationException($"Input not correct: tier {tier}"),
    };

    private void InitFakeNames() => _fakeNames = Resources.Load<string>("Configuration/fakeNames")?.Split('\n') ?? [];

    private void AddCoin()
    {
        int tier = HaveCoin();
        if (tier < 1)
            return;

        CoinConfiger coinHolder = Required(GetCoinOfTier(GetCoinTier(tier)));
        coinHolder.SetAmount(1 << (tier - 1 + _coinPlus), _coinPlus);
        coinHolder.Node.Position = new Vector2(AnchorX + CoinOffset, CoinY);
    }

    private void CheckChangeBg()
    {
        if (Segment.EndlessChangeBg && _objectCount % ScansPerBackground == 0)
            Required(GetObjectOfType(ObjectType.TriggerChangeBg)).X = AnchorX + 1;
    }

    private void CheckSpawnFakePlayer(int scanCount)
    {
        if (!Segment.PersonalLeaderBoard || scanCount % ScansPerRival != 0)
            return;

        bool isAhead = Rng.Range(0, 100) < 50;
        int score = scanCount + ScansPerRival - _targetScoreToShowFixedPlayers;
        NameAndAvatar? rival = playerNamesAndAvatar.nameAndAvatars.Find(entry => entry.scoreToShow == score);

        FakePlayer marker = GetFakePlayer();
        marker.SetName(rival?.name ?? $"User{Rng.Range(1000, 9999)}");
        marker.SetAvatar(rival?.avatar ?? playerNamesAndAvatar.defaultAvatar);
        marker.SetXPos(AnchorX + (isAhead ? RivalOffset : -RivalOffset));
    }
}

namespace Quorrel.Screens;

/// <summary>The wheel itself. At rest its slots run clockwise from the pointer.</summary>
public sealed class Spin : Component
{
    public const float SlotDegrees = 45;

    private const float FullTurnDegrees = 20 * 360;

    /// <summary>By then the wheel is a blur, and nobody sees the icons turn.</summary>
    private const float UprightDelay = 1;

    public Image[] images = [];
    public int timeRotate = 1;
    public Sprite? goldSprite;
    public Sprite? giftSprite;
    public Ease _ease;
    public required RewardItem[] _rewardItems;

    private Tween? turn;
    private Action? skip;

    /// <summary>The rotation that ends with the middle of a slot under the pointer.</summary>
    public static float AngleOf(int slot) => (slot - 0.5f) * SlotDegrees - FullTurnDegrees;

    public void LoadReward()
    {
        GameManager profile = GameManager.Instance;
        foreach ((int i, DataLuckySpin row) in profile.Configs.DataLuckySpins.Datas.Index())
        {
            _rewardItems[i].UpdateReward(row, profile.LuckySpinSkinIds[i]);
            _rewardItems[i].Node.Rotation = 0;
        }
    }

    public void RotateSpin(float target, Action callback)
    {
        turn = Node.TweenSpin(target, timeRotate).Eased(_ease).OnComplete(callback);
        UpdateRotationReward(target);
        skip = () =>
        {
            Node.LocalRotation = target;
            callback();
        };
    }

    /// <summary>Ends the turn as if it had run its time, also when a level load has killed its tween.</summary>
    public void SkipToEnd()
    {
        turn?.Kill();
        StopAllRoutines();
        skip?.Invoke();
    }

    public void UpdateRotationReward(float target) => this.StartDelayMethod(UprightDelay, () =>
    {
        foreach (RewardItem item in _rewardItems)
            item.Node.LocalRotation = -(target + FullTurnDegrees);
    });
}

namespace Quorrel.Screens;

/// <summary>The wheel itself. Its slots run clockwise.</summary>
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
    private float turnTarget;

    /// <summary>The rotation that ends with the middle of a slot under the pointer.</summary>
    public static float AngleOf(int slot) => (slot - 0.5f) * SlotDegrees - FullTurnDegrees;

    public void LoadReward()
    {
        GameManager profile = GameManager.Instance;
        DataLuckySpin[] rows = profile.Configs.DataLuckySpins.Datas;
        for (int i = 0; i < rows.Length; i++)
        {
            _rewardItems[i].UpdateReward(rows[i], profile.LuckySpinSkinIds[i]);
            _rewardItems[i].Node.Rotation = 0;
        }
    }

    public void RotateSpin(float target, Action callback)
    {
        turnTarget = target;
        turn = Node.TweenSpin(target, timeRotate).Eased(_ease).OnComplete(callback);
        UpdateRotationReward(target);
    }

    /// <summary>Puts the wheel where its turn would have ended, without calling back.</summary>
    public void SkipToEnd()
    {
        turn?.Kill();
        StopAllRoutines();
        Node.LocalRotation = turnTarget;
    }

    public void UpdateRotationReward(float target) => this.StartDelayMethod(UprightDelay, () =>
    {
        foreach (RewardItem item in _rewardItems)
            item.Node.LocalRotation = -(target + FullTurnDegrees);
    });
}

/*
 * Gives the coin a fish picture by tier and animates it in two layers: the picture's node floats,
 * while the coin's own node rises and shrinks when taken. The float starts in SetTier, which
 * SetGoldAmount calls, and both DoAnim and ResetAttribute end it.
 */
namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>The coin of the team runs: a floating fish, which gets grander with every speed-up.</summary>
public sealed class FishCoin : EndlessCoin
{
    public const float RestScale = 0.447484f;

    private const float FloatSeconds = 0.75f;
    private const float TakeSeconds = 0.5f;

    public required SpriteRenderer render;
    public required Sprite[] tier;
    public required Sprite[] shadowSprites;

    private Tween? _floatingTween;
    private SpriteRenderer? _shadowRender;

    public override void SetTier(int tier)
    {
        // With five pictures, tier 7 gives index 4 and tier -1 gives 0. The limit comes from the
        // fish pictures alone, so shadowSprites needs at least as many entries, and neither array
        // may be empty.
        int index = Math.Clamp(tier, 0, this.tier.Length - 1);
        render.Sprite = this.tier[index];
        _shadowRender ??= shadow.Require<SpriteRenderer>();
        _shadowRender.Sprite = shadowSprites[index];
        _floatingTween?.Kill();
        _floatingTween = render.Node.TweenLocalY(0, FloatSeconds).Looping(Loop.Yoyo);
    }

    public override void DoAnim()
    {
        _floatingTween?.Kill();
        Node.TweenLocalY(1, TakeSeconds).Eased(Ease.OutQuad);
        Node.TweenScale(0, TakeSeconds).OnComplete(Node.Hide);
    }

    public override void ResetAttribute()
    {
        // Both layers must stop before the rest pose is written, or a running tween would move the
        // coin out of it again.
        _floatingTween?.Kill();
        Node.KillTweens();
        isTaken = false;
        Node.LocalPosition = new Vector2(0, -0.542f);
        Node.SetScale(RestScale);
        render.Node.LocalPosition = new Vector2(0, 0.263f);
    }

    protected override void Start() => SoundName = SoundName.EatFish;
}

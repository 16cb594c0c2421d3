namespace Quorrel.Gameplay;

/// <summary>One pooled coin of the burst that pays for a level: it jumps, drops a little and vanishes.</summary>
public sealed class GoldenEnd : Component
{
    public const string ANIM_TAKE_GOLD = "TakeGold";
    public const string ANIM_GOLD = "Gold";

    private const float DropSeconds = 0.25f;

    public required Animator _animator;

    private Sequence? s;

    public void OnEndGold() => Pool.Return(Node);

    protected override void OnEnable()
    {
        _animator.Play(ANIM_GOLD);
        float jump = Rng.Range(2f, 4f), ground = Node.Y;
        s = new Sequence(Node)
            .Append(Node.TweenMoveY(ground + jump, Rng.Range(0.25f, 0.5f)))
            .Append(Node.TweenMoveY(ground + jump / 2, DropSeconds));

        // A level load kills the jump, and the coin must not be left hanging in the air.
        s.OnEnd(() => _animator.Play(ANIM_TAKE_GOLD));
        SoundManager.PlaySound(SoundName.Gold);
    }
}

/*
 * Runs a coin that bobs until it is taken, then pays one gold, flies a short arc and plays its
 * take animation. UpdateCoin takes it, and ResetAttribute readies it for another use. A subclass
 * can replace the payment and the flight through AddGold and DoAnim.
 */
namespace Quorrel.Gameplay;

/// <summary>A coin on the table.</summary>
public class Golden : AutoReset
{
    public const string ANIM_TAKE_GOLD = "TakeGold";

    private const float BobHeight = 0.5f;
    private const float RestHeight = -0.4f;
    private const float FlightSeconds = 0.5f;
    private const int StaticPercent = 50;

    public required Node shadow;
    public Animator? _animator;

    /// <summary>Seconds by which its bob is ahead, so that a row of coins makes a wave.</summary>
    public float posInArray;

    public float speed = 3;
    public bool isStatic;
    public bool isTaken;
    public SoundName SoundName = SoundName.Gold;

    /// <summary>Takes the coin, unless it is taken already.</summary>
    public void UpdateCoin()
    {
        if (isTaken)
            return;

        // This also stops the bob in Update, which would fight the flight for the node's height.
        isTaken = true;
        AddGold();
        shadow.Hide();
        DoAnim();
        SoundManager.PlayBasicSound(SoundName);
    }

    public void OnEndGold() => Node.Hide();

    public override void ResetAttribute()
    {
        // A flight still under way would go on moving the coin after it is put back.
        Node.KillTweens();
        isTaken = false;
        isStatic = Rng.Range(0, 100) < StaticPercent;
        Node.LocalPosition = new Vector2(0, RestHeight);
    }

    public virtual void DoAnim()
    {
        Vector2 from = Node.Position;
        Node.TweenPath([from, from + new Vector2(0.5f, 2), from + new Vector2(1, 1.5f)], FlightSeconds)
            .OnComplete(() => _animator?.Play(ANIM_TAKE_GOLD));
    }

    public virtual void AddGold() => GameManager.Instance.UpdateGold(1, isBuy: false);

    protected override void Update()
    {
        if (isStatic || isTaken)
            return;
        // At speed 3 a full wave takes about 2.1 seconds and swings between -0.5 and 0.5.
        // RestHeight lasts only for still coins.
        float bob = (float)Math.Sin((Time.GameTime + posInArray) * speed) * BobHeight;
        Node.LocalY = bob;
    }
}

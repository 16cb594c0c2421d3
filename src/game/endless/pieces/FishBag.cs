/*
 * Floats a bag until Collect pays its points into the score and shrinks it away. IsCollected
 * guards the payment from then until the next OnEnable, which also restores all that Collect
 * changed: scale, height, picture and shadow. SetAmount must come before Collect, which pays
 * whatever amount was set last.
 */
namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

/// <summary>The checkpoint of a team run: a bag of points that also raises the speed.</summary>
public sealed class FishBag : Component
{
    private const float LowY = 0.5f;
    private const float HighY = 1;
    private const float MoveSeconds = 0.5f;

    public required Node renderObject;
    public required Node shadow;
    public required ShibaTrigger increaseSpeedTrigger;

    private int _amount;
    private Tween? _floatingTween;
    private Vector2 _fullScale;

    public bool IsCollected { get; private set; }

    public void SetAmount(int amount) => _amount = amount;

    public void SetNewSpeed(float speed) => increaseSpeedTrigger.SetSpeed(speed, -1);

    public void Collect()
    {
        // A revive winds the course back, and the cat meets the emptied bag again.
        if (IsCollected)
            return;

        IsCollected = true;
        // The float and the rise below both drive the picture's height, so the endless one has to
        // stop first.
        _floatingTween?.Kill();
        shadow.Hide();
        renderObject.TweenLocalY(HighY, MoveSeconds).Eased(Ease.OutQuad);
        Node.TweenScale(0, MoveSeconds).OnComplete(renderObject.Hide);
        GameController.Instance.AddScore(_amount);
        SoundManager.PlaySound(SoundName.EatFishBag);
    }

    /// <summary>
    /// Collect shrinks the node to zero, so the full size has to be read before that for OnEnable
    /// to restore.
    /// </summary>
    protected override void Awake() => _fullScale = Node.LocalScale;

    protected override void OnEnable()
    {
        IsCollected = false;
        Node.LocalScale = _fullScale;
        renderObject.LocalPosition = new Vector2(0, LowY);
        renderObject.Show();
        shadow.Show();
        _floatingTween = renderObject.TweenLocalY(HighY, MoveSeconds).Looping(Loop.Yoyo);
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        renderObject.KillTweens();
    }
}

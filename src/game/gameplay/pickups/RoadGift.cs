/*
 * Lets the gift be taken once and flown to its mark. GetGift stops the scrolling, records the
 * reward in GameManager and starts the flight, while the ShowUIRoadGift event shows or hides the
 * box.
 */
namespace Quorrel.Gameplay;

/// <summary>The gift box on the table. Taken, it flies to the top of the screen and is opened after the win.</summary>
public sealed class RoadGift : Component
{
    private const float HopHeight = 1;
    private const float HopSeconds = 0.2f;
    private const float HoverSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;

    public required Move move;

    private Vector2 targetMove;
    private Sequence? s;

    public void GetGift()
    {
        // The sequence doubles as the sign that the gift is taken, since it is never cleared.
        if (s is not null)
            return;

        SoundManager.PlayBasicSound(SoundName.Gold);
        // Scrolling would shift the node while the tweens move it.
        move.Enabled = false;
        GameManager.Instance.IsRoadRewarded = true;
        s = new Sequence(Node)
            .Append(Node.TweenMoveY(Node.Y + HopHeight, HopSeconds))
            .AppendInterval(HoverSeconds)
            .Append(Node.TweenMove(targetMove, FlightSeconds).Eased(Ease.InQuad));
    }

    protected override void OnEnable()
    {
        if (GameManager.Instance.roadGifts.Count == 0)
            Node.Hide();
    }

    protected override void Start()
    {
        this.RegisterListener<bool>(EventID.ShowUIRoadGift, SetShown);
        targetMove = FixedPosition.Instance.targetRoadGiftPos;
    }

    private void SetShown(bool isShown)
    {
        Node.SetShown(isShown);
        // Once hidden by the event, the box ignores later ones.
        if (!isShown)
            this.RemoveEvent(EventID.ShowUIRoadGift);
    }
}

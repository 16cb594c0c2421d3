/*
 * Walks the big cat in from one side, holds it there for a while and walks it out again. Start
 * ties OnShow to the OnShowPickUp hook, through which a visit can be started. A sequence moves the
 * node while a separate routine switches the skeleton from walking to idling, so Refresh has to
 * stop both. OnWin cuts the stay short.
 */
namespace Quorrel.Gameplay;

/// <summary>The side that the big cat comes from.</summary>
public enum PickUpType
{
    Left,
    Right,
}

/// <summary>The big cat, who walks in front of the table, gets in the way for a while and leaves.</summary>
public sealed class PickUpCat : Singleton<PickUpCat>
{
    private const int IdleAnimation = 0, WalkAnimation = 1, LeaveAnimation = 2;
    private const float LeaveSeconds = 1;

    public required Skeleton _skeletonAnimation;

    private Sequence? s;
    private Vector2 startPos, pickUpCatPos, pickUpCatRightPos, firstPos;
    private bool isShowing;

    public delegate void ShowHook(PickUpType type, float timeMove, float timeDelay);

    public static ShowHook? OnShowPickUp
    {
        get => App.Current.State<Hooks>().Show;
        set => App.Current.State<Hooks>().Show = value;
    }

    public void OnShow(PickUpType type, float timeMove, float timeDelay)
    {
        // Ends an earlier visit, whose sequence and delayed switch to idle would otherwise act on
        // this one.
        Refresh();
        isShowing = true;
        bool isMirrored = type == PickUpType.Right;
        // One start serves both sides: an X of -8 becomes 8 for the right. It is kept in a field
        // because OnWin walks back to it.
        firstPos = isMirrored ? startPos with { X = -startPos.X } : startPos;
        _skeletonAnimation.Node.LocalScale = new Vector2(isMirrored ? -1 : 1, 1);

        // timeMove must be above zero. At 2 seconds the clip runs at half speed, so a slower walk
        // has slower steps.
        Animate(WalkAnimation, 1 / timeMove, loop: false);
        this.StartDelayMethod(timeMove, () => Animate(IdleAnimation, 1, loop: true));

        Node.Position = firstPos;
        s = new Sequence(Node)
            .Append(Node.TweenMove(isMirrored ? pickUpCatRightPos : pickUpCatPos, timeMove))
            .AppendInterval(timeDelay)
            .AppendCallback(() => Animate(LeaveAnimation, 1 / timeMove, loop: false))
            .Append(Node.TweenMove(firstPos, timeMove))
            .AppendCallback(() => isShowing = false);
    }

    public void OnWin()
    {
        if (!isShowing)
            return;
        // Left running, the sequence would move the node against the exit below.
        s?.Kill();
        Animate(LeaveAnimation, 1 / LeaveSeconds, loop: false);
        Node.TweenMove(firstPos, LeaveSeconds);
    }

    public void Refresh()
    {
        StopAllRoutines();
        s?.Kill();
        isShowing = false;
        Node.Position = startPos;
    }

    protected override void Start()
    {
        startPos = Node.Position;
        pickUpCatPos = FixedPosition.Instance.pickUpCatPos.Position;
        pickUpCatRightPos = FixedPosition.Instance.pickUpCatRightPos.Position;
        OnShowPickUp += OnShow;
        this.RegisterListener(EventID.LoadLevel, Refresh);
    }

    private void Animate(int animation, float speed, bool loop) =>
        _skeletonAnimation.Play(_skeletonAnimation.Rig.Animations[animation], loop).Speed = speed;

    private sealed class Hooks
    {
        public ShowHook? Show;
    }
}

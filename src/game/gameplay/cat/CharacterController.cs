/*
 * Holds the cat's pose, its resting place and its visit to the shop. Setting CatType plays an
 * animation or starts a reaction but leaves the world's speed to callers such as TakeCover and
 * RunOn, which pair the two. Start notes the resting place, composes the crowned skins and
 * registers the listeners; from then on the shop event leads to Shopping when it opens and to
 * Refresh when it closes.
 */
namespace Quorrel.Gameplay;

public enum CatType
{
    Hidden,
    Run,
    Fear,
    Finish,
}

/// <summary>
/// The player's cat. It stays where it is on the screen, and runs or hides by starting and stopping the world.
/// </summary>
public sealed partial class CharacterController : Singleton<CharacterController>
{
    public const float Scale = 0.7f;

    private const float DropFromAnchor = 0.35f;
    private const float RestingPlayback = 0.5f;

    public required Collider catCollider;

    private Vector2 startPos;
    private CatType _catType;
    private Sequence? s;

    public CatType CatType
    {
        get => _catType;
        set
        {
            // An unchanged value is not filtered out, so setting the same type again replays its
            // animation or repeats its reaction.
            _catType = value;
            switch (value)
            {
                case CatType.Hidden: Cat.Play("Idle", loop: true); break;
                case CatType.Run: Cat.Play("Run", loop: true); break;
                case CatType.Fear: Freeze(); break;
                case CatType.Finish: CrossFinishLine(); break;
            }
        }
    }

    /// <summary>Back to its resting place, with nothing left over from the last attempt.</summary>
    public void Refresh()
    {
        StopAllRoutines();
        // Otherwise the callback of an unfinished walk into the shop could still arrive after the
        // reset and set the playback to 1.
        s?.Kill();
        ForgetInput();
        CatType = CatType.Hidden;
        ComeToRest(RestingPlayback);
        Node.SetScale(Scale);
        Node.Position = startPos;
    }

    /// <summary>Trots in from the left and sits down in the shop.</summary>
    public void Shopping()
    {
        const float doorX = -3, counterX = -1, drop = 0.25f, seconds = 0.5f;

        CatType = CatType.Run;
        InsSpeed(2, isSpeedUp: false);
        // The drop is taken from the present height; Refresh undoes it by going back to startPos.
        Node.Position = new Vector2(doorX, Node.Y - drop);
        s = new Sequence(Node).Append(Node.TweenMoveX(counterX, seconds)).AppendCallback(() =>
        {
            CatType = CatType.Hidden;
            InsSpeed(1, isSpeedUp: false);
        });
    }

    protected override void Start()
    {
        startPos = FixedPosition.Instance.catPos.Position - new Vector2(0, DropFromAnchor);
        Node.Position = startPos;
        TakeRunSpeed();
        // ForceChangeThemeCat may put on a crowned skin, so both are composed before its events
        // are listened to.
        InitCrownSkin();

        this.RegisterListener<int>(EventID.SelectCatSkin, ChangeCat);
        this.RegisterListener<bool>(EventID.OpenShop, OnShopToggled);
        this.RegisterListener(EventID.ChooseTheme, ForceChangeThemeCat);
        this.RegisterListener(EventID.LoadLevel, ForceChangeThemeCat);

        ListenToAnimations();
        ChangeCat(GameManager.Instance.IdCatSkin);
    }

    private void OnShopToggled(bool isOpen)
    {
        if (isOpen)
            Shopping();
        else
            Refresh();
    }
}

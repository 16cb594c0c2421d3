/*
 * Shows progress, level numbers and coins during play, and drives the camera's shop view and
 * shake. Start registers for the game's events; LoadLevel then resets the slider and works out
 * multiSpeed from the distance to the finish, and Update moves the slider by the world speed each
 * frame. The coin label shows the saved gold less goldToCome, so an amount already saved can
 * appear later.
 */
namespace Quorrel.Screens;

/// <summary>The display over a classic level: the way to the finish, the coins and the first level's hint.</summary>
public sealed class HomeTimeline : Component
{
    public const string FadeClip = "Fade";

    private const string FinishZoneName = "Trigger End";
    private const float HintFadeSeconds = 2;
    private const float ShakeSeconds = 0.5f;
    private const float ShakePixels = 20;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    public required SliderComponent timeLineSlider;
    public required Label currentLevelTxt;
    public required Label nextLevelTxt;
    public required Label goldValueTxt;
    public float fixMultiSpeed = 5;
    public float fixDistance = 20;
    public required CanvasGroup _canvasGroup;
    public required Node roadGift;
    public required Camera _camera;
    public required Animator fadeAnimation;
    public required Node goldBar;
    public required Node highScoreBar;

    /// <summary>Slider units for each world unit of scrolling.</summary>
    private float multiSpeed;
    private bool isFaded;
    private bool isUdpateUI;
    /// <summary>
    /// Null while the camera draws its normal layers; a value means that the shop's mask is in
    /// force.
    /// </summary>
    private LayerMask? layersBeforeShop;

    /// <summary>Coins that are saved already, and that the balance shows arriving later.</summary>
    private int goldToCome;

    /// <summary>Once set, the display has faded in and stays so.</summary>
    public bool IsFaded
    {
        get => isFaded;
        set
        {
            if (isFaded)
                return;

            isFaded = value;
            fadeAnimation.Play(FadeClip);
        }
    }

    public void EnableTimeline(bool enable)
    {
        timeLineSlider.SetShown(enable);
        currentLevelTxt.SetShown(enable);
        nextLevelTxt.SetShown(enable);
    }

    public void UpdateRemoteConfig()
    {
        // The high score bar takes its height from goldBar, which has to be placed first.
        if (BannerOffset.Follow(ref isUdpateUI, currentLevelTxt.Node, nextLevelTxt.Node, timeLineSlider.Node, goldBar))
            highScoreBar.LocalY = goldBar.LocalY;
    }

    /// <summary>In the shop the camera draws only the screens and the cat.</summary>
    public void UpdateCamera(bool isCulling)
    {
        if (isCulling)
        {
            // Keeps the first mask if the shop is reported open twice; a plain assignment would
            // save the shop's mask as the normal one.
            layersBeforeShop ??= _camera.CullingMask;
            _camera.CullingMask = LayerMask.UI | Layers.Player;
        }
        else if (layersBeforeShop is { } layers)
        {
            _camera.CullingMask = layers;
            layersBeforeShop = null;
        }
    }

    public void LoadLevel()
    {
        CountInGold();
        EnableTimeline(false);
        ChangeSlidervalue(0);

        int level = GameManager.Instance.Level;
        // Two digits at least: level 7 reads 07, with 08 as the next.
        currentLevelTxt.Text = level.ToText("00");
        nextLevelTxt.Text = (level + 1).ToText("00");

        // Null when the scene has no finish; the comparison below is then false and the slider
        // stands still.
        float? distance = Scenes.Find(FinishZoneName)?.X - CharacterController.Instance.Node.X;
        // With the defaults of 5 and 20, a finish 200 units away gives 0.5 for each unit, so the
        // whole way adds 100 to the slider whatever its length.
        multiSpeed = distance > 0 ? fixMultiSpeed * fixDistance / distance.Value : 0;
        UpdateRemoteConfig();
        // Restores the normal layers in case the level loads while the shop's mask is still set.
        UpdateCamera(false);
    }

    /// <summary>Leaves these coins out of the balance until they are counted in, or the next level loads.</summary>
    public void HoldBackGold(int coins)
    {
        // Replaces the earlier amount and does not add to it: with 500 saved, holding back 30
        // shows 470, and then holding back 10 shows 490.
        goldToCome = coins;
        ShowGold();
    }

    public void CountInGold() => HoldBackGold(0);

    public void ChangeSlidervalue(float value) => timeLineSlider.SetSliderValue(value);

    /// <summary>
    /// The shake is given in pixels and divided by the pixels in a world unit, as the camera moves
    /// in world units.
    /// </summary>
    public void ShakeCamera() =>
        _camera.Node.TweenShake(ShakeSeconds, ShakePixels / Screen.PixelsPerUnit, ShakeVibrato, ShakeRandomness);

    protected override void Start()
    {
        BannerOffset.WhenKnown(this, UpdateRemoteConfig);
        this.RegisterListener(EventID.LoadLevel, LoadLevel);
        this.RegisterListener(EventID.ShowTextTutorial, () => _canvasGroup.Alpha = 1);
        this.RegisterListener(EventID.HideTextTutorial, () => _canvasGroup.TweenFade(0, HintFadeSeconds));
        // A change of gold redraws the label with the held coins still left out.
        this.RegisterListener(EventID.ChangeGold, ShowGold);
        this.RegisterListener<bool>(EventID.OpenShop, UpdateCamera);
        this.RegisterListener(EventID.ShibaHit, ShakeCamera);
        // The bar and level numbers belong to classic play, so an endless run starts with them
        // hidden.
        this.RegisterListener(EventID.StartPlaying, () => EnableTimeline(!World.IsEndless));

        ChangeSlidervalue(0);
        ShowGold();
        IsFaded = true;
        EnableTimeline(false);
    }

    protected override void Update() =>
        ChangeSlidervalue(timeLineSlider.GetSliderValue() + World.Speed * multiSpeed * Time.Delta);

    private void ShowGold() => goldValueTxt.Text = (GameManager.Instance.Gold - goldToCome).ToText();
}

using System.Globalization;

namespace Quorrel.Gameplay;

public enum ModePlay
{
    Hold,
    Tap,
}

/// <summary>Loads levels, starts and ends endless runs, resumes play after a revive and watches the back key.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const float PortraitAspect = 0.5625f;

    public required EndlessMode endlessMode;
    public HomePanel? homePanel;
    public Vector3 SCALE_SIZE_SCREEN;
    public float ratio;
    public ModePlay playMode;

    public EndlessMode EndlessMode => endlessMode;

    public void Init() => GetRatio();

    public void GetRatio()
    {
        Vector2 safe = Screen.SafeArea.Size;
        ratio = safe.X / safe.Y / PortraitAspect;
        SCALE_SIZE_SCREEN = new Vector3(ratio);
    }

    /// <summary>Goes on from where the cat was caught.</summary>
    public void Continue()
    {
        if (World.IsEndless)
            ContinueEndless();
        else
            Resume(World.BaseSpeed);
    }

    protected override void Awake() => GetRatio();

    protected override void Start()
    {
        AdsManager.Instance.Init(BrimEventName.AdLocSceneLoadData);
        GameManager.Instance.UpdateLevelPath();
        Time.TargetFrameRate = Time.FramesPerSecond;
        LoadLevel(isReplay: true);
        this.RegisterListener(EventID.LoadData2, GetPlayMode);
        SoundManager.PlaySound(SoundName.MusicStart);
        LoadEndlessCount();

        // What is won or spent on the home screen, after the level has loaded, is no part of the attempt.
        this.RegisterListener(EventID.StartPlaying, NoteGold);
    }

    private static void Resume(float speed)
    {
        CharacterController.Instance.ForgetInput();
        CharacterController.Instance.CatType = CatType.Run;
        Shiba.Instance.Continue();
        World.RunAt(speed);
        GameStates.Instance.GameState = GameState.Playing;
    }

    /// <summary>A remote text that is no whole number counts as the default, which is to hold.</summary>
    private void GetPlayMode()
    {
        string mode = RemoteConfigHandler.GetStringData(RemoteConfigKeys.PLAY_MODE);
        int value = int.TryParse(mode, CultureInfo.InvariantCulture, out int read)
            ? read
            : (int)RemoteConfigKeys.Defaults[RemoteConfigKeys.PLAY_MODE];
        playMode = value != 0 ? ModePlay.Tap : ModePlay.Hold;
    }
}

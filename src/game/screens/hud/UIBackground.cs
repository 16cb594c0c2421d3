/*
 * Chooses the wall picture for the current mode and level, and cross-fades between walls during an
 * endless run. UpdateBG stores the level's wall and redraws according to the segment, while
 * SwitchMode and OnlineLeaderBoardSwitchMode redraw when the mode changes. Each change first
 * completes a running fade, and ShowOnly leaves a single opaque wall.
 */
namespace Quorrel.Screens;

/// <summary>The wall behind the room, which in some segments follows the game mode and the level.</summary>
public sealed class UIBackground : Singleton<UIBackground>
{
    public required Image bgImg;
    public Sprite[] bgSrs = [];
    public required Image secondImage;
    public float switchTime = 1;

    /// <summary>
    /// The wall last given to UpdateBG, kept apart from the endless place in _currentId so that a
    /// return to classic play finds it again.
    /// </summary>
    private int _classicCurrentId;
    private int _currentId;
    private Tween? _tween;

    private static GameManager Profile => GameManager.Instance;

    public void UpdateBG(int id)
    {
        _classicCurrentId = id;
        _tween?.Complete();
        // EndlessChangeBg takes precedence when both settings are on; with neither, the id is
        // stored and the wall stays.
        if (Profile.Segment.EndlessChangeBg)
            SwitchMode();
        else if (Profile.Segment.OnlineLeaderBoard)
            OnlineLeaderBoardSwitchMode();
    }

    public void SwitchMode()
    {
        // Completing, unlike killing, runs the fade's last step, so its late callback cannot put
        // an old wall over the new one.
        _tween?.Complete();
        // Each switch into endless play starts again from the first wall.
        if (World.IsEndless)
            _currentId = 0;
        ShowOnly(Profile.Configs.backGrounds[World.IsEndless ? _currentId : _classicCurrentId]);
    }

    public void OnlineLeaderBoardSwitchMode()
    {
        _tween?.Complete();
        ShowOnly(World.IsEndless
            ? Profile.ThemeReferences.gameplayBackground
            : Profile.Configs.backGrounds[_classicCurrentId]);
    }

    /// <summary>Cross-fades to the next wall of an endless run. The first wall only ever opens a run.</summary>
    public void FadeSwitchBG()
    {
        Sprite[] walls = Profile.Configs.backGrounds;
        _tween?.Complete();
        // With four walls the places run 0, 1, 2, 3 and then 1 again. The list needs at least two
        // walls.
        _currentId = _currentId + 1 < walls.Length ? _currentId + 1 : 1;

        Sprite next = walls[_currentId];
        secondImage.Sprite = next;
        secondImage.Alpha = 0;
        secondImage.Show();
        _tween = new Sequence(Node)
            .Append(secondImage.TweenFade(1, switchTime))
            .Join(bgImg.TweenFade(0, switchTime))
            .OnComplete(() => ShowOnly(next));
    }

    protected override void Start()
    {
        if (Profile.Segment.EndlessChangeBg)
        {
            this.RegisterListener(EventID.SwitchMode, SwitchMode);
            this.RegisterListener(EventID.ChangeEndlessBG, FadeSwitchBG);
        }

        if (Profile.Segment.OnlineLeaderBoard)
            this.RegisterListener(EventID.SwitchMode, OnlineLeaderBoardSwitchMode);
    }

    private void ShowOnly(Sprite wall)
    {
        bgImg.Sprite = wall;
        // White also restores full opacity, which the cross-fade has taken down to 0.
        bgImg.Color = Color.White;
        bgImg.Show();
        secondImage.Hide();
        _tween = null;
    }
}

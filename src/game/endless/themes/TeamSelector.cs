/*
 * Lets the player join a team once and announces the choice. OnEnable fetches the themes and
 * dresses both sides, and Start binds the buttons. OnChooseTeam stores the team locally, then
 * ChooseTheme waits for the server before it posts the event and hides the picker. _userSelected
 * stays set afterwards, so EnableSelectTeam must be called before a further choice.
 */
namespace Quorrel.Endless;

/// <summary>The picker in which the player brings one of the teams forward, by swipe or tap, and joins it.</summary>
public sealed partial class TeamSelector : Component
{
    public required Button pickTeam1;
    public required Button pickTeam2;
    public required Button team1Select;
    public required Button team2Select;
    public required Image bgTeam1;
    public required Image bgTeam2;
    public required Label team1Name;
    public required Label team2Name;
    public required ScrollView scroll;

    private ThemeReferences _themeReferences = null!;
    private RectNode _team1Icon = null!;
    private RectNode _team2Icon = null!;
    private Image _team1IconImage = null!;
    private Image _team2IconImage = null!;
    private bool _userSelected;
    private bool _getRef;

    public void GetReference()
    {
        if (_getRef)
            return;

        _getRef = true;
        (_team1Icon, _team2Icon) = (team1Select.Rect, team2Select.Rect);
        (_team1IconImage, _team2IconImage) = (_team1Icon.Require<Image>(), _team2Icon.Require<Image>());
    }

    public void SetUp()
    {
        // Relies on the list's order: index 0 is team 1 and index 1 is team 2, and a shorter list
        // throws.
        Dress(_themeReferences.data[0], _team1IconImage, bgTeam1, team1Name);
        Dress(_themeReferences.data[1], _team2IconImage, bgTeam2, team2Name);
    }

    /// <summary>Readies the picker for a new choice, with neither team in front.</summary>
    public void EnableSelectTeam()
    {
        GetReference();
        // After an earlier choice _userSelected is still true here, so a scroll event raised by
        // this reset is ignored. Clearing the flag first could let it tween to team 1.
        ShowNeutral();
        _userSelected = false;
        AcceptInput(true);
    }

    public void OnChooseTeam(int teamNum)
    {
        if (_userSelected)
            return;

        _userSelected = true;
        // The icon buttons stay live, but TweenTo ignores them while _userSelected is set.
        AcceptInput(false);
        Prefs.SetInt(EndlessKeys.THEME_CHOSEN, teamNum);
        GameManager.Instance.ResetChosenTheme();
        GameManager.Instance.GetChosenThemeData();
        StartRoutine(ChooseTheme(teamNum));
    }

    public IEnumerator<Wait> ChooseTheme(int teamNum)
    {
        RestAPIController server = GameManager.Instance.RestAPI;
        yield return Wait.For(server.CheckUserId());
        server.PingUserOnline();
        this.PostEvent(EventID.ChooseTheme, teamNum);
        // Comes last, because LeaderBoardTutorial.PresentChoice takes the hidden picker as the
        // sign that a team was joined.
        this.Hide();
    }

    // At every showing, since the language may have changed since the last season.
    protected override void OnEnable()
    {
        _themeReferences = GameManager.Instance.ThemeReferences;
        GetReference();
        SetUp();
    }

    protected override void Start()
    {
        Bind(ThemeData.HomeCatId, pickTeam1, team1Select);
        Bind(ThemeData.WildCatId, pickTeam2, team2Select);
        ShowNeutral();
        // Subscribed after ShowNeutral, so that its move to 0.5 is not taken for a released swipe,
        // which would bring team 1 forward.
        scroll.Scrolled += OnScrollValueChanged;
    }

    private static void Dress(ThemeData theme, Image cat, Image background, Label name)
    {
        cat.Sprite = theme.displayCat;
        background.Sprite = theme.mainBgSprite;
        name.Text = Localization.Text(theme.themeName ?? "");
    }

    /// <summary>Greying the buttons tells the player that a slow server is being waited for.</summary>
    private void AcceptInput(bool accepts) =>
        scroll.Interactable = pickTeam1.Interactable = pickTeam2.Interactable = accepts;

    private void Bind(int teamNum, Button pick, Button icon)
    {
        pick.AddListener(() => OnChooseTeam(teamNum));
        icon.AddListener(() => OnSelectTeam(teamNum));
        // The icon's parent must exist and carry a Button too; a tap on it also brings the team
        // forward.
        icon.Node.Parent!.Require<Button>().AddListener(() => OnSelectTeam(teamNum));
    }
}

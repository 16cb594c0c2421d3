namespace Quorrel.Gameplay;

public sealed partial class GameController
{
    private const int FirstLevel = 1;

    /// <summary>One more than the last authored level.</summary>
    public required int maxLevel;

    /// <summary>Plays <see cref="level"/>, whatever the profile says.</summary>
    public bool isTest;

    public int level;

    /// <summary>The coins that the attempt began with, which a lost one goes back to.</summary>
    public int tempGold;

    private Node? currentLevel;
    private int levelid;

    public int Levelid { get => levelid; set => levelid = value; }

    /// <summary>Sets the profile's level up afresh, to wait under the home panel.</summary>
    public void LoadLevel(bool isReplay)
    {
        GameManager profile = GameManager.Instance;
        NoteGold();
        ShowHome();

        World.Stop();
        CancelSpeedChanges();
        GameStates.Instance.CancelCaughtReaction();
        UnloadLevel();
        levelid = ChooseLevel(isReplay);
        currentLevel = Resources.Load<Template>($"{profile.LevelPath}/Level {levelid.ToText()}")!.Instantiate();

        CharacterController.Instance.Refresh();
        Shiba.Instance.Refresh();
        Levels.LevelData row = profile.Levels.LevelDatas[levelid - 1];
        Carpet.Instance.Refresh(row.idTable);
        UIBackground.Instance.UpdateBG(row.idBg);
        CameraController.Instance.Refresh();
        GameStates.Instance.GameState = GameState.Pause;
        this.StartDelayMethod(0, AnnounceLevel);
    }

    private void NoteGold() => tempGold = GameManager.Instance.Gold;

    private void ShowHome()
    {
        UIFrame.Instance.CloseAllWindows();
        if (UIFrame.Instance.ShowPanel(ScreenIds.HomePanel) is not { } created)
            return;
        homePanel = created.Require<HomePanel>();
        homePanel.SetDelayShowAds();
    }

    private void UnloadLevel()
    {
        // Destruction waits for the end of the frame, and the old zones must not be met until then.
        currentLevel?.Hide();
        currentLevel?.Destroy();
        currentLevel = null;
    }

    /// <summary>Past the last level the game goes on with levels drawn at random, never the tutorial.</summary>
    private int ChooseLevel(bool isReplay)
    {
        GameManager profile = GameManager.Instance;
        int wanted = Math.Max(FirstLevel, isTest ? level : profile.Level);
        if (wanted < maxLevel)
            return wanted;

        // A new profile stores the first level here, which counts as nothing drawn yet.
        if (!isReplay || profile.Randomlevel <= FirstLevel || profile.Randomlevel >= maxLevel)
            profile.Randomlevel = Math.Min(Rng.Range(FirstLevel + 1, maxLevel), maxLevel - 1);
        return profile.Randomlevel;
    }

    /// <summary>The level that shows how to play, which alone carries the hint.</summary>
    public bool IsFirstLevel => levelid == FirstLevel;

    private void AnnounceLevel()
    {
        if (IsFirstLevel)
            this.PostEvent(EventID.ShowTextTutorial);
        this.PostEvent(EventID.LoadLevel);
    }
}

/*
 * Holds the state of the run and starts the reactions to it from the setter. A win is reported to
 * analytics and then shown, with fireworks and the big cat's exit; a catch halts the dog at once
 * and plays out after a short delay. CancelCaughtReaction can call off that delayed part.
 */
namespace Quorrel.Gameplay;

public enum GameState
{
    Playing,
    Win,
    Pause,
    Lose,
    Tutorial,
}

/// <summary>Holds the state of the run, and sets off what follows a win or a catch.</summary>
public sealed class GameStates : Singleton<GameStates>
{
    private const float CaughtReactionDelay = 0.3f;
    private const string WinResult = "win";

    private GameState gameState;

    public GameState GameState
    {
        get => gameState;
        set
        {
            // Stored before the reactions, so that code they call reads the new state. Assigning
            // the same value again runs them again.
            gameState = value;
            if (value != GameState.Tutorial && UtilityGame.IsGamePause)
                CharacterController.Instance.CallOffHint();

            if (value == GameState.Win)
                ReactToWin();
            else if (value == GameState.Lose)
                ReactToCatch();
        }
    }

    /// <summary>The cat is on its way and the player is in control.</summary>
    public bool IsRunUnderWay => gameState is GameState.Playing or GameState.Tutorial;

    public bool IsRunDecided => gameState is GameState.Win or GameState.Lose;

    /// <summary>
    /// Has an effect only within the 0.3 seconds after a catch; later, the cat has already turned
    /// to fear.
    /// </summary>
    public void CancelCaughtReaction() => StopAllRoutines();

    private static void ReactToWin()
    {
        ReportWin(GameManager.Instance.Level);
        FXController.Instance.ShowFX(FXType.FireworkFX);
        PickUpCat.Instance.OnWin();
    }

    private static void ReportWin(int level)
    {
        Analytics.EventStageEnd(level, winState: 1, numberStar: 0);
        Analytics.SetProperty_BestLevel(level);
        int retries = GameManager.Instance.CountRetry;
        Analytics.EventLevelEnd(
            level, retries, WinResult, TrackingHelper.ingameActionCount, TrackingHelper.InGameDuration());
        TrackingManager.CompleteLevel(level, nameof(GameMode.Classic));
        TrackingManager.CustomEvent(BrimEventName.LEVEL_END, new Dictionary<string, string>
        {
            [BrimParamNames.LEVEL_ID] = level.ToText(),
            [BrimParamNames.RESULT] = WinResult,
        });
    }

    private void ReactToCatch()
    {
        Shiba.Instance.PauseSequence();
        this.StartDelayMethod(CaughtReactionDelay, static () =>
        {
            Shiba.Instance.Detected();
            CharacterController.Instance.CatType = CatType.Fear;
        });
    }
}

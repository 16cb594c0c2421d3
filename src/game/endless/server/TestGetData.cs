/*
 * Gives the leaderboard requests buttons for trying them by hand. Start wires the buttons to Run,
 * which waits in a routine for the Wait it is given and then calls the report, if there is one.
 */
namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

/// <summary>A developer's panel: each button makes one leaderboard request and logs what came of it.</summary>
public sealed class TestGetData : Component
{
    public required Button newUser;
    public required Button updateScore;
    public required Button leaderBoard;
    public required Button getWinner;
    public required Button getVersion;
    public required RestAPIController restApiController;
    public int scoreToAdd;

    protected override void Start()
    {
        RestAPIController client = restApiController;
        newUser.Clicked += () => Run(Wait.For(client.CheckUserId()), () => Log.Info(client.UserData.team));
        // scoreToAdd is read at the click, not in Start, so a value changed in between is the one
        // sent.
        updateScore.Clicked += () => Run(Wait.For(client.UpdateScore(scoreToAdd)), LogBoard);
        leaderBoard.Clicked += () => Run(Wait.For(client.GetLeaderBoard()), LogBoard);
        getWinner.Clicked += () => Run(Wait.Frame);
        getVersion.Clicked += () => Run(Wait.For(client.GetVersion()));
    }

    private void Run(Wait request, Action? report = null)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return request;
            // Runs only once the wait has ended, since the reports read their data from the
            // controller.
            report?.Invoke();
        }
    }

    private void LogBoard() => Log.Info(restApiController.LeaderBoard.ToString());
}

/*
 * Checks two developer aids by adding them to a running game as nodes: a level override, and a
 * panel whose buttons send leaderboard requests and log the answers.
 */
using Quorrel.Scripts.Cheat;

namespace Quorrel.Tests.Endless;

/// <summary>What no scene holds until a developer puts it there.</summary>
public sealed class DeveloperAidTests : DriverTest
{
    [Fact]
    public void ALevelOverrideIsTheLevelThatTheProfileLoads()
    {
        Driver.Launch();
        GameController.Instance.Node.Add(new LevelOverride { level = 12 });
        // The override is read in one session and its level looked up in the next, so 12 must have
        // been saved.
        Driver.Quit();
        Driver.Launch();
        Assert.Equal(12, Profile.Level);
    }

    [Fact]
    public void TheLeaderboardPanelLogsWhatEachRequestBrought()
    {
        Driver.Launch();
        RectNode root = UIFrame.Instance.MainCanvas.Rect;
        TestGetData panel = root.Add(new TestGetData
        {
            newUser = Key(0),
            updateScore = Key(1),
            leaderBoard = Key(2),
            getWinner = Key(3),
            getVersion = Key(4),
            restApiController = Profile.RestAPI,
            scoreToAdd = 7,
        });

        Assert.Equal("", LoggedBy(panel.updateScore).Single());
        Assert.Equal("team_1", LoggedBy(panel.newUser).Last());
        string board = LoggedBy(panel.updateScore).Single();
        // updateScore was also tapped before newUser had given a team. A total of 7 with one
        // attempt, not 14 with two, shows that the early tap counted for nothing.
        Assert.Equal("team: team_1\t totalPoints: 7\t attemptCount: 1\t totalMember: 1", board.Split('\n')[0]);
        Assert.Equal([board], LoggedBy(panel.leaderBoard));
        Assert.Empty(LoggedBy(panel.getWinner).Concat(LoggedBy(panel.getVersion)));

        Button Key(int row) => root.BareButton("Key", 0, row * 120, 200, 100);
    }

    private List<string> LoggedBy(Button button)
    {
        // Remembering the count first lets Skip return only what this tap logged, within five
        // frames.
        int before = Driver.Log.Infos.Count;
        Driver.Tap(button);
        Driver.Frames(5);
        return [.. Driver.Log.Infos.Skip(before)];
    }
}

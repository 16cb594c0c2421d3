using System.Text.Json;

namespace Quorrel.Offline;

/// <summary>The local leaderboard's books: its users, the teams' totals and the running season.</summary>
internal sealed class League
{
    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);

    /// <summary>No clock counts more seasons than the calendar holds.</summary>
    private static readonly int MostSeasons = (int)((DateTime.MaxValue - DateTime.MinValue) / SeasonLength) + 1;

    public List<UserData> users = [];
    public LeaderBoard board = new() { data = [new() { team = "team_1" }, new() { team = "team_2" }] };

    /// <summary>In UTC.</summary>
    public DateTime seasonEnd;

    public static League Read(string json)
    {
        League league = Json.Read<League>(json);
        if (league.board.currentSeason < 0 || league.board.currentSeason > MostSeasons)
            throw new JsonException("The season is none that the calendar holds.");

        bool isWhole = league.board.data.Length == 2 && league.users.TrueForAll(user => league.TeamOf(user) >= 0);
        return isWhole ? league : throw new JsonException("The teams and their members do not match.");
    }

    /// <summary>Opens the first season, or ends those that are over. False when there was nothing to do.</summary>
    public bool CatchUp(DateTime utcNow)
    {
        if (board.currentSeason == 0)
            seasonEnd = utcNow;

        // An end further off than a season was set while the clock was ahead, and comes at most a season from now.
        DateTime latest = GameHelper.AddSaturating(utcNow, SeasonLength);
        if (seasonEnd > latest)
        {
            seasonEnd = latest;
            return true;
        }

        // The calendar's last season has no end to reach.
        if (utcNow < seasonEnd || (board.currentSeason > 0 && seasonEnd == DateTime.MaxValue))
            return false;

        CrownWinners();
        int seasonsPassed = 1 + (int)((utcNow - seasonEnd) / SeasonLength);
        board.currentSeason += seasonsPassed;
        seasonEnd = GameHelper.AddSaturating(seasonEnd, seasonsPassed * SeasonLength);
        foreach (ref TeamData team in board.data.AsSpan())
            (team.totalPoints, team.attemptCount) = (0, 0);
        return true;
    }

#pragma warning disable RS0030 // The server names its users; the players' runs know nothing of it.
    public UserData NewUser() => User(Guid.NewGuid().ToString("N"));
#pragma warning restore RS0030

    /// <summary>A stranger joins the smaller team, so that a profile outlives the loss of these books.</summary>
    public UserData User(string id)
    {
        if (users.Find(user => user.id == id) is { } known)
            return known;

        ref TeamData smaller = ref board.data[board.data[1].totalMember < board.data[0].totalMember ? 1 : 0];
        smaller.totalMember++;
        users.Add(new UserData { id = id, team = smaller.team ?? "", winningSeasons = "[]" });
        return users[^1];
    }

    public UserData AddScore(string id, uint score)
    {
        UserData user = User(id);
        ref TeamData team = ref board.data[TeamOf(user)];
        team.totalPoints += score;
        team.attemptCount++;
        return user;
    }

    private int TeamOf(UserData user) => Array.FindIndex(board.data, entry => entry.team == user.team);

    private void CrownWinners()
    {
        foreach (UserData user in users)
        {
            int team = TeamOf(user);
            if (board.data[team].totalPoints > board.data[1 - team].totalPoints)
                user.winningSeasons = $"[{string.Join(',', user.GetWinningSeasons().Append(board.currentSeason))}]";
        }
    }
}

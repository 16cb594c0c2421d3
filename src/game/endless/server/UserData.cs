using System.Globalization;

namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

/// <summary>The player, as the leaderboard server knows them.</summary>
public sealed class UserData
{
    public string id = "";

    /// <summary>"team_1" or "team_2". The server assigns it, whatever theme the player chose.</summary>
    public string team = "";

    /// <summary>The seasons that the player's team won, such as "[2,4]".</summary>
    public string winningSeasons = "";

    /// <exception cref="FormatException">The text holds something other than season numbers.</exception>
    public List<int> GetWinningSeasons() =>
    [
        .. winningSeasons.Replace("[", "").Replace("]", "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(season => int.Parse(season, CultureInfo.InvariantCulture)),
    ];
}

namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

// The server's other records, which no request asks for yet.

/// <summary>A finished season's winner, with each team's history.</summary>
public sealed class WinnerData
{
    public string winning_team = "";
    public WinnerRecord[] teamRecords = [];
}

public sealed class WinnerRecord
{
    public string team_name = "";
    public ulong[] record = [];
    public string date = "";
}

public sealed class ScoreData
{
    public string id = "";
    public int score;
}

public sealed class Season
{
    public string currentSeason = "";
}

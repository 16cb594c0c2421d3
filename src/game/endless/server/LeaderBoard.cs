namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

/// <summary>How the teams stand in the running season.</summary>
public sealed class LeaderBoard
{
    public int currentSeason;
    public TeamData[] data = [];

    public override string ToString() => string.Concat(data.Select(team => $"{team}\n"));
}

/// <summary>One team's line on the board.</summary>
public struct TeamData
{
    public string? team;
    public ulong totalPoints;
    public int attemptCount;
    public int totalMember;

    public override readonly string ToString() =>
        $"team: {team}\t totalPoints: {totalPoints}\t attemptCount: {attemptCount}\t totalMember: {totalMember}";
}

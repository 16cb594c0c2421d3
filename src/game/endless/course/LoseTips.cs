namespace Quorrel.Src.Data;

/// <summary>Advice for a player who has lost a level.</summary>
public sealed class LoseTips
{
    public List<TipOnLose> tips = [];
}

public sealed record TipOnLose(int level, string tip);

namespace Orvell.CsvTools.Tutorials;

/// <summary>The slots of the lucky wheel, in their order around it.</summary>
public sealed class DataLuckySpins
{
    public DataLuckySpin[] Datas = [];
}

/// <summary>The bonuses of the wheel's track, by spin count.</summary>
public sealed class DataBonusLuckySpins
{
    public DataBonusLuckySpin[] Datas = [];

    /// <summary>The first bonus that this many spins earn, or -1.</summary>
    public int GetIndexDataBonus(int spinTimes) => Array.FindIndex(Datas, bonus => bonus.spinTimes == spinTimes);

    public bool CheckDataBonus(int spinTimes) => GetIndexDataBonus(spinTimes) >= 0;
}

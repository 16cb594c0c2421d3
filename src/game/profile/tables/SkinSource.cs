namespace Quorrel.Profile;

/// <summary>The codes of <see cref="DataSkin.buyType"/>: how a skin is obtained.</summary>
public static class SkinSource
{
    public const int None = 0;
    public const int Road = 1;
    public const int Level = 2;
    public const int Login = 3;
    public const int Shop = 4;
    public const int Wheel = 5;
    public const int WheelBonus = 6;
    public const int MiniGame = 7;
    public const int GiftBox = 8;
}

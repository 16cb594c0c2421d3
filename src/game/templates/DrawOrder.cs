namespace Quorrel.Templates;

/// <summary>What is drawn over what, from the wall to the player's eye. The gaps are for a thing's parts.</summary>
public static class DrawOrder
{
    public const int Wall = 0;
    public const int WallDecor = 10;
    public const int Dog = 20;
    public const int Table = 30;
    public const int Mats = 40;
    public const int Paws = 50;
    public const int Beams = 60;
    public const int Props = 70;
    public const int Pickups = 80;
    public const int Cat = 90;
    public const int Effects = 100;
    public const int Hud = 110;
    public const int Windows = 120;
    public const int OverWindows = 130;
    public const int Cover = 150;
}

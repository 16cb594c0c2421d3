namespace Quorrel.Endless;

/// <summary>The arrangements that ask more of the player than one stop behind one prop.</summary>
public enum TrickyPattern
{
    BoostAndBooks = 0,
    SlowZoneAndMilk = 1,
    TwoCups = 2,
    WoodenDog = 3,
    BigCatAndCamera = 5,
    BeltAndCamera = 6,
    BeltAndBigBox = 7,
}

namespace Quorrel.Src.Scripts.GamePlay.Endless;

public sealed partial class EndlessMode
{
    private const float Permanent = -1;
    private const float HalfBelt = 2.7f;
    private const float BeltY = -2.36f;

    private static TrickyPattern DrawPattern()
    {
        TrickyPattern pattern;
        do
            pattern = (TrickyPattern)Rng.Range(0, (int)TrickyPattern.BeltAndBigBox + 1);
        while (!Enum.IsDefined(pattern));
        return pattern;
    }

    /// <summary>Places the pieces of a pattern from x on, and returns the scan that suits them.</summary>
    private Scan Lay(TrickyPattern pattern, float x, float pace) => pattern switch
    {
        TrickyPattern.BoostAndBooks => LayBoostAndBooks(x, pace),
        TrickyPattern.SlowZoneAndMilk => LaySlowZoneAndMilk(x, pace),
        TrickyPattern.TwoCups => LayTwoCups(x, pace),
        TrickyPattern.WoodenDog => LayWoodenDog(x, pace),
        TrickyPattern.BigCatAndCamera => LayBigCatAndCamera(x, pace),
        TrickyPattern.BeltAndCamera => LayBelt(x, pace, ObjectType.Camera, HalfBelt),
        TrickyPattern.BeltAndBigBox =>
            LayBelt(x, pace, ObjectType.BigBox, 4) with { ValidSeconds = 9 / pace, SpeedUpGap = 6 },
        _ => throw new ArgumentOutOfRangeException(nameof(pattern)),
    };

    /// <summary>The boost carries the cat past the first book; the second is the one to stop at.</summary>
    private Scan LayBoostAndBooks(float x, float pace)
    {
        float boostSpeed = SteppedSpeed * 4 / 3;
        PlaceZone(ObjectType.TriggerIncreaseSpeed, x).SetSpeed(boostSpeed, pace * 2 / 3);
        Node first = Quiet(PlaceProp(ObjectType.Book, x + pace / 3 * boostSpeed));
        PlaceProp(ObjectType.Book, first.X + pace * pace * 0.5f).Y = first.Y;
        return new Scan(x - 0.178283f, Y: null) { RiseSeconds = 1.75f, GrowSeconds = 2 };
    }

    private Scan LaySlowZoneAndMilk(float x, float pace)
    {
        PlaceZone(ObjectType.TriggerDecreaseSpeed, x).SetSpeed(pace * 1.2f / 3, Permanent);
        return Scan.Before(PlaceProp(ObjectType.Milk, x + 1.6f), pace);
    }

    /// <summary>Light passes through the empty cup, so the cat must run on to the full one.</summary>
    private Scan LayTwoCups(float x, float pace)
    {
        Node empty = Quiet(PlaceProp(ObjectType.EmptyCup, x));
        PlaceProp(ObjectType.FilledCup, x + pace * pace / 3).Y = empty.Y;
        return Scan.Before(empty, pace) with { GrowSeconds = 1.5f };
    }

    private Scan LayWoodenDog(float x, float pace) =>
        new(x - BASE_SPEED / pace, PlaceProp(ObjectType.WoodDog, x + 4.72f).Y) { RiseSeconds = 1 };

    private Scan LayBigCatAndCamera(float x, float pace)
    {
        PickUpType side = GameManager.RandomAndGetChanceId([1, 1]) == 0 ? PickUpType.Left : PickUpType.Right;
        PlaceZone(ObjectType.TriggerShowBigCat, x).SetShowCat(0.5f, 3, side);
        return Scan.Before(PlaceProp(ObjectType.Camera, x + 2 * pace), pace);
    }

    /// <summary>The dog starts to rise where the belt begins, and is up when the cat reaches the cover.</summary>
    private Scan LayBelt(float x, float pace, ObjectType cover, float coverOffset)
    {
        PlaceProp(ObjectType.TriggerConveyorPlate, x + HalfBelt).Y = BeltY;
        Node prop = PlaceProp(cover, x + coverOffset);
        return new Scan(x, prop.Y) { RiseSeconds = coverOffset / pace, AcceleratorGap = 1 };
    }

    private Node PlaceProp(ObjectType type, float x) => Place(GetObjectOfType(type), x);

    private ShibaTrigger PlaceZone(ObjectType type, float x)
    {
        ShibaTrigger zone = Required(GetTriggerOfType(type));
        Place(zone.GetTransform(), x);
        return zone;
    }
}

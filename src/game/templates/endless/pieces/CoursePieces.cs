/*
 * Lists, for each object type of the endless course, the templates that build it. The entries hold
 * delegates, so making the list builds no piece; a node comes into being when a template is
 * called. Kind and Covers wrap the builders so that a Move is added to what they return, and the
 * remaining helpers adapt general pieces from Pieces to the needs of the course. Coins, fish and
 * bags come from CoursePickups, and rivals from RivalTemplate.
 */
namespace Quorrel.Templates;

/// <summary>A template for every kind of piece on the endless course.</summary>
public static class CoursePieces
{
    /// <summary>
    /// Puddle keeps the near edge fixed, so a change here moves only the far one.
    /// </summary>
    private const float PuddleLength = 2.65f;

    /// <summary>Puts a change of speed just beyond the cover that it is placed at, and beyond a puddle there.</summary>
    private const float AcceleratorLag = 0.75f;

    /// <summary>
    /// A type with several names offers several looks, one template each. The gift is entered
    /// without Kind, so no Move is added to it here; a new entry that needs one should go through
    /// Kind or Covers.
    /// </summary>
    public static List<ObjectOnRoad> All() =>
    [
        Covers(ObjectType.FishBowl, "Aquarium"),
        Covers(ObjectType.FakeBird, "bird_fake"),
        Kind(ObjectType.RealBird, () => Pieces.Bird(BirdFlyType.Right).With(new Collider { Size = new(1.5f, 0.2f) })),
        Covers(ObjectType.Book, "Book", "book_2", "book_3", "book_4"),
        Covers(ObjectType.Bottle, "bottle"),
        Covers(ObjectType.Box, "Box1", "box1_2", "Box2", "box2_2", "box2_3"),
        Covers(ObjectType.CannedFish, "box_fish"),
        Covers(ObjectType.Cake, "Cake", "cake_01", "cake_02", "cake_03"),
        Covers(ObjectType.Camera, "camera"),
        Covers(ObjectType.TrashCan, "Can", "cans_2"),
        Covers(ObjectType.Clock, "Clock"),
        Covers(ObjectType.EmptyCup, "cup"),
        Covers(ObjectType.FilledCup, "cup_orange"),
        Covers(ObjectType.Milk, "Milk"),
        Covers(ObjectType.ToyMouse, "Mouse toy"),
        Covers(ObjectType.TissueBox, "Paper_Box", "paper_box_2"),
        Covers(ObjectType.Pencil, "Pencil"),
        Covers(ObjectType.PencilCase, "Pencil_case_2"),
        Covers(ObjectType.Robot, "Robot"),
        Covers(ObjectType.CatToy, "toy_cat_01", "toy_cat_02", "toy_cat_03", "toy_cat_04", "toy_cat_05"),
        Covers(ObjectType.WoodDog, "WoodDog"),
        Covers(ObjectType.BigBox, "BigBox"),
        Kind(ObjectType.TriggerButtonCake, () => Pieces.CakeButton(cakeX: 2)),
        Kind(ObjectType.TriggerCake, () => Named("Trigger Cake", Pieces.CakeButton(cakeX: 0, holdSeconds: 0.5f))),
        Kind(ObjectType.TriggerConveyor, () => Named("Conveyor", Pieces.Belt(length: Pieces.BeltLength / 2).Node)),
        Kind(ObjectType.TriggerConveyorPlate, () => Pieces.Belt().Node),
        new(ObjectType.TriggerGift, Pieces.Gift),
        Kind(ObjectType.TriggerShowBigCat, () => Pieces.Zone("Show Big Cat", TriggerType.ShowBigCat).Node),
        Kind(ObjectType.TriggerIncreaseSpeed, () => Pieces.BoostPad().Node),
        Kind(ObjectType.TriggerDecreaseSpeed, Puddle),
        DogZone(ObjectType.TriggerShibaHesitate, "Trigger Hesitate", ShibaType.Hesitate),
        DogZone(ObjectType.TriggerShibaStandUp, "Trigger StandUp", ShibaType.Standup),
        DogZone(ObjectType.TriggerShibaHidden, "Trigger Hidden", ShibaType.Hidden),
        Kind(ObjectType.CoinTier1, () => CoursePickups.Coin("props/coin")),
        Kind(ObjectType.CoinTier2, () => CoursePickups.Coin("props/coin_stack")),
        Kind(ObjectType.CoinTier3, () => CoursePickups.Coin("props/coin_bag")),
        Kind(ObjectType.FishTier1, () => CoursePickups.Fish(size: 0.8f)),
        Kind(ObjectType.FishTier2, () => CoursePickups.Fish(size: 1)),
        Kind(ObjectType.FishTier3, () => CoursePickups.Fish(size: 1.25f)),
        Kind(ObjectType.FishBagTrigger, CoursePickups.Bag),
        Kind(ObjectType.FakeUserCheckPoint, RivalTemplate.Build),
        Kind(ObjectType.SpeedAccelerator, Accelerator),
        Kind(ObjectType.TriggerChangeBg, BackgroundMarker),
    ];

    /// <summary>
    /// The Move is created inside the delegate, so each piece gets one of its own rather than
    /// sharing a component with others of its type.
    /// </summary>
    private static ObjectOnRoad Kind(ObjectType type, Template build) => new(type, () => build().With(new Move()));

    /// <summary>
    /// Makes one template per name, in the order given: the five names of a Box become five
    /// templates. The node keeps the name as written, and only the path of its art goes through
    /// ArtOf.
    /// </summary>
    private static ObjectOnRoad Covers(ObjectType type, params string[] names) =>
        new(type, [.. names.Select(Template (name) => () => Pieces.Cover(ArtOf(name), name).With(new Move()))]);

    /// <summary>
    /// The prefix goes before the outcome of every case, so "Mouse toy" gives "props/mouse_toy" and
    /// "Box1" falls through to "props/box1". A name needs a case of its own only where lower case
    /// alone doesn't match its art. Invariant casing keeps the paths the same under any system
    /// language.
    /// </summary>
    private static string ArtOf(string name) => "props/" + name switch
    {
        "Cake" => "cake_cloche",
        "Mouse toy" => "mouse_toy",
        "WoodDog" => "wood_dog",
        "BigBox" => "big_box",
        _ => name.ToLowerInvariant(),
    };

    /// <summary>
    /// Renames the piece itself and hands the same node back, which lets a lambda above stay a
    /// single expression.
    /// </summary>
    private static Node Named(string name, Node piece)
    {
        piece.Name = name;
        return piece;
    }

    /// <summary>
    /// The zone's data is made anew for each piece, inside the delegate, so a zone that alters its
    /// data leaves the others alone. The three dog triggers differ only in name and height.
    /// </summary>
    private static ObjectOnRoad DogZone(ObjectType type, string name, ShibaType height) => Kind(type, () =>
    {
        ShibaTrigger zone = Pieces.Zone(name, TriggerType.ShowShiba);
        zone._typeShibaDatas = [new TypeShibaData(height, timeSwitchType: 0.5f, timeDelay: 0)];
        return zone.Node;
    });

    /// <summary>The course places a puddle by its start, and it reaches past the cover that stands in it.</summary>
    private static Node Puddle()
    {
        Node puddle = Pieces.SlowZone(PuddleLength).Node;
        // Half the extra length, which leaves the near edge at minus half a ZoneWidth, where a
        // zone of normal width would begin. The far edge then lies at 2.65 minus that half.
        var middle = new Vector2((PuddleLength - Stage.ZoneWidth) / 2, 0);
        // Collider and first child must shift together, or the cat would be slowed beside the
        // puddle that it sees. This counts on the order in which Pieces.SlowZone adds its
        // children.
        puddle.Require<Collider>().Offset = middle;
        puddle.Children[0].LocalPosition = middle;
        return puddle;
    }

    private static Node Accelerator()
    {
        Node marker = new Node("Speed Accelerator").At(0, Stage.LaneY);
        marker.OnCatEnter(marker.Add(new SpeedAccelerator()).ActivateTrigger);
        // Only the collider is shifted, so the marker itself stays at the spot where the course
        // placed it and the cat sets it off 0.75 further on.
        marker.Require<Collider>().Offset = new Vector2(AcceleratorLag, 0);
        return marker;
    }

    private static Node BackgroundMarker()
    {
        // Without an offset, unlike the accelerator, so it takes effect right where it is placed.
        Node marker = new Node("Trigger Change Bg").At(0, Stage.LaneY);
        return marker.OnCatEnter(marker.Add(new ChangeBgTrigger()).ChangeBackground);
    }
}

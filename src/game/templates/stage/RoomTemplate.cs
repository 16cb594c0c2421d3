namespace Quorrel.Templates;

/// <summary>The table, the start area on it, and what hangs on the wall.</summary>
public static class RoomTemplate
{
    private const float DecorY = 2.9f;
    private const float DecorEdgeX = 4.4f;

    /// <summary>The most decorations that are on their way at once, and so the size of their pool.</summary>
    private const int DecorsAtOnce = 3;

    public static FixedPosition Anchors(Node scene)
    {
        Node marks = scene.Child("Fixed Position");
        return marks.Add(new FixedPosition
        {
            catPos = marks.Child("Cat", 0, Stage.CatFeetY + 0.35f),
            elementSpawnPos = marks.Child("Element Spawn", DecorEdgeX, Stage.CoverY),
            elementBGSpawnPos = marks.Child("Decor Spawn", DecorEdgeX, DecorY),
            shibaHiddenPos = marks.Child("Shiba Hidden", 0, -1.9f),
            shibaHesitatePos = marks.Child("Shiba Hesitate", 0, 1.15f),
            shibaStandupPos = marks.Child("Shiba Standup", 0, 2.2f),
            pickUpCatPos = marks.Child("Big Cat Left", -2.35f, Stage.FloorY),
            pickUpCatRightPos = marks.Child("Big Cat Right", 2.35f, Stage.FloorY),
            shibaHandPos = marks.Child("Shiba Hand", 0, Stage.PawY),
            cameraCat = marks.Child("Camera Cat", 0, -4.1f),
            targetRoadGift = marks.Child("Road Gift", 2.24f, 2.9f),
        });
    }

    public static void AddTo(Node scene)
    {
        AddWallDecor(scene);

        SpriteRenderer table = Table(scene, Stage.TableBackY);

        // The same table upside down, whose floor goes on where the real one's ends when the camera pans down.
        SpriteRenderer floor = Table(scene, Stage.TableBackY - 2 * table.Sprite!.WorldSize.Y + 0.1f);
        floor.Node.LocalScale = new Vector2(1, -1);

        Node start = scene.Child("Carpet").With(new Move());
        SpriteRenderer cup = start.Show("room/winner_cup", DrawOrder.Props, -1.62f, -0.5f);
        Node stars = cup.Node.Scaled(0.76f).Hidden().Child("Stars", 0, 1.01f).Scaled(0.27f);
        start.Add(new Carpet
        {
            table = table,
            tableFake = floor,
            carpetSr = start.Show("room/carpet_0", DrawOrder.Mats, 0, -0.25f),
            barrier = start.Child("Corner", -1.17f, 0.22f).Scaled(0.66f).Show("room/barrier", DrawOrder.Props),
            cup = Sprite.Named("room/cup"),
            winnerCup = cup,
            starRender = stars.Show("room/star", DrawOrder.Props + 1),
        });
    }

    /// <summary>It shares the cat's layer, so that the cat still has something to sit on in the shop.</summary>
    private static SpriteRenderer Table(Node scene, float y)
    {
        SpriteRenderer table = scene.Show("room/table_0", DrawOrder.Table, 0, y);
        (table.IsTiled, table.Width, table.Node.Layer) = (true, 2 * BGScrolling.TileLength, Layers.Player);
        table.Node.Add(new BGScrolling());
        return table;
    }

    private static void AddWallDecor(Node scene)
    {
        scene.Adopt(Decor([Sprite.Named("room/decor/window")]).At(-2.45f, 2.55f));
        scene.Adopt(Decor([Sprite.Named("room/decor/plant_shelf")]).At(2.5f, 2.7f));
        scene.Child("Spawn Items").With(new SpawnItems
        {
            prop_back = RandomDecor(),
            startRandom = 3.2f / Stage.WallParallax,
            endRandom = 4.6f / Stage.WallParallax,
            timeSpawnItem = 1.5f / Stage.WallParallax,
        });
        scene.Child("Decor End", -DecorEdgeX - 1, DecorY).With(new Collider { IsTrigger = true }).Tag = Tags.Finish;
    }

    /// <summary>Each instance draws from its own share of the pictures, so that no two in sight are the same.</summary>
    private static Template RandomDecor()
    {
        int built = 0;
        return () =>
        {
            // Share 0 has the plants, which already hang there at the start, so it comes last.
            int share = ++built % DecorsAtOnce;
            return Decor([.. Sprite.Sheet("room/decor").Where((_, i) => i % DecorsAtOnce == share)]);
        };
    }

    private static Node Decor(Sprite[] sprites)
    {
        var decor = new Node("Prop Back");
        SpriteRenderer picture = decor.Add(new SpriteRenderer { Order = DrawOrder.WallDecor });
        return decor.With(
            new Move { isDefault = false, mulSpeed = Stage.WallParallax },
            new Collider { IsTrigger = true, IsBody = true },
            new PropBack { _spriteRenderer = picture, _sprites = sprites });
    }
}

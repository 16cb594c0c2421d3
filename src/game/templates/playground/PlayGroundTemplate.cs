/*
 * Builds the playground's window: the room, the decorations, the cats, the buttons and a hidden
 * panel for choosing decorations. The tables Decos and Spots drive the loops, so a new row in
 * either makes a new object. A decoration is known by its index: the decos array keeps the table's
 * order, and the panel makes as many cells as the table has rows. The finished parts are handed to
 * the PlayGround controller that AsWindow attaches.
 */
namespace Quorrel.Templates;

/// <summary>The playground: a room with a place for every decoration and for seven cats.</summary>
public static class PlayGroundTemplate
{
    private const float CatScale = 0.74f;

    /// <summary>Where each decoration stands, in the order of their table.</summary>
    private static readonly (string Name, float X, float Y)[] Decos =
    [
        ("cat_tree", -350, 70), ("aquarium", 385, 70), ("cushion_bed", 330, -410), ("yarn_basket", -395, -440),
        ("dinner_set", 345, -665), ("catnip", 120, 95), ("tunnel", -340, -670), ("box_castle", -10, -190),
    ];

    /// <summary>Where the cats' feet go: on the tree, the sill and the bed, then on the floor.</summary>
    private static readonly (float X, float Y, bool FacesLeft)[] Spots =
    [
        (-350, 466, false), (30, 376, true), (330, -350, true),
        (-340, -155, false), (320, -140, true), (-40, -440, false), (5, -665, true),
    ];

    public static Node Build()
    {
        RectNode root = new RectNode("PlayGround").Stretched();
        root.Plate("playground/room", 0, 0, Screen.Width, Screen.Height).TakesTouches = true;
        // Loops and not queries: a query over these tuples would be compiled only when the playground first opens.
        var decos = new Node[Decos.Length];
        // Standing puts the sprite's own pivot at the given point, so the coordinates in Decos are
        // those of the pivot and not of the picture's middle.
        for (int i = 0; i < Decos.Length; i++)
            decos[i] = root.Standing($"playground/decos/{Decos[i].Name}", Decos[i].X, Decos[i].Y).Node;

        var cats = new List<CatPlayGround>(Spots.Length);
        // The cats are made after all the decorations so that they show in front of them, as the
        // first one must on the cat tree.
        foreach ((float x, float y, bool facesLeft) in Spots)
            cats.Add(Spot(root, x, y, facesLeft));

        Button decorate = root.Button("Decorate", Paint.Green, -102, -822, 700, 184, Words.Key("decorate"), "sofa");
        // The initializer runs from top to bottom, so the panel from Plate is made last and covers
        // the room, the cats and the buttons when it is shown.
        return root.AsWindow(new PlayGround
        {
            homeBtn = root.Door("Home", "home", -421, 792),
            decoBtn = decorate,
            spinBtn = root.Door("LuckySpin", "wheel", 368, -822, 184),
            catPlayGrounds = cats,
            decos = decos,
            totalDecosTxt = root.Counter("sofa", 266, 792, 468, size: 48),
            notification = decorate.Badge(),
            _decoPlate = Plate(root),
        });
    }

    private static CatPlayGround Spot(RectNode root, float x, float y, bool facesLeft)
    {
        RectNode spot = root.Rect("Cat", x, y);
        // A negative x scale mirrors the cat, so one that faces left gets (-0.74, 0.74). It is set
        // on the parent of both skeletons, which therefore turn together.
        spot.LocalScale = new Vector2(facesLeft ? -CatScale : CatScale, CatScale);
        return spot.Add(new CatPlayGround { skeletonGraphic = Cat("cat"), secondSkeletonGraphic = Cat("cat_new") });

        Skeleton Cat(string rig) => spot.Rect(rig).Add(new Skeleton(Rig.Named(rig)));
    }

    private static DecoPlate Plate(RectNode root)
    {
        RectNode view = root.Rect("DecoPlate").Stretched().Hidden();
        // The view must already hang from the root here: PopupCard shades it, and Shading puts the
        // shade that lifts afterwards into the view's parent.
        RectNode card = view.PopupCard(880, 1130);
        card.Ribbon(Words.Key("decorations"));
        card.Text(Words.Key("decorations_hint"), 0, 412, 760, 44).Colored(Palette.Mauve);

        RectNode grid = card.Well(0, -66, 790, 850).Rect("Cells", 0, -4, 790).With(
            new GridLayout { Columns = 3, CellSize = SkinCellTemplate.Size, Spacing = new Vector2(18) });
        // One cell for each decoration: the 8 rows of Decos fill three lines of the grid, with 3,
        // 3 and 2 cells.
        var cells = new DecoItem[Decos.Length];
        for (int i = 0; i < cells.Length; i++)
            cells[i] = SkinCellTemplate.Deco(grid);

        grid.Add(new DecoSkin { decoItems = cells });
        return view.Add(new DecoPlate { closeBtn = card.CloseButton() });
    }
}

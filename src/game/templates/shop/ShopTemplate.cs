/*
 * Builds the full-screen shop window. It makes one ShopItem per row of the Deco catalogue and
 * hands the array to ShopSkin, then lets ShopCounterTemplate fill the stall and offer fields of
 * the window before it is attached to the root. CharacterController.Instance must already exist,
 * since the cat's skeletons are collected during the build.
 */
namespace Quorrel.Templates;

/// <summary>The inside of the shop: decorations on its shelves, the stall, and a mat for the cat.</summary>
public static class ShopTemplate
{
    /// <summary>
    /// Item centres a row with the literal 1.5, half of 4 - 1, so that number has to change along
    /// with this one.
    /// </summary>
    private const int PerShelf = 4;
    private const float ItemPitch = 226;
    private const float TopShelf = 590;
    private const float ShelfPitch = 222;

    public static Node Build()
    {
        RectNode root = new RectNode("ShopPopup").Stretched();
        root.Plate("shop/interior", 0, 0, Screen.Width, Screen.Height).TakesTouches = true;
        root.Title(Words.Key("shop"), -60, 792, 480, 104);
        root.CoinPurse().Node.Add(new GoldCount());

        RectNode shelves = root.Rect("Shelves");
        var items = new ShopItem[Catalogue.RowsOf(SkinType.Deco).Length];
        for (int i = 0; i < items.Length; i++)
            items[i] = Item(shelves, i);

        shelves.Add(new ShopSkin { shopItems = items });

        var window = new ShopPopup { homeBtn = root.Door("Home", "home", -421, 792) };
        ShopCounterTemplate.Furnish(window, root.Rect("Stall", 176, -470).Scaled(1.06f), root);
        return root.With(CatInFront()).AsWindow(window);
    }

    private static ShopItem Item(RectNode shelves, int index)
    {
        (int shelf, int place) = Math.DivRem(index, PerShelf);
        // Index 5 is shelf 1, place 1: x = -0.5 * 226 = -113 and y = 590 - 222 = 368. Places 0 and
        // 3 lie at -339 and 339.
        float x = (place - 1.5f) * ItemPitch, y = TopShelf - shelf * ShelfPitch;
        Button button = shelves.PlateButton("Item", "ui/cell", x, y, 184, 172);
        return button.Node.Add(new ShopItem
        {
            _button = button,
            skinImg = button.Face.SkinPicture(0, 8, 142),
            active = Mark("check"),
            notification = Mark("gift"),
            block = Mark("lock"),
        });

        // The three marks share one corner of the cell and start hidden, so showing two at once
        // would stack them.
        RectNode Mark(string icon) => button.Face.Icon(icon, 76, 62, 58).Rect.Hidden();
    }

    /// <summary>The shop covers the home screen, and the real cat walks in front of the shop.</summary>
    private static WhileShown CatInFront()
    {
        // Inactive skeletons are included because one of the cat's two looks is hidden at any
        // start. The list is taken once, so a skeleton added to the cat later would keep its order
        // when the shop opens.
        List<Skeleton> cats = CharacterController.Instance.Node.GetAllInChildren<Skeleton>(includeInactive: true);
        return new WhileShown
        {
            Changed = isOpen => cats.ForEach(cat => cat.Order = isOpen ? DrawOrder.Windows + 1 : DrawOrder.Cat),
        };
    }
}

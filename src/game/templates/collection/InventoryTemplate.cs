/*
 * Builds the collection window: a sheet with four pages, a bar of tabs, a back button and a card
 * for skin details. Build makes the pages before the TabSystem, which holds them in an array
 * beside its tabs, and the window before the shop's stall, which is furnished with it. Pages are
 * created hidden, and each carries a WhileShown that sets the camera's zoom when it appears and
 * restores the resting size when it goes. The cat and accessory pages get their cells from
 * SkinCellTemplate, one for each row of the catalogue.
 */
using Edge = Pallow.UIFramework.Examples.SlideScreenTransition.Position;

namespace Quorrel.Templates;

/// <summary>The collection: a sheet of tabs over the lower half, so that the cat or the dog is seen above it.</summary>
public static class InventoryTemplate
{
    private const float SheetTop = 110;
    private const float SheetHeight = 1200;
    private const float TabPitch = 236;

    // Half the height of the camera's view, in world units.
    private const float CloseUp = 3.8f;
    private const float RoomForHats = 6;

    /// <summary>
    /// The order has to match the pages array in Build: shop, cats, glasses, hats. An icon added
    /// here needs a page at the same index.
    /// </summary>
    private static readonly string[] TabIcons = ["bag", "cat", "glasses", "hat"];

    public static Node Build()
    {
        RectNode root = new RectNode("InventoryPopup").Stretched().Touchable();
        // The card is placed by its centre: 110 - 1200 / 2 = -490, so the sheet reaches from 110
        // down to -1090 and the tab bar sits on its upper edge.
        root.Card(0, SheetTop - SheetHeight / 2, Screen.Width + 18, SheetHeight);

        RectNode shop = Page(root, "Shop");
        Node[] pages =
        [
            shop.With(Framing(RoomForHats)),
            Cats(root).With(Framing(CloseUp)),
            Accessories(root, SkinType.Glass).With(Framing(RoomForHats)),
            Accessories(root, SkinType.Hat).With(Framing(RoomForHats)),
        ];
        RectNode bar = root.Rect("Tabs", 0, SheetTop);

        var window = new InventoryPopup { close = Back(root), skinDetail = SkinDetailTemplate.Build(root) };
        RectNode booth = shop.Plate("shop/booth", 0, -320, 1000, 660).Rect;
        ShopCounterTemplate.Furnish(window, booth.Rect("Stall", 0, -296).Scaled(0.98f), shop);

        var tabs = new TabSystem
        {
            tabItems = [.. TabIcons.Select((icon, i) => Tab(bar, icon, i))],
            pages = pages,
            _inventoryPopup = window,
        };
        // The system needs its tabs and each tab needs the system, so the link back can be set
        // only once both exist.
        foreach (TabItem tab in tabs.tabItems)
            tab.tabSystem = tabs;
        bar.Add(tabs);
        return root.AsWindow(window, Edge.Bottom);
    }

    /// <summary>It takes the place of the home screen's settings button, which a banner ad can move.</summary>
    private static Button Back(RectNode root)
    {
        Button back = root.Door("Close", "back", -421, 776);

        // It appears once it has arrived, rather than flying up through the room with the window.
        back.Rect.PoppingIn(0.16f).Add(new WhileShown { Changed = CoverSettings });
        return back;

        void CoverSettings(bool isShown)
        {
            // The position is copied at each showing, because the settings button may have moved
            // since the last one. Without a home panel the button stays where it is.
            if (isShown && GameController.Instance.homePanel is { } home)
                back.Rect.AnchoredPosition = home.settingBtn.Rect.AnchoredPosition;
        }
    }

    /// <summary>
    /// The tabs are centred on the bar: indices 0 to 3 land at -354, -118, 118 and 354. The 1.5 is
    /// half of the last index, so it must change with the number of tabs.
    /// </summary>
    private static TabItem Tab(RectNode bar, string icon, int index)
    {
        (Button button, RectNode highlight) = bar.Tab(icon, icon, (index - 1.5f) * TabPitch, 0, 220, 156);
        return button.Node.Add(new TabItem
        {
            button = button,
            activeImage = highlight,
            notification = button.Badge().Hidden(),
        });
    }

    private static RectNode Page(RectNode root, string name) => root.Rect(name).Stretched().Hidden();

    private static WhileShown Framing(float size)
    {
        // Looked up once, when the window is built, and then kept by the handler.
        CameraController camera = CameraController.Instance;
        return new WhileShown { Changed = isShown => camera.ZoomTo(isShown ? size : CameraController.RestSize) };
    }

    private static RectNode Cats(RectNode root)
    {
        RectNode page = Page(root, "Cat");
        return page.With(new CatSkin
        {
            CatSkinItems = Cells(page, SkinType.Cat, SkinCellTemplate.Cat),
            totalSkinsTxt = Total(page),
        });
    }

    private static RectNode Accessories(RectNode root, SkinType kind)
    {
        RectNode page = Page(root, $"Shiba {kind}");
        return page.With(new ShibaSkin
        {
            _type = kind,
            _shibaSkinItems = Cells(page, kind, SkinCellTemplate.Accessory),
            totalSkinsTxt = Total(page),
        });
    }

    private static Label Total(RectNode page) => page.Text("", 0, -16, 900, 46).Colored(Palette.Mauve);

    private static T[] Cells<T>(RectNode page, SkinType kind, Func<RectNode, T> cell)
    {
        // The hollow runs off the bottom of the screen, as the cells do.
        page.Well(0, -560, 1032, 1000);
        // Four cells of 234 take 936 of the 1032 units across, which leaves 96 for the gaps.
        RectNode content = page.ScrollGrid(0, -515, 1032, 890, columns: 4, SkinCellTemplate.Size).Content;
        // A kind without rows gives an empty array. Otherwise the cells stand in the array in the
        // order in which they were added to the grid.
        var cells = new T[Catalogue.RowsOf(kind).Length];
        for (int i = 0; i < cells.Length; i++)
            cells[i] = cell(content);

        return cells;
    }
}

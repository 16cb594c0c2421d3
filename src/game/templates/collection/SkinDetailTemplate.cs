/*
 * Builds a hidden overlay with a card, a pager and an arrow at each side. No page is made here:
 * SkinDetail receives Plate as a function, together with the pager and its content, and each call
 * of Plate gives one new page with its DetailPlate component.
 */
namespace Quorrel.Templates;

/// <summary>A card over the collection that is swiped through the locked skins.</summary>
public static class SkinDetailTemplate
{
    private const float PageWidth = 862;
    private const float PageHeight = 960;

    public static SkinDetail Build(RectNode root)
    {
        RectNode view = root.Rect("SkinDetail").Stretched().Hidden();
        RectNode card = view.PopupCard(880, 1100);
        card.Rays(0, 170, 620);
        Pager pager = card.Pages(0, -10, PageWidth, PageHeight);
        card.Ribbon(Words.Key("how_to_unlock"));
        card.Add(new PagerArrows
        {
            Pager = pager,
            Previous = card.Button("Previous", Paint.Blue, -436, 160, 132, 150, icon: "back"),
            Next = card.Button("Next", Paint.Blue, 436, 160, 132, 150, icon: "next"),
        });

        return view.Add(new SkinDetail
        {
            close = card.CloseButton(),
            _detailPlate = Plate,
            content = pager.Content,
            _horizontalScrollSnap = pager,
        });
    }

    /// <summary>
    /// The page has the pager's own size, 862 by 960, so the two must change together.
    /// </summary>
    private static RectNode Plate()
    {
        var plate = new RectNode("DetailPlate") { SizeDelta = new Vector2(PageWidth, PageHeight) };
        Image skin = plate.SkinPicture(0, 180, 440);
        Label name = plate.Text("", 0, -100, 780, 84);
        RectNode well = plate.Well(0, -310, 760, 280);
        Label condition = well.Text("", 0, 0, 680, 54);
        Image progress = well.Bar(0, -52, 600, 72);
        RectNode bar = progress.Whole;
        // Text and bar share the well. The bar is centred at -52, so the text moves up to 56 while
        // the bar is shown and returns to the middle when it is hidden.
        bar.Add(new WhileShown { Changed = isShown => condition.Rect.At(0, isShown ? 56 : 0) });

        // The only plates with a door to the shop are those of the gift box, which have neither words nor progress.
        Button shop = well.Button("GoShop", Paint.Green, 0, -46, 640, 140, Words.Key("shop"), "bag");
        // A child of the button, so the hint above it appears and disappears together with the
        // button.
        RectNode hint = shop.Rect.Row(0, 124, 680, 80);
        hint.Icon("gift", 0, 0, 68);
        hint.Text(Words.Key("found_in_gift_box"), 0, 0, size: 48);

        return plate.With(new DetailPlate
        {
            skin = skin,
            nameTxt = name,
            conditionTxt = condition,
            valueTxt = bar.Title("", 0, 0, 400, 46),
            process = bar,
            valueProcess = progress,
            goShopBtn = shop,
        });
    }
}

namespace Quorrel.Templates;

/// <summary>A banner over the table that leaves the cat in sight as it runs back.</summary>
public static class LosePopupTemplate
{
    public static Node Build()
    {
        RectNode root = new RectNode("LosePopup").Stretched();
        root.Dim().Alpha = 0.4f;
        RectNode card = root.Card(0, 190, 760, 600).PoppingIn();
        card.Ribbon(Words.Key("caught"));
        card.Picture("cats/faces/sad", 0, 36, 370, 320).Rect.Rocking(4, 1.4f);
        card.Text(Words.Key("try_again"), 0, -178, 660, 58);
        return root.AsWindow(new LosePopup());
    }
}

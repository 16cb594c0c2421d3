/*
 * Builds the debug popup: a masked code field above a well that holds the level, segment, daily
 * and ads controls. Small helpers create the fields and buttons, and the results go straight into
 * CheatPopup, which does the rest. A lid as large as the well is added over the controls as the
 * last of its children.
 */
namespace Quorrel.Templates;

/// <summary>The debug card: the code field over four actions, which lie under a lid until the code is typed.</summary>
public static class CheatPopupTemplate
{
    public static Node Build()
    {
        RectNode root = new RectNode("CheatPopup").Stretched();
        RectNode card = root.Card(0, 0, 920, 1180);
        card.Ribbon(Words.Key("debug"));
        card.Icon("lock", -334, 380, 100);
        TextField code = Field(card, "debug_code", 64, 380, 660, isMasked: true);

        RectNode actions = card.Well(0, -110, 800, 780);
        // Object initialisers run in written order, and here each one also adds a child to the
        // well. The lid must stay last to lie over the other controls. Note that closeBtn is this
        // lid, while the card's own close button is wired separately below.
        var window = new CheatPopup
        {
            passwordField = code,
            input = Field(actions, "debug_level", -190, 280, 340),
            goBtn = Action(actions, "go", Paint.Green, 184, 280, 352),
            testSegmentField = Field(actions, "debug_segment", -190, 96, 340),
            testSegmentBtn = Action(actions, "debug_set_segment", Paint.Green, 184, 96, 352),
            testDailyBtn = Action(actions, "debug_daily", Paint.Blue, 0, -92, 720),
            testMediationBtn = Action(actions, "debug_ads", Paint.Blue, 0, -276, 720),
            closeBtn = Lid(actions),
        };
        card.CloseButton().AddListener(window.UI_Close);
        return root.AsPopup(window);
    }

    /// <summary>
    /// One key names both the node and its text, so changing it affects the two together.
    /// </summary>
    private static TextField Field(RectNode parent, string key, float x, float y, float width, bool isMasked = false) =>
        parent.Field(key, Words.Key(key), x, y, width, isMasked);

    private static Button Action(RectNode parent, string key, Paint paint, float x, float y, float width) =>
        parent.Button(key, paint, x, y, width, 136, Words.Key(key));

    private static Button Lid(RectNode actions)
    {
        // The size is read from the well, so the lid keeps covering it if the well is resized.
        Button lid = actions.PlateButton("Lid", "ui/button_cream", 0, 0, actions.Size.X, actions.Size.Y);
        lid.Face.Icon("lock", 0, 130, 256);
        lid.Face.Paragraph(Words.Key("debug_locked"), 0, -130, 660, 220);
        return lid;
    }
}

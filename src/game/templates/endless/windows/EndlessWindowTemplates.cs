/*
 * Builds the two offers to revive and the window with the run's result. Both offers take their
 * face, timer and buttons from ReviveOffer and end in AsRevive, so they behave alike; the team's
 * version adds its cat on top. PeekingCat puts the same animated cat on a button of the team offer
 * and of the result.
 */
namespace Quorrel.Templates;

/// <summary>The windows at the end of an endless run.</summary>
public static class EndlessWindowTemplates
{
    /// <summary>
    /// Room that the team offer asks for above its contents, on account of the cat on its button.
    /// </summary>
    private const float PeekHeight = 170;

    public static Node Revive()
    {
        RectNode root = new RectNode("ContinueEndlessPopup").Stretched();
        return AsRevive(root, ReviveOffer.Build(root, declineY: -540));
    }

    /// <summary>The team's cat loses its colour as the ring runs down.</summary>
    public static Node TeamRevive()
    {
        RectNode root = new RectNode("LeaderBoardContinuePopup").Stretched();
        ReviveOffer offer = ReviveOffer.Build(root, declineY: -590, headroom: PeekHeight);
        // Lies over the grey face with the same picture, so whatever part the fill leaves out
        // shows grey.
        Image head = offer.Face.Rect.Rect("Colour").Add(new Image { Sprite = offer.Face.Sprite, Fill = Fill.Radial });
        // Copied from the timer's ring again and again, so a ring at 0.25 leaves a quarter of the
        // head in colour and no second clock can drift from it.
        head.Rect.Following(() => head.FillAmount = offer.Timer.time.FillAmount);
        root.Add(new ContinuePopUpThemeApplier
        {
            catHead = head,
            greyedCatHead = offer.Face,
            continueButton = PeekingCat(offer.Video),
        });
        return AsRevive(root, offer);
    }

    public static Node Result()
    {
        RectNode root = new RectNode("EndlessLosePopup").Stretched();
        RectNode card = root.Card(0, 150, Kit.CardWidth, 980);
        card.Ribbon(Words.Key("endless_catch"));

        card.Glow(0, 10, 600);
        RectNode aura = card.Plate("ui/rays", 0, 10, 560, 560).Rect;
        card.Picture("props/fish_bag", 0, 10, 330, 336);

        // The row sets fish and figure side by side, as the one in the well below does for the
        // team's total.
        RectNode haul = card.Row(0, 290, 700, 170, 24);
        haul.Picture("props/fish/tier1", 0, 0, 209, 116).Rect.Rocking(6, 1.2f);
        Label score = haul.Text("0", 0, 0, size: 132);

        RectNode well = card.Well(0, -310, 680, 200);
        well.Text(Words.Key("team_total"), 0, 54, 620, 44).Colored(Palette.Mauve);
        RectNode total = well.Row(0, -30, 620, 110);
        total.Picture("props/fish/tier1", 0, 0, 130, 72);

        Button next = root.Button("Next", Paint.Green, 0, -660, 560, 188, Words.Key("continue"));
        PeekingCat(next);
        // Spans -539 to -401, and the button below it ends at -566, which leaves 27 between them.
        Button skip = root.Button("Skip", Paint.Blue, 0, -470, 428, 138, Words.Key("skip"));

        return root.AsPopup(new EndlessLosePopup
        {
            score = score,
            teamTotalScore = total.Text("", 0, 0, size: 84),
            nextBtn = next,
            aura = aura,
            skipButton = skip,
        });
    }

    /// <summary>
    /// Accepting is tied to the video button, in both windows.
    /// </summary>
    private static RectNode AsRevive(RectNode root, ReviveOffer offer) => root.AsPopup(
        new ContinueEndlessPopup { okBtn = offer.Video, closeBtn = offer.Decline, _timeValid = offer.Timer });

    /// <summary>
    /// Stands 4 below the button's top edge, at 90 for a height of 188, so no gap shows under the
    /// cat. As a child of the face it goes where the face goes.
    /// </summary>
    private static Skeleton PeekingCat(Button button) => button.Face.Rect("TeamCat", 0, button.Rect.Size.Y / 2 - 4)
        .Add(new Skeleton(Rig.Named("team_button")).Play("Idle", loop: true));
}

namespace Quorrel.Templates;

/// <summary>The card of a won level: the way to the next gift, and the two claims.</summary>
public static class CompletePopupTemplate
{
    /// <summary>The gift's ring starts to fill once the card has landed.</summary>
    private const float FillDelay = 0.5f;
    private const float ScaleRadius = 820;

    /// <summary>How much the dimming may change in a frame.</summary>
    private const float DimStep = 0.05f;

    public static Node Build()
    {
        RectNode root = new RectNode("CompletePopup").Stretched();

        // It brings its own dimming, which lifts when the card bursts into coins.
        Image dim = root.Dim();
        RectNode content = root.Rect("Content").Stretched();
        CanvasGroup opacity = content.Add(new CanvasGroup());
        dim.Rect.Following(
            () => dim.Alpha += Math.Clamp(opacity.Alpha * Palette.Dusk.A - dim.Alpha, -DimStep, DimStep));
        RectNode stand = content.Rect("Stand", 0, -60);
        RectNode card = stand.Card(0, 0, Kit.CardWidth, 1108).PoppingIn();
        card.Ribbon(Words.Key("level_clear"));

        RectNode prize = card.Rect("Prize");
        prize.Rays(0, 210, 620);
        prize.Picture("cats/faces/happy", 0, 214).Rect.Rocking();
        RectNode gift = prize.Rect("LevelGift");
        Image ring = gift.Ring(0, 210);
        RectNode caption = gift.Row(0, -42, 740, 84, 14);

        Button video = card.VideoButton("ClaimBonus", 0, -210, 648, 188, "", iconAfter: "coin");
        Button claim = card.Button("Claim", Paint.Blue, 0, -405, 428, 138, "", iconAfter: "coin");
        video.Rect.Beckoning();
        content.Confetti(0, 480);

        var window = new CompletePopup
        {
            claimRewardBtn = video,
            claimBtn = claim,
            percent = ring,
            reward = gift.SkinPicture(0, 210, 274),
            goldReward = claim.Label,
            goldBonus = video.Label,
            unlockTxt = caption.Text("", 0, 0),
            percenRewardTxt = caption.Text("", 0, 0),
            _canvasGroups = [opacity],
            _goldenEnd = BurstCoinTemplate.Build,
            levelGiftBlock = gift,
            _timeMulti = Multiplier(card),
            mrecTransform = root.Rect("RectangleAd", 0, -660),
        };
        content.Add(new CompleteLayout { Stand = stand, Prize = prize });
        content.Playing(new Clip("Show", FillDelay).Cue(0, window.UpdateData).Cue(FillDelay, window.UpdatePercent));
        root.AsWindow(window);

        // It stays under the gift windows, and runs on there: its delayed actions would die with it.
        window.properties!.HideOnForegroundLost = false;
        return root;
    }

    /// <summary>An arc of a wide circle, whose arrow swings about the circle's centre far below.</summary>
    private static TimeMulti Multiplier(RectNode card)
    {
        RectNode scale = card.Rect("Multiplier", 0, 22).PoppingIn();
        scale.Picture("ui/multiplier", 0, -30);
        Mark("x2", 17);
        Mark("x3", 6.5f);
        Mark("x4", -0.25f, size: 42);
        Mark("x3", -6.3f);
        Mark("x2", -16);

        RectNode arrow = scale.Rect("Arrow", 0, -ScaleRadius);
        arrow.Picture("ui/multiplier_arrow", 0, ScaleRadius - 62);
        return scale.Add(new TimeMulti { arrow = arrow });

        void Mark(string text, float angle, float size = 52) =>
            scale.Rect("Mark", 0, -ScaleRadius).Turned(angle).Title(text, 0, ScaleRadius + 2, 120, size);
    }
}

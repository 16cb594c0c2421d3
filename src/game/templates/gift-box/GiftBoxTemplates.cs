namespace Quorrel.Templates;

/// <summary>The gift box: its door on the home screen, and the card on which it is opened.</summary>
public static class GiftBoxTemplates
{
    /// <summary>
    /// The words on the door stay inside it, under the picture and clear of the rim: two lines of them, such as "Come
    /// back" and "Tomorrow", fit there too.
    /// </summary>
    public static RectNode Door(RectNode parent, float x, float y)
    {
        RectNode root = parent.Rect("GiftBox", x, y);
        RectNode aura = root.Rays(0, 0, 340).Rect;
        Button door = root.Door("Door", "gift", 0, 0);
        RectNode icon = door.FirstIcon.Rect;
        icon.At(0, 41);
        icon.SizeDelta *= 0.64f;

        // Two lines fit between the picture and the tile's lip, and leave the lip bare.
        return root.With(new GiftBoxReward
        {
            giftBoxButton = door,
            coolDownText = root.Title("", 0, -22, size: 34).Boxed(136, 62),
            shakingAnim = icon.Add(Shake(12, -12, 9, -6, 0)),
            backAura = aura,
        });
    }

    public static Node Popup()
    {
        RectNode root = new RectNode("GiftBoxPopup").Stretched();
        RectNode card = root.Card(0, -30, Kit.CardWidth, 1020);
        card.Ribbon(Words.Key("gift_box"));
        card.Podium(0, 130);
        card.Rect("Box", 0, -90).Rocking(2.5f).Picture(Kit.GiftPrize, 0, 200);

        RectNode wait = card.Well(0, -340, 560, 160);
        wait.Icon("clock", -196, 0, 104);
        Label waitText = wait.Paragraph("", 56, 0, 380, 140, 72);
        Button take = card.Button("Take", Paint.Green, 0, -340, 600, 190, "", "gift");
        take.Label.IsRich = true;
        Button close = card.CloseButton();

        (RectNode prize, Image picture, Label amount) = root.PrizeBurst();
        return root.AsPopup(new RewardGiftBoxPopup
        {
            getGiftButton = take,
            buttonText = take.Label,
            waitText = waitText,
            closeButton = close,
            rewardGroup = prize,
            rewardImage = picture,
            coinAmount = amount,
        });
    }

    private static MovingSequence Shake(params float[] angles) => new()
    {
        startType = StartType.None,
        tweens = [.. angles.Select(Tilt)],
        loop = true,
        loopType = LoopType.Restart,
        loopDelay = 1.1f,
    };

    private static TweenInfo Tilt(float angle) =>
        new() { type = TweenTypeEnum.Rotate, zTarget = angle, duration = 0.08f };
}

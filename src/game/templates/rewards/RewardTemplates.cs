/*
 * Builds four reward cards, each a ribbon and a podium with the prize placed over it. Controls and
 * pictures are created first, then passed to the popup component that drives them, with texts left
 * empty for it to fill. Skin and Plain share Choices for their pair of buttons, a video claim and
 * a refusal; Daily shows progress only, and Decorations has just a close button.
 */
namespace Quorrel.Templates;

/// <summary>The cards that present a gift, or the way to one.</summary>
public static class RewardTemplates
{
    public static Node Skin()
    {
        RectNode root = new RectNode("RewardedPopup").Stretched();
        RectNode card = root.Card(0, -40, Kit.CardWidth, 1220);
        card.Ribbon(Words.Key("new_skin"));
        card.Podium(0, 220);

        // The cat picture and the dog skeleton share this node, so the one reveal track scales
        // whichever of them is visible. The dog starts hidden.
        RectNode model = card.Rect("Model", 0, 10);
        Image cat = model.SkinPicture(0, 200, 450);
        Skeleton dog = model.Rect("Dog", 0, 232).Scaled(0.56f).Hidden().Add(new Skeleton(Rig.Named("dog")));
        Particles confetti = root.Confetti(0, 380);
        // The confetti cue comes at 0, while the first scale key waits until 0.15 with scale 0;
        // the model then grows to full size at 0.6, overshooting on the way because of OutBack.
        Clip reveal = new Clip("Reveal", 0.6f)
            .Track(model.SetScale, new Key(0.15f, 0, Ease.OutBack), new Key(0.6f, 1))
            .Cue(0, confetti.Play);

        (Button claim, Button noThanks) = Choices(card, "wear_now", -290);
        return root.AsPopup(new RewardedPopup
        {
            claimBtn = claim,
            noThankBtn = noThanks,
            reveal = model.Add(new Animator(reveal)),
            catSkin = cat,
            shibaSkin = dog.Node.Add(new MixAndMatchShibaGraphic { skeletonAnimation = dog }),
            _skeletonGraphic = dog,
            skinName = card.Text("", 0, -138, size: 64),
        });
    }

    public static Node Daily()
    {
        RectNode root = new RectNode("DailyPopup").Stretched();
        RectNode card = root.Card(0, -20, Kit.CardWidth, 960);
        card.Ribbon(Words.Key("daily_gift"));
        card.Podium(0, 130);
        Image gift = card.Rect("Gift", 0, 110).Rocking(3).SkinPicture(0, 0, 396);
        // The bar is moved 30 to the right of the card's centre to leave room for the calendar
        // icon at its left end.
        Image bar = card.Bar(30, -258, 620, 68);
        card.Icon("calendar", -296, -252, 132);
        Label days = card.Text("", 0, -358, size: 64);
        return root.AsPopup(new DailyPopup { rewardImg = gift, percentImg = bar, processTxt = days });
    }

    public static Node Plain()
    {
        RectNode root = new RectNode("Rewarded").Stretched();
        RectNode card = root.Card(0, -40, Kit.CardWidth, 1300);
        card.Ribbon(Words.Key("reward"));
        card.Podium(0, 290);
        // Picture and coin both hang under this node, so the component can move or scale the prize
        // as a whole through reward, or switch between the two. The coin starts hidden, and its
        // amount label is its child and so hides with it.
        RectNode reward = card.Rect("Reward", 0, 260);
        Image picture = reward.Picture(Kit.GiftPrize, 0, 20, 380, 380);
        RectNode coin = reward.Picture(Kit.CoinsPrize, 0, 0).Rect.Hidden();

        // Bar, text and gift are placed relative to this node. Its shift of -30 balances the gift
        // at the right end: 320 inside the node is 290 on the card.
        RectNode progress = card.Rect("Progress", -30, -104);
        progress.Add(new RewardPercent
        {
            percentRewardImg = progress.Bar(0, 0, 620, 68),
            percentTxt = progress.Text("", 0, -72, 300, 52),
            gift = progress.Icon("gift", 320, 10, 132).Rect.Rocking(),
        });

        (Button claim, Button noThanks) = Choices(card, "claim", -330);
        return root.AsPopup(new Rewarded
        {
            claimBtn = claim,
            nothanksBtn = noThanks,
            _image = picture,
            coinTxt = coin.Title("", 0, -200, 480, 96),
            coin = coin,
            reward = reward,
        });
    }

    public static Node Decorations()
    {
        RectNode root = new RectNode("DecoPopup").Stretched();
        RectNode card = root.Card(0, -20, Kit.CardWidth, 860);
        card.Ribbon(Words.Key("decorations"));
        card.Podium(0, 70);
        card.Picture("playground/decos/cat_tree_icon", 0, 50, 400, 400);
        // The window is created before the close button is wired, because the listener is a method
        // of this very instance.
        var window = new DecoPopup { totalDecosTxt = card.Text("", 0, -310, size: 68) };
        card.CloseButton().AddListener(window.UI_Close);
        return root.AsPopup(window);
    }

    /// <summary>
    /// The refusal button is placed 186 below the video button, so a caller passes a single height:
    /// y = -290 puts it at -476.
    /// </summary>
    private static (Button Video, Button NoThanks) Choices(RectNode card, string videoKey, float y)
    {
        Button video = card.VideoButton("Claim", 0, y, 648, 188, Words.Key(videoKey));
        video.Label.FontSize = 76;
        video.Rect.Beckoning();
        Button noThanks = card.Button("NoThanks", Paint.Blue, 0, y - 186, 468, 138, Words.Key("no_thanks"));
        // The inner Add runs first, so the CanvasGroup is already on the button's node when
        // NothankButton receives it.
        noThanks.Node.Add(new NothankButton { _canvasGroup = noThanks.Node.Add(new CanvasGroup()) });
        return (video, noThanks);
    }
}

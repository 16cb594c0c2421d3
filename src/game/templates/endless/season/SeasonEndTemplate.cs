/*
 * Builds the popup that closes a season, in two layers under one root. The first holds the result,
 * with cat, message and winner's triumph; the second holds a dimmed backdrop and a card for one
 * reward at a time. Pictures and texts that depend on the outcome start empty, and EndSeasonPopup
 * receives the nodes together with the reward lists. Both layers are built in full here, so
 * showing and hiding them is left to that component.
 */
namespace Quorrel.Templates;

/// <summary>The end of a season: the team's cat with the result, then the chest and what comes out of it.</summary>
public static class SeasonEndTemplate
{
    /// <summary>
    /// Coins for the winning team, against LoserCoins for the other; each goes into its side's
    /// reward list as a single value.
    /// </summary>
    private const int WinnerCoins = 500;
    private const int LoserCoins = 150;
    /// <summary>
    /// Shared by the hints of both layers, so the words stay in place when the rewards take over
    /// from the result.
    /// </summary>
    private const float HintY = -800;

    public static Node Build()
    {
        RectNode root = new RectNode("SeasonEndPopup").Stretched();
        Image background = root.Rect("Background").Stretched().Add(new Image { TakesTouches = true });

        // The whole result goes with its hint at the first tap, or it would peep out behind the rewards.
        RectNode result = root.Rect("Result");
        // Built before the cats, so that its rays and confetti lie behind them.
        RectNode triumph = Triumph(result);
        // Both cats fill the same frame, and the popup gets each under its own name.
        Image homeCat = Cat(result), wildCat = Cat(result);
        Label message = Message(result);
        result.Title(Words.Key("tap_to_continue", TextCaseComponent.UpperCase), 0, HintY, size: 68).Rect.Pulsing();

        // A layer of its own beside the result, so that either can be shown without the other.
        RectNode rewards = root.Rect("Rewards").Stretched();
        rewards.Dim();
        RectNode popup = rewards.Rect("Popup", 0, 20);
        RectNode card = popup.Card(0, 0, Kit.CardWidth, 900);
        card.Glow(0, -20, 700);
        Image aura = card.Plate("ui/rays", 0, -20, 760, 760);
        Image picture = card.Picture(null, 0, -20, 560, 560);
        picture.TakesTouches = true;
        picture.Rect.With(new Button()).Pulsing(1.04f, 1.4f);
        // Picture, confetti and the amount added further down share this parent, so one switch
        // shows or hides everything about a coin reward.
        RectNode coins = card.Rect("Coins");
        coins.Picture("teams/pictures/coins", 0, 50);
        coins.Confetti(0, 120);
        Label tapMessage = rewards.Title("", 0, HintY, size: 68);
        tapMessage.Rect.Pulsing();

        // Initializers run in the order written, so the ribbon and the coin text join the card
        // here, and the full-screen button comes after both layers among the root's children.
        return root.AsWindow(new EndSeasonPopup
        {
            config = Rewards(),
            yellowAura = Sprite.Named("teams/pictures/aura_yellow"),
            whiteAura = Sprite.Named("teams/pictures/aura_white"),
            bg = background,
            message = message,
            crownObject = triumph,
            homeCat = homeCat,
            wildCat = wildCat,
            staticTabText = result,
            holder = rewards,
            popup = popup,
            rewardName = card.Ribbon(""),
            aura = aura,
            mainImage = picture,
            coinHolder = coins,
            coinText = coins.Title("", 0, -260, 700, 130).Colored(Palette.Yellow),
            tapMessage = tapMessage,
            fullScreenButton = root.Rect("Anywhere").Stretched().Touchable().Add(new Button()),
        });
    }

    /// <summary>
    /// Each list starts with the chest, the winners' super and the losers' normal. Only winners
    /// have a skin and a cup besides the coins. A skin entry carries six values where a coin entry
    /// carries one, so code that reads the values must not expect a fixed number.
    /// </summary>
    private static EndSeasonRewardConfig Rewards() => new()
    {
        winnerConfig =
        [
            Pictured(RewardType.ChestSuper, "teams/pictures/chest_super"),
            Valued(RewardType.Coin, WinnerCoins),
            Valued(RewardType.Skin, 321, 324, 317, 312, 308, 302),
            Pictured(RewardType.Cup, "teams/pictures/cup"),
        ],
        loserConfig =
        [
            Pictured(RewardType.ChestNormal, "teams/pictures/chest_normal"),
            Valued(RewardType.Coin, LoserCoins),
        ],
    };

    /// <summary>
    /// For a reward shown by a fixed picture. Its value list is empty rather than null, as is the
    /// sprite list in Valued.
    /// </summary>
    private static ItemInfo Pictured(RewardType type, string sprite) =>
        new() { type = type, value = [], sprites = [Sprite.Named(sprite)] };

    private static ItemInfo Valued(RewardType type, params int[] value) =>
        new() { type = type, value = value, sprites = [] };

    /// <summary>
    /// The box is 320 high around 470, so it spans 310 to 630. That clears the cats, whose frame
    /// ends at 264, but overlaps the crown, which starts at 564; moving one means checking the
    /// others.
    /// </summary>
    private static Label Message(RectNode root)
    {
        Label message = root.Title("", 0, 470, size: 180).Boxed(940, 320);
        message.OutlineWidth = 15;
        message.Rect.PoppingIn(0.15f);
        return message;
    }

    private static Image Cat(RectNode root) => root.Picture(null, 0, -170, 784, 868);

    /// <summary>For winners only: the crown over the message, and rays and confetti behind the cat.</summary>
    private static RectNode Triumph(RectNode root)
    {
        // One parent for all of it, so that the popup can drop the whole triumph for losers
        // through crownObject.
        RectNode triumph = root.Rect("Triumph");
        triumph.Rays(0, -110, 1300);
        triumph.Confetti(0, 100);
        triumph.Icon("crown", 0, 664, 200).Rect.PoppingIn(0.35f).Rocking();
        return triumph;
    }
}

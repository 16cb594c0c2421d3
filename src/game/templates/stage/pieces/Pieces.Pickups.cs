namespace Quorrel.Templates;

public static partial class Pieces
{
    private const float CoinTakeSeconds = 0.3f;

    /// <summary>A coin of a level.</summary>
    public static Node Coin(float phase = 0, bool isStatic = false) => Coin("props/coin", (shadow, animator) =>
        new Golden { shadow = shadow, _animator = animator, posInArray = phase, isStatic = isStatic });

    /// <summary>A holder with a shadow, and over it a coin of any kind that the cat takes by running into it.</summary>
    public static Node Coin(string sprite, Func<Node, Animator, Golden> create)
    {
        Node holder = new Node("Coin Holder").At(0, Stage.CoinY);
        Node shadow = holder.Show("props/shadow", DrawOrder.Mats + 4, y: Stage.CatFeetY - Stage.CoinY).Node;
        Node node = holder.Child("Coin", 0, -0.4f);
        Golden coin = null!;
        coin = create(shadow, CoinPicture(node, sprite, DrawOrder.Pickups, () => coin.OnEndGold()));
        node.With(coin).OnCatEnter(coin.UpdateCoin);
        return holder;
    }

    /// <summary>The road gift. It scrolls by itself, since it leaves the table when it is taken.</summary>
    public static Node Gift()
    {
        Node node = new Node("Road Gift").At(0, Stage.CatFeetY + 0.55f);
        SpriteRenderer glow = node.Show("fx/glow", DrawOrder.Pickups);
        glow.Color = Palette.Cream;
        Node box = node.Show("props/gift", DrawOrder.Pickups + 1).Node;
        Clip beckon = new Clip("Beckon", 1.2f, loops: true)
            .Track(glow.Node.SetScale, new(0, 1.1f), new(0.6f, 1.5f), new(1.2f, 1.1f))
            .Track(tilt => box.Turned(tilt), new(0, 0), new(0.1f, 9), new(0.25f, -9), new(0.4f, 6), new(0.5f, 0));

        var gift = new RoadGift { move = node.Add(new Move()) };
        return node.With(new Animator(beckon) { PlaysOnEnable = true }, gift).OnCatEnter(gift.GetGift);
    }

    /// <summary>A coin that glints now and then, and pops into sparks when it is taken.</summary>
    private static Animator CoinPicture(Node node, string sprite, int order, Action onGone)
    {
        Node face = node.Show(sprite, order).Node;
        Node glint = face.Show("fx/spark", order + 1, 0.16f, 0.16f).Node;
        Particles sparks = node.Add(new Particles
        {
            Sprites = [Sprite.Named("fx/spark")],
            Colors = [Color.White, Palette.Yellow],
            Count = 7,
            Lifetime = (0.2f, CoinTakeSeconds),
            Speed = (250, 420),
            Scale = (0.4f, 0.7f),
            Order = order + 1,
        });

        Clip shine = new Clip(GoldenEnd.ANIM_GOLD, 1.4f, loops: true)
            .Track(face.SetScale, new Key(0, 1))
            .Track(glint.SetScale, new(0.2f, 0), new(0.4f, 0.9f), new(0.65f, 0));
        Clip take = new Clip(Golden.ANIM_TAKE_GOLD, CoinTakeSeconds)
            .Track(face.SetScale, new(0, 1, Ease.OutQuad), new(0.07f, 1.35f, Ease.InQuad), new(0.2f, 0))
            .Cue(0, sparks.Play)
            .Cue(CoinTakeSeconds, onGone);
        return node.Add(new Animator(shine, take) { PlaysOnEnable = true });
    }
}

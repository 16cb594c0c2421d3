/*
 * Builds a coin and a spark on one node, driven by an Animator with two clips that GoldenEnd
 * names. The burst ends by calling OnEndGold on that component.
 */
namespace Quorrel.Templates;

/// <summary>One of the coins that fly when a level's reward is claimed: it spins, then bursts into a spark.</summary>
public static class BurstCoinTemplate
{
    private const float SpinSeconds = 0.4f;
    private const float BurstSeconds = 0.3f;

    public static Node Build()
    {
        var root = new Node("GoldenEnd") { Layer = Layers.Gold };
        SpriteRenderer coin = Picture(root, "props/coin"), spark = Picture(root, "fx/spark");

        // Only the width changes, from 1.2 to 0.75 and back, which makes a flat picture seem to
        // turn. The spark is held at zero.
        Clip spin = new Clip(GoldenEnd.ANIM_GOLD, SpinSeconds, loops: true)
            .Track(
                width => coin.Node.LocalScale = new Vector2(width, 1.2f),
                new(0, 1.2f), new(0.2f, 0.75f), new(SpinSeconds, 1.2f))
            .Track(spark.Node.SetScale, new Key(0, 0));
        // The coin is gone at 0.18 seconds, just as the spark peaks at 1.8.
        Clip burst = new Clip(GoldenEnd.ANIM_TAKE_GOLD, BurstSeconds)
            .Track(coin.Node.SetScale, new(0, 1.2f, Ease.InBack), new(0.18f, 0))
            .Track(spark.Node.SetScale, new(0.08f, 0), new(0.18f, 1.8f), new(BurstSeconds, 0));

        GoldenEnd flight = root.Add(new GoldenEnd { _animator = root.Add(new Animator(spin, burst)) });
        // Cued last, since the flight needs the animator and the animator needs this clip.
        burst.Cue(BurstSeconds, flight.OnEndGold);
        return root;
    }

    private static SpriteRenderer Picture(Node root, string sprite) =>
        root.Child(sprite).Add(new SpriteRenderer { Sprite = Sprite.Named(sprite), Order = DrawOrder.OverWindows });
}

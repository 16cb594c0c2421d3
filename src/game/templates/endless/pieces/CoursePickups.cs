/*
 * Builds the coins, fish and bags that the cat can collect. Coins and fish end in AsHolder, which
 * ties an outer holder to the EndlessCoin inside it, while a bag answers the cat on its own root.
 * CoursePieces adds a Move to the node returned, so shadow, picture and speed zone all hang below
 * that node.
 */
namespace Quorrel.Templates;

/// <summary>What the cat collects on the endless course.</summary>
public static class CoursePickups
{
    private const float BagY = Stage.CatFeetY + 0.12f;

    public static Node Coin(string sprite)
    {
        // The callback supplies the EndlessCoin, which the search through the holder's children
        // then relies on finding.
        Node holder = Pieces.Coin(
            sprite, (shadow, animator) => new EndlessCoin { shadow = shadow, _animator = animator });
        return AsHolder(holder, holder.GetInChildren<EndlessCoin>()!);
    }

    /// <summary>A fish's size shows its worth, and its kind how far the run has come.</summary>
    public static Node Fish(float size)
    {
        Node holder = new Node("Fish Holder").At(0, Stage.CoinY);
        SpriteRenderer shadow = Shadow(holder, 1.7f * size);
        Node node = holder.Child("Fish", 0, -0.542f).Scaled(FishCoin.RestScale);
        SpriteRenderer picture = node.Show("props/fish/tier1", DrawOrder.Pickups, y: 0.263f);
        // The parent is already scaled by RestScale, so dividing by it leaves the picture at the
        // plain size, such as 1.25 for the largest fish.
        picture.Node.SetScale(size / FishCoin.RestScale);

        Sprite[] kinds = Sprite.Sheet("props/fish");
        // The shadow list repeats one sprite for each kind, so it stays as long as the tier list
        // whatever the sheet holds.
        FishCoin fish = node.Add(new FishCoin
        {
            shadow = shadow.Node,
            render = picture,
            tier = kinds,
            shadowSprites = Array.ConvertAll(kinds, _ => shadow.Sprite!),
            isStatic = true,
        });
        // Divided by the node's scale as well, so the catching width is 0.8 on the course for
        // small and large fish alike.
        node.OnCatEnter(fish.UpdateCoin, width: 0.8f / FishCoin.RestScale);
        return AsHolder(holder, fish);
    }

    public static Node Bag()
    {
        Node root = new Node("Fish Bag").At(0, BagY);
        Node picture = root.Child("Picture");
        SpriteRenderer glow = picture.Show("fx/glow", DrawOrder.Pickups - 1);
        glow.Color = Palette.Cream;
        glow.Node.SetScale(1.8f);
        picture.Show("props/fish_bag", DrawOrder.Pickups).Node.SetScale(0.9f);
        FishBag bag = root.Add(new FishBag
        {
            renderObject = picture,
            shadow = Shadow(root, 2.2f).Node,
            increaseSpeedTrigger = Pieces.Zone("Bag Speed", TriggerType.ChangeSpeed),
        });
        // The zone becomes a child at the bag's own spot, and so travels with it.
        root.Adopt(bag.increaseSpeedTrigger.Node.At(0, 0));
        return root.OnCatEnter(bag.Collect);
    }

    private static SpriteRenderer Shadow(Node piece, float scale)
    {
        // Subtracting the piece's height puts the shadow at the cat's feet, so the piece must be
        // positioned first: a bag 0.12 above them gets -0.12. The square root flattens large
        // shadows, 2.2 wide being only about 1.48 high.
        SpriteRenderer shadow = piece.Show("props/shadow", DrawOrder.Mats + 4, y: Stage.CatFeetY - piece.Y);
        shadow.Node.LocalScale = new Vector2(scale, MathF.Sqrt(scale));
        return shadow;
    }

    /// <summary>The holder has a collider of its own, by which it is cleared away also when its coin is gone.</summary>
    private static Node AsHolder(Node holder, EndlessCoin coin) => holder.With(
        new CoinConfiger { coin = coin },
        new Collider { Offset = new(0, Stage.LaneY - Stage.CoinY), Size = new(0.5f), IsTrigger = true });
}

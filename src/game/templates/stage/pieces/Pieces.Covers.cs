namespace Quorrel.Templates;

/// <summary>
/// What levels and the endless course are made of. Each piece is a new node at x 0 and at its own height, which
/// stands still unless its parent moves or it is given a <see cref="Move"/>.
/// </summary>
public static partial class Pieces
{
    private const float FootprintDepth = 0.04f;
    private const float BirdWidth = 1.5f;
    private const float CakeWidth = 1.9f;
    private const float CakeButtonWidth = 1;

    /// <summary>A prop, such as "props/clock". It stops the light if its art is marked as cover.</summary>
    public static Node Cover(string sprite, string? name = null)
    {
        Node prop = new Node(name ?? sprite).At(0, Stage.CoverY);
        Sprite art = prop.Show(sprite, DrawOrder.Props).Sprite!;
        prop.Add(new Collider { Size = new Vector2(art.CoverWidth > 0 ? art.CoverWidth : art.WorldSize.X, 0.2f) });
        return art.CoverWidth > 0 ? prop.With(Footprint(art.CoverWidth)) : prop;
    }

    /// <summary>A toy that is cover, and that drives once <see cref="CarMove.ActiveMoveable"/> is called.</summary>
    public static Node Toy(string sprite, CarMove motor)
    {
        Node toy = new Node(sprite).At(0, Stage.CoverY);
        float width = toy.Show(sprite, DrawOrder.Props + 1).Sprite!.CoverWidth;
        return toy.With(motor, Footprint(width), new Collider { Size = new Vector2(width, 0.2f), IsBody = true });
    }

    public static Node Bird(BirdFlyType direction, float flightSeconds = 0.9f)
    {
        Node perch = new Node("Bird_Real").At(0, Stage.CoverY);
        Node bird = perch.Child("Bird").With(Footprint(BirdWidth));
        Skeleton skeleton = bird.Rigged("bird", DrawOrder.Props + 2);
        skeleton.Node.Add(new SkeletonEnableReload { _skeletonAnimation = skeleton, loop = true });
        skeleton.Node.LocalScale = new Vector2(direction == BirdFlyType.Left ? -1 : 1, 1);
        bird.Add(new Bird
        {
            _skeletonAnimation = skeleton,
            _lightEventListener = bird.Add(new LightListener { Offset = new Vector2(0, 0.7f) }),
            _birdFlyType = direction,
            timeFly = flightSeconds,
        });
        return perch;
    }

    /// <summary>A button in the cat's way, and the cake that it drops <paramref name="cakeX"/> further on.</summary>
    /// <param name="holdSeconds">How long the cat must stand on the button; 0 for a touch.</param>
    public static Node CakeButton(float cakeX, float holdSeconds = 0)
    {
        ShibaTrigger zone = Zone("Button Cake", TriggerType.None, CakeButtonWidth);
        Node stand = zone.Node.Child("Trigger Cake", cakeX, Stage.CoverY - Stage.LaneY);
        var cake = new Cake
        {
            _skeletonAnimation = stand.Rigged("cake", DrawOrder.Props),
            _lightCollider2D = stand.Add(Footprint(CakeWidth)),
        };
        stand.Add(cake).ResetAttribute();

        zone.Node.Show("props/cake_button/base", DrawOrder.Mats + 2);
        string capSprite = holdSeconds > 0 ? "props/cake_button/stiff_cap" : "props/cake_button/cap";
        SpriteRenderer cap = zone.Node.Show(capSprite, DrawOrder.Mats + 3);
        Clip press = new Clip(ButtonCake.PressClip, 0.25f).Track(
            height => cap.Node.LocalScale = new Vector2(1, height),
            new(0, 1, Ease.OutQuad), new(0.1f, 0.3f), new(0.25f, 0.45f));
        ButtonCake button = zone.Node.Add(new ButtonCake
        {
            _spriteRenderer = cap,
            _cake = cake,
            _animator = zone.Node.Add(new Animator(press)),
            timeDelay = holdSeconds,
        });

        if (holdSeconds > 0)
            zone.onStay = button.UpdateTime;
        else
            zone.onEnter = button.ActiveCake;
        return zone.Node;
    }

    private static LightCollider Footprint(float width) => new() { Size = new Vector2(width, FootprintDepth) };
}

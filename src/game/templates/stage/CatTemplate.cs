/*
 * Builds two separate cats. The player's cat carries a CharacterController on its root and a Body
 * child that holds the collider, both skeletons and the speed effect; the controller receives
 * references to all of these. The big cat is a simpler node whose skeleton events trigger footstep
 * sounds.
 */
namespace Quorrel.Templates;

/// <summary>The player's cat, and the big cat that gets in its way.</summary>
public static class CatTemplate
{
    public static Node Build()
    {
        Node cat = new Node("Cat") { Layer = Layers.Player, Tag = Tags.Player }.Scaled(CharacterController.Scale);

        // Everything below is measured at its size on the screen.
        Node body = cat.Child("Body").Scaled(1 / CharacterController.Scale);
        // The inverse scale cancels that of the root, so sizes and offsets under Body are
        // effectively unscaled. The tag is repeated because the collider sits on this node and not
        // on the root.
        body.Tag = Tags.Player;
        Skeleton newCat = body.Rigged("cat_new", DrawOrder.Cat);
        // Both looks exist from the start under the same body, and only the old one is visible at
        // first.
        newCat.Node.Hide();

        return cat.With(new CharacterController
        {
            catCollider = body.Add(new Collider
            {
                Size = new Vector2(Stage.CatWidth, 0.5f),
                Offset = new Vector2(0, 0.4f),
                IsBody = true,
            }),
            _oldCatSkeletonAnimation = body.Rigged("cat", DrawOrder.Cat),
            _newCatSkeletonAnimation = newCat,
            speedUp = SpeedLines(body),
            eventName = ["Step", "Finish"],
        });
    }

    /// <summary>It walks on the floor in front of the table, and waits beyond the left edge of the view.</summary>
    public static Node BigCat()
    {
        Node cat = new Node("Big Cat").At(-5.7f, Stage.FloorY).Scaled(1.25f);
        Skeleton body = cat.Rigged("big_cat", DrawOrder.Cat + 5);
        FreeCat footsteps = cat.Add(new FreeCat());
        // The event itself is ignored, so whatever event the skeleton fires plays a step sound.
        body.EventFired += _ => footsteps.PlaySound();
        return cat.With(new PickUpCat { _skeletonAnimation = body });
    }

    private static Node SpeedLines(Node body)
    {
        // Hidden until the controller shows it through speedUp; enabling the node then starts the
        // animator.
        Node effect = body.Child("Speed Up").Hidden();
        SpriteRenderer lines = effect.Show("fx/speed_lines", DrawOrder.Cat - 1, -1.3f, 0.5f);
        Particles dust = effect.Child("Dust", -0.5f, 0.1f).Add(new Particles
        {
            Sprites = [Sprite.Named("fx/puff")],
            Colors = [Palette.Cream],
            Count = 2,
            Lifetime = (0.25f, 0.4f),
            Speed = (700, 1000),
            Direction = (165, 180),
            Scale = (0.3f, 0.6f),
            Order = DrawOrder.Cat - 1,
        });
        // In each 0.14 second pass the lines slide back from x = -1.15 to -1.5 and then jump to
        // the start again, which reads as streaming air. Linear easing keeps the speed even.
        Clip rush = new Clip("Rush", 0.14f, loops: true)
            .Track(x => lines.Node.At(x, 0.5f), new(0, -1.15f, Ease.Linear), new(0.14f, -1.5f))
            .Cue(0, dust.Play);
        return effect.With(new Animator(rush) { PlaysOnEnable = true });
    }
}

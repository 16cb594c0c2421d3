namespace Quorrel.Templates;

/// <summary>The measurements of the room, in world units. The cat is at x 0.</summary>
public static class Stage
{
    public const float TableBackY = 0.9f;
    public const float PawY = TableBackY - 0.07f;

    /// <summary>Where props stand, and where their footprints stop the light.</summary>
    public const float CoverY = -1.3f;

    /// <summary>The middle of what lies in the cat's way: belts, puddles and pads.</summary>
    public const float LaneY = -2.36f;

    public const float CatFeetY = -2.4f;
    public const float FloorY = -4.95f;
    public const float CoinY = -1.5f;
    public const float CatWidth = 0.6f;
    public const float ZoneWidth = 0.5f;

    /// <summary>How far ahead of the cat's middle a zone's middle is when the two meet.</summary>
    public const float ZoneLead = (CatWidth + ZoneWidth) / 2;

    /// <summary>The wall is further away than the table, so it passes at this share of its speed.</summary>
    public const float WallParallax = 0.5f;

    /// <summary>A child that shows a sprite with its pivot at x, y.</summary>
    public static SpriteRenderer Show(this Node parent, string sprite, int order, float x = 0, float y = 0) =>
        parent.Child(sprite, x, y).Add(new SpriteRenderer { Sprite = Sprite.Named(sprite), Order = order });

    /// <summary>A child that plays a rig.</summary>
    public static Skeleton Rigged(this Node parent, string rig, int order) =>
        parent.Child(rig).Add(new Skeleton(Rig.Named(rig)) { Order = order });
}

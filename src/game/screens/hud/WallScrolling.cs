namespace Quorrel.Screens;

/// <summary>Slides the wallpaper along with the pictures and shelves that hang on it.</summary>
public sealed class WallScrolling : Component
{
    public required Image[] walls;

    /// <summary>The wall's share of the world speed.</summary>
    public float parallax = 1;

    private float tiles;

    protected override void Update()
    {
        float moved = World.Speed * parallax * Time.Delta;
        tiles = (tiles + moved / walls[0].Sprite!.WorldSize.X) % 1;
        foreach (Image wall in walls)
            wall.TextureOffset = new Vector2(tiles, 0);
    }
}

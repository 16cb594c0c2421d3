namespace Quorrel.Engine;

/// <summary>The picture that the game is laid out on. The window letterboxes it, so it never changes shape.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Pixels of art to one world unit.</summary>
    public const float PixelsPerUnit = 192;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so all of the screen is safe.</summary>
    public static Box SafeArea => new(Vector2.Zero, Size);
}

namespace Quorrel.Endless;

/// <summary>The two teams' themes, and the pictures that they share.</summary>
public sealed class ThemeReferences
{
    public required Sprite gameplayBackground;
    public required Sprite scoreIcon;
    public required Sprite giftIcon;

    /// <summary>In the order of their ids.</summary>
    public required List<ThemeData> data;
}

namespace Quorrel.Profile;

/// <summary>One skin of the catalogue.</summary>
public record struct DataSkin
{
    public int skinId;
    public SkinType skinType;
    public string skinName;

    /// <summary>One of the <see cref="SkinSource"/> codes.</summary>
    public int buyType;

    /// <summary>The level to clear, the days to log in, or the place in the order of giving.</summary>
    public int condition;

    public Sprite? skin;

    /// <summary>
    /// The key of the name that the player reads; <see cref="skinName"/> is the authored English one.
    /// </summary>
    public readonly string NameKey => $"skin_{skinId.ToText()}";

    public readonly string ShownName => Localization.Text(NameKey);
}

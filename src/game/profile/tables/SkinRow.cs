namespace Quorrel.Profile;

/// <summary>A <see cref="DataSkin"/> as it is authored, with the name of its picture.</summary>
public sealed class SkinRow
{
    public int skinId;
    public SkinType skinType;
    public string skinName = "";
    public int buyType;
    public int condition;
    public string skin = "";

    public DataSkin ToSkin() => new()
    {
        skinId = skinId,
        skinType = skinType,
        skinName = skinName,
        buyType = buyType,
        condition = condition,
        skin = skin == "" ? null : Sprite.Named(skin),
    };
}

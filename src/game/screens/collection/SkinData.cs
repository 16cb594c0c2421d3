namespace Quorrel.Screens;

/// <summary>A skin and the way to it, without its kind or name.</summary>
public sealed class SkinData
{
    public int skinId;
    public int buyType;
    public int condition;
    public Sprite? skin;
}

namespace Quorrel.Screens;

/// <summary>The decorations as the shop displays them.</summary>
public sealed class ShopSkin : DecoGrid
{
    public required ShopItem[] shopItems;

    protected override IReadOnlyList<SkinItem> Cells => shopItems;
}

namespace Quorrel.Screens;

/// <summary>The grid from which decorations are placed.</summary>
public sealed class DecoSkin : DecoGrid
{
    public required DecoItem[] decoItems;

    protected override IReadOnlyList<SkinItem> Cells => decoItems;
}

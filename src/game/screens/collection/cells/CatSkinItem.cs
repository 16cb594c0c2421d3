namespace Quorrel.Screens;

/// <summary>The cell of a cat.</summary>
public sealed class CatSkinItem : WearableItem
{
    protected override EventID WornEvent => EventID.SelectCatSkin;

    protected override EventID LockedEvent => EventID.SelectBlockCat;
}

namespace Quorrel.Screens;

/// <summary>The cell of a pair of glasses or a hat for the dog.</summary>
public sealed class ShibaSkinItem : WearableItem
{
    protected override EventID WornEvent => EventID.SelectShibaSkin;

    protected override EventID LockedEvent =>
        dataSkin.skinType == SkinType.Glass ? EventID.SelectBlockShibaGlass : EventID.SelectBlockShibaHat;
}

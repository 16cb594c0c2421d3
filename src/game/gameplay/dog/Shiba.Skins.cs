/*
 * Keeps the dog's skeleton and the composer that dresses it in step, since accessories go to
 * whichever composer is current.
 */
namespace Quorrel.Gameplay;

public sealed partial class Shiba
{
    public required MixAndMatchSkinsShiba _mixAndMatchSkinsShiba;

    /// <summary>The usual dog, then the other one.</summary>
    public required Skeleton[] listSkeleton;

    public required MixAndMatchSkinsShiba[] listMixAndMatch;

    public void LoadData() => _mixAndMatchSkinsShiba.FirstStart();

    public void UpdateSkin(int id)
    {
        ShibaSkinData accessory = GameManager.Instance.Configs.GetShibaSkin(id);
        _mixAndMatchSkinsShiba.Equip(accessory.itemSkin, accessory.itemType);
    }

    public void UpdateTestSegment(int value)
    {
        // Index 1 for OtherLooks, 0 for any other value. Both arrays need two entries in the same
        // order, or the shown dog would not be the one dressed.
        int used = value == TestValues.OtherLooks ? 1 : 0;
        listSkeleton[1 - used].Node.Hide();
        listSkeleton[used].Node.Show();
        _skeletonAnimation = listSkeleton[used];
        _mixAndMatchSkinsShiba = listMixAndMatch[used];
    }
}

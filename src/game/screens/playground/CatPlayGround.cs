namespace Quorrel.Screens;

/// <summary>A place for one cat in the playground.</summary>
public sealed class CatPlayGround : Component
{
    /// <summary>The first skeleton carries the cats up to this one, counted from 1.</summary>
    private const int LastOldCat = 14;

    private const float LaziestSpeed = 0.2f;

    public required Skeleton skeletonGraphic;
    public required Skeleton secondSkeletonGraphic;

    public void ActiveCat(int indexSkin)
    {
        Node.Show();
        bool isOld = indexSkin <= LastOldCat;
        skeletonGraphic.SetShown(isOld);
        secondSkeletonGraphic.SetShown(!isOld);

        Skeleton cat = isOld ? skeletonGraphic : secondSkeletonGraphic;
        cat.Skin = cat.Rig.Skins[ProcessSkinId(indexSkin)];
        cat.Speed = Rng.Range(LaziestSpeed, 1f);
        cat.Play("Idle", loop: true);
    }

    /// <summary>The cat's place in the skin list of its skeleton.</summary>
    public int ProcessSkinId(int id) => id > LastOldCat ? id + 1 : id;
}

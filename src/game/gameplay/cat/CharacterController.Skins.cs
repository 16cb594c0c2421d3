namespace Quorrel.Gameplay;

public sealed partial class CharacterController
{
    /// <summary>The old skeleton carries this many cats; the rest, and the team cats, are on the new one.</summary>
    private const int OldCatCount = 14;

    public required Skeleton _oldCatSkeletonAnimation;
    public required Skeleton _newCatSkeletonAnimation;
    public int testId;

    private Skeleton? _currentCat;
    private Skin _homeCatCrowned = null!;
    private Skin _wildCatCrowned = null!;

    private Skeleton Cat => _currentCat ?? _oldCatSkeletonAnimation;

    /// <summary>Wears a cat of the catalogue, or the first one for an id that it does not hold.</summary>
    public void ChangeCat(int id)
    {
        if (World.IsEndless)
            return;

        int row = SkinIds.Entry(id);
        (Skeleton skeleton, int position) = row < OldCatCount
            ? (_oldCatSkeletonAnimation, row + 1)
            : (_newCatSkeletonAnimation, row + 2);
        if (row < 0 || position >= skeleton.Rig.Skins.Count)
            (skeleton, position) = (_oldCatSkeletonAnimation, 1);

        Use(skeleton);
        Cat.Skin = Cat.Rig.Skins[position];
    }

    /// <summary>In endless mode the cat is its team's, with a crown while that team leads.</summary>
    public void ForceChangeThemeCat()
    {
        int theme = GameManager.Instance.GetChosenThemeData().themeId;
        if (!World.IsEndless || theme == 0)
            return;

        Use(_newCatSkeletonAnimation);
        Cat.Skin = GameManager.Instance.RestAPI.IsUserTeamWinning()
            ? theme == ThemeData.HomeCatId ? _homeCatCrowned : _wildCatCrowned
            : Cat.Rig.Skins[OldCatCount - 1 + theme];
    }

    public void SwitchCatSkeleton(int id) =>
        Use(id > OldCatCount ? _newCatSkeletonAnimation : _oldCatSkeletonAnimation);

    public int ProcessSkinId(int id) => id > OldCatCount ? id + 1 : id;

    public void TestCrownedHomeCat() => Cat.Skin = _homeCatCrowned;

    public void TestCrownedWildCat() => Cat.Skin = _wildCatCrowned;

    public void TestSkin() => ChangeCat(testId);

    private void InitCrownSkin()
    {
        Rig rig = _newCatSkeletonAnimation.Rig;
        Skin? crown = rig.FindSkin("Crown");
        _homeCatCrowned = Skin.Compose("crowned_home_cat", rig.FindSkin("Cat_13"), crown);
        _wildCatCrowned = Skin.Compose("crowned_wild_cat", rig.FindSkin("Cat_14"), crown);
    }

    /// <summary>The skeleton that takes over goes on with what the other was doing.</summary>
    private void Use(Skeleton skeleton)
    {
        if (skeleton != Cat)
        {
            skeleton.Speed = Cat.Speed;
            if (Cat.Playing is { } animation)
                skeleton.Play(animation, loop: CatType is CatType.Hidden or CatType.Run);
            Cat.Node.Hide();
        }

        _currentCat = skeleton;
        skeleton.Node.Show();
    }
}

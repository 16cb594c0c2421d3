namespace Quorrel.Gameplay;

/// <summary>Makes the button on its node put one accessory on the dog.</summary>
public sealed class MixAndMatchSkinsShibaButton : Component
{
    public required MixAndMatchSkinsShiba skinsSystem;
    public required string itemSkin;
    public ShibaSkinComposer.ItemType itemType;
    public Rig? skeletonDataAsset;

    protected override void Start() => Node.Require<Button>().Clicked += () => skinsSystem.Equip(itemSkin, itemType);
}

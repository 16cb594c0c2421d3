namespace Quorrel.Gameplay;

/// <summary>Dresses a dog: a base skin, with an earring, glasses and a hat laid over it.</summary>
public abstract class ShibaSkinComposer : Component
{
    private const int AtlasSize = 1024;
    private const int AtlasPadding = 2;

    public required Skeleton skeletonAnimation;
    public string baseSkin = "default";

    /// <summary>The name of a skin; empty when the slot is not worn.</summary>
    public string earringSkin = "", glassSkin = "", hatSkin = "";

    private Skin? characterSkin;
    private SpriteAtlas? runtimeAtlas;

    public enum ItemType
    {
        Earring,
        Hat,
        Glass,
    }

    public void Equip(string itemSkin, ItemType itemType)
    {
        switch (itemType)
        {
            case ItemType.Earring: earringSkin = itemSkin; break;
            case ItemType.Hat: hatSkin = itemSkin; break;
            case ItemType.Glass: glassSkin = itemSkin; break;
        }

        UpdateCombinedSkin();
    }

    public void UpdateCharacterSkin() => characterSkin = Skin.Compose("character-base", Find(baseSkin));

    public void UpdateCombinedSkin() =>
        skeletonAnimation.Skin = AddEquipmentSkinsTo(Skin.Compose("character-combined", characterSkin));

    public Skin AddEquipmentSkinsTo(Skin combined) =>
        Skin.Compose(combined.Name, combined, Find(earringSkin), Find(glassSkin), Find(hatSkin));

    /// <summary>Wears the same skin, cut from a single picture.</summary>
    public void OptimizeSkin()
    {
        using SpriteAtlas? previous = runtimeAtlas;
        (skeletonAnimation.Skin, runtimeAtlas) =
            skeletonAnimation.Skin.Repack("Repacked skin", AtlasSize, AtlasPadding);
    }

    protected override void OnDestroy() => runtimeAtlas?.Dispose();

    private Skin? Find(string name) => skeletonAnimation.Rig.FindSkin(name);
}

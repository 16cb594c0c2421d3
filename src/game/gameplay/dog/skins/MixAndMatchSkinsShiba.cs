namespace Quorrel.Gameplay;

/// <summary>Dresses the dog of the room in what the player has chosen.</summary>
public sealed class MixAndMatchSkinsShiba : ShibaSkinComposer
{
    private const int IdsPerKind = 100;

    public void FirstStart()
    {
        GameManager profile = GameManager.Instance;
        glassSkin = SkinOf(profile.IdShibaGlassSkin, profile.Configs.ShibaGrassSkinDatas) ?? glassSkin;
        hatSkin = SkinOf(profile.IdShibaHatSkin, profile.Configs.ShibaHatSkinDatas) ?? hatSkin;
        UpdateCharacterSkin();
        UpdateCombinedSkin();
    }

    private static string? SkinOf(int id, ShibaSkinData[] table) =>
        id >= 0 && id % IdsPerKind < table.Length ? table[id % IdsPerKind].itemSkin : null;
}

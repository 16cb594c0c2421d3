/*
 * Fills the glasses and hat slots from the player's profile, then builds the skin.
 */
namespace Quorrel.Gameplay;

/// <summary>Dresses the dog of the room in what the player has chosen.</summary>
public sealed class MixAndMatchSkinsShiba : ShibaSkinComposer
{
    public void FirstStart()
    {
        GameManager profile = GameManager.Instance;
        // A negative id, or one past the end of the table, gives null, and the slot keeps what it
        // had.
        glassSkin = SkinOf(profile.IdShibaGlassSkin, profile.Configs.ShibaGrassSkinDatas) ?? glassSkin;
        hatSkin = SkinOf(profile.IdShibaHatSkin, profile.Configs.ShibaHatSkinDatas) ?? hatSkin;
        UpdateCharacterSkin();
        UpdateCombinedSkin();
    }

    private static string? SkinOf(int id, ShibaSkinData[] table) =>
        id >= 0 && SkinIds.Entry(id) < table.Length ? table[SkinIds.Entry(id)].itemSkin : null;
}

namespace Quorrel.Profile;

// What a profile from an older version goes through, once.
public sealed partial class GameManager
{
    /// <summary>The second login gift is the second hat.</summary>
    private const int LoginHatEntry = 1;

    private void Migrate()
    {
        if (BeginMigration(Fixed.UPDATE_VERSION_108))
            MigrateToVersion108();
        if (BeginMigration(Fixed.UPDATE_LTV_2))
            MigrateToLtv2();
    }

    private static bool BeginMigration(string key)
    {
        if (Prefs.Has(key))
            return false;

        Prefs.SetBool(key, true);
        return true;
    }

    /// <summary>Wearing nothing became the first skin of the glasses and of the hats.</summary>
    private void MigrateToVersion108()
    {
        ShibaGlassSkinState = WithBareEntry(shibaGlassSkinState, idShibaGlassSkin);
        ShibaHatSkinState = WithBareEntry(shibaHatSkinState, idShibaHatSkin);
        IdShibaGlassSkin = idShibaGlassSkin == NoAccessory ? SkinIds.FirstGlass : idShibaGlassSkin;
        IdShibaHatSkin = idShibaHatSkin == NoAccessory ? SkinIds.FirstHat : idShibaHatSkin;

        while (IdLoginReward < dayLogins.Count && LoginTimes >= dayLogins[IdLoginReward].condition)
            GrantNextLoginGift();

        static List<SkinItemType> WithBareEntry(List<SkinItemType> states, int wornId) =>
            [wornId == NoAccessory ? SkinItemType.Selected : SkinItemType.Unlock, .. states[..^1]];
    }

    /// <summary>The login gifts changed, so all that have been earned are given again.</summary>
    private void MigrateToLtv2()
    {
        for (int i = 0; i < dayLogins.Count && LoginTimes >= dayLogins[i].condition; i++)
        {
            IdLoginReward = i + 1;
            DataSkin gift = dayLogins[i];
            if (i == LoginHatEntry && shibaHatSkinState[i] > SkinItemType.Lock)
                UpdateSkinState(gift.skinId, gift.skinType, shibaHatSkinState[i]);
            else
                Grant(gift);
        }
    }
}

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

    /// <summary>A new profile needs none of them. The last one also arms the forced-update check.</summary>
    private static void SkipUpdates()
    {
        Prefs.SetBool(Fixed.UPDATE_VERSION_108, true);
        Prefs.SetBool(Fixed.UPDATE_LTV_2, true);
        Prefs.SetBool(Fixed.UPDATE_LTV_3, true);
    }

    private static bool BeginMigration(string key)
    {
        if (Prefs.Has(key))
            return false;

        Prefs.SetBool(key, true);
        return true;
    }

    /// <summary>Wearing nothing became a skin, and login gifts that were earned before it are given.</summary>
    private void MigrateToVersion108()
    {
        MakeBareTheFirstAccessory();
        while (IdLoginReward < dayLogins.Count && LoginTimes >= dayLogins[IdLoginReward].condition)
            GrantNextLoginGift();
    }

    /// <summary>The login gifts changed, so all that have been earned are given again.</summary>
    private void MigrateToLtv2()
    {
        for (int i = 0; i < dayLogins.Count && LoginTimes >= dayLogins[i].condition; i++)
        {
            IdLoginReward = i + 1;
            DataSkin gift = dayLogins[i];
            if (i == LoginHatEntry && ShibaHatSkinState[i] > SkinItemType.Lock)
                UpdateSkinState(gift.skinId, gift.skinType, ShibaHatSkinState[i]);
            else
                Grant(gift);
        }
    }
}

namespace Quorrel.Screens;

/// <summary>What the screens of the collection ask of the skin catalogue.</summary>
public static class Catalogue
{
    /// <summary>The skins of one kind, in the order of their ids and so of the profile's states.</summary>
    public static DataSkin[] RowsOf(SkinType kind) =>
        Array.FindAll(GameManager.Instance.Configs.DataSkins.Datas, row => row.skinType == kind);

    extension(DataSkin row)
    {
        /// <summary>The level to clear, or the days to log in, for this skin.</summary>
        public int Goal => row.condition + GameManager.Instance.FeatureLevelUnlock;
    }

    extension(SkinItemType state)
    {
        public bool IsOwned => state is SkinItemType.Unlock or SkinItemType.Selected;
    }
}

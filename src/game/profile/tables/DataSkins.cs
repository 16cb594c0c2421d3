namespace Orvell.CsvTools.Tutorials;

/// <summary>The catalogue: the four skin tables, and all their rows in the order of their ids.</summary>
public sealed class DataSkins
{
    public CatSkins CatSkins = new();
    public ShibaSkins GlassSkins = new();
    public ShibaSkins HatSkins = new();
    public DataDecos DataDecos = new();
    public DataSkin[] Datas = [];

    /// <summary>An id that no row has gives the first row.</summary>
    public DataSkin FindById(int id) => Datas[Math.Max(IndexOf(id), 0)];

    public void UpdateData()
    {
        DataSkin[] rows = [.. CatSkins.Datas, .. GlassSkins.Datas, .. HatSkins.Datas, .. DataDecos.Datas];
        Datas = [.. rows.OrderBy(row => row.skinId)];
    }

    public void UpdateSkinType()
    {
        foreach (ref DataSkin row in Datas.AsSpan())
        {
            row.skinType = row.skinId switch
            {
                >= SkinIds.FirstCat => SkinType.Cat,
                >= SkinIds.FirstHat => SkinType.Hat,
                _ => SkinType.Glass,
            };
        }
    }

    /// <summary>Adds the cats that the merged rows lack, and gives the cats without a picture the merged one.</summary>
    public void UpdateCatSkins()
    {
        foreach (ref DataSkin cat in CatSkins.Datas.AsSpan())
        {
            int index = IndexOf(cat.skinId);
            if (index < 0)
                Datas = [.. Datas, cat];
            else
                cat.skin ??= Datas[index].skin;
        }
    }

    public void UpdateTestSegment(int testSegment)
    {
        if (testSegment != TestValues.OtherLooks)
            return;

        int first = Math.Max(IndexOf(SkinIds.FirstCat), 0);
        (Datas[first].skin, Datas[first + 1].skin) = (Datas[first + 1].skin, Datas[first].skin);
    }

    private int IndexOf(int id) => Array.FindIndex(Datas, row => row.skinId == id);
}

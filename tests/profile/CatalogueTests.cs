/*
 * Checks the data tables of the game against each other and against its resources: skins and their
 * texts, the dog's accessories, the level rows and the early prices. The driver is started in the
 * constructor, since the tables are read from the running profile. The last test replaces the cat
 * list in memory and then runs the update methods in order.
 */
namespace Quorrel.Tests.Profile;

public sealed class CatalogueTests : ProfileTest
{
    public CatalogueTests() => Driver.Start();

    private static DataSkins Catalogue => Profile.Configs.DataSkins;

    [Fact]
    public void EveryWayButTheMiniGameGivesSomething()
    {
        // Distinct and ordered, the list needs each value at least once, and a skin with buyType 7
        // would fail it.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 8], Catalogue.Datas.Select(skin => skin.buyType).Distinct().Order());
        Assert.Equal(Catalogue.Datas.Select(skin => skin.skinId).Order(), Catalogue.Datas.Select(skin => skin.skinId));
        // An id that is not in the table gives the first skin instead of null.
        Assert.Equal(Catalogue.Datas[0], Catalogue.FindById(999));
    }

    /// <summary>The tables name a skin in English; the texts give that name in every language.</summary>
    [Fact]
    public void EverySkinIsNamedInTheTextsAsTheTableNamesIt() =>
        Assert.All(Catalogue.Datas, skin => Assert.Equal(skin.skinName, skin.ShownName));

    [Fact]
    public void TheDogHasASkinForEveryAccessory()
    {
        IEnumerable<string> skins = Rig.Named("dog").Skins.Select(skin => skin.Name);

        Assert.Equal("Hat_05", Profile.Configs.GetShibaSkin(205).itemSkin);
        Assert.All(
            Catalogue.GlassSkins.Datas.Concat(Catalogue.HatSkins.Datas),
            accessory => Assert.Contains(Profile.Configs.GetShibaSkin(accessory.skinId).itemSkin, skins));
    }

    [Fact]
    public void TheLevelTableHasARowForEveryLevel()
    {
        Profile.UpdateLevelPath();
        // Levels are counted by probing the names 1 to 999. Spare rows in the table are allowed,
        // missing ones are not, and the lower bound of 1 catches a wrong path.
        int levels = Enumerable.Range(1, 999).Count(level => Resources.Exists($"{Profile.LevelPath}/Level {level}"));

        Assert.InRange(levels, 1, Profile.Levels.LevelDatas.Length);
    }

    [Theory]
    [InlineData(6, 7)]
    [InlineData(10, 6)]
    [InlineData(14, 6)]
    public void TheLevelsAlonePayForAFirstRandomSkinByAboutTheSixth(int coinsPickedUp, int level)
    {
        int coins = 0, price = Profile.PricePerchase.PricePerchaseDatas[0].price;
        Levels.LevelData[] levels = Profile.Levels.LevelDatas;

        // The predicate adds up the coins as it goes, which works because First visits the rows in
        // order, once each, and stops at the first row where the sum reaches the price.
        Assert.Equal(level, levels.First(row => (coins += coinsPickedUp + row.coinBonus) >= price).level);
    }

    [Fact]
    public void MergingCatsAppendsTheNewOnesAndKeepsThePicturesOfTheKnown()
    {
        DataSkin known = Skin(301);
        // The known cat is put in without its picture, and the new one with the wrong type, so the
        // updates below have both to put right.
        Catalogue.CatSkins.Datas = [known with { skin = null }, new DataSkin { skinId = 399, skinType = SkinType.Hat }];
        Catalogue.UpdateCatSkins();
        Catalogue.UpdateSkinType();
        Catalogue.UpdateTestSegment(1304);

        // The comparison takes in the picture, so it holds only if the update has put it back.
        Assert.Equal(known, Catalogue.CatSkins.Datas[0]);
        Assert.Equal(SkinType.Cat, Skin(399).skinType);
        Assert.Same(known.skin, Skin(300).skin);
    }
}

/*
 * Assembles the GameManager's node from tables loaded through TableFiles. Catalogue turns the skin
 * tables into one DataSkins, and Configuration builds the settings, sprites and rigs around it.
 * That object is shared and not rebuilt: Configs holds it whole, and the manager also gets its
 * CatSkins. BuildResourcesUtil makes a separate node that depends on none of this.
 */
namespace Quorrel.Templates;

/// <summary>The profile's object, with the configuration and the tables that it holds for the whole game.</summary>
public static class ProfileTemplate
{
    /// <summary>The resource folder of the levels that ship.</summary>
    public const string LevelFolder = "Levels";

    /// <summary>
    /// Goes into both speed and fixedSpeed, so the two start out equal.
    /// </summary>
    private const float Speed = 3;
    private const int Rooms = 6;

    public static Node Build()
    {
        DataSkins skins = Catalogue();
        GameSettings settings = App.Current.Service<GameSettings>();
        // Kept in a variable because the same instance is used twice: as a component of the node
        // and as the manager's restAPI.
        var leaderboard = new RestAPIController { URL = settings.LeaderboardUrl, AccessCode = settings.AccessCode };
        return new Node(nameof(GameManager)).With(leaderboard, new GameManager
        {
            Configs = Configuration(skins),
            CatSkins = skins.CatSkins,
            PricePerchase = new PricePerchase { PricePerchaseDatas = TableFiles.Prices.Load() },
            Levels = new Levels { LevelDatas = TableFiles.Levels.Load() },
            ThemeReferences = ThemesTemplate.Build(),
            restAPI = leaderboard,
            levelPath = [LevelFolder, LevelFolder],
        });
    }

    public static Node BuildResourcesUtil() => new Node(nameof(ResourcesUtil)).With(new ResourcesUtil());

    /// <summary>
    /// The skins must be loaded before this runs, since catAnimators and both accessory lists are
    /// made from their rows, one entry for each and in the same order. Every cat skin gets the same
    /// "cat" rig. The glasses fill ShibaGrassSkinDatas.
    /// </summary>
    private static Configs Configuration(DataSkins skins) => new()
    {
        speed = Speed,
        fixedSpeed = Speed,
        goldSr = Sprite.Named(Kit.CoinsPrize),
        giftSr = Sprite.Named(Kit.GiftPrize),
        tables = ForEachRoom("table"),
        backGrounds = ForEachRoom("wall"),
        carpets = ForEachRoom("carpet"),
        catAnimators = Array.ConvertAll(skins.CatSkins.Datas, _ => Rig.Named("cat")),
        ShibaGrassSkinDatas = Accessories(skins.GlassSkins, MixAndMatchSkinsShiba.ItemType.Glass),
        ShibaHatSkinDatas = Accessories(skins.HatSkins, MixAndMatchSkinsShiba.ItemType.Hat),
        DataSkins = skins,
        DataLuckySpins = new DataLuckySpins { Datas = TableFiles.Wheel.Load() },
        DataBonusLuckySpins = new DataBonusLuckySpins { Datas = TableFiles.WheelBonuses.Load() },
        DataMiniGame = new DataMinigame { Datas = TableFiles.MiniGames.Load() },
    };

    private static DataSkins Catalogue()
    {
        // The inner braces have no "new", so they set Datas on tables that DataSkins has created
        // itself. A table that it left null would throw here.
        var skins = new DataSkins
        {
            CatSkins = { Datas = Skins(TableFiles.Cats) },
            GlassSkins = { Datas = Skins(TableFiles.Glasses) },
            HatSkins = { Datas = Skins(TableFiles.Hats) },
            DataDecos = { Datas = Skins(TableFiles.Decos) },
        };
        // Called only when all four tables have their rows, and before anything else reads the
        // catalogue.
        skins.UpdateData();
        return skins;
    }

    private static DataSkin[] Skins(TableFile<SkinRow> table) => Array.ConvertAll(table.Load(), row => row.ToSkin());

    /// <summary>
    /// Rooms are counted from 0, so "table" gives room/table_0 to room/table_5. Raising Rooms calls
    /// for another table, wall and carpet sprite for each added room.
    /// </summary>
    private static Sprite[] ForEachRoom(string part) =>
        [.. Enumerable.Range(0, Rooms).Select(room => Sprite.Named($"room/{part}_{room.ToText()}"))];

    /// <summary>The dog's rig names its skins after their slot and row: "Hat_03".</summary>
    private static ShibaSkinData[] Accessories(ShibaSkins table, MixAndMatchSkinsShiba.ItemType slot) =>
        Array.ConvertAll(table.Datas, skin => new ShibaSkinData
        {
            itemSkin = $"{slot}_{SkinIds.Entry(skin.skinId).ToText("00")}",
            itemType = slot,
        });
}

/*
 * Builds one ThemeReferences holding both team themes. Theme derives six cat pictures from a short
 * key, so the two entries differ in id, name, key and main background, while the dark background
 * is the same for both.
 */
namespace Quorrel.Templates;

/// <summary>The pictures of the two teams.</summary>
public static class ThemesTemplate
{
    public static ThemeReferences Build() => new()
    {
        gameplayBackground = Sprite.Named("room/wall_teams"),
        scoreIcon = Sprite.Named("props/fish/tier1"),
        giftIcon = Sprite.Named("props/gift"),
        data =
        [
            Theme(ThemeData.HomeCatId, "Home Cat", "home", mainBackground: "room/wall_0"),
            Theme(ThemeData.WildCatId, "Wild Cat", "wild", mainBackground: "room/wall_3"),
        ],
    };

    private static ThemeData Theme(int id, string name, string cat, string mainBackground)
    {
        return new ThemeData
        {
            themeId = id,
            themeName = name,
            mainBgSprite = Sprite.Named(mainBackground),
            darkBgSprite = Sprite.Named("room/wall_teams"),
            displayCat = Pose("display"),
            happyCatHead = Pose("happy_head"),
            sadCatHead = Pose("sad_head"),
            sadCatHeadGreyed = Pose("sad_head_grey"),
            catWin = Pose("win"),
            catLose = Pose("lose"),
        };

        // It captures the cat key of the enclosing call: "home" with "sad_head" names
        // "cats/teams/home_sad_head". A further team therefore needs a sprite for each of the six
        // poses under its own key.
        Sprite Pose(string pose) => Sprite.Named($"cats/teams/{cat}_{pose}");
    }
}

/*
 * Gathers the pictures and ids of the two teams, along with the background and icons that they
 * share.
 */
namespace Quorrel.Templates;

/// <summary>The home cats and the wild cats.</summary>
public static class ThemesTemplate
{
    public static ThemeReferences Build() => new()
    {
        gameplayBackground = Sprite.Named("room/wall_teams"),
        scoreIcon = Sprite.Named("props/fish/tier1"),
        giftIcon = Sprite.Named("props/fish_bag"),
        data = [Theme(ThemeData.HomeCatId, "home"), Theme(ThemeData.WildCatId, "wild")],
    };

    /// <summary>
    /// The team's word makes up every path: "home" gives the name "team_home", the background
    /// "teams/backgrounds/home_dark" and the cat "cats/teams/home_win". A further team therefore
    /// needs two backgrounds and six cat pictures named to this pattern.
    /// </summary>
    private static ThemeData Theme(int id, string team)
    {
        return new ThemeData
        {
            themeId = id,
            themeName = $"team_{team}",
            mainBgSprite = Sprite.Named($"teams/backgrounds/{team}"),
            darkBgSprite = Sprite.Named($"teams/backgrounds/{team}_dark"),
            displayCat = Cat("display"),
            happyCatHead = Cat("happy_head"),
            sadCatHead = Cat("sad_head"),
            sadCatHeadGreyed = Cat("sad_head_grey"),
            catWin = Cat("win"),
            catLose = Cat("lose"),
        };

        Sprite Cat(string pose) => Sprite.Named($"cats/teams/{team}_{pose}");
    }
}

namespace Quorrel.Endless;

/// <summary>How one team looks. The empty record, with id 0, stands for no team.</summary>
public struct ThemeData
{
    public const int HomeCatId = 1;
    public const int WildCatId = 2;

    public int themeId;

    /// <summary>A key of the texts, since the language can change.</summary>
    public string? themeName;

    public Sprite? mainBgSprite;
    public Sprite? darkBgSprite;
    public Sprite? displayCat;
    public Sprite? happyCatHead;
    public Sprite? sadCatHead;
    public Sprite? sadCatHeadGreyed;
    public Sprite? catWin;
    public Sprite? catLose;

    /// <summary>The skin that the cats on buttons wear for this team.</summary>
    public readonly string SkinName => themeId == HomeCatId ? "HomeCat" : "WildCat";
}

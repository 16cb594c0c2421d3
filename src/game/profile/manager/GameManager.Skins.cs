/*
 * Keeps one state per skin in four lists, where an entry's position is the skin's row in its
 * table. UpdateSkinState is the path for a change: it moves the outfit if the skin is worn, writes
 * the entry, saves that one list and posts the badges. LoadSkinStates has to fill the lists first,
 * since they start empty and an entry can only be written where one exists.
 */
namespace Quorrel.Profile;

// Which skins the player owns. The lists are live: change an entry, then assign the list back to save it.
public sealed partial class GameManager
{
    private List<SkinItemType> catSkinState = [];
    private List<SkinItemType> shibaGlassSkinState = [];
    private List<SkinItemType> shibaHatSkinState = [];
    private List<SkinItemType> decoStates = [];

    public List<SkinItemType> CatSkinState
    {
        get => catSkinState;
        set => EncryptHelper.SaveList(Fixed.CAT_SKIN_STATE, catSkinState = value);
    }

    public List<SkinItemType> ShibaGlassSkinState
    {
        get => shibaGlassSkinState;
        set => EncryptHelper.SaveList(Fixed.SHIBA_GLASS_SKIN_STATE, shibaGlassSkinState = value);
    }

    public List<SkinItemType> ShibaHatSkinState
    {
        get => shibaHatSkinState;
        set => EncryptHelper.SaveList(Fixed.SHIBA_HAT_SKIN_STATE, shibaHatSkinState = value);
    }

    public List<SkinItemType> DecoStates
    {
        get => decoStates;
        set => EncryptHelper.SaveList(Fixed.DECO_STATES, decoStates = value);
    }

    /// <summary>
    /// Every entry starts at the enum's zero value; a count of 3 with isFirstSelect gives Selected
    /// followed by two zero values, and a count of 0 gives an empty list.
    /// </summary>
    public List<SkinItemType> InitSkinStates(int count, bool isFirstSelect)
    {
        List<SkinItemType> states = [.. new SkinItemType[count]];
        if (isFirstSelect && count > 0)
            states[0] = SkinItemType.Selected;
        return states;
    }

    /// <summary>The live state list of one kind of skin.</summary>
    public List<SkinItemType> StatesOf(SkinType type) => type switch
    {
        SkinType.Cat => catSkinState,
        SkinType.Glass => shibaGlassSkinState,
        SkinType.Hat => shibaHatSkinState,
        _ => decoStates,
    };

    public void SelectSkin(DataSkin dataSkin) =>
        UpdateSkinState(dataSkin.skinId, dataSkin.skinType, SkinItemType.Selected);

    public void UnlockSkin(DataSkin dataSkin) =>
        UpdateSkinState(dataSkin.skinId, dataSkin.skinType, SkinItemType.Unlock);

    public void UpdateSkinState(int id, SkinType skinType, SkinItemType skinItemType)
    {
        // An undefined type would otherwise fall through to the decorations in StatesOf and
        // SaveStates.
        if (Enum.IsDefined(skinType))
        {
            // Wear goes first because it sets the entry of the skin worn until now to Unlock.
            // Selecting the worn skin again would leave it at Unlock if the order were reversed.
            // Decorations stay out, as Wear would store their id as the hat.
            if (skinItemType == SkinItemType.Selected && skinType != SkinType.Deco)
                Wear(id, skinType);

            StatesOf(skinType)[SkinIds.Entry(id)] = skinItemType;
            SaveStates(skinType);
        }

        PostBadges();
    }

    /// <summary>Whether a granted skin waits to be taken.</summary>
    public bool CheckInventoryNotification() =>
        catSkinState.Contains(SkinItemType.Lock)
        || shibaGlassSkinState.Contains(SkinItemType.Lock)
        || shibaHatSkinState.Contains(SkinItemType.Lock);

    /// <summary>Whether a decoration waits to be placed.</summary>
    public bool CheckPlayGroundNotification() => decoStates.Contains(SkinItemType.Unlock);

    /// <summary>
    /// Fills the fields and not the properties, so a list is written back only when LoadEntries had
    /// to mend an entry.
    /// </summary>
    private void LoadSkinStates()
    {
        catSkinState = LoadStates(Fixed.CAT_SKIN_STATE, SkinType.Cat);
        shibaGlassSkinState = LoadStates(Fixed.SHIBA_GLASS_SKIN_STATE, SkinType.Glass);
        shibaHatSkinState = LoadStates(Fixed.SHIBA_HAT_SKIN_STATE, SkinType.Hat);
        decoStates = LoadStates(Fixed.DECO_STATES, SkinType.Deco);
    }

    private void PostBadges()
    {
        this.PostEvent(EventID.InventoryNotification, CheckInventoryNotification());
        this.PostEvent(EventID.PlayGroundNotification, CheckPlayGroundNotification());
    }

    private DataSkin[] TableOf(SkinType type) => type switch
    {
        SkinType.Cat => CatSkins.Datas,
        SkinType.Glass => Configs.DataSkins.GlassSkins.Datas,
        SkinType.Hat => Configs.DataSkins.HatSkins.Datas,
        _ => Configs.DataSkins.DataDecos.Datas,
    };

    /// <summary>
    /// Wearable kinds begin with their first skin selected, decorations with none.
    /// </summary>
    private List<SkinItemType> NewStates(SkinType type) => InitSkinStates(TableOf(type).Length, type != SkinType.Deco);

    /// <summary>
    /// The key chosen here must pair with the list from StatesOf, or one kind would overwrite
    /// another's save.
    /// </summary>
    private void SaveStates(SkinType type) => EncryptHelper.SaveList(
        type switch
        {
            SkinType.Cat => Fixed.CAT_SKIN_STATE,
            SkinType.Glass => Fixed.SHIBA_GLASS_SKIN_STATE,
            SkinType.Hat => Fixed.SHIBA_HAT_SKIN_STATE,
            _ => Fixed.DECO_STATES,
        },
        StatesOf(type));
}

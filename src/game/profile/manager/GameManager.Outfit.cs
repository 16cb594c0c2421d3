namespace Quorrel.Profile;

// What is worn. A stored id that its table does not have reads as the table's first skin.
public sealed partial class GameManager
{
    /// <summary>The id of a dog accessory in profiles from before "no glasses" and "no hat" became skins.</summary>
    private const int NoAccessory = -1;

    private int idCatSkin;
    private int idShibaGlassSkin;
    private int idShibaHatSkin;

    public int IdCatSkin
    {
        get => WithinTable(idCatSkin, SkinType.Cat);
        set => Prefs.SetInt(Fixed.ID_CAT_SKIN, idCatSkin = value);
    }

    public int IdShibaGlassSkin
    {
        get => WithinTable(idShibaGlassSkin, SkinType.Glass);
        set => Prefs.SetInt(Fixed.ID_SHIBA_GLASS, idShibaGlassSkin = value);
    }

    public int IdShibaHatSkin
    {
        get => WithinTable(idShibaHatSkin, SkinType.Hat);
        set => Prefs.SetInt(Fixed.ID_SHIBA_HAT, idShibaHatSkin = value);
    }

    private void ReadOutfit()
    {
        IdCatSkin = Prefs.GetInt(Fixed.ID_CAT_SKIN);
        IdShibaGlassSkin = Prefs.GetInt(Fixed.ID_SHIBA_GLASS, NoAccessory);
        IdShibaHatSkin = Prefs.GetInt(Fixed.ID_SHIBA_HAT, NoAccessory);
    }

    private void BeginOutfit()
    {
        IdCatSkin = SkinIds.FirstCat;
        IdShibaGlassSkin = SkinIds.FirstGlass;
        IdShibaHatSkin = SkinIds.FirstHat;
    }

    /// <summary>Wearing nothing became the first skin of the glasses and of the hats.</summary>
    private void MakeBareTheFirstAccessory()
    {
        ShibaGlassSkinState = WithBareEntry(ShibaGlassSkinState, idShibaGlassSkin);
        ShibaHatSkinState = WithBareEntry(ShibaHatSkinState, idShibaHatSkin);
        IdShibaGlassSkin = idShibaGlassSkin == NoAccessory ? SkinIds.FirstGlass : idShibaGlassSkin;
        IdShibaHatSkin = idShibaHatSkin == NoAccessory ? SkinIds.FirstHat : idShibaHatSkin;

        static List<SkinItemType> WithBareEntry(List<SkinItemType> states, int wornId) =>
            [wornId == NoAccessory ? SkinItemType.Selected : SkinItemType.Unlock, .. states[..^1]];
    }

    private int WithinTable(int id, SkinType type)
    {
        int first = SkinIds.First(type);
        return id >= first && id < first + TableOf(type).Length ? id : first;
    }

    private int WornEntry(SkinType type) => SkinIds.Entry(type switch
    {
        SkinType.Cat => IdCatSkin,
        SkinType.Glass => IdShibaGlassSkin,
        _ => IdShibaHatSkin,
    });

    private void Wear(int id, SkinType type)
    {
        StatesOf(type)[WornEntry(type)] = SkinItemType.Unlock;
        switch (type)
        {
            case SkinType.Cat: IdCatSkin = id; break;
            case SkinType.Glass: IdShibaGlassSkin = id; break;
            default: IdShibaHatSkin = id; break;
        }

        this.PostEvent(type == SkinType.Cat ? EventID.SelectCatSkin : EventID.SelectShibaSkin, id);
    }

    /// <summary>The id and the list are saved apart, so after a crash or a lost file they can disagree.</summary>
    private void MatchStatesToWornSkin(SkinType type)
    {
        List<SkinItemType> states = StatesOf(type);
        int worn = WornEntry(type);
        if (states.IndexOf(SkinItemType.Selected) == worn && states.LastIndexOf(SkinItemType.Selected) == worn)
            return;

        states.ReplaceAll(SkinItemType.Selected, SkinItemType.Unlock);
        states[worn] = SkinItemType.Selected;
        SaveStates(type);
    }
}

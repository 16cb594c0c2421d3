namespace Quorrel.Gameplay;

/// <summary>Dresses a dog that is drawn in a window.</summary>
public sealed class MixAndMatchShibaGraphic : ShibaSkinComposer
{
    /// <summary>Empties the slots. It shows at the next rebuild.</summary>
    public void ClearItem() => earringSkin = glassSkin = hatSkin = "";

    protected override void Start()
    {
        UpdateCharacterSkin();
        UpdateCombinedSkin();
    }
}

namespace Quorrel.Foundation;

/// <summary>The game's configuration: its speeds, the art that rules choose from, and the data tables.</summary>
public sealed class Configs
{
    /// <summary>The one speed that everything scrolls by, in world units a second.</summary>
    public float speed;

    /// <summary>The speed at which a run starts.</summary>
    public required float fixedSpeed;
    public int goldValueMiniGame1 = 100;
    public int goldValueMiniGame1Test = 25;
    public required Sprite goldSr;
    public required Sprite giftSr;
    public required Sprite[] tables;
    public required Sprite[] backGrounds;
    public required Sprite[] carpets;

    /// <summary>The rig that animates each cat of the catalogue.</summary>
    public Rig[] catAnimators = [];
    public required ShibaSkinData[] ShibaGrassSkinDatas;
    public required ShibaSkinData[] ShibaHatSkinDatas;
    public required DataSkins DataSkins;
    public required DataLuckySpins DataLuckySpins;
    public required DataBonusLuckySpins DataBonusLuckySpins;
    public required DataMinigame DataMiniGame;

    public void SetSpeed(float speed) => this.speed = speed;

    public void ReloadSpeed() => speed = fixedSpeed;

    public void UpdateData() => DataSkins.UpdateData();

    public Rig GetCatAnimator(int id) => catAnimators[SkinIds.Entry(id)];

    public ShibaSkinData GetShibaSkin(int id) =>
        (id >= SkinIds.FirstHat ? ShibaHatSkinDatas : ShibaGrassSkinDatas)[SkinIds.Entry(id)];
}

/// <summary>An accessory of the dog: its skin in the dog's rig, and the slot that it fills.</summary>
public record struct ShibaSkinData(string itemSkin, MixAndMatchSkinsShiba.ItemType itemType);

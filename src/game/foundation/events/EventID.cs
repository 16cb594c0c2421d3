namespace Quorrel.Foundation;

/// <summary>What can be posted on the event bus. A comment names the payload where there is one.</summary>
public enum EventID
{
    None,
    Detected,
    Finish,
    LoadLevel,
    Revive,
    Processing,
    Lose,
    ChangeGold,
    ChangeGem,
    ChangeStamina,
    Tutorial, // bool: show the hint
    ShowTextTutorial,
    HideTextTutorial,
    UpdateRemoteConfig,
    SelectCatSkin, // int: skin id
    SelectShibaSkin, // int: skin id
    SelectBlockCat, // int: skin id
    SelectBlockShibaGlass, // int: skin id
    SelectBlockShibaHat, // int: skin id
    ShowReward, // int: skin id
    ShowUIRoadGift, // bool: show the road gift
    UpdateTimeShop, // int: seconds until the free coins
    ShopNotification, // bool: badge on
    OpenShop, // bool: the shop is open
    InventoryNotification, // bool: badge on
    PlayGroundNotification, // bool: badge on
    LoadData1,
    LoadData2,
    TimeWaitSpin, // TimeSpan: until the next free spin
    SelectBlockDeco, // int: skin id
    ShibaHit,
    TestSegment, // int: segment number
    ToastMessage,
    LuckySpinNotification, // bool: badge on
    GiftBoxReceived,
    GiftBoxCoolDown, // object[]: the label, and whether a gift is ready
    DecoSelected,
    StartPlaying,
    Restart,
    UpdateScore, // int: the run's score
    SwitchMode,
    ChooseTheme, // int: theme id
    LeaderBoardUpdated, // LeaderBoard
    UpdateSeasonEndTime, // TimeSpan: until the season ends
    ChangeEndlessBG,
    PassScan,
    NewSeason,
}

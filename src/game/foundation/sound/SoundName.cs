/*
 * Callers pass these names to SoundManager, which looks up the catalogue row once and keeps it; a
 * name without a row gets no clip.
 */
namespace Orvell.Sound;

/// <summary>The keys of the sound catalogue.</summary>
public enum SoundName
{
    MusicStart,
    BirdFly,
    Click,
    ShibaDetect,
    NothingDetect,
    Lose,
    CatRun,
    CatRunBack,
    Running,
    Scan,
    SitDown,
    Start,
    Win,
    Gold,
    ShibaHowl,
    ShibaSad,
    MusicHomeCat,
    MusicWildCat,
    EatFishBag,
    EatFish,
    EndSeasonLose,
    EndSeasonWin,
    FishFlyToWhole,
    StartVezidivUre,
}

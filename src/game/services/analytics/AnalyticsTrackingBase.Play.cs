/*
 * Reports levels, stages and the endless mode to analytics, one event for each call, and keeps
 * nothing between calls. Level events built on Attempt start with the same two parameters, the
 * level and the retry. Stage events and those level events go through LogActivity, while level
 * completion, loading, the test segment and the endless mode go through LogEvent.
 */
using static Quorrel.Services.BrimEventName;
using static Quorrel.Services.BrimParamNames;

namespace Quorrel.Services;

public abstract partial class AnalyticsTrackingBase
{
    /// <summary>
    /// The caller chooses the event name, so one method serves several level events with the same
    /// parameters.
    /// </summary>
    public void EventLevelCheck(string eventName, int levelID, int levelRetry) =>
        LogActivity(eventName, Attempt(levelID, levelRetry));

    public void EventStageStart(int stage) => LogActivity(STAGE_START, new Parameter(STAGE, TwoDigits(stage)));

    /// <summary>
    /// The stars are passed as a plain number, while the stage and the win state go through
    /// TwoDigits.
    /// </summary>
    public void EventStageEnd(int stage, int winState, int numberStar) =>
        LogActivity(STAGE_END, new(STAGE, TwoDigits(stage)), new(WIN, TwoDigits(winState)), new(STAR, numberStar));

    /// <summary>
    /// The spread puts the two parameters of Attempt ahead of the three given here, five in all.
    /// </summary>
    public void EventLevelEnd(
        int levelID, int levelRetry, string result, float ingameActionCount, float ingameDuration) =>
        LogActivity(LEVEL_END,
        [
            .. Attempt(levelID, levelRetry),
            new(RESULT, result),
            new(IN_GAME_ACTION_COUNT, ingameActionCount),
            new(IN_GAME_DURATION, ingameDuration),
        ]);

    public void EventInGameAction(int levelID, int levelRetry, float ingameDuration, int actionIndex) =>
        LogActivity(IN_GAME_ACTION,
        [
            .. Attempt(levelID, levelRetry),
            new(IN_GAME_DURATION, ingameDuration),
            new(ACTION_INDEX, TwoDigits(actionIndex)),
        ]);

    public void EventInGameDie(int levelID, int levelRetry, float ingameDuration) =>
        LogActivity(IN_GAME_DIE, [.. Attempt(levelID, levelRetry), new(IN_GAME_DURATION, ingameDuration)]);

    /// <summary>
    /// The level is part of the event name, not a parameter, so every level reports an event of its
    /// own: level 7 sends COMPLETE_LV with 7 at its end.
    /// </summary>
    public void EventCompleteLevel(int currentLevel) => LogEvent(COMPLETE_LV + currentLevel.ToText());

    public void EventSpashLoading(float loading_time) =>
        LogEvent(SPLASH_LOADING, new Parameter(LOADING_TIME, loading_time));

    /// <summary>
    /// The event shares its name with the user property that SetProperty_TestSegment sets, so
    /// changing that constant changes both.
    /// </summary>
    public void EventTestSegment(int value) =>
        LogEvent(BasePropertyNames.TEST_SEGMENT, new Parameter(VALUE, TwoDigits(value)));

    public void EventEndlessStart(string playId, string seed) =>
        LogEvent(ENDLESS_START, new(PLAY_UNIQUE_ID, playId), new(RANDOM_SEED, seed));

    /// <summary>
    /// Pass the playId that EventEndlessStart was given: both send it as PLAY_UNIQUE_ID, which is
    /// what ties the end of a run to its start.
    /// </summary>
    public void EventEndlessEnd(int currentScore, int highScore, int playCount, string playId, string objectList,
        string lastObject, float ingameDuration) =>
        LogEvent(ENDLESS_END,
            new(CURRENT_SCORE, currentScore.ToText()),
            new(HIGH_SCORE, highScore.ToText()),
            new(PLAY_COUNT, playCount.ToText()),
            new(PLAY_UNIQUE_ID, playId),
            new(OBJECT_LIST, objectList),
            new(LAST_OBJECT, lastObject),
            new(IN_GAME_DURATION, ingameDuration));

    public void EventEndlessTutStart() => LogEvent(ENDLESS_TUT_START);

    public void EventEndlessTutEnd() => LogEvent(ENDLESS_TUT_END);

    private static Parameter[] Attempt(int levelID, int levelRetry) =>
        [new(LEVEL_ID, TwoDigits(levelID)), new(LEVEL_RETRY, TwoDigits(levelRetry))];
}

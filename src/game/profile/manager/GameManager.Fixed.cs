/*
 * Gives the entries of the saved profile their names, shared by the parts of GameManager that read
 * and write them. A value is found again by this text, so changing it leaves what was saved under
 * the old name unread. Numbers copies Counts and adds the amounts with a fraction, so a new count
 * belongs in Counts alone. Flags, dates and list files are in neither set.
 */
namespace Quorrel.Profile;

public sealed partial class GameManager
{
    /// <summary>The names under which the profile is saved.</summary>
    public static class Fixed
    {
        // Progress
        public const string IS_FIRST_PLAY = "Is First Play";
        public const string LEVEL = "Level";
        public static readonly string RANDOM_LEVEL = "Random Level";
        public static readonly string RETRY_LEVEL = "Retry Level";
        public static readonly string GOLD = "Gold";
        public static readonly string PURCHASE_TIME = "Purchase time";
        public static readonly string PERCENT_REWARD = "Percent Reward";

        // Switches
        public static readonly string IS_ON_SOUND = "Is On Sound";
        public static readonly string IS_ON_VIBRATE = "Is On Vibrate";
        public static readonly string IS_RATE = "Is Rate";

        // Worn skins
        public static readonly string ID_CAT_SKIN = "Id Cat skin";
        public static readonly string ID_SHIBA_HAT = "Id Shiba Hat skin";
        public static readonly string ID_SHIBA_GLASS = "Id Shiba Glass skin";

        // List files, not preferences
        public static readonly string CAT_SKIN_STATE = "Cat Skin State";
        /// <summary>
        /// RefuseListsOfAnotherKey finds these files through ListFiles, so a new list has to be
        /// named there too, or the check passes over it.
        /// </summary>
        public static readonly string SHIBA_GLASS_SKIN_STATE = "Shiba Glass Skin State";
        public static readonly string SHIBA_HAT_SKIN_STATE = "Shiba Hat Skin State";
        public static readonly string DECO_STATES = "Deco States";
        public static readonly string LIST_ID_LOCK = "List Id Lock";
        /// <summary>
        /// A list file as well, despite its singular name, and therefore not in Counts.
        /// </summary>
        public const string LUCKYSPIN_SKIN_ID = "LuckySpin Skin Id";

        // Gifts
        public static readonly string TARGET_REWARD_LEVEL = "Target Reward Level";
        public static readonly string IS_ROAD_REWARDED = "Is Road Rewarded";
        /// <summary>
        /// The next payout. It starts at 40, or at 15 for the lean segment, and each claim adds 20:
        /// 40, then 60, then 80.
        /// </summary>
        public static readonly string REWARD_COIN_SHOP = "Reward Coin Shop";
        /// <summary>
        /// Falls from 300 by one a second and is saved at each step. IOnline lowers it before the
        /// test, so it is stored below 0, such as -1, once the claim is ready.
        /// </summary>
        public const string TIME_WAIT_ONLINE = "Time wait online";
        public const string DAILY_TIME = "Daily Time";
        /// <summary>
        /// Compared with the conditions of the login gifts. LOGIN_DAY_COUNT is a separate count,
        /// which LoadCounters raises.
        /// </summary>
        public const string LOGIN_TIMES = "Login Times";
        /// <summary>
        /// A position in dayLogins, not the id of a skin. It reaches the length of that list when
        /// no gift is left.
        /// </summary>
        public const string ID_LOGIN_REWARD = "Id Login Reward";

        // Lucky wheel
        public const string LUCKYSPIN_TIME_GETSPIN = "LuckySpin Time Get Spin";
        public const string LUCKYSPIN_REST_SPIN_TIMES = "LuckySpin Rest Spin Times";
        /// <summary>
        /// Easily mistaken for LUCKYSPIN_REST_SPIN_TIMES, which is in Counts; this one is in
        /// neither set.
        /// </summary>
        public const string LUCKYSPIN_TIME_REST_SPIN = "LuckySpin Time Rest Spin";
        public const string LUCKYSPIN_TIMES = "LuckySpin Times";

        // Gift box
        public static readonly string GIFT_AVAILABLE = "gift_available";
        public static readonly string GIFT_RECEIVED_NUM = "gift_received";
        public static readonly string GIFT_PROGRESS = "gift_progress";
        public static readonly string GIFT_DAILY = "gift_daily";

        // The updates that a profile has been through
        public const string UPDATE_VERSION_108 = "Update Version 108";
        public const string UPDATE_LTV_2 = "Update LTV 2";
        public const string UPDATE_LTV_3 = "Update LTV 3";

        // Test segments
        public static readonly string ENDLESS_SEGMENT = "endless_segment";
        /// <summary>
        /// Its presence alone turns the ad counters on, whatever number it holds, since CountsAds
        /// only asks whether it is stored.
        /// </summary>
        public static readonly string TEST_SEGMENT_VALUE = "Test Segment";
        public static readonly string TEST_SEGMENT_REMOTE = "Test Segment Remote";

        // Counters
        public static readonly string INTER_ADS_COUNT = "Inter Ads Count";
        public static readonly string REWARDED_ADS_COUNT = "Rewarded Ads Count";
        public static readonly string LOGIN_DAY_COUNT = "Login Day Count";
        public static readonly string GAME_COUNT = "Game Count";
        /// <summary>
        /// Seconds kept as a float, hence in Numbers but not in Counts.
        /// </summary>
        public static readonly string PLAY_TIME = "Play Time";

        /// <summary>
        /// The counts, ids and whole amounts, including those of the endless mode and the gift box. Last, since it
        /// reads the names above.
        /// </summary>
        public static readonly IReadOnlySet<string> Counts = new HashSet<string>
        {
            LEVEL, RANDOM_LEVEL, RETRY_LEVEL, GOLD, PURCHASE_TIME,
            ID_CAT_SKIN, ID_SHIBA_HAT, ID_SHIBA_GLASS,
            TARGET_REWARD_LEVEL, REWARD_COIN_SHOP, TIME_WAIT_ONLINE, LOGIN_TIMES, ID_LOGIN_REWARD,
            LUCKYSPIN_REST_SPIN_TIMES, LUCKYSPIN_TIMES,
            ENDLESS_SEGMENT, TEST_SEGMENT_VALUE,
            INTER_ADS_COUNT, REWARDED_ADS_COUNT, LOGIN_DAY_COUNT, GAME_COUNT,
            GIFT_RECEIVED_NUM, GIFT_PROGRESS,
            EndlessKeys.THEME_CHOSEN, EndlessKeys.CURRENT_SEASON, EndlessKeys.HIGH_SCORE,
            EndlessKeys.CURRENT_SCORE_TARGET, EndlessKeys.PASS_TARGET_SCORE_TIMES,
        };

        /// <summary>The keys that must hold numbers: the counts, and the amounts that may have a fraction.</summary>
        public static readonly IReadOnlySet<string> Numbers = new HashSet<string>(Counts) { PERCENT_REWARD, PLAY_TIME };
    }
}

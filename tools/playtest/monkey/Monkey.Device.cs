/*
 * Starts and ends the monkey's launches, and changes the ads, network and clock around the running
 * game. Meddle picks one such move by weight, and what it sets on the driver lasts until a later
 * move or MendDevice changes it. The choices draw on the monkey's one seeded Random, so adding,
 * dropping or reordering a draw changes all that follows for a given seed.
 */
using Quorrel.Offline;

namespace Quorrel.Playtest;

// What the device and the outside services do to the game.
public sealed partial class Monkey
{
    /// <summary>
    /// Each launch draws one value per key, and repeats act as weights: PLAY_MODE is "0" two times
    /// in three, FORCE_UPDATE "true" one time in five.
    /// </summary>
    private static readonly (string Key, string[] Values)[] RemoteChoices =
    [
        (RemoteConfigKeys.PLAY_MODE, ["0", "0", "1"]),
        (RemoteConfigKeys.TEST_SEGMENT, ["1402", "1402", "1999"]),
        (RemoteConfigKeys.IS_OAA_ENABLE, ["true", "false"]),
        (RemoteConfigKeys.IS_INTER_ENABLE, ["true", "true", "false"]),
        (RemoteConfigKeys.IS_SHOW_BANNER, ["true", "false"]),
        (RemoteConfigKeys.IS_REQUIRE_WIFI, ["true", "true", "false"]),
        (RemoteConfigKeys.INTER_SESSION_START, ["true", "false"]),
        (RemoteConfigKeys.INTER_DELAY, ["0", "30"]),
        (RemoteConfigKeys.FORCE_UPDATE, ["false", "false", "false", "false", "true"]),
    ];

    /// <summary>
    /// The weights add up to 35, so EndLaunch comes up in 2 of 35 draws.
    /// </summary>
    private (int Weight, Action Move)[] Meddlings => field ??=
        [(10, Suspend), (10, ChangeAds), (3, SwitchNetwork), (4, LoseNetwork), (6, MoveClock), (2, EndLaunch)];

    private void Meddle() => Choose(Meddlings)();

    private void Launch()
    {
        // Moves launch only when the game is not running, so a second launch here means that the
        // first one ended.
        if (StaysInOneLaunch && Tour.Launches > 0)
            throw new PlaytestException("the game quit");

        driver.Seed = random.Next();
        driver.Device.Language = Any(Enum.GetValues<SystemLanguage>());
        driver.Settings = driver.Settings with
        {
            DesktopPlatform = StaysInOneLaunch || OneIn(2),
            PlaceholderAds = !OneIn(8),
        };
        foreach ((string key, string[] values) in RemoteChoices)
            driver.Services.RemoteValues[key] = Any(values);
        int testValue = Any(1402, 1403, 1404, 1999);
        if (Tour.Launches > 0)
            driver.SetPref(GameManager.Fixed.TEST_SEGMENT_VALUE, testValue);

        Note($"launch with test value {testValue} and {string.Join(' ', driver.Services.RemoteValues)}");
        driver.Start().Frame();
    }

    private void EndLaunch()
    {
        if (StaysInOneLaunch)
            return;

        bool isKilled = !OneIn(3);
        Note($"{(isKilled ? "kill" : "quit")}");
        if (isKilled)
            driver.Kill();
        else
            driver.Quit();
        if (OneIn(2))
            MoveClock();
    }

    private void Suspend()
    {
        Note($"suspend");
        if (OneIn(3))
        {
            // The finger goes down before the suspension and is lifted only after Resume, so the
            // game is interrupted in the middle of a touch.
            Input?.Press(OneIn(2) ? AnyPlace : null);
            driver.Frame();
        }

        driver.Suspend();
        driver.Frames(FramesUpTo(1));
        if (OneIn(3))
            Any(MoveClock, SwitchNetwork)();
        driver.Resume();
        driver.Release();
    }

    private void ChangeAds()
    {
        // Reward comes up more than half the time, as the second draw can pick it too.
        driver.Services.Ads = OneIn(2) ? AdOutcome.Reward : Any(Enum.GetValues<AdOutcome>());
        driver.Services.RewardsLate = OneIn(4);
        Note($"ads {driver.Services.Ads}{(driver.Services.RewardsLate ? ", rewarding late" : "")}");
    }

    private void SwitchNetwork()
    {
        // A lost network always comes back, while a working one is lost two times in three.
        driver.Device.IsReachable = !driver.Device.IsReachable || OneIn(3);
        Note($"network {(driver.Device.IsReachable ? "on" : "off")}");
    }

    /// <summary>The game looks at the network when it comes back, and may then put a prompt over anything.</summary>
    private void LoseNetwork()
    {
        Note($"come back without a network");
        driver.Suspend();
        driver.Device.IsReachable = false;
        driver.Resume();
        driver.Frames(FramesUpTo(3));
        // One time in four the network stays off, until SwitchNetwork, MendDevice or another
        // LoseNetwork restores it.
        driver.Device.IsReachable = !OneIn(4);
    }

    private void MoveClock()
    {
        // In hours: 0.01 is 36 seconds, 25 always passes a midnight, and 24 * 400 is 400 days. One
        // move in four goes backwards.
        TimeSpan by = TimeSpan.FromHours(Any(0.01, 1, 9, 25, 25, 24 * 8, 24 * 400)) * (OneIn(4) ? -1 : 1);
        Note($"clock {by}");
        driver.MoveClock(by);
    }

    private void MendDevice()
    {
        driver.Device.IsReachable = true;
        // Failing ads are mended only half the time, so FindNewRun must also succeed without them.
        if (driver.Services.Ads is AdOutcome.Fail or AdOutcome.None && OneIn(2))
            driver.Services.Ads = AdOutcome.Reward;
    }
}

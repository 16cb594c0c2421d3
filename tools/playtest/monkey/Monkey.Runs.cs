namespace Quorrel.Playtest;

// The monkey's sensible moments.
public sealed partial class Monkey
{
    /// <summary>Enough to sit out a level and all that follows it, or to try every button of a screen.</summary>
    private const int SecondsToNewRun = 240;

    private const int FramesBetweenTries = 20;

    /// <summary>How many tries a start button gets before the buttons around it have their turn.</summary>
    private const int StartButtonsLead = 3;

    /// <summary>Wins pay for everything else that there is to try.</summary>
    private void PlayWell()
    {
        Note($"play well");
        var player = new Autoplayer(driver);
        for (int frames = random.Next(40 * Time.FramesPerSecond); frames > 0 && watchdog.IsPlayerRunning; frames--)
        {
            player.Decide();
            driver.Frame();
        }

        driver.Release();
    }

    /// <summary>
    /// From anywhere, a patient player on a sound device gets to a new run without starting the game again. This finds
    /// the dead ends that look alive: buttons that lead nowhere, and runs that never end.
    /// </summary>
    private void FindNewRun()
    {
        Note($"look for a new run");
        MendDevice();
        var player = new Autoplayer(driver);
        Dictionary<string, int> tries = [];
        long deadline = driver.FrameCount + SecondsToNewRun * Time.FramesPerSecond;
        for (int runs = watchdog.Runs; watchdog.Runs == runs && driver.IsRunning;)
        {
            if (driver.FrameCount > deadline)
                throw watchdog.Stuck($"no way to a new run in {SecondsToNewRun} s");

            if (watchdog.IsPlayerRunning)
            {
                player.Decide(hide: GameStates.Instance.GameState == GameState.Tutorial);
                driver.Frame();
            }
            else
            {
                TryAnotherButton(tries);
            }
        }

        driver.Release();
    }

    private void TryAnotherButton(Dictionary<string, int> tries)
    {
        Input?.Release();
        Button? exit = (watchdog.Window as NoInternetPopup)?.exitBtn;
        Button? next = driver.LiveControls().OfType<Button>().Where(button => button != exit)
            .MinBy(button => TriesOf(button) + random.NextDouble() - (StartsRun(button) ? StartButtonsLead : 0));
        if (next is not null)
        {
            tries[Tour.NameOf(next)] = TriesOf(next) + 1;
            Use(next);
        }

        driver.Frames(FramesBetweenTries);

        int TriesOf(Button button) => tries.GetValueOrDefault(Tour.NameOf(button));
    }

    private static bool StartsRun(Button button) => button.Node.GetInParents<HomePanel>() is { } home
        && (button == home.goBtn || button == home.endlessGoBtn || button == home.tapToPlayBtn);
}

/*
 * Checks the two automatic players: Monkey must notice a game that is broken on purpose and repeat
 * its tour for the same seed, and Soak must name what piles up. The Breakages table pairs each way
 * to break the game with the words expected in the complaint, and small helpers bring the game to
 * the state in which the break applies. The tour is run through the command-line tool, the rest on
 * the driver directly.
 */
namespace Quorrel.Tests.Playtest;

public sealed class MonkeyTests : DriverTest
{
    /// <summary>
    /// The theory hands over only the names, and the test looks up the action and the verdict here,
    /// so a new entry becomes a new case by itself.
    /// </summary>
    private static readonly Dictionary<string, (Action<Driver> Break, string Verdict)> Breakages = new()
    {
        ["an error"] = (_ => Log.Error("Oops"), "logged an error: Oops"),
        ["a debt"] = (_ => GameManager.Instance.Gold = -1, "negative coins"),
        ["a skin taken away"] = (_ => GameManager.Instance.CatSkinState[0] = SkinItemType.Block, "taken away"),
        ["blocked input"] = (_ => UIFrame.Instance.MainCanvas.AcceptsInput = false, "nothing to tap"),
        ["a transparent window"] = (driver => OpenSettings(driver).GetOrAdd<CanvasGroup>().Alpha = 0, "nothing to tap"),
        ["a window that cannot be left"] = (UnwireSettings, "no way to a new run"),
        ["a stopped clock in a run"] = (driver => InRun(driver, () => Time.Scale = 0), "nothing under way"),
        ["a run without an end"] = (driver => InRun(driver, MakeTheCatAGhost), "no way to a new run"),
    };

    public static TheoryData<string> BreakageNames => [.. Breakages.Keys];

    [Theory]
    [MemberData(nameof(BreakageNames))]
    public void ItNoticesABrokenGame(string name)
    {
        var monkey = new Monkey(Driver, seed: 1);
        Driver.LaunchAtLevel(2);
        // The break has to follow the launch, because the actions reach into live objects such as
        // GameManager.Instance.
        Breakages[name].Break(Driver);

        string message = Assert.Throws<PlaytestException>(monkey.PlayToNewRun).Message;
        // The verdict must stand in the first line; a match among the moves listed further down
        // would prove nothing.
        Assert.Contains(Breakages[name].Verdict, message.Split('\n')[0]);
        Assert.Contains("the last moves:\n ", message);
    }

    [Fact]
    public void OneSeedGivesOneTourThatGetsAround()
    {
        string tour = Tour("3");

        Assert.Equal(tour, Tour("3"));
        Assert.NotEqual(tour, Tour("4"));
        // The dot does not match a line break, so the popup must be named on the visited line
        // itself.
        Assert.Matches($"\nvisited: .*{ScreenIds.CompletePopup}", tour);
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void TheSoakNamesWhatLeaks()
    {
        Driver.LaunchAtLevel(2);
        // Each level load leaves 20 listeners, 20 routines and 20 nodes behind. The delay of
        // float.MaxValue keeps the routines from running out during the soak.
        GameController.Instance.RegisterListener(EventID.LoadLevel, () =>
        {
            GameController host = GameController.Instance;
            for (int i = 0; i < 20; i++)
            {
                host.RegisterListener(EventID.None, () => { });
                host.StartDelayMethod(float.MaxValue, () => { });
                new Node("Leak").SetParent(host.Node);
            }
        });

        List<string> grown = new Soak(Driver, seed: 1).Run(TimeSpan.Zero, TimeSpan.FromMinutes(4));

        // Superset lets other counts grow as well; only these three must be named.
        Assert.Superset(new HashSet<string> { "objects", "routines", "listeners" }, grown.ToHashSet());
    }

    /// <summary>
    /// Runs the tool inside the test process and returns all that it printed, which also serves as
    /// the message if the exit code is not 0.
    /// </summary>
    private static string Tour(string seed)
    {
        var output = new StringWriter();
        string[] arguments = ["monkey", seed, "25000", "--segment", "1601", "--level", "6"];
        Assert.True(Cli.Run(arguments, TextReader.Null, output) == 0, output.ToString());
        return output.ToString();
    }

    private static Node OpenSettings(Driver driver)
    {
        driver.Tap("HomePanel.settingBtn");
        driver.UntilWindow(ScreenIds.SettingPopup);
        return driver.FindNode("SettingPopup")!;
    }

    /// <summary>
    /// The window still opens and takes taps, but its buttons no longer do anything, so the monkey
    /// is stuck in it.
    /// </summary>
    private static void UnwireSettings(Driver driver) =>
        OpenSettings(driver).GetAllInChildren<Button>().ForEach(button => button.RemoveAllListeners());

    /// <summary>
    /// Without its collider the cat meets nothing that could end the run.
    /// </summary>
    private static void MakeTheCatAGhost() => CharacterController.Instance.catCollider.DestroyComponent();

    private static void InRun(Driver driver, Action act)
    {
        driver.StartLevel();
        driver.Frame();
        act();
    }
}

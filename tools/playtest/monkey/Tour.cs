/*
 * Keeps a tally of a playtest by sampling the game after each frame. The constructor hooks Look to
 * the driver, and Look turns differences from the previous frame into launches, visits and coin
 * totals. Taps are not sampled: they must be reported through CountTap. Print sums up whatever has
 * been gathered so far, over all launches.
 */
using System.Reflection;

namespace Quorrel.Playtest;

/// <summary>Where the monkey has been and what it has done there.</summary>
public sealed class Tour
{
    private readonly Driver driver;
    private readonly Watchdog watchdog;
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> taps = [];
    private App? game;
    private string? place;
    private int? gold;
    private long earned;
    private long spent;

    public Tour(Driver driver, Watchdog watchdog)
    {
        (this.driver, this.watchdog) = (driver, watchdog);
        driver.FramePassed += Look;
    }

    public int Launches { get; private set; }

    /// <summary>The resource path of every screen that the game has.</summary>
    internal static IEnumerable<string> Screens =>
        typeof(ScreenIds).GetFields(BindingFlags.Public | BindingFlags.Static).Select(id => (string)id.GetValue(null)!);

    /// <summary>
    /// Controls that share both a screen and a node name share one tap count. Outside any screen
    /// the parent node's name stands in.
    /// </summary>
    public static string NameOf(Control control)
    {
        Node node = control.Node;
        return $"{node.GetInParents<IUIScreenController>()?.ScreenId ?? node.Parent?.Name}: {node.Name}";
    }

    public int TapsOn(string name) => taps.GetValueOrDefault(name);

    public void CountTap(Control control) => taps[NameOf(control)] = TapsOn(NameOf(control)) + 1;

    public void Print(TextWriter output)
    {
        output.WriteLine($"{driver.FrameCount} frames, {Launches} launches, {watchdog.Runs} runs, "
            + $"{earned} coins earned, {spent} spent or lost, {taps.Count} different controls tapped");
        output.WriteLine($"visited: {string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}"))}");
        // Visits also holds places that are no screens, such as "ad"; Except just ignores them.
        output.WriteLine($"not visited: {string.Join(", ", Screens.Except(visits.Keys))}");
    }

    private void Look()
    {
        if (game != driver.Game)
            (game, Launches) = (driver.Game, Launches + 1);
        // Place and the coin count ask singletons, which must wait until the game scene is there.
        if (!watchdog.IsLoaded)
            return;

        string now = Place();
        // Only a change of place counts, so staying put for 100 frames is one visit.
        if (now != place)
            visits[place = now] = visits.GetValueOrDefault(now) + 1;

        // The first look compares the coins with themselves, so the opening balance is not
        // earnings. Later, going from 120 to 90 gives -30, which leaves earned alone and adds 30
        // to spent.
        int change = GameManager.Instance.Gold - (gold ?? GameManager.Instance.Gold);
        (gold, earned, spent) = (GameManager.Instance.Gold, earned + Math.Max(0, change), spent - Math.Min(0, change));
    }

    private string Place() => driver.IsAdUp ? "ad" : watchdog.Window?.ScreenId ?? GameStates.Instance.GameState switch
    {
        GameState.Pause => LeaderBoardTutorial.IsTutRunning ? "onboarding" : ScreenIds.HomePanel,
        GameState.Playing => World.IsEndless ? "endless run" : "level",
        GameState.Tutorial => "tutorial",
        GameState.Win => "finish",
        _ => "caught",
    };
}

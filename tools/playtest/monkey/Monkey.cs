namespace Quorrel.Playtest;

/// <summary>A restless player on an unreliable device. The same seed makes the same moves.</summary>
public sealed partial class Monkey
{
    private const int MovesRemembered = 40, RepeatsRemembered = 6;

    private readonly Driver driver;
    private readonly Random random;
    private readonly Watchdog watchdog;
    private readonly Queue<(long Frame, string Line)> lastMoves = new();

    public Monkey(Driver driver, int seed)
    {
        this.driver = driver;
        random = new Random(seed);
        watchdog = new Watchdog(driver);
        Tour = new Tour(driver, watchdog);
    }

    public Tour Tour { get; }

    /// <summary>It does nothing that would end the launch, or turn it into another segment's.</summary>
    public bool StaysInOneLaunch { get; init; }

    private (int Weight, Action Move)[] MovesOnScreens => field ??=
    [
        (300, TapControl), (50, DoubleTap), (50, TapTwoControls), (40, TapBlindly), (20, HoldControl), (30, Drag),
        (5, Scroll), (15, PressBack), (70, Dawdle), (20, Drum), (40, Pounce), (25, Meddle), (12, FindNewRun), (4, Draw),
    ];

    private (int Weight, Action Move)[] MovesInRuns => field ??=
    [
        (30, PlayWell), (25, Hide), (10, Dawdle), (6, TapControl), (6, TapBlindly), (1, PressBack), (6, Meddle),
        (4, Drum), (10, Pounce), (1, FindNewRun), (2, Draw),
    ];

    /// <summary>Plays for at least so many frames, and starts the game whenever it is not running.</summary>
    /// <exception cref="PlaytestException">The game broke. The message ends with the last moves.</exception>
    public void Play(long frames)
    {
        long end = driver.FrameCount + frames;
        Explaining(() =>
        {
            while (driver.FrameCount < end)
                Move();
        });
    }

    /// <summary>Calms down and plays on to the start of a new run, which is always the same kind of moment.</summary>
    public void PlayToNewRun() => Explaining(() =>
    {
        if (!driver.IsRunning)
            Launch();
        FindNewRun();
    });

    private void Move()
    {
        if (!driver.IsRunning)
            Launch();
        else if (watchdog.IsNewRunOverdue)
            FindNewRun();
        else
            Choose(watchdog.IsPlayerRunning ? MovesInRuns : MovesOnScreens)();
    }

    private void Explaining(Action play)
    {
        try
        {
            play();
        }
        catch (PlaytestException fault)
        {
            string moves = string.Concat(lastMoves.Select(move => $"\n{move.Frame,9}  {move.Line}"));
            throw new PlaytestException($"frame {driver.FrameCount}: {fault.Message}\nthe last moves:{moves}");
        }
    }

    private void Note(FormattableString move)
    {
        // A move made over and over must not push out the ones that led up to it.
        string line = $"{watchdog.Situation,-44}  {FormattableString.Invariant(move)}";
        if (lastMoves.TakeLast(RepeatsRemembered).Count(last => last.Line == line) == RepeatsRemembered)
            return;

        if (lastMoves.Count == MovesRemembered)
            lastMoves.Dequeue();
        lastMoves.Enqueue((driver.FrameCount, line));
    }

    private bool OneIn(int times) => random.Next(times) == 0;

    private T Any<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Short spans are as likely as long ones by their order of magnitude, so races get their turn.</summary>
    private int FramesUpTo(double seconds) =>
        (int)Math.Pow(seconds * Time.FramesPerSecond + 1, random.NextDouble()) - 1;

    private Action Choose((int Weight, Action Move)[] moves)
    {
        int lot = random.Next(moves.Sum(move => move.Weight));
        return moves.First(move => (lot -= move.Weight) < 0).Move;
    }
}

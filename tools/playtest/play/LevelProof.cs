namespace Quorrel.Playtest;

/// <summary>Finds out, by playing it over and over in the real game, whether a level is fair.</summary>
public sealed class LevelProof
{
    /// <summary>
    /// Frames between two tries on the way out to a window's edge: less than lies between two shelters.
    /// </summary>
    private const int Stride = 6;

    private readonly int level;
    private readonly List<(int Frame, string Place)> stops = [];

    /// <summary>The frames in which the dog sets about a look.</summary>
    private readonly List<int> looks = [];

    /// <exception cref="PlaytestException">
    /// It cannot be won, cannot be lost, asks for a choice before its cover is in view, or is spoilt by a revive.
    /// </exception>
    public LevelProof(int level)
    {
        this.level = level;
        Win();
        Lose();
        Windows = [.. stops.Select(stop => (stop.Place, WindowAround(stop.Frame)))];
        looks.ForEach(look => WinAfterRevive(look, attempt => attempt.Freeze()));
        stops.ForEach(stop => WinAfterRevive(stop.Frame - 1, attempt => attempt.RunBlindly()));
    }

    public float Seconds { get; private set; }
    public int Scans { get; private set; }

    /// <summary>For each shelter that the player has to stop at, how long a press there is in time.</summary>
    public IReadOnlyList<(string Place, float Seconds)> Windows { get; }

    private void Win()
    {
        using var attempt = new Attempt(level);
        (LightCollider?, ShibaSchedule?) lastStop = default;
        while (attempt.IsUnderWay)
        {
            bool wasHiding = attempt.IsHiding;
            ShibaSchedule? schedule = Shiba.Instance.Schedule;
            attempt.Step();
            if (Shiba.Instance.Schedule != schedule && Shiba.Instance.Schedule is { Eyes: [_, ..] })
                looks.Add(attempt.Frame);
            else if (attempt.IsUnderWay && attempt.Player.MustGuess)
                throw new PlaytestException($"at {attempt.Place} the player must choose, and no cover is in view");

            (LightCollider? Cover, ShibaSchedule?) stop = (attempt.Player.Goal, Shiba.Instance.Schedule);

            // Waiting on the button of a cake that is further on is no stop at a shelter.
            bool hasStopped = !wasHiding && attempt.IsHiding && stop.Cover is { Bounds.Min.X: < 0 };
            if (!hasStopped || stop == lastStop)
                continue;

            lastStop = stop;
            if (attempt.State == GameState.Playing)
                stops.Add((attempt.Frame, attempt.Place));
        }

        if (attempt.State != GameState.Win)
            throw new PlaytestException($"the good player is caught at {attempt.Place}");
        (Seconds, Scans) = (attempt.Frame * Time.Step, attempt.Player.ScansPassed);
    }

    private void Lose()
    {
        using var attempt = new Attempt(level);
        attempt.RunBlindly();
        if (attempt.State != GameState.Lose)
            throw new PlaytestException("it is won without a press");
    }

    private void WinAfterRevive(int frame, Action<Attempt> blunder)
    {
        using var attempt = new Attempt(level);
        attempt.PlayWhile(() => attempt.Frame < frame);
        blunder(attempt);
        if (attempt.State != GameState.Lose)
            return;

        string caughtAt = attempt.Place;
        attempt.Revive();
        attempt.PlayWhile(() => true);
        if (attempt.State != GameState.Win)
            throw new PlaytestException($"revived at {caughtAt}, the good player is caught again at {attempt.Place}");
    }

    private float WindowAround(int stop) => Survives(stop, stop)
        ? (Leeway(stop, -1) + 1 + Leeway(stop, 1)) * Time.Step
        : 0;

    /// <summary>By how many frames, up to a second, the press may be early or late.</summary>
    private int Leeway(int stop, int direction)
    {
        int good = 0;
        while (good < Time.FramesPerSecond && Survives(stop, stop + direction * (good + Stride)))
            good += Stride;

        for (int bad = good + Stride; good < Time.FramesPerSecond && bad - good > 1;)
        {
            int middle = (good + bad) / 2;
            (good, bad) = Survives(stop, stop + direction * middle) ? (middle, bad) : (good, middle);
        }

        return good;
    }

    /// <summary>Moves one press to another frame, and allows no second thought until the light has arrived.</summary>
    private bool Survives(int stop, int press)
    {
        using var attempt = new Attempt(level);
        Lookout lookout = attempt.Player.Lookout;
        attempt.PlayWhile(() => attempt.Frame < Math.Min(stop, press) - 1);
        attempt.PlayWhile(() => attempt.Frame < press - 1, hide: false);
        if (attempt.IsHiding)
            return false;

        attempt.Step(hide: true);
        if (!attempt.IsHiding || lookout.IsAllClear)
            return false;

        attempt.PlayWhile(() => lookout.SecondsOfDark > 0 && !lookout.IsAllClear, hide: true);
        attempt.PlayWhile(() => lookout.SecondsOfDark == 0);
        return attempt.State != GameState.Lose;
    }
}

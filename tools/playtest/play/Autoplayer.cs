namespace Quorrel.Playtest;

/// <summary>
/// A good player. It reads what is on the table and what the dog is up to, and only presses and releases.
/// </summary>
public sealed class Autoplayer(Driver driver)
{
    /// <summary>It gives up a near shelter for a far one only with this many seconds to spare.</summary>
    private const float Caution = 0.3f;

    /// <summary>It stops a hair past the middle of a shelter, which is where a tutorial begins.</summary>
    private const float Overrun = 0.02f;

    /// <summary>No level or scan takes this long, so by then it is stuck.</summary>
    private const int SecondsOfPatience = 120;

    private readonly Lookout lookout = new();
    private readonly Road road = new();
    private bool wasDogPuzzled;

    /// <summary>How often the dog has given up since this player began.</summary>
    public int ScansPassed { get; private set; }

    /// <summary>Units run since this player began.</summary>
    public float Distance { get; private set; }

    /// <summary>The cover that it is making for or hiding behind.</summary>
    internal LightCollider? Goal { get; private set; }

    internal Lookout Lookout => lookout;

    /// <summary>The dog's eyes glow, or a lure beckons while it rises, and there is no cover on the screen.</summary>
    internal bool MustGuess => !lookout.IsAllClear && !Cat.IsSpeedingUp && road.Shelters.Count == 0
        && !CanReach(road.Safety) && (road.IsAtLure || Shiba.Instance.eyeRight.Node.IsActive);

    private static CharacterController Cat => CharacterController.Instance;

    /// <summary>Plays until the run is won or lost, or until so many scans are passed.</summary>
    public GameState Play(int scans = int.MaxValue)
    {
        driver.Until(() => GameStates.Instance.GameState != GameState.Pause, 5, "a run under way");
        long progressAt = driver.FrameCount;
        while (GameStates.Instance.IsRunUnderWay && ScansPassed < scans)
        {
            int passed = ScansPassed;
            Step();
            if (ScansPassed > passed)
                progressAt = driver.FrameCount;
            else if (driver.FrameCount - progressAt > SecondsOfPatience * Time.FramesPerSecond)
                throw new PlaytestException(FormattableString.Invariant($"autoplay is stuck at {Distance:0.0}"));
        }

        Step(hide: false);
        return GameStates.Instance.GameState;
    }

    /// <summary>Plays one frame, as it thinks best unless it is told whether to hide.</summary>
    public void Step(bool? hide = null)
    {
        Decide(hide);
        driver.Frame();

        Distance += World.Speed * Time.Delta;
        bool isDogPuzzled = Shiba.Instance.ShibaState == ShibaState.Sad;
        ScansPassed += isDogPuzzled && !wasDogPuzzled ? 1 : 0;
        wasDogPuzzled = isDogPuzzled;
    }

    /// <summary>Moves its finger for the coming frame.</summary>
    internal void Decide(bool? hide = null)
    {
        lookout.Watch();
        bool wish = hide ?? ShouldHide();
        if (GameController.Instance.playMode == ModePlay.Tap)
            Tap(wish);
        else
            Hold(wish);
    }

    private bool ShouldHide()
    {
        Goal = null;
        if (GameStates.Instance.GameState == GameState.Tutorial)
            return true;
        if (Cat.IsSpeedingUp)
            return false;

        road.Survey();
        if (lookout.IsAllClear || road.Shelters.Count == 0 || CanReach(road.Safety))
            return road.IsOnSlowButton;

        Shelter shelter = ChooseShelter();
        Goal = shelter.Cover;

        // A belt or a toy takes the shelter away bit by bit, and it catches up once half of the room is gone.
        float slack = Cat.CatType == CatType.Hidden ? (shelter.To - shelter.From) / 4 : -Overrun;
        return shelter.Middle <= slack || road.IsOnSlowButton;
    }

    /// <summary>The furthest one that it is sure to reach in the dark, or else the nearest.</summary>
    private Shelter ChooseShelter()
    {
        for (int i = road.Shelters.Count - 1; i > 0; i--)
        {
            Shelter shelter = road.Shelters[i];
            if (shelter.IsSure && shelter.To < road.Horizon && CanReach(shelter.From))
                return shelter;
        }

        return road.Shelters[0];
    }

    private bool CanReach(float x) => x < road.Horizon && road.SecondsTo(x) + Caution < lookout.SecondsOfDark;

    /// <summary>When the finger is where it should be and the cat has not noticed, it is moved anew.</summary>
    private void Hold(bool hide)
    {
        bool isUnnoticed = hide == Input.IsTouching && hide != Cat.TouchDown && GameStates.Instance.IsRunUnderWay;
        SetFinger(hide != isUnnoticed);
    }

    private void Tap(bool hide) => SetFinger(!Input.IsTouching && hide != Cat.TouchDown);

    private void SetFinger(bool isDown)
    {
        if (isDown && !Input.IsTouching)
            driver.Playing.Input.Press();
        else if (!isDown && Input.IsTouching)
            driver.Playing.Input.Release();
    }
}

/*
 * Pins down the order in which nodes and components wake, start, hide and die, and how scene
 * loads, the pool, routines and awaited tasks fit into frames. Probes write their calls to the
 * shared list under a prefix, with hooks that act in the middle of a callback. Some effects are
 * checked before any frame runs and others after one, and that boundary is what many of these
 * tests protect.
 */
namespace Quorrel.Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void ATemplateIsWholeBeforeItWakesAndHiddenPartsWaitTheirTurn()
    {
        Node hidden = null!;
        Template template = () =>
        {
            var root = new Node("Root");
            // "Last" is added further down, so finding it here shows that waking waits until the
            // template has returned its whole tree.
            root.Add(new Probe("a", Calls) { WhenAwake = () => Assert.NotNull(Scenes.Find("Last")) });
            hidden = root.Child("Hidden").Hidden().With(new Probe("h", Calls));
            root.Child("Last").Add(new Probe("b", Calls));
            return root;
        };

        Node root = template.Instantiate();
        // Each component is woken and enabled before the next one wakes. The hidden "h" gets
        // neither call, and Start waits for a frame.
        Expect("aAwake", "aEnable", "bAwake", "bEnable");
        Driver.Frame();
        Expect("aStart", "bStart");

        root.Destroy();
        Assert.True(root.IsAlive);
        Driver.Frame();
        // All disabling comes before any destroying. "h" never woke, so it hears nothing, though
        // its node dies with the root.
        Expect("aDisable", "bDisable", "aDestroy", "bDestroy");
        Assert.False(hidden.IsAlive);
    }

    [Fact]
    public void AComponentThatHidesItselfOnWakingIsNeverEnabled()
    {
        var node = new Node("Shy");
        node.With(new Probe("", Calls) { WhenAwake = () => node.SetActive(false) }).SetParent(null);
        Driver.Frame();
        Expect("Awake");
    }

    [Fact]
    public void AComponentThatMovesItselfOnWakingIsEnabledOnlyAfterwards()
    {
        Node node = new("Restless"), home = NewNode();
        // The move happens inside Awake, yet Enable comes after the whole callback, "Moved"
        // included, and only once.
        node.With(new Probe("", Calls) { WhenAwake = (() => node.SetParent(home)) + Note("Moved") }).SetParent(null);
        Expect("Awake", "Moved", "Enable");
    }

    [Fact]
    public void ADestroyedNodeCannotBeBroughtBack()
    {
        Node node = NewNode(new Probe("", []));
        node.DestroyNow();
        // Setting a null parent is how these tests put a node into the scene, so here it must have
        // no effect.
        node.SetParent(null);
        Assert.Null(Scenes.Find<Probe>());
    }

    [Fact]
    public void AFaultInOneUpdateIsLoggedAndTheOthersRun()
    {
        Driver.ExpectsErrors = true;
        NewNode(new Probe("", []) { WhenUpdated = () => throw new InvalidOperationException() });
        NewNode(new Probe("", []) { WhenUpdated = Note("updated") });
        Driver.Frame();
        Expect("updated");
        Assert.NotNull(Driver.Log.Errors.Single());
    }

    [Fact]
    public void ASceneLoadSparesOnlyWhatIsKept()
    {
        Node kept = NewNode(), lost = NewNode();
        kept.KeepAcrossLoads();
        Task load = Scenes.LoadAsync(0);
        // The load replaces nothing until the next frame, so code that asked for it can still
        // finish with the old scene's nodes.
        Assert.True(lost.IsAlive);
        Driver.Frame();
        Assert.Equal((true, true, false), (load.IsCompleted, kept.IsAlive, lost.IsAlive));
    }

    [Fact]
    public void ThePoolHandsOutAHiddenInstanceAgain()
    {
        Template template = () => new Node("Coin");
        Node first = Pool.Spawn(template), second = Pool.Spawn(template);
        Pool.Return(first);
        Assert.NotSame(first, second);
        // The second instance is still out, so the only one to reuse is the first. It must come
        // back active and at the new position.
        Assert.Same(first, Pool.Spawn(template, position: Vector2.One));
        Assert.Equal((true, Vector2.One), (first.IsActiveInScene, first.Position));
    }

    [Fact]
    public void ARoutineBeginsAtOnceAndOnlyGameTimeStandsStillInAPause()
    {
        Probe host = Place(new Probe("", []));
        Time.Scale = 0;
        host.StartRoutine(Steps());
        Expect("begun");
        // Frames last a sixtieth of a second, so the half second of real time ends on the 30th,
        // although game time stands still.
        Driver.Frames(29);
        Expect();
        Driver.Frame();
        Expect("nested");
        Driver.Wait(5);
        Expect();
        Time.Scale = 1;
        // Sixty frames make up the one second of game time; the end-of-frame wait is met within
        // the last of them and costs no further frame.
        Driver.Frames(60);
        Expect("done");

        IEnumerator<Wait> Steps()
        {
            Calls.Add("begun");
            yield return Wait.For(Nested());
            yield return Wait.Seconds(1);
            yield return Wait.EndOfFrame;
            Calls.Add("done");
        }

        IEnumerator<Wait> Nested()
        {
            yield return Wait.RealSeconds(0.5f);
            Calls.Add("nested");
        }
    }

    [Fact]
    public void ARoutineDiesWhenItsHostIsHiddenEvenForAMoment()
    {
        Probe host = Place(new Probe("", []));
        host.StartRoutine(Later());
        // No frame runs between hiding and showing, so the routine must be ended by the hiding
        // itself, not by a later check.
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        Driver.Frames(5);
        Expect();

        IEnumerator<Wait> Later()
        {
            yield return Wait.Frame;
            Calls.Add("ran");
        }
    }

    [Fact]
    public void ATaskCompletedOnAnotherThreadContinuesOnTheMainLoop()
    {
        var work = new TaskCompletionSource();
        int continuedOn = 0;
        // Continue has to reach its await inside the entered game, so that its continuation is
        // bound to the main loop.
        using (Driver.Game.Enter())
            _ = Continue();

        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // The worker has finished setting the result, so a continuation run on its thread would
        // already have stored an id here.
        Assert.Equal(0, continuedOn);
        Driver.Frame();
        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn);

        async Task Continue()
        {
            await work.Task;
            continuedOn = Environment.CurrentManagedThreadId;
        }
    }
}

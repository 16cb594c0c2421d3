/*
 * Runs the tweened effects on placed nodes and checks positions and callbacks as the driver moves
 * the clock. MovingSequence is tested by itself; the other tests get an EffectTween from
 * PlaceEffects, wired to a particle burst and its shadow. Callbacks write into lists, so that
 * their order and number can be compared at the end.
 */
namespace Quorrel.Tests.Foundation;

public sealed class EffectTests : FoundationTest
{
    public EffectTests() => Driver.Start();

    [Fact]
    public void AMovingSequenceRunsThereAndBackAndRestoresItsPoseWhenHidden()
    {
        Node node = Place(new MovingSequence
        {
            startType = StartType.OnShown,
            loop = true,
            loopDelay = 0.3f,
            tweens =
            [
                new() { type = TweenTypeEnum.MoveX, xTarget = 2, duration = 1 },
                new() { type = TweenTypeEnum.MoveY, yTarget = 3, duration = 0.5f, delay = 0.2f },
            ],
        }).Node;

        (double Seconds, Vector2 Position)[] stops =
        [
            (0.5, new(1, 0)), (0.6, new(2, 0)), (0.8, new(2, 3)),
            (0.65, new(2, 0)), (1.1, new(0, 0)), (1.4, new(2, 0)),
        ];
        // The waits add up. At 0.5 s X is halfway, at 1.1 s Y is still in its 0.2 s delay, and at
        // 1.9 s both have arrived and the loop delay runs. By 2.55 s Y has returned before X, so
        // the way back takes the steps in reverse.
        foreach ((double seconds, Vector2 position) in stops)
        {
            Driver.Wait(seconds);
            Assert.Equal(0, Vector2.Distance(position, node.Position), 0.05f);
        }

        // Hidden in the middle of a step, which must not carry it away again.
        node.Hide();
        Assert.Equal(Vector2.Zero, node.Position);
        Driver.Wait(1);
        Assert.Equal(Vector2.Zero, node.Position);
    }

    [Fact]
    public void OnlyTheLatestWaitCallsBackAndAStoppedMoveNeverDoes()
    {
        EffectTween effects = PlaceEffects();
        List<string> calls = [];
        effects.WaitTime(0.5f, () => calls.Add("first wait"));
        effects.WaitTime(0.6f, () => calls.Add("second wait"));
        effects.MoveToPos(effects.shadow, Vector2.One, 0.2f, () => calls.Add("move"));
        effects.PushEffect(effects.Node, effects.Node.Position, () => calls.Add("push"));
        effects.Helper(() => calls.Add("after push"));
        // Ends the move before its 0.2 s are up, but leaves the wait alone, which still calls back
        // at 0.6 s. The first wait would have been due at 0.5 s, had the second not replaced it.
        effects.StopSequence();
        Driver.Wait(1);

        Assert.Equal(["push", "after push", "second wait"], calls);
        Assert.Equal(Vector2.Zero, effects.Node.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACoinShowerCallsBackOnceWhenEveryCoinHasArrived(bool delayed)
    {
        EffectTween effects = PlaceEffects();
        List<bool> allArrived = [];
        // Each entry records whether the coins were gone at the moment of the call, so a single
        // true proves both the count and the timing.
        effects.SpawnCoinReward(
            delayed, () => new Node("Coin"), Vector2.One, effects.shadow, 3, () => allArrived.Add(!AnyCoin()));
        Driver.Wait(0.5);
        Assert.True(AnyCoin());
        Driver.Wait(2);

        Assert.Equal([true], allArrived);

        static bool AnyCoin() => Scenes.Find("Coin(Clone)") is not null;
    }

    private static EffectTween PlaceEffects()
    {
        Particles burst = Place(new Particles { Sprites = [Sprite.Named("fx/spark")] });
        return Place(new EffectTween { shadow = burst.Node.Child("Shadow"), coinEffect = burst });
    }
}

/*
 * Runs tweens, sequences and a skeleton's animation on the driver's clock, comparing positions at
 * chosen moments and the order of callbacks. Callbacks write to Calls through Note or directly,
 * and Expect compares and empties that list, so each check covers only what happened since the one
 * before.
 */
namespace Quorrel.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(Loop.Restart, 2.5f, 10)]
    [InlineData(Loop.Yoyo, 7.5f, 0)]
    [InlineData(Loop.Incremental, 12.5f, 20)]
    public void EachKindOfLoopTakesItsOwnWay(Loop kind, float inSecondLoop, float atEnd)
    {
        Node node = NewNode();
        node.TweenMoveX(10, 1).Eased(Ease.Linear).Delayed(0.5f).Looping(kind, 2).OnComplete(Note("complete"));
        // After the 0.5 delay and one full loop, 0.25 of the second loop has run: Restart is at
        // 2.5, Yoyo at 10 - 2.5 = 7.5, Incremental at 10 + 2.5 = 12.5.
        Driver.Wait(1.75);
        Assert.Equal(inSecondLoop, node.X, 0.01f);
        Driver.Wait(0.75);
        Assert.Equal(atEnd, node.X, 0.01f);
        // Running on past the end shows that completion is reported once, not once a loop.
        Driver.Wait(1);
        Expect("complete");
    }

    [Fact]
    public void ASequenceKeepsItsOrderAndEachStepStartsWhereTheLastEnded()
    {
        Node node = NewNode();
        // The last move is made while X is still 0 and also aims at 0, so it moves only if its
        // start is read when its step begins.
        Sequence sequence = new Sequence()
            .Append(node.TweenMoveX(4, 1))
            .Join(node.TweenMoveY(2, 0.5f))
            .AppendCallback(() => Calls.Add($"at {node.X} {node.Y}"))
            .AppendInterval(1)
            .Append(node.TweenMoveX(0, 1).Eased(Ease.Linear));

        Driver.Wait(1);
        Expect("at 4 2");
        sequence.Pause();
        Driver.Wait(3);
        sequence.Play();
        // One second goes to the interval and half a second to the linear move from 4 to 0, which
        // gives 2. The three paused seconds count for nothing.
        Driver.Wait(1.5);
        Assert.Equal(2, node.X, 0.01f);
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallbackRunsNothingMoreButReportsItsEnd()
    {
        // Killing skips the remaining callback and OnComplete, while OnEnd is still called.
        new Sequence()
            .AppendCallback(Tweens.KillAll)
            .AppendCallback(Note("next"))
            .OnComplete(Note("complete"))
            .OnEnd(Note("end"));
        Driver.Frames(3);
        Expect("end");
    }

    [Fact]
    public void ATweenCompletedFromItsOwnCallbacksCompletesOnce()
    {
        Node node = NewNode();
        Tween tween = node.TweenMoveX(3, 1);
        // Complete is called again from within the update and completion callbacks, so re-entry
        // must neither repeat them nor recurse without end.
        tween.OnUpdate(tween.Complete).OnComplete(Note("complete") + tween.Complete).OnEnd(Note("end"));
        Driver.Frames(2);
        Assert.Equal(3, node.X);
        Expect("complete", "end");
    }

    [Fact]
    public void ASequencePausedAtTheEndOfALoopSkipsNothing()
    {
        var sequence = new Sequence();
        // The pause and the note fall at the same moment, the end of the loop. The note must wait
        // for Play and not be lost to the next round.
        sequence.AppendInterval(0.5f).AppendCallback(sequence.Pause).AppendCallback(Note("next")).Looping();
        Driver.Wait(2);
        Expect();
        sequence.Play();
        Driver.Frame();
        Expect("next");
    }

    [Fact]
    public void ASequenceThatDestroysItsTargetRunsNothingMore()
    {
        Node node = NewNode();
        // The node is the sequence's target, so destroying it ends the sequence in the middle of
        // its callbacks.
        new Sequence(node).AppendCallback(node.DestroyNow).AppendCallback(Note("next")).OnComplete(Note("complete"));
        Driver.Frames(2);
        Expect();
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPauseAndNoneOutlivesItsTarget()
    {
        Node scaled = NewNode(), unscaled = NewNode();
        Tween orphan = scaled.TweenMoveX(1, 0.5f).OnComplete(Note("complete"));
        unscaled.TweenMoveX(1, 0.5f).Unscaled();
        Time.Scale = 0;
        Driver.Wait(1);
        Assert.Equal((0, 1), (scaled.X, unscaled.X));

        scaled.DestroyNow();
        // With time running again the orphan would have ample time to complete, so its silence is
        // due to the destroyed target.
        Time.Scale = 1;
        Driver.Wait(1);
        Assert.False(orphan.IsAlive);
        Expect();
    }

    [Fact]
    public void ATurnTakesTheShortWayAndASpinTheLongOne()
    {
        Node turned = NewNode().Turned(350), spun = NewNode();
        turned.TweenTurn(10, 1).Eased(Ease.Linear);
        spun.TweenSpin(-720, 1).Eased(Ease.Linear);
        Driver.Wait(0.25);
        // From 350 to 10 the short way is +20, a quarter of which gives 355. The spin keeps its
        // full -720, a quarter of which is -180.
        Assert.Equal(355, turned.Rotation, 0.1f);
        Assert.Equal(-180, spun.Rotation, 0.1f);
    }

    [Fact]
    public void APathPassesThroughItsPointsAndAShakeComesHome()
    {
        Node flier = NewNode(), thrown = NewNode(), shaken = NewNode().At(1, 1);
        flier.TweenPath([new(1, 2), new(2, 0)], 1).Eased(Ease.Linear);
        thrown.TweenBezier(new(0, 4), new(2, 4), new(2, 0), 1).Eased(Ease.Linear);
        Tween shake = shaken.TweenShake(1, 1, 10, 90);
        // The path's two legs are equally long, so half the time ends at the middle point. The
        // curve starts at the origin, and its midpoint is x = (3·2 + 2) / 8 = 1, y = (3·4 + 3·4) /
        // 8 = 3.
        Driver.Wait(0.5);
        Assert.InRange(Vector2.Distance(flier.Position, new Vector2(1, 2)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(thrown.Position, new Vector2(1, 3)), 0, 0.01f);
        Assert.NotEqual(Vector2.One, shaken.Position);
        shake.Complete();
        Assert.Equal(Vector2.One, shaken.Position);
    }

    [Fact]
    public void ARigFiresItsEventOnceALoopAtItsOwnSpeed()
    {
        Skeleton cat = Place(new Skeleton(Rig.Named("cat")) { Speed = 0.5f }).Play("Run", loop: true);
        cat.EventFired += Calls.Add;
        // Dividing by the speed makes this three whole loops: at 0.5, each lasts twice the
        // animation's duration.
        Driver.Wait(3 * cat.Rig.Animation("Run").Duration / cat.Speed);
        Expect("Step", "Step", "Step");

        cat.Completed += track => Calls.Add($"end of {track}");
        cat.Play("Run_Finish", loop: false);
        Driver.Wait(20);
        Assert.Equal(["Finish", "end of 0"], Calls.Where(call => call != "Step"));
    }
}

/*
 * Sends coins flying to a target and reports when the shower is over. SpawnCoinReward places the
 * shared burst, then picks StreamCoins or ScatterCoins; both spawn coins from the pool and let Fly
 * add the last leg, which ends in the burst.
 */
namespace Quorrel.Foundation;

public sealed partial class EffectTween
{
    /// <summary>The burst where the coins arrive.</summary>
    public required Particles coinEffect;

    /// <summary>Showers a counter with coins: in a stream when delayed, else all at once.</summary>
    public void SpawnCoinReward(bool delayed, Template coin, Vector2 pos, Node target, int number, Action? method)
    {
        coinEffect.Node.Position = target.Position - new Vector2(0.65f, 0);
        if (delayed)
            StartRoutine(StreamCoins(coin, pos, target, number, method));
        else
            ScatterCoins(coin, pos, target, number, method);
    }

    private IEnumerator<Wait> StreamCoins(Template template, Vector2 pos, Node target, int number, Action? method)
    {
        for (int i = 0; i < number; i++)
        {
            yield return Wait.Seconds(0.075f);
            Node coin = Pool.Spawn(template, position: pos).Scaled(0.8f);
            Fly(Begin(coin), coin, target, 1, Ease.OutQuad);
        }

        // Longer than the 1 second flight of the last coin, so that it can land before the
        // callback. With no coins the wait still runs.
        yield return Wait.Seconds(1.25f);
        method?.Invoke();
    }

    private void ScatterCoins(Template template, Vector2 pos, Node target, int number, Action? method)
    {
        // Each coin pauses 0.05 seconds longer than the one before, so the last one made lands
        // last and its sequence carries the callback. With no coins, Begin(null) supplies that
        // sequence.
        Sequence? last = null;
        for (int i = 0; i < number; i++)
        {
            Node coin = Pool.Spawn(template, position: pos).Scaled(Rng.Range(0.5f, 0.8f));
            last = Begin(coin)
                .Append(coin.TweenMove(pos + Rng.InsideUnitCircle(), 0.1f).Eased(Ease.Linear))
                .AppendInterval(0.2f + 0.05f * i);
            Fly(last, coin, target, 0.75f, Ease.Linear);
        }

        (last ?? Begin(null)).OnComplete(method);
    }

    /// <summary>
    /// The target's position is read when the flight is built, so a target that moves later is not
    /// followed. The coin shrinks while it moves, and the callback waits for both.
    /// </summary>
    private void Fly(Sequence flight, Node coin, Node target, float seconds, Ease ease) => flight
        .Append(coin.TweenMove(target.Position - new Vector2(0.7f, 0), seconds).Eased(ease))
        .Join(coin.TweenScale(0.1f, seconds).Eased(ease))
        .AppendCallback(() =>
        {
            coin.Hide();
            coinEffect.Play();
            EffectTarget(target);
        });
}

namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>The pooled holder that carries a coin or a fish along the course.</summary>
public sealed class CoinConfiger : AutoReset
{
    public required EndlessCoin coin;

    public void SetAmount(int amount, int multiplier)
    {
        coin.SetGoldAmount(amount, multiplier);
        coin.Show();
    }
}

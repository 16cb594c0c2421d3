namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>A coin of the endless course. It pays into a team run's score, or else into the purse.</summary>
public class EndlessCoin : Golden
{
    private int _amount;

    public void SetGoldAmount(int amount, int tier)
    {
        _amount = amount;
        isTaken = false;
        SetTier(tier);
    }

    public override void AddGold()
    {
        if (World.HasOnlineLeaderBoard)
            GameController.Instance.AddScore(_amount);
        else
            GameManager.Instance.UpdateGold(_amount, isBuy: false);
    }

    public virtual void SetTier(int tier) { }

    protected override void OnEnable() => shadow.Show();
}

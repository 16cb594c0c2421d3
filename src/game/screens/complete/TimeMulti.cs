/*
 * OnShow starts an endless swing that recomputes the reward from the arrow's angle on every
 * update. CompletePopup reads GetMultiply when the player claims and calls OnKill once the video
 * has paid. Disabling the component also ends the swing.
 */
namespace Quorrel.Screens;

/// <summary>An arrow that swings over a scale of multipliers and writes the resulting reward on a label.</summary>
public sealed class TimeMulti : Component
{
    public required Node arrow;

    /// <summary>Seconds of one whole swing.</summary>
    public float time = 1.6f;
    public float targetAngle = 21.5f;

    private Tween? s;

    public float CurrentAngle => Angle.Between(0, arrow.LocalRotation);

    public void OnShow(Label text, int startValue, int valueBonus)
    {
        this.Show();
        arrow.LocalRotation = 0;
        // An earlier swing must end first, or two sequences would turn the same arrow.
        OnKill();

        int shown = 0;
        // The shares add up to 1, so 1.6 seconds split into 0.4, 0.8 and 0.4; the middle leg is
        // twice as long and takes twice the time, which keeps the speed even.
        s = new Sequence(Node)
            .Append(Swing(-targetAngle, 0.25f))
            .Append(Swing(targetAngle, 0.5f))
            .Append(Swing(0, 0.25f))
            .Looping()
            .OnUpdate(ShowReward);
        ShowReward();

        void ShowReward()
        {
            int reward = startValue * GetMultiply();
            if (reward != shown)
                text.Text = "+ " + UtilityGame.ConvertKMT(shown = reward);
        }
    }

    public void OnKill() => s?.Kill();

    /// <summary>
    /// The arms are not symmetric: 2 degrees gives 3, but -2 gives 4. At 21.5 degrees the result is
    /// 2.
    /// </summary>
    public int GetMultiply() => CurrentAngle switch
    {
        (>= 11 and <= 23) or (>= -22 and <= -10) => 2,
        (>= 2 and < 11) or (> -10 and <= -2.5f) => 3,
        _ => 4,
    };

    protected override void OnDisable() => OnKill();

    private Tween Swing(float angle, float share) => arrow.TweenTurn(angle, time * share).Eased(Ease.Linear);
}

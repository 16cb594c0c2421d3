/*
 * Shows the box's progress and its lamps. LoadRewardItems must fill the slots before SmashHit
 * lights them one at a time. Each enabling empties the gauge and starts a routine that redraws the
 * lit knots, while the ShibaHit event plays the box's own animation.
 */
namespace Quorrel.Screens;

/// <summary>The mini-game's box: a gauge that each hit fills by a third, three rewards, and blinking lamps.</summary>
public sealed class MiniBox : Component
{
    private const float FillSeconds = 0.5f;
    private const float BlinkSeconds = 2;

    public required Image processImg;
    public required Animator animator;
    public required List<Knot> _knots;
    public required MiniRewardItem[] _miniRewardItems;
    public int numberKnotActive = 5;

    private List<Knot> activedKnots = [];

    public void LoadRewardItems(List<MiniGameData> miniGameDatas)
    {
        for (int i = 0; i < Math.Min(_miniRewardItems.Length, miniGameDatas.Count); i++)
            _miniRewardItems[i].LoadData(miniGameDatas[i]);
    }

    /// <summary>
    /// The 1f forces a fractional division: with three slots, index 0 fills to 1/3 and index 2 to
    /// 1. The slot lights up before the callback runs, and only once the fill is complete.
    /// </summary>
    public void SmashHit(int rewardIndex, Action callback) =>
        processImg.TweenFill((rewardIndex + 1f) / _miniRewardItems.Length, FillSeconds).OnComplete(() =>
        {
            _miniRewardItems[rewardIndex].Active = true;
            callback();
        });

    protected override void Awake() => this.RegisterListener(EventID.ShibaHit, () => animator.Play("MiniGameBest"));

    protected override void OnEnable()
    {
        processImg.FillAmount = 0;
        StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            // The old knots go dark first, because a knot drawn twice running must end up lit.
            activedKnots.ForEach(knot => knot.Active = false);
            activedKnots = [.. _knots.OrderBy(_ => Rng.Value).Take(numberKnotActive)];
            activedKnots.ForEach(knot => knot.Active = true);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}

/*
 * Moves the picker between its two teams. One position drives the fills, scales and offsets:
 * LookAt turns it into a Look, which Show applies at once during a drag and TweenTo approaches
 * over tweenTime. A released swipe and a tapped icon both go through OnSelectTeam to TweenTo,
 * whose completion shows the front team's pick button. While _isTweening or _userSelected is set,
 * further moves are turned away.
 */
namespace Quorrel.Endless;

// A position runs from 0, with team 1 in front, to 1, with team 2 in front.
public sealed partial class TeamSelector
{
    private const float Middle = 0.5f;

    // How far an icon stands out from the centre of its side: when in front, and when behind.
    private const float FrontOffset = 70;
    private const float BehindOffset = 15;

    public float tweenTime = 0.5f;
    public float deltaScale = 0.25f;
    public float deltaFill = 0.5f;

    private Tween? _tween;
    private bool _isTweening;

    public void OnSelectTeam(int teamNum)
    {
        if (_isTweening)
            return;

        if (teamNum == ThemeData.HomeCatId)
            TweenToTeam1();
        else if (teamNum == ThemeData.WildCatId)
            TweenToTeam2();
    }

    public void TweenToTeam1() => TweenTo(0, pickTeam1, pickTeam2);

    public void TweenToTeam2() => TweenTo(1, pickTeam2, pickTeam1);

    public void KillTween() => _tween?.Kill();

    public void OnScrollValueChanged(float position)
    {
        // The tween writes the scroll position itself, so without the _isTweening test its own
        // steps could come back here as swipes.
        if (_userSelected || _isTweening)
            return;

        if (!Input.IsTouching)
        {
            // With no finger down the nearer team wins, and exactly 0.5 goes to team 1.
            OnSelectTeam(position <= Middle ? ThemeData.HomeCatId : ThemeData.WildCatId);
            return;
        }

        Show(LookAt(position));
        pickTeam1.SetShown(position <= Middle);
        pickTeam2.SetShown(position > Middle);
    }

    private void ShowNeutral()
    {
        // LookAt(0.5) alone would put the icons at -42.5 and 42.5; the neutral look moves them out
        // to -70 and 70.
        Show(LookAt(Middle) with { X1 = -FrontOffset, X2 = FrontOffset });
        pickTeam1.Hide();
        pickTeam2.Hide();
        scroll.NormalizedPosition = Middle;
    }

    /// <summary>
    /// Position 0 gives a lean of -1: with the default deltas the fills are 1 and 0, the scales
    /// 1.25 and 0.75, and the icons stand at -70 and 15. Position 1 mirrors this.
    /// </summary>
    private Look LookAt(float position)
    {
        float lean = 2 * (position - Middle);
        return new Look(
            Middle - lean * deltaFill,
            Middle + lean * deltaFill,
            1 - lean * deltaScale,
            1 + lean * deltaScale,
            -float.Lerp(FrontOffset, BehindOffset, position),
            float.Lerp(BehindOffset, FrontOffset, position));
    }

    private void Show(Look look)
    {
        (bgTeam1.FillAmount, bgTeam2.FillAmount) = (look.Fill1, look.Fill2);
        _team1Icon.Scaled(look.Scale1).At(look.X1, 0);
        _team2Icon.Scaled(look.Scale2).At(look.X2, 0);
    }

    private void TweenTo(float position, Button pick, Button otherPick)
    {
        if (_userSelected)
            return;

        // The old tween is killed before the flag is set, because its OnEnd clears _isTweening and
        // would otherwise reopen input during the new one.
        KillTween();
        _isTweening = true;
        otherPick.Hide();

        Look goal = LookAt(position);
        var sequence = new Sequence(Node);
        ReadOnlySpan<Tween> parts =
        [
            bgTeam1.TweenFill(goal.Fill1, tweenTime),
            bgTeam2.TweenFill(goal.Fill2, tweenTime),
            _team1Icon.TweenLocalX(goal.X1, tweenTime),
            _team2Icon.TweenLocalX(goal.X2, tweenTime),
            _team1Icon.TweenScale(goal.Scale1, tweenTime),
            _team2Icon.TweenScale(goal.Scale2, tweenTime),
            Tweens.Value(() => scroll.NormalizedPosition, x => scroll.NormalizedPosition = x, position, tweenTime),
        ];
        foreach (Tween part in parts)
            sequence.Join(part.Eased(Ease.Linear));

        // A level load kills every tween, which must not leave the picker deaf.
        _tween = sequence.OnComplete(pick.Show).OnEnd(() => _isTweening = false);
    }

    private readonly record struct Look(float Fill1, float Fill2, float Scale1, float Scale2, float X1, float X2);
}

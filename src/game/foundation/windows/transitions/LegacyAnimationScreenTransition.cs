namespace Pallow.UIFramework.Examples;

/// <summary>Plays an authored clip on the screen's animator, in game time.</summary>
public sealed class LegacyAnimationScreenTransition : ATransitionComponent
{
    public required Clip clip;
    public bool playReverse;

    protected override void Begin(Node target)
    {
        if (target.Get<Animator>() is { } animator)
        {
            animator.Play(clip, playReverse);
            this.StartDelayMethod(clip.Duration, Finish);
        }
        else
        {
            Log.Error("[LegacyAnimationScreenTransition] No Animation component in " + target);
            Finish();
        }
    }

    protected override void Settle(Node target)
    {
        StopAllRoutines();
        if (target.Get<Animator>() is { } animator)
        {
            // Played the other way, the clip begins with the pose that it should end in.
            animator.Play(clip, !playReverse);
            animator.Stop();
        }
    }
}

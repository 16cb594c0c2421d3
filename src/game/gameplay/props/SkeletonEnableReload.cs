namespace Quorrel.Gameplay;

/// <summary>Starts a skeleton's first animation over whenever it is shown.</summary>
public sealed class SkeletonEnableReload : Component
{
    public required Skeleton _skeletonAnimation;
    public bool loop;

    /// <summary>Seconds of the animation to skip.</summary>
    public float deltaTimeUpdate;

    public void OnShow()
    {
        Node.Show();
        Restart();
    }

    protected override void OnEnable() => Restart().Advance(deltaTimeUpdate);

    private Skeleton Restart() => _skeletonAnimation.Play(_skeletonAnimation.Rig.Animations[0], loop);
}

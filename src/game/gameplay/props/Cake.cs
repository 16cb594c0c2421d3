/*
 * Switches a cake stand between empty, with its light collider off, and dropped, with it on.
 */
namespace Quorrel.Gameplay;

/// <summary>An empty stand that becomes cover when its cake drops.</summary>
public sealed class Cake : AutoReset
{
    private const float DropHeadStart = 0.2f;

    public required Skeleton _skeletonAnimation;
    public required LightCollider _lightCollider2D;

    public void ShowCake()
    {
        _lightCollider2D.Enabled = true;
        // Starts 0.2 seconds into the clip, so that the drop follows the button sooner.
        _skeletonAnimation.Play("Cake_Drop", loop: false).Advance(DropHeadStart);
    }

    public override void ResetAttribute()
    {
        _lightCollider2D.Enabled = false;
        _skeletonAnimation.Play("Cake_Empty", loop: false);
    }
}

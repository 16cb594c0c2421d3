namespace Quorrel.Engine;

/// <summary>A component that moves on once a frame, after the tweens.</summary>
internal interface IAnimated
{
    void Animate();
}

namespace Quorrel.Foundation;

/// <summary>Spins its node in the plane of the screen.</summary>
public sealed class Speen : Component
{
    /// <summary>In hundreds of degrees a second.</summary>
    public float speed = 1;

    protected override void Update() => Node.LocalRotation = Angle.Wrap(Node.LocalRotation + speed * Time.Delta * 100);
}

namespace Quorrel.Foundation;

/// <summary>Spins its node about the upright axis, like a coin on its edge.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    /// <summary>Degrees about each axis, in the world.</summary>
    public Vector3 angle;

    protected override void Start() => angle = Node.LocalEulerAngles with { Z = Node.Rotation };

    protected override void Update()
    {
        angle.Y = Angle.Wrap(angle.Y + DegreesPerSecond * Time.Delta);
        Node.LocalEulerAngles = angle;
        Node.Rotation = angle.Z;
    }
}

namespace Quorrel.Engine;

public partial class Node
{
    private Matrix3x2 localToWorld;
    private bool isPoseStale = true;

    public virtual Vector2 LocalPosition { get; set => SetPose(ref field, value); }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public Vector2 LocalScale { get; set => SetPose(ref field, value); } = Vector2.One;

    /// <summary>Degrees about each axis. The world is flat, so a turn about x or y shows as foreshortening.</summary>
    public Vector3 LocalEulerAngles { get; set => SetPose(ref field, value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = LocalEulerAngles with { Z = value };
    }

    /// <summary>In world units, also for the nodes of a canvas.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Rotation
    {
        get => LocalRotation + (parent?.Rotation ?? 0);
        set => LocalRotation = value - (parent?.Rotation ?? 0);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isPoseStale)
            {
                localToWorld = parent is null ? LocalMatrix() : LocalMatrix() * parent.LocalToWorld;
                isPoseStale = false;
            }

            return localToWorld;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside: every point is its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    /// <summary>Moves by world units along this node's own axes: its rotation applies, its scale does not.</summary>
    public void Translate(float x, float y) =>
        Position += Vector2.TransformNormal(new Vector2(x, y), Angle.Turn(Rotation));

    private protected void SetPose<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A pose is worked out from the top down, so everything below a stale node is stale already.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (Node child in children)
            child.InvalidatePose();
    }

    private Matrix3x2 LocalMatrix()
    {
        Vector3 angles = LocalEulerAngles;
        if (angles == Vector3.Zero)
            return Matrix3x2.CreateScale(LocalScale) with { Translation = LocalPosition };

        var foreshortening = new Vector2(Angle.Direction(angles.Y).X, Angle.Direction(angles.X).X);
        Matrix3x2 turned = Matrix3x2.CreateScale(LocalScale * foreshortening) * Angle.Turn(angles.Z);
        return turned with { Translation = LocalPosition };
    }
}

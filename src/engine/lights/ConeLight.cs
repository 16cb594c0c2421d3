namespace Quorrel.Engine;

/// <summary>A beam that light colliders cut shadows out of. It shines along its node's y axis.</summary>
/// <remarks>One fan of rays decides both what is seen and what is drawn, so the two cannot disagree.</remarks>
public sealed partial class ConeLight : Visual
{
    private const float DegreesBetweenRays = 3;

    /// <summary>Two rays this many degrees to either side of a corner make a shadow's edge exact.</summary>
    private const float Graze = 0.01f;

    private readonly List<Box> blockers = [];
    private readonly List<float> angles = [];
    private readonly List<Ray> rays = [];
    private readonly List<Collider> targets = [];
    private readonly List<Collider> seen = [];
    private Vector2 origin;
    private float heading;
    private float reach;

    /// <summary>A collider came into view. It is reported by its parent node, when it has one.</summary>
    public event Action<Node, ConeLight>? Entered;

    public event Action<Node, ConeLight>? Exited;

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The width of the cone in degrees, more than 0 and less than 180.</summary>
    public float Spread
    {
        get;
        init
        {
            // A cone of no width has no rays to spread, and from 180 on its edges no longer bound it.
            if (!(value > 0 && value < 180))
                throw new ArgumentOutOfRangeException(nameof(Spread), value, "Wider than 0 and narrower than 180.");
            field = value;
        }
    } = 60;

    /// <summary>The layers of the colliders that it watches for.</summary>
    public LayerMask Watches { get; init; } = LayerMask.Everything;

    /// <summary>Forgets what is in view, so that it is reported again.</summary>
    public void Rearm() => seen.Clear();

    internal bool Reaches(Vector2 point)
    {
        Vector2 way = point - origin;
        float distance = way.Length();
        return distance < reach && Math.Abs(OffAxis(point)) <= Spread / 2 && Trace(way / distance) >= distance;
    }

    internal void Cast()
    {
        (origin, heading, reach) = (Node.Position, Node.Rotation + 90, Radius);
        GatherSurroundings();
        AimRays();

        // A listener may re-arm the light, which empties the list under this loop.
        for (int i = seen.Count - 1; i >= 0 && i < seen.Count; i--)
        {
            Collider target = seen[i];
            if (Sees(target))
                continue;
            seen.RemoveAt(i);
            Exited?.Invoke(target.Node.Parent ?? target.Node, this);
        }

        foreach (Collider target in targets)
        {
            if (seen.Contains(target) || !Sees(target))
                continue;
            seen.Add(target);
            Entered?.Invoke(target.Node.Parent ?? target.Node, this);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        App.Current.Lights.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        App.Current.Lights.Remove(this);
        rays.Clear();
        reach = 0;
    }

    private void GatherSurroundings()
    {
        var range = Box.Around(origin, new Vector2(2 * reach));
        blockers.Clear();
        foreach (LightCollider blocker in LightCollider.All)
        {
            if (blocker.Bounds is var bounds && bounds.Overlaps(range))
                blockers.Add(bounds);
        }

        targets.Clear();
        foreach (Collider collider in App.Current.Contacts.Colliders)
        {
            if (Watches.Includes(collider.Node.Layer) && collider.Bounds.Overlaps(range))
                targets.Add(collider);
        }
    }

    private void AimRays()
    {
        angles.Clear();
        int gaps = (int)MathF.Ceiling(Spread / DegreesBetweenRays);
        for (int i = 0; i <= gaps; i++)
            angles.Add(Spread * i / gaps - Spread / 2);
        foreach (Box blocker in blockers)
            AimAtCorners(blocker);
        foreach (Collider target in targets)
            AimAtCorners(target.Bounds);
        angles.Sort();

        rays.Clear();
        foreach (float angle in angles)
        {
            Vector2 direction = Angle.Direction(heading + angle);
            rays.Add(new Ray(direction, Trace(direction)));
        }
    }

    private void AimAtCorners(Box box)
    {
        ReadOnlySpan<Vector2> corners = [box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)];
        foreach (Vector2 corner in corners)
        {
            float angle = OffAxis(corner);
            if (Math.Abs(angle) + Graze < Spread / 2)
                angles.AddRange(angle - Graze, angle + Graze);
        }
    }

    private float OffAxis(Vector2 point) => Angle.Between(heading, Angle.Of(point - origin));

    private float Trace(Vector2 direction)
    {
        float length = reach;
        foreach (Box blocker in blockers)
            length = Math.Min(length, blocker.Raycast(origin, direction));
        return length;
    }

    private bool Sees(Collider target)
    {
        if (!target.IsRunning)
            return false;

        Box bounds = target.Bounds;
        foreach (Ray ray in rays)
        {
            if (bounds.Raycast(origin, ray.Direction) <= ray.Length)
                return true;
        }

        return false;
    }

    private readonly record struct Ray(Vector2 Direction, float Length);
}

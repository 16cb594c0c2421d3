namespace Quorrel.Engine;

// The beam is a mesh of wedges, whose sides are some of the rays. Lengths are shares of the reach.
public sealed partial class ConeLight
{
    /// <summary>The beam fades out from this far along its length, and from this far towards either side.</summary>
    private const float SolidLength = 0.84f, SolidWidth = 0.86f;

    /// <summary>Light turns into shadow across a wedge of this many degrees, which keeps the edge smooth.</summary>
    private const float Penumbra = 0.3f;

    /// <summary>In degrees. Without GL, a few wide wedges are much quicker to fill than many thin ones.</summary>
    private const float WidestWedge = 16;

    /// <summary>Where wedges are cut across: closer near the source, or the soft sides would look crooked.</summary>
    private static readonly float[] Rings = [0, 0.1f, 0.26f, 0.5f, SolidLength, 1];

    private readonly Mesh mesh = new();

    /// <summary>The colour at the source. It blends into <see cref="Visual.Color"/> further out.</summary>
    public Color CoreColor { get; init; } = Color.White;

    /// <summary>Laid over the parts of the cone that the light does not reach.</summary>
    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.15f);

    protected internal override void Draw(Painter painter)
    {
        if (rays.Count == 0 || reach <= 0)
            return;

        Side last = SideAt(angles[0], rays[0]);
        for (int i = 1; i < rays.Count; i++)
        {
            bool isEdge = FollowsShadowEdge(i);
            if (!isEdge && CanSkip(i, last))
                continue;

            Side next = SideAt(Math.Max(angles[i], last.Degrees + (isEdge ? Penumbra : 0)), rays[i]);
            if (isEdge)
                AddShadowEdge(last, next);
            else
                AddWedge(last, next);
            last = next;
        }

        painter.SetMatrix(Matrix3x2.CreateScale(reach) * Matrix3x2.CreateTranslation(origin) * painter.WorldToDevice);
        mesh.Flush(painter);
    }

    private bool FollowsShadowEdge(int ray) =>
        angles[ray] - angles[ray - 1] < 3 * Graze && Math.Abs(rays[ray].Length - rays[ray - 1].Length) > Graze;

    private bool CanSkip(int ray, Side last) =>
        ray + 1 < rays.Count
        && !FollowsShadowEdge(ray + 1)
        && angles[ray + 1] - last.Degrees < WidestWedge
        && Math.Min(last.Strength, StrengthAt(angles[ray + 1])) == 1;

    private float StrengthAt(float degrees)
    {
        float fromEdge = 1 - Math.Abs(degrees) / (Spread / 2);
        return Math.Clamp(fromEdge / (1 - SolidWidth), 0, 1);
    }

    private Side SideAt(float degrees, Ray ray) =>
        new(degrees, Angle.Direction(heading + degrees), StrengthAt(degrees), ray.Length / reach);

    private void AddWedge(Side a, Side b)
    {
        AddStrip(new Stretch(a, 0, a.LitLength), new Stretch(b, 0, b.LitLength));
        AddStrip(new Stretch(a, a.LitLength, 1), new Stretch(b, b.LitLength, 1));
    }

    private void AddShadowEdge(Side a, Side b)
    {
        ReadOnlySpan<float> cuts = [0, Math.Min(a.LitLength, b.LitLength), Math.Max(a.LitLength, b.LitLength), 1];
        for (int i = 1; i < cuts.Length; i++)
            AddStrip(new Stretch(a, cuts[i - 1], cuts[i]), new Stretch(b, cuts[i - 1], cuts[i]));
    }

    private void AddStrip(Stretch a, Stretch b)
    {
        for (int i = 1; i < Rings.Length; i++)
        {
            (float inner, float outer) = (Rings[i - 1], Rings[i]);
            if (a.Overlaps(inner, outer) || b.Overlaps(inner, outer))
                mesh.AddQuad(CornerOn(a, inner), CornerOn(b, inner), CornerOn(b, outer), CornerOn(a, outer));
        }
    }

    private Mesh.Corner CornerOn(Stretch stretch, float ring)
    {
        float length = Math.Min(Math.Max(ring, stretch.From), stretch.To);
        Color color = stretch.IsLit ? Color.Lerp(CoreColor, Color, Math.Min(1, length / SolidLength)) : ShadowColor;
        float strength = stretch.Side.Strength * Math.Min(1, (1 - length) / (1 - SolidLength));
        return new Mesh.Corner(stretch.Side.Direction * length, color.WithAlpha(color.A * strength).ToSkia());
    }

    /// <summary>One side of a wedge.</summary>
    private readonly record struct Side(float Degrees, Vector2 Direction, float Strength, float LitLength);

    /// <summary>A piece of a side that is all lit or all in shadow.</summary>
    private readonly record struct Stretch(Side Side, float From, float To)
    {
        public bool IsLit => From < Side.LitLength;

        public bool Overlaps(float inner, float outer) => Math.Max(From, inner) < Math.Min(To, outer);
    }
}

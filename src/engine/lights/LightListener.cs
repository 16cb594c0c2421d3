namespace Quorrel.Engine;

/// <summary>Tells how much of a box the lights reach.</summary>
public sealed class LightListener : Component
{
    // The middle and the corners, as shares of the size.
    private static readonly Vector2[] Samples =
        [new(0, 0), new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f)];

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>From 0, in the dark, to 1, when one light reaches all of it.</summary>
    public float Visibility
    {
        get
        {
            int most = 0;
            foreach (ConeLight light in App.Current.Lights)
            {
                int lit = 0;
                foreach (Vector2 sample in Samples)
                    lit += light.Reaches(Node.ToWorld(Offset + sample * Size)) ? 1 : 0;
                most = Math.Max(most, lit);
            }

            return (float)most / Samples.Length;
        }
    }
}

/*
 * Simulates bursts in a list of value-type particles. Play adds a burst to whatever is still
 * flying, Animate moves the particles by Time.Delta and drops the expired, and Draw derives size,
 * turn and fade from age without changing the list. Disabling clears it, so enabling again shows
 * no leftovers.
 */
namespace Quorrel.Engine;

/// <summary>A burst of sprites that fly out, fall and fade. Lengths are in pixels of art.</summary>
public sealed class Particles : Visual, IAnimated
{
    private readonly List<Particle> particles = [];

    // Decoration draws from a source of its own, so that it cannot change the course of a seeded run.
    private readonly Random random = new(1);

    public required Sprite[] Sprites { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public int Count { get; init; } = 20;

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (200, 600);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Scale { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle would lose in a second.</summary>
    public float Drag { get; init; }

    public bool PlaysOnEnable { get; init; }

    public void Play()
    {
        for (int i = 0; i < Count; i++)
        {
            // Sprites are dealt in turn, so 20 particles from 3 sprites give 7, 7 and 6, while
            // colours are picked at random. Both arrays need at least one entry. Position and age
            // start at zero.
            particles.Add(new Particle(Sprites[i % Sprites.Length], Colors[random.Next(Colors.Length)])
            {
                Velocity = Angle.Direction(-Pick(Direction)) * Pick(Speed),
                Lifetime = Pick(Lifetime),
                Scale = Pick(Scale),
                Spin = Pick(Spin),
            });
        }
    }

    void IAnimated.Animate()
    {
        float delta = Time.Delta;
        // Runs backwards, so that RemoveAt shifts only particles already handled.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            Particle particle = particles[i];
            // Drag pulls the velocity towards Gravity / Drag: with 900 and 3, a fall levels off at
            // 300.
            particle.Velocity += (new Vector2(0, Gravity) - particle.Velocity * Drag) * delta;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
            // The local is a copy of the struct, so a survivor must be written back.
            if (particle.Age < particle.Lifetime)
                particles[i] = particle;
            else
                particles.RemoveAt(i);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (Particle particle in particles)
        {
            // Stays at 1 for the first two thirds of the life, then falls to 0: at five sixths it
            // is 0.5, which gives half the alpha and 0.8 of the scale.
            float left = Math.Min(1, 3 * (1 - particle.Age / particle.Lifetime));
            Matrix3x2 pose = Matrix3x2.CreateScale(particle.Scale * float.Lerp(0.6f, 1, left))
                * Angle.Turn(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position);
            painter.Draw(particle.Sprite, pose, particle.Color * Color.WithAlpha(Alpha * left));
        }
    }

    /// <summary>
    /// Makes room for one burst; overlapping bursts may still grow the list.
    /// </summary>
    protected internal override void Awake() => particles.EnsureCapacity(Count);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
    }

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    private record struct Particle(Sprite Sprite, Color Color)
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Scale, Spin;
    }
}

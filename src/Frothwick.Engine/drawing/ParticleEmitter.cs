namespace Frothwick.Engine;

/// <summary>Lets out sprites that drift, turn and fade. It draws from a generator of its own, so it never disturbs the game's.</summary>
public sealed class ParticleEmitter : Component, IPainter
{
    private const float FADE_SHARE = 0.2f;

    private readonly List<Particle> particles = [];
    private readonly RandomGenerator random = new();
    private float owed;

    [Wired]
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Particles a second.</summary>
    [Wired]
    public float Rate { get; set; } = 10;

    [Wired]
    public float Life { get; set; } = 2;

    /// <summary>The size of the box, around the object, in which particles appear.</summary>
    [Wired]
    public Vector2 Area { get; set; }

    [Wired]
    public Vector2 Velocity { get; set; }

    /// <summary>The most that a particle's velocity differs from <see cref="Velocity"/>.</summary>
    [Wired]
    public Vector2 Spread { get; set; }

    [Wired]
    public Vector2 Gravity { get; set; }

    /// <summary>The smallest and the largest scale.</summary>
    [Wired]
    public Vector2 Sizes { get; set; } = Vector2.One;

    /// <summary>The fastest turn, in degrees a second either way.</summary>
    [Wired]
    public float Spin { get; set; }

    /// <summary>Begin as if a whole life had already passed.</summary>
    [Wired]
    public bool Warm { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Paint(DrawList list, in Brush brush)
    {
        foreach (Particle particle in particles)
        {
            float age = particle.Age;
            Vector2 position = particle.Origin + particle.Velocity * age + Gravity * (age * age / 2);
            Matrix3x2 transform = Matrix3x2.CreateScale(particle.Size)
                * Matrix3x2.CreateRotation(particle.Spin * age * Maths.DEGREES_TO_RADIANS)
                * Matrix3x2.CreateTranslation(position.X, position.Y);
            float alpha = Maths.Clamp01(MathF.Min(age, Life - age) / (Life * FADE_SHARE));
            list.Add(particle.Sprite, brush.Nested(transform, Color.White.WithAlpha(alpha)));
        }
    }

    protected internal override void OnCreate()
    {
        random.Seed(SceneObject.Name.Sum(letter => letter));
        for (float time = 0; Warm && time < Life; time += Time.TICK)
        {
            Advance(Time.TICK);
        }
    }

    protected internal override void OnAnimate()
    {
        if (IsPlaying)
        {
            Advance(Time.Delta);
        }
    }

    private void Advance(float seconds)
    {
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            if (particles[i].Age + seconds < Life)
            {
                particles[kept++] = particles[i] with { Age = particles[i].Age + seconds };
            }
        }

        particles.RemoveRange(kept, particles.Count - kept);
        for (owed += Rate * seconds; owed >= 1 && Sprites.Length > 0; owed--)
        {
            particles.Add(new Particle(
                Sprites[random.Range(0, Sprites.Length)],
                Scatter(Area / 2),
                Velocity + Scatter(Spread),
                random.Range(Sizes.X, Sizes.Y),
                random.Range(-Spin, Spin),
                Age: 0));
        }
    }

    private Vector2 Scatter(Vector2 reach) => new(random.Range(-reach.X, reach.X), random.Range(-reach.Y, reach.Y));

    private readonly record struct Particle(Sprite Sprite, Vector2 Origin, Vector2 Velocity, float Size, float Spin, float Age);
}

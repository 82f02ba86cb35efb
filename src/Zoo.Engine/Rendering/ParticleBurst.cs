using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zoo.Engine.Rendering;

// A one-shot spray of small coloured particles in world space, scaled by the quality level's particle amount.
// It draws its randomness from its own generator: effects must not shift the game's seeded random numbers,
// least of all by a count that depends on the quality level. Its seed is the host's next, so a run's effects
// come out the same however many other runs the process has had.
public sealed class ParticleBurst : Renderable
{
    static readonly HostSlot<StrongBox<int>> seeds = new();

    // Made with the burst at its full count (the quality level only lowers it), so a first play in the middle of
    // the game makes nothing.
    Particle[] particles = new Particle[DefaultCount];
    int count = DefaultCount;
    int alive;
    Random? random;

    Random Draws => random ??= new Random(++seeds.Of(Host, static _ => new StrongBox<int>()).Value);

    const int DefaultCount = 24;

    public int Count
    {
        get => count;
        set
        {
            count = value;
            if (particles.Length < value) particles = new Particle[value];
        }
    }
    public float Speed { get; set; } = 4f;
    public float Lifetime { get; set; } = 1.2f;
    public float Size { get; set; } = 0.18f;
    public float Gravity { get; set; } = 6f;
    // 0 sprays in every direction, 1 only upward.
    public float Upward { get; set; } = 0.6f;
    public Color[] Colors { get; set; } = [Color.Yellow, new Color(1f, 0.45f, 0.3f), new Color(0.4f, 0.8f, 1f), Color.White];
    public bool PlayOnEnable { get; set; }
    // 0 draws each particle as a round dot; above 0 as a streak along its motion, as long as this many seconds of
    // its travel (rain falls in lines, not in flakes).
    public float Streak { get; set; }
    // Half the size of the box around the origin that particles are born in; zero sprays from the point itself.
    public Vector3 Spread { get; set; }

    public bool IsPlaying => alive > 0;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, alive);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        particles = new Particle[Math.Max(0, count)];
        alive = 0;
        random = null;
    }

    public void Play()
    {
        var scale = Host.Quality.Current.ParticleScale;
        var playing = Math.Max(1, (int)MathF.Round(Count * scale));
        if (particles.Length < playing) particles = new Particle[playing];
        var origin = Transform.Position;
        for (var i = 0; i < playing; i++)
        {
            var direction = RandomDirection();
            direction.Y = MathF.Abs(direction.Y) * Upward + direction.Y * (1f - Upward);
            particles[i] = new Particle
            {
                Position = Spread == Vector3.Zero ? origin : origin + Spread * RandomInBox(),
                Velocity = Vector3.Normalize(direction + new Vector3(0, Upward, 0)) * Speed * (0.5f + 0.5f * (float)Draws.NextDouble()),
                Color = Colors.Length == 0 ? Color.White : Colors[Draws.Next(Colors.Length)],
                Lifetime = Lifetime * (0.6f + 0.4f * (float)Draws.NextDouble()),
                Size = Size * (0.7f + 0.6f * (float)Draws.NextDouble()),
            };
        }
        alive = playing;
    }

    public void Stop() => alive = 0;

    protected override void Update()
    {
        if (alive == 0) return;
        var dt = GameObject.World.Clock.StepDeltaTime;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--alive];
                continue;
            }
            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
        }
    }

    Vector3 RandomInBox() =>
        new((float)Draws.NextDouble() * 2 - 1, (float)Draws.NextDouble() * 2 - 1, (float)Draws.NextDouble() * 2 - 1);

    Vector3 RandomDirection()
    {
        while (true)
        {
            var v = new Vector3((float)Draws.NextDouble() * 2 - 1, (float)Draws.NextDouble() * 2 - 1, (float)Draws.NextDouble() * 2 - 1);
            var lengthSquared = v.LengthSquared();
            if (lengthSquared is > 1e-4f and <= 1f) return v / MathF.Sqrt(lengthSquared);
        }
    }
}

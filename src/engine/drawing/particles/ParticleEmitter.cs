using System.Numerics;

namespace Mopples.Engine;

/// <summary>
/// A burst or a stream of particles. They move whether or not they are drawn, and draw on a random stream of their own, so that an
/// effect never changes what <see cref="Dice"/> gives the game.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    const int MostParticles = 1000;
    const float WarmUpStep = 1 / 20f;
    static readonly Random random = new(1);

    [NotCopied] Particle[] particles = [];
    float elapsed;
    float owed;
    bool starting;

    public required ParticleStyle Style { get; set; }

    /// <summary>How many are born at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long the stream lasts. Without one it lasts until it is stopped, and a mere burst ends by itself.</summary>
    public float? Duration { get; set; }

    /// <summary>Plays each time its object is shown.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>A stream starts as if it had long been running: the snow is already falling.</summary>
    public bool StartsFull { get; set; }

    /// <summary>Particles move with the emitter; otherwise they stay where they were born.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>Destroys its object when the last particle has gone.</summary>
    public bool DestroysWhenDone { get; set; }

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    [field: NotCopied]
    public int Count
    {
        get;
        private set => Seen.Set(Owner, ref field, value);
    }

    /// <summary>Until the last particle has gone.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts this emitter and those under it. A stream that is running runs on; a burst goes off again.</summary>
    public void Play() => SetPlaying(true);

    /// <summary>Stops this emitter and those under it. Particles in the air live out their time.</summary>
    public void Stop() => SetPlaying(false);

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        var space = CarriesParticles ? Matrix3x2.Identity : Transform.FlatMatrix;
        for (var i = 0; i < count && Count < MostParticles; i++)
        {
            if (Count == particles.Length)
                Array.Resize(ref particles, Math.Max(16, 2 * Count));
            particles[Count++] = Born(space);
        }
    }

    protected override void OnEnable() => IsEmitting = starting = PlaysWhenShown;

    protected override void OnDisable() => (IsEmitting, Count) = (false, 0);

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        if (starting)
            Begin();
        Advance(Clock.Delta);
        if (DestroysWhenDone && !IsPlaying)
            Owner.Destroy();
    }

    /// <summary>With no particle about it draws nothing; else it cannot tell.</summary>
    internal override bool SumUp(ref ulong look) => Count == 0;

    protected internal override void Draw(Painter painter)
    {
        if (!CarriesParticles)
            painter.Place = Matrix3x2.Identity;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
            particle.Draw(painter, Style, Color);
    }

    void SetPlaying(bool playing)
    {
        foreach (var emitter in Owner.FindAllInChildren<ParticleEmitter>())
            emitter.SetEmitting(playing);
    }

    // The first particles are born late in the frame, once whoever started the emitter has put it in its place.
    void SetEmitting(bool emitting)
    {
        starting = emitting && IsRunning && (starting || !IsEmitting || Rate <= 0);
        IsEmitting = emitting && IsRunning;
    }

    void Begin()
    {
        (starting, elapsed, owed) = (false, 0, 0);
        Array.Resize(ref particles, Math.Max(particles.Length, Math.Min(MostParticles, Burst + (int)(Rate * Style.Lifetime.Max) + 2)));
        for (var time = 0f; StartsFull && time < Style.Lifetime.Max; time += WarmUpStep)
            Advance(WarmUpStep);
        elapsed = 0;
        Emit(Burst);
    }

    void Advance(float seconds)
    {
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Advance(Style, seconds);
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        Count = alive;
        if (!IsEmitting)
            return;

        owed += MathF.Max(Rate, 0) * seconds;
        Emit((int)owed);
        owed %= 1;
        elapsed += seconds;
        IsEmitting = Duration is { } duration ? elapsed < duration : Rate > 0 || Burst == 0;
    }

    Particle Born(in Matrix3x2 space)
    {
        var place = new Vec2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Style.Area;
        var direction = Vec2.FromAngle(Style.Direction.Pick(random));
        var velocity = direction * Style.Speed.Pick(random);
        return new Particle
        {
            Sprite = Style.Sprites[random.Next(Style.Sprites.Count)],
            Color = Style.Colors[random.Next(Style.Colors.Count)],
            Position = (place + direction * Style.HeadStart).Under(space),
            Velocity = velocity.Under(space with { Translation = Vector2.Zero }),
            Scale = MathF.Sqrt(MathF.Abs(space.GetDeterminant())),
            Lifetime = Style.Lifetime.Pick(random),
            Size = Style.Size.Pick(random),
            Angle = Style.Angle.Pick(random),
            Spin = Style.Spin.Pick(random),
            SwayPhase = 360 * random.NextSingle(),
        };
    }
}

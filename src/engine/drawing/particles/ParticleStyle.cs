namespace Mopples.Engine;

/// <summary>How particles look and move. Lengths are in the emitter's units, angles in degrees, times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [Sprite.Disc];

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Blend Blend { get; init; }
    public Interval Lifetime { get; init; } = 1;

    /// <summary>The length of the sprite's longer side at birth.</summary>
    public Interval Size { get; init; } = 0.3f;

    /// <summary>What the size has been multiplied by at the end of life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life over which a particle swells from nothing, so that a burst does not start as a clump.</summary>
    public float GrowIn { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>The box round the emitter in which particles are born.</summary>
    public Vec2 Area { get; init; }

    /// <summary>How far along its direction a particle already is at birth: a burst starts as a ring round what it is for.</summary>
    public float HeadStart { get; init; }

    /// <summary>Anticlockwise from the emitter's x axis: 90 is up.</summary>
    public Interval Direction { get; init; } = (0, 360);

    public Interval Speed { get; init; } = 2;

    /// <summary>A steady pull: (0, -9) falls, (0, 1) rises like smoke.</summary>
    public Vec2 Gravity { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side, like a leaf.</summary>
    public float Sway { get; init; }

    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>The sprite's x axis points where the particle is going, as a drop's or a spark's does.</summary>
    public bool FacesTravel { get; init; }
}

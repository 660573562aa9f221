namespace Mopples.Content;

/// <summary>A look of particles, and how many come at once or each second. Vary one with <c>with</c>.</summary>
sealed record ParticleEffect(string Name, ParticleStyle Style, int Burst = 0, float Rate = 0)
{
    /// <summary>For controllers that copy a template: it goes off where it is put, for a second at most, and clears itself away.</summary>
    public Template<ParticleEmitter> Once => new(Name, root =>
    {
        var emitter = AddTo(root, playing: true);
        (emitter.DestroysWhenDone, emitter.Duration) = (true, Rate > 0 ? 1 : null);
        return emitter;
    });

    /// <summary>The same effect for a smaller or larger thing, or for a camera that has zoomed.</summary>
    public ParticleEffect Sized(float size) => this with
    {
        Style = Style with
        {
            Size = (Style.Size.Min * size, Style.Size.Max * size),
            Speed = (Style.Speed.Min * size, Style.Speed.Max * size),
        },
    };

    public ParticleEmitter AddTo(SceneObject thing, bool playing) => thing.Add(new ParticleEmitter
    {
        Style = Style,
        Burst = Burst,
        Rate = Rate,
        PlaysWhenShown = playing,
        SortLayer = SortLayers.Front,
        SortOrder = 500,
    });
}

/// <summary>The particle effects that any scene may use.</summary>
static class Particles
{
    static readonly Color[] golds = [Paints.Gold, Color.Hex(0xFFE680), Color.White];

    /// <summary>A burst for a small success.</summary>
    public static ParticleEffect Sparkles { get; } = new(nameof(Sparkles), Burst: 18, Style: new()
    {
        Sprites = [Speck("star"), Speck("glint")],
        Colors = [.. golds, Paints.Gold, Color.Hex(0xFF9CC6), Color.Hex(0x7FD6FF)],
        Size = (0.28f, 0.55f),
        GrowIn = 0.22f,
        Growth = 0.55f,
        Lifetime = (0.6f, 1),
        HeadStart = 0.55f,
        Speed = (2, 6.5f),
        Drag = 3.5f,
        Gravity = (0, -1.5f),
        Spin = (-200, 200),
    });

    /// <summary>A steady glitter over something precious.</summary>
    public static ParticleEffect Glitter { get; } = new(nameof(Glitter), Rate: 6, Style: new()
    {
        Sprites = [Speck("glint")],
        Colors = golds,
        Size = (0.25f, 0.5f),
        Area = (2, 2),
        Lifetime = (0.7f, 1.2f),
        Speed = (0, 0.2f),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
    });

    /// <summary>A fountain for a big success.</summary>
    public static ParticleEffect Confetti { get; } = new(nameof(Confetti), Burst: 90, Style: new()
    {
        Sprites = [Speck("paper"), Speck("paper"), Speck("streamer"), Speck("star")],
        Colors = Paints.Party,
        Size = (0.2f, 0.38f),
        GrowIn = 0.06f,
        Lifetime = (1.8f, 2.8f),
        Direction = (45, 135),
        Speed = (6, 17),
        Drag = 2.2f,
        Gravity = (0, -5),
        Sway = 0.15f,
        Angle = (0, 360),
        Spin = (-360, 360),
    });

    /// <summary>Falls over the whole screen from an emitter just above it, at (0, 5.5).</summary>
    public static ParticleEffect ConfettiRain { get; } = new(nameof(ConfettiRain), Rate: 32, Style: Confetti.Style with
    {
        Area = (18, 0),
        Lifetime = (4, 5),
        Direction = (255, 285),
        Speed = (2, 3.2f),
        Drag = 0,
        Gravity = Vec2.Zero,
        FadeOut = 0.1f,
    });

    public static ParticleEffect Firework { get; } = new(nameof(Firework), Burst: 70, Style: Sparkles.Style with
    {
        Colors = Paints.Party,
        Lifetime = (1.1f, 1.7f),
        Speed = (3, 9),
        Drag = 2.4f,
    });

    public static ParticleEffect Hearts { get; } = new(nameof(Hearts), Burst: 8, Style: new()
    {
        Sprites = [Speck("heart")],
        Colors = [Paints.Red, Paints.Pink],
        Size = (0.3f, 0.6f),
        GrowIn = 0.3f,
        Area = (1.5f, 0.7f),
        Lifetime = (1.1f, 1.7f),
        Direction = (55, 125),
        Speed = (1, 2.2f),
        Sway = 0.12f,
        FadeIn = 0.1f,
        Angle = (-15, 15),
    });

    /// <summary>A stream that rises from whatever makes music.</summary>
    public static ParticleEffect Notes { get; } = new(nameof(Notes), Rate: 2.5f, Style: Hearts.Style with
    {
        Sprites = [Speck("note")],
        Colors = Paints.Party,
        Size = (0.45f, 0.65f),
    });

    /// <summary>A burst of dust, for a landing or a vanishing.</summary>
    public static ParticleEffect Puff { get; } = new(nameof(Puff), Burst: 10, Style: new()
    {
        Sprites = [Speck("puff")],
        Size = (0.4f, 0.8f),
        Growth = 1.6f,
        Lifetime = (0.45f, 0.75f),
        Speed = (1.5f, 3),
        Drag = 3,
        FadeOut = 0.6f,
        Angle = (0, 360),
    });

    public static ParticleEffect Splash { get; } = new(nameof(Splash), Burst: 18, Style: new()
    {
        Sprites = [Speck("drop")],
        Colors = [Color.Hex(0x8FD6FA), Color.Hex(0xD5F1FF)],
        Size = (0.2f, 0.4f),
        Lifetime = (0.5f, 0.9f),
        Direction = (40, 140),
        Speed = (3, 6),
        Gravity = (0, -12),
        FacesTravel = true,
    });

    public static ParticleEffect Bubbles { get; } = new(nameof(Bubbles), Rate: 4, Style: Hearts.Style with
    {
        Sprites = [Speck("bubble")],
        Colors = [Color.White],
        Speed = (0.6f, 1.3f),
    });

    /// <summary>A white shape to tint: halo, glint, star, heart, paper, streamer, puff, note, drop or bubble.</summary>
    public static Sprite Speck(string name) => Sprite.Load($"shared/art/specks#{name}");

    /// <summary>An emitter in front of the scene. It waits for <see cref="ParticleEmitter.Play"/>, or plays whenever it is shown.</summary>
    public static ParticleEmitter Emitter(this IParent parent, ParticleEffect effect, Vec3 at = default, bool playing = false,
        string? name = null) => effect.AddTo(parent.Child(name ?? effect.Name, at), playing);
}

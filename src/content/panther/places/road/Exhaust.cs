/*
 * Hangs a repeating emitter of puffs on the exhaust of a given bus, so that new puffs start
 * wherever that exhaust is.
 */
namespace Mopples.Content;

/// <summary>The little clouds that a running bus leaves behind.</summary>
static class Exhaust
{
    static readonly ParticleEffect puffs = new(nameof(Exhaust), Rate: 5, Style: Particles.Puff.Style with
    {
        Size = (0.22f, 0.36f),
        Growth = 2.2f,
        Lifetime = (0.6f, 0.9f),
        Direction = (160, 180),
        Speed = (1.8f, 2.6f),
        Drag = 0.4f,
    });

    public static ParticleEmitter Puffing(this VarorsBus bus, bool playing = true) => bus.Exhaust.Owner.Emitter(puffs, playing: playing);
}

/*
 * Supplies a halo colour, a pointing motion and a timed row of fireworks to the night scenes.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>What the night's scenes have in common.</summary>
static class Stargazing
{
    public static readonly Color Halo = Color.Hex(0xB9A8FF) with { A = 0.3f };

    static readonly ParticleEffect rocket =
        Particles.Firework with { Burst = 44, Style = Particles.Firework.Style with { Size = (0.18f, 0.36f), Speed = (3, 5.5f) } };

    public static Motion PointUp { get; } = Motion.LookUp.With((s, t) =>
    {
        // The arm sways between 99 and 109 degrees, twice in each round of the motion.
        s.FarArm = (104 + 5 * Maths.Sin(720 * t), 12);
        s.FarHand = Hand.Point;
    }) with
    { Name = nameof(PointUp) };

    /// <summary>Once the holder is active, a firework bursts at each of its places in turn.</summary>
    public static void Fireworks(Stage stage, SceneObject holder, params Vec2[] places)
    {
        const float Between = 0.5f;
        var (bursts, time) = (Array.ConvertAll(places, at => holder.Emitter(rocket, at)), 0f);
        // The watched value adds up frame time while the holder is active and turns it into a
        // count of bursts due: 1 after 0.5 seconds, 2 after 1. The cap keeps the index within the
        // array, and the sound plays with the first burst only.
        stage.OnChange(() => holder.Active ? Math.Min((int)((time += Clock.Delta) / Between), bursts.Length) : 0, count =>
        {
            bursts[count - 1].Play();
            if (count == 1)
                AudioController.PlaySound("fireworks", StreamGroup.FX, 0.4f);
        });
    }
}

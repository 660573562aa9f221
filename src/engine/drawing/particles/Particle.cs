/*
 * Moves a particle step by step and works out its fade, growth and sway afresh from Age at each
 * draw; ParticleEmitter drops it once Age reaches Lifetime.
 */
namespace Mopples.Engine;

/// <summary>One particle's state.</summary>
struct Particle
{
    const float SwaysPerSecond = 0.6f;

    public Sprite Sprite;
    public Color Color;
    public Vec2 Position, Velocity;
    public float Age, Lifetime, Size, Angle, Spin, SwayPhase;

    /// <summary>The emitter's scale at birth, for a particle that lives in the world.</summary>
    public float Scale;

    public void Advance(ParticleStyle style, float seconds)
    {
        Age += seconds;
        // Dividing keeps strong drag from reversing the motion: Drag 2 over 1 second leaves a
        // third.
        Velocity = Velocity / (1 + style.Drag * seconds) + style.Gravity * (Scale * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
    }

    public readonly void Draw(Painter painter, ParticleStyle style, Color tint)
    {
        var life = Age / Lifetime;
        // The lower ramp wins: with FadeIn 0.2, life 0.1 gives at most 0.5. A zero fade is never
        // divided by.
        var opacity = MathF.Min(life < style.FadeIn ? life / style.FadeIn : 1, 1 - life < style.FadeOut ? (1 - life) / style.FadeOut : 1);
        var bounds = Sprite.Bounds;
        var grown = life < style.GrowIn ? life / style.GrowIn : 1;
        var scale = Scale * Size * grown * float.Lerp(1, style.Growth, life) / MathF.Max(bounds.Width, bounds.Height);
        // Subtracting the starting sine makes the sway zero at birth, whatever the phase.
        var sway = Scale * style.Sway * (Maths.Sin(SwayPhase + 360 * SwaysPerSecond * Age) - Maths.Sin(SwayPhase));
        var place = PlaneMatrices.Placing(Position + (sway, 0), style.FacesTravel ? Velocity.Angle : Angle, (scale, scale));
        painter.Draw(Sprite, place, Color * tint * new Color(1, 1, 1, opacity), style.Blend);
    }
}

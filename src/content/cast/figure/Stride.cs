namespace Mopples.Content;

/// <summary>
/// Where the feet of a travelling figure are. A planted foot goes back by just the ground covered, so it never slides. More speed
/// lengthens the steps, then quickens them, and at last leaves the feet longer in the air.
/// </summary>
sealed class Stride
{
    /// <summary>In leg lengths.</summary>
    const float LongestStep = 1.1f;

    /// <summary>A runner who is not moved is taken to be in front of moving scenery, at this speed.</summary>
    const float TreadmillSpeed = 4;

    float phase, speed, stillFor;
    bool isUnderWay;

    public Foot Near { get; } = new();
    public Foot Far { get; } = new();

    /// <summary>How far the hips are above their standing height; mostly they are below it.</summary>
    public float Rise { get; private set; }

    /// <summary>From 1 as the near foot lands to -1 as the far one does.</summary>
    public float Swing { get; private set; }

    /// <param name="moved">The ground covered since the last call, in the figure's space.</param>
    public void Advance(Stance stance, float leg, Vec2 moved, float delta)
    {
        if (stance.Gait <= 0)
        {
            isUnderWay = false;
            return;
        }
        if (delta <= 0)
            return;

        stillFor = moved == Vec2.Zero && isUnderWay ? stillFor + delta : 0;
        if (stillFor > 0.15f && stance.Haste > 0.5f)
            moved = (TreadmillSpeed * delta, 0);
        speed = isUnderWay ? float.Lerp(speed, moved.X / delta, Math.Min(25 * delta, 1)) : moved.X / delta;

        var (pace, longest) = (Math.Max(Math.Abs(speed), 0.001f), LongestStep * leg);
        var natural = 1 / MathF.Sqrt(leg);
        var usualContact = 0.56f - 0.2f * stance.Haste;
        var slowest = natural * (0.9f + 0.7f * stance.Haste - 0.3f * stance.Stealth);
        var cadence = Math.Clamp(pace * usualContact / longest, slowest, 2.1f * natural);
        var contact = Math.Min(usualContact, longest * cadence / pace);
        var reach = speed * contact / cadence / 2;

        if (!isUnderWay)
        {
            (phase, isUnderWay) = (contact / 2, true);
            Near.Rest();
            Far.Rest();
        }
        phase = (phase + cadence * delta) % 1;
        var flight = Maths.Fraction(0.5f, 0.3f, contact);
        var lift = 0.11f + leg * (0.02f + 0.3f * flight + 0.2f * stance.Stealth);
        var fling = 0.6f * reach * flight;
        Near.Step(phase, contact, moved.X, reach, lift, fling);
        Far.Step((phase + 0.5f) % 1, contact, moved.X, reach, lift, fling);
        Swing = Maths.Cos(360 * phase);

        // A walker is highest over the planted foot, a runner between steps.
        var overFoot = 0.5f + 0.5f * Maths.Cos(720 * (phase - contact / 2));
        var dip = leg - MathF.Sqrt(leg * leg - reach * reach);
        var rise = float.Lerp(-dip * (1 - overFoot) - 0.02f * leg, -dip + (dip + 0.1f) * (1 - overFoot) * (1 - overFoot), flight);
        Rise = Math.Min(rise, Math.Min(Near.HighestHips(leg), Far.HighestHips(leg)));
    }

    /// <summary>One foot, measured from where it stands at rest.</summary>
    public sealed class Foot
    {
        float leftGroundAt;

        public Vec2 Place { get; private set; }

        /// <summary>Degrees that the toes are raised.</summary>
        public float Angle { get; private set; }

        public void Rest() => (Place, Angle, leftGroundAt) = (Vec2.Zero, 0, 0);

        /// <param name="fling">How far the foot swings past the places where it leaves and meets the ground.</param>
        public void Step(float phase, float contact, float moved, float reach, float lift, float fling)
        {
            if (phase < contact || Place.Y == 0)
                leftGroundAt = Place.X - moved;
            if (phase < contact)
            {
                (Place, Angle) = ((leftGroundAt, 0), 0);
                return;
            }
            var swung = (phase - contact) / (1 - contact);
            var ahead = float.Lerp(leftGroundAt, reach, swung * swung * (3 - 2 * swung)) - fling * Maths.Sin(360 * swung);
            Place = (ahead, lift * Maths.Sin(180 * swung));
            Angle = Curve.At(swung, (0, 0), (0.25f, -30), (0.8f, 18), (1, 0));
        }

        /// <summary>The most that the hips can rise with this foot still in reach.</summary>
        public float HighestHips(float leg) => Place.Y + MathF.Sqrt(Math.Max(leg * leg - Place.X * Place.X, leg * leg / 3)) - leg;
    }
}

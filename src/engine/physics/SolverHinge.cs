/*
 * Pins a carrier to another body, or to the ground, with a revolute joint built from the hinge's
 * world anchors. The hinge itself keeps the found anchor and start angle, so they survive when
 * Simulation drops this joint and makes another.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Mopples.Engine;

/// <summary>A <see cref="Hinge"/>'s double in the solver, between the two bodies that it was made for.</summary>
sealed class SolverHinge
{
    readonly RevoluteJoint joint;
    (float Lower, float Upper)? limits;

    public SolverHinge(Hinge hinge, SolverBody carrier, SolverBody? connected, NativeBody ground, SolverWorld solver)
    {
        (Carrier, Connected) = (carrier, connected);
        var anchor = hinge.Transform.ToWorld((hinge.Anchor.X, hinge.Anchor.Y, 0)).XY;
        var other = connected?.Body.Transform;
        var pin = hinge.ConnectedAnchor
            ?? (hinge.FoundAnchor ??= other is null ? anchor : other.ToLocal((anchor.X, anchor.Y, other.Position.Z)).XY);
        var otherAnchor = other is null ? pin : other.ToWorld((pin.X, pin.Y, 0)).XY;
        // Taken only the first time, so a joint made later still measures its limits from the
        // original angle.
        if (!hinge.HasHeld)
            (hinge.StartAngle, hinge.HasHeld) = (carrier.Body.Rotation - hinge.ConnectedRotation, true);

        var holder = connected?.Native ?? ground;
        // The holder comes first, so the joint's angle is the carrier's rotation relative to it,
        // less the reference: on the ground, a start angle of 30 and a carrier now at 50 degrees
        // give 20.
        joint = new RevoluteJoint(holder, carrier.Native, holder.GetLocalPoint(otherAnchor.ToSolver()),
            carrier.Native.GetLocalPoint(anchor.ToSolver()))
        {
            ReferenceAngle = float.DegreesToRadians(hinge.StartAngle),
        };
        solver.Add(joint);
    }

    public SolverBody Carrier { get; }

    public SolverBody? Connected { get; }

    public bool Joins(SolverBody body) => body == Carrier || body == Connected;

    public void Limit((float Lower, float Upper)? wanted)
    {
        // Limits start as null and a new joint has none enabled, so a hinge without limits stops
        // here each step.
        if (wanted == limits)
            return;
        limits = wanted;
        joint.LimitEnabled = wanted is not null;
        if (wanted is { } bounds)
            joint.SetLimits(float.DegreesToRadians(bounds.Lower), float.DegreesToRadians(bounds.Upper));
    }

    public void Remove() => joint.World?.Remove(joint);
}

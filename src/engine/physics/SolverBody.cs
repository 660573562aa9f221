using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Mopples.Engine;

/// <summary>A <see cref="Engine.Body"/> and its double in the solver.</summary>
sealed class SolverBody(Body body, NativeBody native)
{
    Vec2 startPosition;
    float startRotation;

    public Body Body => body;

    public NativeBody Native => native;

    public void Send()
    {
        native.BodyType = body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        native.FixedRotation = body.FreezeRotation;
        native.SleepingAllowed = false;
        (native.LinearDamping, native.AngularDamping) = (body.Damping, body.AngularDamping);
        Weigh();

        var turn = Maths.Turn(float.RadiansToDegrees(native.Rotation), body.Transform.Angle);
        if (Vec2.Distance(native.Position.ToVec2(), body.Position) > 1e-4f || MathF.Abs(turn) > 0.01f)
            native.SetTransform(body.Position.ToSolver(), native.Rotation + float.DegreesToRadians(turn));
        (startPosition, startRotation) = (native.Position.ToVec2(), native.Rotation);

        var fall = body.IsKinematic ? Vec2.Zero : Physics.Gravity * body.GravityScale * Clock.PhysicsDelta;
        native.LinearVelocity = ((body.Destination - startPosition) / Clock.PhysicsDelta ?? body.Velocity + fall).ToSolver();
        native.AngularVelocity = body.FreezeRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
    }

    /// <summary>Writes only what changed, so that a body at rest leaves its transform to tweens and parents.</summary>
    public void Receive()
    {
        if (native.Rotation != startRotation)
            body.Transform.Angle = float.RadiansToDegrees(native.Rotation);
        body.AngularVelocity = float.RadiansToDegrees(native.AngularVelocity);
        if (body.Destination is { } destination)
        {
            body.Position = destination;
            return;
        }
        if (native.Position.ToVec2() != startPosition)
            body.Position = native.Position.ToVec2();
        body.Velocity = native.LinearVelocity.ToVec2();
    }

    /// <summary>The solver weighs a body by its area; ours has the mass that it is given, spread over that area.</summary>
    public void Weigh()
    {
        if (body.IsKinematic || body.Mass <= 0 || native.Mass == body.Mass)
            return;
        var inertia = native.Inertia * body.Mass / native.Mass;
        native.Mass = body.Mass;
        if (inertia > 0)
            native.Inertia = inertia;
    }
}

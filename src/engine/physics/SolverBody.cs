using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Mopples.Engine;

/// <summary>A <see cref="Engine.Body"/> and its double in the solver, whose rotation is unwrapped as the body's is.</summary>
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

        var rotation = float.DegreesToRadians(body.Rotation);
        if (Vec2.Distance(native.Position.ToVec2(), body.Position) > 1e-4f || MathF.Abs(native.Rotation - rotation) > 2e-4f)
            native.SetTransform(body.Position.ToSolver(), rotation);
        (startPosition, startRotation) = (native.Position.ToVec2(), native.Rotation);

        var fall = body.IsKinematic ? Vec2.Zero : Physics.Gravity * body.GravityScale * Clock.PhysicsDelta;
        native.LinearVelocity = ((body.Destination - startPosition) / Clock.PhysicsDelta ?? body.Velocity + fall).ToSolver();
        var spin = body.TurnDestination is { } turn ? float.DegreesToRadians(turn) - startRotation : float.NaN;
        native.AngularVelocity = body.FreezeRotation ? 0
            : float.IsNaN(spin) ? float.DegreesToRadians(body.AngularVelocity) : spin / Clock.PhysicsDelta;
        Push();
    }

    /// <summary>Writes only what changed, so that a body at rest leaves its transform to tweens and parents.</summary>
    public void Receive()
    {
        if (body.TurnDestination is { } turn)
            body.Rotation = turn;
        else
        {
            if (native.Rotation != startRotation)
                body.Spun(float.RadiansToDegrees(native.Rotation));
            body.AngularVelocity = float.RadiansToDegrees(native.AngularVelocity);
        }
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

    /// <summary>Hands on the forces and blows of the step. Ours turn about the object's origin, the solver's about the centre of mass.</summary>
    void Push()
    {
        if (!body.IsKinematic && (body.Impulse != Vec2.Zero || body.AngularImpulse != 0))
        {
            var arm = body.Position - native.WorldCenter.ToVec2();
            var (impulse, atPoints) = (body.Impulse, body.PointImpulse);
            native.ApplyLinearImpulse(impulse.ToSolver());
            if (!body.FreezeRotation)
                native.ApplyAngularImpulse(body.AngularImpulse + arm.X * atPoints.Y - arm.Y * atPoints.X);
        }
        body.Forget();
    }
}

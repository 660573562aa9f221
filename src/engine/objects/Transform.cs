using System.Numerics;

namespace Mopples.Engine;

/// <summary>Where an object is, in its parent's space and in the world. Angles are degrees, applied about z, then x, then y.</summary>
public partial class Transform : Component
{
    Vec3 localPosition;
    Vec3 localAngles;
    Quaternion localRotation = Quaternion.Identity;
    Vec3 localScale = Vec3.One;
    [NotCopied] Matrix4x4 worldMatrix;
    [NotCopied] bool stale = true;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            Owner?.Sleeper?.Wake();
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Each angle reads back from 0 up to 360.</summary>
    public Vec3 LocalAngles
    {
        get => localAngles;
        set
        {
            var (angles, rotation) = (Rotations.Wrapped(value), Rotations.FromAngles(value));
            if (angles == localAngles && rotation == localRotation)
                return;
            Owner?.Sleeper?.Wake();
            (localAngles, localRotation) = (angles, rotation);
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => LocalAngles = Rotations.ToAngles(value);
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            Owner?.Sleeper?.Wake();
            localScale = value;
            Invalidate();
        }
    }

    public Vec3 Position
    {
        get => Parent is null ? localPosition : Vec3.From(WorldMatrix.Translation);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The turn that is seen: under a mirrored parent it runs against the local one.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * Rotations.Mirrored(localRotation, Parent.Signs);
        set => LocalRotation = Parent is null ? value : Rotations.Mirrored(Quaternion.Conjugate(Parent.Rotation) * value, Parent.Signs);
    }

    public Vec3 Angles
    {
        get => Parent is null ? localAngles : Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The lengths of the object's axes in the world, negative where it is mirrored.</summary>
    public Vec3 WorldScale
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return Signs * new Vec3(
                new Vec3(m.M11, m.M12, m.M13).Length, new Vec3(m.M21, m.M22, m.M23).Length, new Vec3(m.M31, m.M32, m.M33).Length);
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The turn in the picture plane, anticlockwise.</summary>
    public float Angle { get => Angles.Z; set => Angles = Angles with { Z = value }; }

    /// <inheritdoc cref="Angle"/>
    public float LocalAngle { get => localAngles.Z; set => LocalAngles = localAngles with { Z = value }; }

    /// <summary>The object's x axis in the world; setting it turns the object in the picture plane.</summary>
    public Vec3 Right { get => Turned(Vec3.Right); set => Angles = (0, 0, value.XY.Angle); }

    /// <summary>The object's y axis in the world; setting it turns the object in the picture plane.</summary>
    public Vec3 Up { get => Turned(Vec3.Up); set => Angles = (0, 0, value.XY.Angle - 90); }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(SolidScale.Numeric) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition.Numeric;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                stale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>From the object's own plane to the world's, as a camera looking along z sees it.</summary>
    public Matrix3x2 FlatMatrix
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    // Flat things are often given a z scale of 0, which must not swallow their children's depth.
    Vec3 SolidScale => localScale.Z == 0 ? localScale with { Z = 1 } : localScale;

    Vec3 Signs => new Vec3(Sign(localScale.X), Sign(localScale.Y), Sign(localScale.Z)) * (Parent?.Signs ?? Vec3.One);

    public Vec3 ToWorld(Vec3 localPoint) => Vec3.From(Vector3.Transform(localPoint.Numeric, WorldMatrix));

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vec3 ToLocal(Vec3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Ratio(Vec3.From(Vector3.Transform(offset.Numeric, Quaternion.Conjugate(localRotation))), SolidScale, Vec3.Zero);
    }

    /// <summary>Moves along the object's own turned axes, in world units.</summary>
    public void Advance(Vec3 step) => Position += Turned(step);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vec3 degrees) => LocalRotation = localRotation * Rotations.FromAngles(degrees);

    /// <summary>Makes the object face the other way by negating its local x scale.</summary>
    public void Mirror() => LocalScale = localScale with { X = -localScale.X };

    static float Sign(float value) => value < 0 ? -1 : 1;

    static Vec3 Ratio(Vec3 a, Vec3 b, Vec3 overZero) =>
        new(Ratio(a.X, b.X, overZero.X), Ratio(a.Y, b.Y, overZero.Y), Ratio(a.Z, b.Z, overZero.Z));

    static float Ratio(float a, float b, float overZero) => MathF.Abs(b) > Maths.Tiny ? a / b : overZero;

    Vec3 Turned(Vec3 direction) => Vec3.From(Vector3.Transform(direction.Numeric, Rotation));

    void Invalidate()
    {
        Seen.Changed(Owner);
        // The children of a stale transform are stale already.
        if (stale)
            return;
        stale = true;
        Owner?.Sleeper?.Wake();
        foreach (var child in children)
            child.Invalidate();
    }
}

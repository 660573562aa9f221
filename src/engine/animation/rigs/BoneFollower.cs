namespace Mopples.Engine;

/// <summary>
/// Keeps its object on a bone of a rig. Make the object a child of the rig's, so that it is mirrored and scaled with the figure.
/// </summary>
public sealed class BoneFollower : Component
{
    public required Rig Rig;
    public required string Bone;

    /// <summary>From the bone's pivot, in the bone's space.</summary>
    public Vec2 Offset;

    public bool Turns = true;

    /// <summary>Ahead of the late hooks that read where the object is.</summary>
    public override int HookOrder => -100;

    protected override void OnEnable()
    {
        if (Rig.Skeleton.FindBone(Bone) is null)
            Trace.Missing("animation", $"{Rig.Owner.Name} bone {Bone}");
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (!Rig.IsAlive() || Rig.Skeleton.FindBone(Bone) is not { } bone)
            return;
        var place = Rig.Pose.PlaceOf(bone);
        var point = System.Numerics.Vector2.Transform(new(Offset.X, Offset.Y), place);
        var angle = new Vec2(place.M11, place.M12).Angle;
        if (Transform.Parent == Rig.Transform)
        {
            Transform.LocalPosition = (point.X, point.Y, Transform.LocalPosition.Z);
            if (Turns)
                Transform.LocalAngle = angle;
            return;
        }

        var origin = Rig.Transform.ToWorld((point.X, point.Y));
        Transform.Position = origin with { Z = Transform.Position.Z };
        if (Turns)
            Transform.Up = Rig.Transform.ToWorld((point.X + place.M21, point.Y + place.M22)) - origin;
    }
}

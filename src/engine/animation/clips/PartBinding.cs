using System.Runtime.CompilerServices;

namespace Mopples.Engine;

/// <summary>
/// Lays a <see cref="PartPose"/> over one object. Whatever else sets a value meanwhile, a tween or the game, sets its resting value,
/// so the two do not fight. Code that adds to a value each frame must keep off an axis that the clip moves.
/// </summary>
[CopiedWithOwner]
sealed class PartBinding(string name, SceneObject? part)
{
    Layered<float> x, y, angle, scaleX, scaleY, cameraSize;
    Layered<Color> color;
    Layered<bool> active;
    Layered<Sprite?> sprite;

    /// <summary>What of the part a pose sets, as found at that version of its components.</summary>
    [NotCopied] (int Version, ITinted? Tinted, IPictured? Pictured, Camera? Camera)? found;

    public string Name => name;

    public SceneObject? Part => part;

    public void Apply(PartPose pose)
    {
        if (!part.IsAlive())
            return;
        Place(part.Transform, pose);
        if (!Poser.Skips || found?.Version != part.ComponentsVersion)
            found = (part.ComponentsVersion, part.Find<ITinted>(), part.Find<IPictured>(), part.Find<Camera>());
        var (_, tinted, pictured, camera) = found.Value;
        if (tinted is not null)
            tinted.Color = color.Show(color.Rest(tinted.Color) * pose.Tint);
        if (pictured is not null)
            pictured.Sprite = sprite.Replace(pictured.Sprite, pose.Sprite is not null, pose.Sprite);
        if (camera is not null)
            camera.Size = cameraSize.Replace(camera.Size, pose.CameraSize.HasValue, pose.CameraSize.GetValueOrDefault());
        part.Active = active.Replace(part.Active, pose.Active.HasValue, pose.Active.GetValueOrDefault());
    }

    void Place(Transform transform, PartPose pose)
    {
        var (position, scale) = (transform.LocalPosition, transform.LocalScale);
        Vec3 moved = (x.Show(x.Rest(position.X) + pose.X), y.Show(y.Rest(position.Y) + pose.Y), position.Z);
        Vec3 scaled = (scaleX.Show(scaleX.Rest(scale.X) * pose.ScaleX), scaleY.Show(scaleY.Rest(scale.Y) * pose.ScaleY), scale.Z);
        var turned = angle.Rest(transform.LocalAngle) + pose.Angle;
        if (moved != position)
            transform.LocalPosition = moved;
        if (scaled != scale)
            transform.LocalScale = scaled;
        if (turned != transform.LocalAngle)
            transform.LocalAngle = turned;
        angle.Show(transform.LocalAngle);
    }

    /// <summary>A resting value, and the value that was last shown in its place.</summary>
    struct Layered<T>
    {
        T rest, shown;

        public T Rest(T found) => IsAsShown(found) ? rest : rest = found;

        public T Show(T value) => shown = value;

        public T Replace(T found, bool replaced, T value)
        {
            var resting = Rest(found);
            return Show(replaced ? value : resting);
        }

        // A move along one axis of the world rewrites the other with a rounding error.
        readonly bool IsAsShown(T found) => typeof(T) == typeof(float)
            ? MathF.Abs(Unsafe.BitCast<T, float>(found) - Unsafe.BitCast<T, float>(shown)) < 1e-4f
            : EqualityComparer<T>.Default.Equals(found, shown);
    }
}

/// <summary>A component whose colour clips and tweens can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>A component whose sprite clips can swap.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}

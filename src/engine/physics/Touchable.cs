using System.Numerics;

namespace Mopples.Engine;

/// <summary>The words with which a scene gives an object a collider. Each returns the object; measures are in its own space.</summary>
public static class Touchable
{
    /// <summary>A box round its picture, or round the pictures under it, and that much further for small fingers.</summary>
    public static SceneObject Tappable(this SceneObject thing, float margin = 0) => thing.With(new BoxCollider { Margin = margin });

    /// <summary>A box of that size, round the pivot or round <paramref name="at"/>.</summary>
    public static SceneObject Tappable(this SceneObject thing, Vec2 size, Vec2 at = default) =>
        thing.With(new BoxCollider { Size = size, Offset = at });

    public static SceneObject TappableDisc(this SceneObject thing, float radius, Vec2 at = default) =>
        thing.With(new CircleCollider { Radius = radius, Offset = at });

    public static SceneObject TappableShape(this SceneObject thing, params Vec2[] corners) =>
        thing.With(new PolygonCollider { Corners = corners });

    /// <summary>Makes the colliders that it has so far triggers: <c>star.TappableDisc(0.6f).AsTrigger()</c>.</summary>
    public static SceneObject AsTrigger(this SceneObject thing)
    {
        foreach (var collider in thing.FindAll<Collider>())
            collider.IsTrigger = true;
        return thing;
    }

    /// <summary>An unseen box of its own: a place to tap, or to drop things on.</summary>
    public static SceneObject Zone(this IParent parent, string name, Vec3 at, Vec2 size) => parent.Child(name, at).Tappable(size);

    /// <summary>Goes by local poses, so that an object that starts at scale 0 is measured too.</summary>
    internal static Rect? PictureBounds(SceneObject thing)
    {
        if (thing.Find<Renderer>() is { LocalBounds.Width: > 0 } own)
            return own.LocalBounds;
        Rect? all = null;
        foreach (var child in thing.Transform.Children)
        {
            if (!child.Owner.Active || PictureBounds(child.Owner) is not { } bounds)
                continue;
            var pose = Matrix4x4.CreateScale(child.LocalScale.Numeric) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            var placed = bounds.Under(new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, child.LocalPosition.X, child.LocalPosition.Y));
            all = all?.Including(placed) ?? placed;
        }
        return all;
    }
}

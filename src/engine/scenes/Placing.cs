namespace Mopples.Engine;

/// <summary>A stage or an object: something that objects can be put in.</summary>
public interface IParent
{
    /// <summary>The transform that the new objects go under; none for the top of the scene.</summary>
    Transform? Holder { get; }
}

/// <summary>Which way a thing looks. Art is drawn facing right.</summary>
public enum Facing { Right, Left }

/// <summary>The words that scenes and templates are written in. Positions are local to the parent.</summary>
public static class Placing
{
    /// <summary>A new, empty object.</summary>
    public static SceneObject Child(this IParent parent, string name, Vec3 at = default, bool active = true)
    {
        var child = new SceneObject(name, parent.Holder) { Active = active };
        child.Transform.LocalPosition = at;
        return child;
    }

    /// <summary>An empty object that only marks a place.</summary>
    public static Transform Spot(this IParent parent, string name, Vec3 at) => parent.Child(name, at).Transform;

    /// <summary>Builds the template here, under its own name unless another is given, and returns its handle.</summary>
    public static T Add<T>(this IParent parent, Template<T> template, Vec3 at = default, Facing facing = Facing.Right, bool active = true,
        string? name = null) =>
        Authoring.Build(() => template.BuildOn(parent.Child(name ?? template.Name, at, active).Faced(facing)));

    /// <summary>Builds the template here, under its own name unless another is given.</summary>
    public static SceneObject Add(this IParent parent, Template template, Vec3 at = default, Facing facing = Facing.Right,
        bool active = true, string? name = null) =>
        Authoring.Build(() => template.Fill(parent.Child(name ?? template.Name, at, active).Faced(facing)));

    public static SceneObject Faced(this SceneObject thing, Facing facing)
    {
        if (thing.Transform.LocalScale.X < 0 != (facing == Facing.Left))
            thing.Transform.Mirror();
        return thing;
    }

    /// <summary>Multiplies the size, keeping the way it faces.</summary>
    public static SceneObject Scaled(this SceneObject thing, float factor)
    {
        thing.Transform.LocalScale *= new Vec3(factor, factor, 1);
        return thing;
    }

    public static SceneObject Turned(this SceneObject thing, float degrees)
    {
        thing.Transform.LocalAngle = degrees;
        return thing;
    }

    public static SceneObject Hidden(this SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }
}

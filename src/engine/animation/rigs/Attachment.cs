using System.Numerics;

namespace Mopples.Engine;

/// <summary>A picture in a slot. A bare sprite converts to one that lies where it was drawn in its file.</summary>
public sealed record Attachment(Sprite Sprite)
{
    /// <summary>
    /// Where the sprite's pivot lies, from the bone's pivot. If null, it lies at <see cref="Sprite.Home"/> of the figure at rest.
    /// </summary>
    public Vec2? Offset { get; init; }

    public float Angle { get; init; }
    public Vec2 Scale { get; init; } = Vec2.One;
    public Color Tint { get; init; } = Color.White;

    public static implicit operator Attachment(Sprite sprite) => new(sprite);

    internal Matrix3x2 PlaceOn(Bone bone) => Bone.Placement(Offset ?? Sprite.Home - bone.Pivot, Angle, Scale);
}

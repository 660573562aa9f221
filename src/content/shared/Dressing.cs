namespace Mopples.Content;

/// <summary>What a thing in the world is given to sit well in its scene.</summary>
static class Dressing
{
    const int FarBehind = -1000;

    /// <summary>Puts a contact shadow, the child "Shadow", under its picture or else at its pivot. Returns the thing.</summary>
    public static SceneObject Shadowed(this SceneObject thing, float? width = null, Vec2? at = null)
    {
        var bounds = BoundsOf(thing);
        var across = width ?? (bounds?.Width ?? 1.5f) * 1.05f;
        var foot = at ?? (bounds is { } box ? new Vec2(box.Center.X, box.Y + 0.03f) : Vec2.Zero);
        Behind(thing, "Shadow", Sprite.Disc, foot, (across, MathF.Min(across * 0.18f, 0.45f)), depth: 0.01f)
            .Tinted(Paints.Shade with { A = 0.16f });
        return thing;
    }

    /// <summary>Puts a breathing light, the child "Glow", behind it, to say "touch this". Returns the thing.</summary>
    public static SceneObject Glowing(this SceneObject thing, Vec2? size = null, Vec2? at = null, Color? color = null)
    {
        var bounds = BoundsOf(thing) ?? Rect.Around(Vec2.Zero, Vec2.One);
        Behind(thing, "Glow", Particles.Speck("halo"), at ?? bounds.Center, size ?? bounds.Size * 1.5f + Vec2.One * 0.8f, depth: 0.02f)
            .Tinted(color ?? Color.Hex(0xFFF08A)).Pulsing(0.1f, 1.4f).Twinkling(0.65f, 1.4f);
        return thing;
    }

    /// <summary>A new child, "Picture", that shows the sprite as large as fits in a box, whatever its pivot.</summary>
    public static SceneObject Fitted(this IParent parent, Sprite sprite, Vec2 middle, Vec2 room, int order = 0)
    {
        var scale = MathF.Min(room.X / sprite.Bounds.Width, room.Y / sprite.Bounds.Height);
        return parent.Picture(sprite, middle - sprite.Bounds.Center * scale, order, name: "Picture").Scaled(scale);
    }

    static Rect? BoundsOf(SceneObject thing) => thing.Find<SpriteRenderer>()?.Sprite?.Bounds;

    static SceneObject Behind(SceneObject thing, string name, Sprite sprite, Vec2 at, Vec2 size, float depth)
    {
        var front = thing.Find<Renderer>();
        var order = front?.SortOrder ?? (thing.Find<SortGroup>() is null ? 0 : FarBehind);
        var picture = thing.Picture(sprite, (at.X, at.Y, depth), order, front?.SortLayer, name);
        picture.Transform.LocalScale = (size.X, size.Y, 1);
        return picture;
    }
}

namespace Mopples.Engine;

/// <summary>The words that put pictures into scenes and templates. Of pictures with equal order, the later one is in front.</summary>
public static class Picturing
{
    /// <summary>A new object, named after the sprite, that shows it. Without <paramref name="at"/> it lies where it was drawn.</summary>
    public static SceneObject Picture(this IParent parent, Sprite sprite, Vec3? at = null, int order = 0, string? layer = null,
        string? name = null)
    {
        var picture = parent.Child(name ?? sprite.Name, at ?? sprite.Home);
        picture.Show(sprite, order, layer);
        return picture;
    }

    /// <inheritdoc cref="Picture(IParent, Sprite, Vec3?, int, string?, string?)"/>
    public static SceneObject Picture(this IParent parent, string path, Vec3? at = null, int order = 0, string? layer = null,
        string? name = null) => parent.Picture(Sprite.Load(path), at, order, layer, name);

    /// <summary>
    /// A new object with a child for each named piece of a file or group (see <see cref="Sprite.Groups"/>), or for just those of
    /// <paramref name="only"/>. Each lies where it was drawn, and their orders rise from <paramref name="order"/> in the file's order.
    /// Pick one out by name: <c>room["bed"]</c>.
    /// </summary>
    public static SceneObject Pictures(this IParent parent, string path, Vec3 at = default, int order = 0, int orderStep = 1,
        string? layer = null, string[]? only = null)
    {
        var holder = parent.Child(path[(path.LastIndexOfAny(['/', '#']) + 1)..], at);
        var sprites = Sprite.Groups(path).Where(sprite => only?.Contains(sprite.Name) ?? true).ToList();
        foreach (var id in only?.Except(sprites.Select(sprite => sprite.Name)) ?? [])
            sprites.Add(Sprite.Load($"{path.Split('#')[0]}#{id}"));
        for (var i = 0; i < sprites.Count; i++)
            holder.Picture(sprites[i], order: order + i * orderStep, layer: layer);
        return holder;
    }

    /// <summary>Gives an object that exists already a sprite to show.</summary>
    public static SpriteRenderer Show(this SceneObject thing, Sprite? sprite, int order = 0, string? layer = null) =>
        thing.Add(new SpriteRenderer { Sprite = sprite, SortOrder = order, SortLayer = layer ?? DrawOrder.DefaultLayer });

    /// <summary>Makes the object and all under it sort as one, at that place.</summary>
    public static SceneObject Grouped(this SceneObject thing, int order = 0, string? layer = null)
    {
        var group = thing.Find<SortGroup>() ?? thing.Add<SortGroup>();
        (group.SortOrder, group.SortLayer) = (order, layer ?? group.SortLayer);
        return thing;
    }

    /// <summary>Sets the colour of the object's own renderer.</summary>
    public static SceneObject Tinted(this SceneObject thing, Color color)
    {
        thing.Get<Renderer>().Color = color;
        return thing;
    }
}

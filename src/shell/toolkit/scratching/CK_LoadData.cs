/// <summary>Loads pictures, sounds and declared resources by path.</summary>
public static class CK_LoadData
{
    /// <summary>None when it is missing or of another type.</summary>
    public static T? f_LoadData<T>(string path) where T : class =>
        Resources.Load<T>(path)
        ?? (typeof(T) == typeof(Sprite) ? Sprite.Find(path) as T : null)
        ?? (typeof(T) == typeof(SoundClip) && Resources.Locate(path, ".ogg") is not null ? SoundClip.Load(path) as T : null);

    /// <summary>Appends all of that type in the folder and below it, in the order of their paths.</summary>
    public static void f_LoadData<T>(List<T> list, string path) where T : class
    {
        var folder = path.TrimEnd('/') + '/';
        var paths = Resources.ListDeclared(folder).Union(Resources.List(folder, ".svg")).Union(Resources.List(folder, ".ogg"));
        list.AddRange(paths.Order(StringComparer.Ordinal).Select(f_LoadData<T>).OfType<T>());
    }
}

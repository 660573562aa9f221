using System.Diagnostics.CodeAnalysis;

namespace Zelq.Utility;

/// <summary>Pictures from image files, and back.</summary>
public static class Texture2DUtils
{
    /// <summary>None for bytes that are neither PNG nor JPEG.</summary>
    public static Sprite? Create(byte[] data) => Sprite.FromImage("Icon", data);

    public static byte[] EncodeToPNG(Sprite texture) => texture.ToPng();

    public static bool TryLoad(string? path, [NotNullWhen(true)] out Sprite? texture)
    {
        Sprite? read = null;
        if (Files.Exists(path))
            Utils.CallLogged(() => read = Create(Files.ReadBytes(path!)), "Read texture");
        return (texture = read) is not null;
    }

    /// <summary>As <see cref="TryLoad"/>, and deletes a file that is no picture so that it is fetched again.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (!TryLoad(path, out sprite) && Files.Exists(path))
        {
            Log.Error("Can't read content at " + path);
            Utils.CallLogged(() => Files.Delete(path!), "Delete corrupted cache");
        }
        return sprite is not null;
    }

    public static bool TryLoadIconFor(string? alias, [NotNullWhen(true)] out Sprite? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);

    public static void CacheLikeIconFor(string? alias, Sprite texture)
    {
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            Utils.CallLogged(() => Files.Write(path, EncodeToPNG(texture)), "Save Icon.");
    }
}

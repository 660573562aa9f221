namespace Mopples.Content;

/// <summary>The raccoons' coins, and the pebbles that look like them from afar.</summary>
static class Coins
{
    const string Art = Beach.Art + "/coins";

    public static Sprite Gold => Sprite.Load($"{Art}#coin");
    public static Sprite Pebble => Sprite.Load($"{Art}#pebble");
    public static Sprite Halo => Sprite.Load($"{Art}#halo");
    public static Sprite Twinkle => Sprite.Load($"{Art}#twinkle");

    /// <summary>A coin lying on the sand, with a contact shadow.</summary>
    public static SceneObject Lying(IParent parent, string name, Vec3 at, int order = 0) =>
        parent.Picture(Gold, at, order, name: name).Shadowed();
}

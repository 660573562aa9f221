namespace Mopples.Content;

/// <summary>
/// Clouds that show what someone says or wants. The pivot is the tip of the tail; the cloud pops up whenever it is shown. Its child
/// "Inside" is the middle of the cloud, with room for <see cref="Room"/>, and holds the "Picture" if there is one.
/// </summary>
static class Clouds
{
    public static readonly Vec2 Room = (2.2f, 1.6f);

    public static SceneObject SpeechCloud(this IParent parent, string name, Vec3 at, Sprite? picture = null,
        Facing towards = Facing.Right) => Cloud(parent.Child(name, at), "speech", (1.2f, 1.72f), picture, towards);

    public static SceneObject ThoughtCloud(this IParent parent, string name, Vec3 at, Sprite? picture = null,
        Facing towards = Facing.Right) => Cloud(parent.Child(name, at), "thought", (1.4f, 2), picture, towards);

    static SceneObject Cloud(SceneObject cloud, string shape, Vec2 middle, Sprite? picture, Facing towards)
    {
        var body = cloud.Child("Cloud").PoppingUp();
        body.Picture($"shared/art/clouds#{shape}", Vec3.Zero, order: -1).Faced(towards);
        var inside = body.Child("Inside", (towards == Facing.Right ? middle.X : -middle.X, middle.Y)).Bobbing(0.04f);
        if (picture is not null)
            inside.Fitted(picture, Vec2.Zero, Room);
        return cloud.Grouped(layer: SortLayers.Front);
    }
}

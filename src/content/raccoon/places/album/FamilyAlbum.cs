namespace Mopples.Content;

/// <summary>A photo of the album: a little scenery of album.svg and who stands in it, each doing something.</summary>
sealed record Snapshot(string Scenery, params Snapshot.Pose[] People)
{
    /// <param name="X">From the middle of the photo, in world units; the photo is 5.4 wide.</param>
    public sealed record Pose(Character Who, float X, Motion Doing, Facing Facing = Facing.Right);
}

/// <summary>
/// The raccoons' family album, open on the table, a photo on each page. The people in the photos breathe and wave, so the
/// album never stands still while a line is read over it. Every photo scene of the family opens it.
/// </summary>
static class FamilyAlbum
{
    const string Art = "raccoon/places/album/art/album";
    const float PhotoFloor = -1.25f, PeopleSize = 0.62f;

    public static Sprite Picture(string name) => Sprite.Load($"{Art}#{name}");

    /// <summary>The photos come down one after the other; each is returned, so a scene may dress it further.</summary>
    public static SceneObject[] Open(Stage stage, Snapshot left, Snapshot right)
    {
        var table = stage.Pictures(Art, layer: SortLayers.Background, only: ["table", "mug", "pencils", "leaf"]);
        table["leaf"].Swaying(2, 6);
        stage.Picture(Picture("album"), Vec3.Zero, order: -10);
        return [Photo(stage, "Left photo", left, (-3.85f, 0.05f), -3, delay: 0.2f), Photo(stage, "Right photo", right, (3.85f, 0.1f), 2.5f, 0.7f)];
    }

    static SceneObject Photo(Stage stage, string name, Snapshot shot, Vec3 at, float tilt, float delay)
    {
        // It slides down onto its page: a change of size would redraw every picture in it each frame.
        var photo = stage.Child(name, at).Turned(tilt).Playing(Clip.Once(delay + 0.5f, (pose, t) =>
            pose.Self.Y += 11 * (1 - Ease.OutBack.At(Maths.Fraction(delay, delay + 0.5f, t * (delay + 0.5f))))));
        photo.Picture(Picture("frame"), Vec3.Zero, order: 0);
        photo.Picture(Picture(shot.Scenery), Vec3.Zero, order: 1);
        var order = 5;
        foreach (var pose in shot.People)
        {
            var figure = photo.Add(pose.Who, (pose.X, PhotoFloor), pose.Facing, order: order++, size: PeopleSize);
            figure.Idling(pose.Doing.Looping());
        }
        photo.Picture(Picture("corners"), Vec3.Zero, order: 30);
        return photo;
    }
}

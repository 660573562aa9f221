/*
 * Builds the moving backdrop that the main menu and the choice of family share, and the
 * butterflies of the main menu. Build returns the backdrop so that a scene can shift its parts by
 * name, as the choice of family does with the sun, the rays and the balloon; renaming a picture
 * breaks such lookups.
 */
namespace Mopples.Content;

/// <summary>The valley where the three families live: the backdrop of the menus.</summary>
static class Valley
{
    const string Art = "menus/art/valley";

    public static Sprite Cottage => Sprite.Load("menus/art/homes#cottage");
    public static Sprite Villa => Sprite.Load("menus/art/homes#villa");
    public static Sprite Treehouse => Sprite.Load("menus/art/homes#treehouse");

    /// <summary>All of it lies behind the default layer, but for the flowers at the bottom edge.</summary>
    public static SceneObject Build(Stage stage)
    {
        // Only the named pictures are taken, so a part that is animated below must be listed here.
        // The flowers are left out because they go on the front layer.
        var valley = stage.Pictures(Art, layer: SortLayers.Background,
            only: ["sky", "rays", "sun", "cloud-1", "cloud-2", "cloud-3", "cloud-4", "cloud-5", "balloon", "fairground", "wheel", "land"]);
        valley["rays"].Spinning(60);
        valley["wheel"].Spinning(30);
        valley["balloon"].Bobbing(0.14f, 7).Drifting(0.25f, 21);
        // The clouds take 25, 28, 31, 34 and 37 for a round, so they don't move in step.
        for (var i = 1; i <= 5; i++)
            valley[$"cloud-{i}"].Drifting(0.45f, 22 + 3 * i);
        foreach (var flower in stage.Pictures(Art + "#flowers", layer: SortLayers.Front).Transform.Children)
            flower.Owner.Swaying(5, 3.5f);
        return valley;
    }

    public static SceneObject Butterfly(Stage stage, Vec3 at, int colour)
    {
        var butterfly = stage.Child("Butterfly", at).Grouped(layer: SortLayers.Front).Scaled(0.75f);
        // The wings' width swings between 0.3 and 1 of the full one, which looks like flapping.
        // The palette replaces just the one pink, so passing that pink leaves them as drawn.
        butterfly.Picture(Sprite.Load("menus/art/butterfly#wings").Recolored(new Palette((0xFB9DB8, colour))))
            .Moving(0.32f, (wings, t) => wings.ScaleX = 0.65f + 0.35f * Maths.Sin(360 * t));
        butterfly.Picture("menus/art/butterfly#body", order: 1);
        // One swing sideways to two up and down draws a lying figure of eight, with eleven small
        // flutters on top. All angles are whole multiples of 360, so the round closes without a
        // jump.
        butterfly.Moving(11, (self, t) =>
        {
            self.Offset = (1.1f * Maths.Sin(360 * t), 0.25f * Maths.Sin(720 * t) + 0.06f * Maths.Sin(3960 * t));
            self.Angle = -25 * Maths.Cos(360 * t);
        });
        return butterfly;
    }
}

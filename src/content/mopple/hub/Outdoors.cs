/*
 * Paints the backdrop behind the garden scenes, by day or at dusk, from one sheet of sky pieces
 * and one land picture per place. Both methods lay the sky first, then the land over it at order 1
 * of the same layer, and last the garland in the Back layer.
 */
namespace Mopples.Content;

/// <summary>The places round the Mopples' home: "garden", "meadow", "shore" and "orchard". The ground is free from y -2.8 down.</summary>
static class Outdoors
{
    public static void ByDay(IParent parent, string place)
    {
        Sky(parent, "day");
        Sky(parent, "sun", (4.3f, 3.1f)).Scaled(0.85f).Spinning(60);
        Sky(parent, "cloud", (-5.6f, 2.9f)).Drifting();
        Sky(parent, "cloud", (0.6f, 2.7f)).Scaled(0.75f).Drifting(0.8f, 30);
        Land(parent, place);
        parent.Picture(Piece("bunting"), layer: SortLayers.Back).Bobbing(0.03f, 4);
    }

    public static void AtDusk(IParent parent, string place)
    {
        Sky(parent, "dusk");
        Sky(parent, "moon", (3.9f, 2.6f));
        // The with expressions copy the effect, so the shared Particles.Glitter keeps its own
        // area.
        parent.Emitter(Particles.Glitter with { Style = Particles.Glitter.Style with { Area = (17, 3) } }, (0, 2.4f), playing: true);
        // Dusk has no land art of its own: the daytime picture is tinted blue.
        Land(parent, place).Tinted(Color.Hex(0xAEB8EC));
        // A speck stretched to 22 by 5 makes a wide, flat pool of light on the ground.
        parent.Picture(Particles.Speck("halo"), (0, -3.9f), layer: SortLayers.Back).Tinted(Color.Hex(0xFFE9A0) with { A = 0.5f })
            .Transform.LocalScale = (22, 5, 1);
        parent.Picture(Piece("lanterns"), layer: SortLayers.Back).Bobbing(0.03f, 4);
    }

    /// <summary>A bunch of three, tied down at that point.</summary>
    public static SceneObject Balloons(IParent parent, Vec3 at) => parent.Picture(Piece("balloons"), at, order: -1).Swaying();

    static Sprite Piece(string name) => Sprite.Load($"mopple/hub/art/sky#{name}");

    static SceneObject Sky(IParent parent, string piece, Vec3? at = null) => parent.Picture(Piece(piece), at, layer: SortLayers.Background);

    static SceneObject Land(IParent parent, string place) =>
        parent.Picture($"mopple/hub/art/{place}", order: 1, layer: SortLayers.Background);
}

namespace Mopples.Content;

/// <summary>
/// The lawn behind the panthers' villa: fence, palms, bunting and drifting clouds, with a sandy ring in the middle where the family
/// stands. It fills the default view.
/// </summary>
static class PanthersGarden
{
    /// <summary>Feet on the sandy ring, in front of everything in the garden.</summary>
    public const float Floor = -4.25f;

    /// <summary>Below every figure and thing that a scene adds.</summary>
    public const int Order = -40;

    const string Art = "panther/places/garden/art/garden";

    /// <summary>Where the villa stands at the back of the lawn, and its scale.</summary>
    public static readonly Vec3 VillaAt = (0.1f, -1.35f, 0);

    public const float VillaSize = 1.2f;

    /// <summary>What may stand on the lawn besides: "telescope", "gifts", "table" and "balloons". Pieces go by name.</summary>
    public static SceneObject Build(Stage stage, params string[] things)
    {
        var garden = Lay(stage, things);
        Valley.Butterfly(stage, (-2.4f, -0.6f), 0xFB9DB8);
        return garden;
    }

    /// <summary>The garden after dark: every piece of it, the villa too, in the given light, and no butterfly about.</summary>
    public static SceneObject AtNight(Stage stage, Color light)
    {
        var garden = Lay(stage, []);
        foreach (var picture in garden.FindAllInChildren<Renderer>(includeInactive: true))
            picture.Color = light;
        return garden;
    }

    static SceneObject Lay(Stage stage, string[] things)
    {
        var garden = stage.Pictures(Art, order: Order, only: ["land", "cloud-1", "cloud-2", "cloud-3", "bunting", "palm-1", "palm-2", .. things]);
        garden.Picture(Valley.Villa, VillaAt, order: Order + 7, name: "Villa").Scaled(VillaSize);
        for (var i = 1; i <= 3; i++)
            garden[$"cloud-{i}"].Drifting(0.5f, 20 + 4 * i);
        garden["palm-1"].Swaying(3, 5);
        garden["palm-2"].Swaying(3, 6);
        if (things.Contains("balloons"))
            garden["balloons"].Swaying(3, 4);
        return garden;
    }
}

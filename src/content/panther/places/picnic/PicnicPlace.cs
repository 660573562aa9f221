namespace Mopples.Content;

/// <summary>A meadow by a lake in the late afternoon, and the panthers' camp there, all on the background layer.</summary>
static class PicnicPlace
{
    public const string Tune = "panther-picnic";

    /// <summary>Hills and meadow repeat without a seam at this distance.</summary>
    public const float Width = 18;

    const string Land = "panther/places/picnic/art/land", Pieces = "panther/places/picnic/art/camp";
    const string Layer = SortLayers.Background;

    /// <summary>Fills the default view and returns the camp. The grass begins at y 0.5, and the blanket lies round (0.25, -0.95).</summary>
    public static SceneObject Build(Stage stage)
    {
        Sky(stage);
        Hills(stage, x: 0);
        Meadow(stage, x: 0);
        return Camp(stage, x: 0);
    }

    public static void Sky(IParent parent)
    {
        parent.Picture($"{Land}#sky", layer: Layer);
        foreach (var cloud in "abc")
            parent.Picture($"{Land}#cloud-{cloud}", order: 1, layer: Layer).Drifting();
    }

    public static void Hills(IParent parent, float x) => parent.Picture($"{Land}#hills", (x, 0), order: 2, Layer);

    public static void Meadow(IParent parent, float x) => parent.Picture($"{Land}#meadow", (x, 0), order: 3, Layer);

    /// <summary>Two trees with bunting between them, a tent, a telescope and a blanket. Pieces go by name: <c>camp["tent"]</c>.</summary>
    public static SceneObject Camp(IParent parent, float x)
    {
        var camp = parent.Pictures(Pieces, (x, 0), order: 10, layer: Layer);
        camp["left-crown"].Swaying(0.7f, 6);
        camp["right-crown"].Swaying(0.7f, 7);
        camp["lamps"].Twinkling(0.75f, 3);
        for (var i = 1; i <= 3; i++)
            camp[$"balloon-{i}"].Swaying(3, 3 + 0.7f * i);
        return camp;
    }

    /// <summary>A tree, pine, bush or sign with its pivot on the ground, or a length of road as wide as the meadow.</summary>
    public static SceneObject Roadside(IParent parent, string name, Vec3 at, int order = 5) =>
        parent.Picture($"panther/places/picnic/art/roadside#{name}", at, order, Layer);
}

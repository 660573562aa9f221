namespace Mopples.Content;

/// <summary>
/// Zur's room by day. His low table stands left of the middle, its top at y -2.1 around x -1.8; his desk with the notebook is on the
/// right, its screen around (4.6, -0.7). The way in is off the left edge.
/// </summary>
sealed class ZursRoom
{
    public const string Art = "raccoon/places/house/art";
    public static readonly Vec3 TableTop = (-1.8f, -2.1f), NotebookScreen = (4.6f, -0.65f);

    /// <param name="desk">Without it, the right of the room is free, and <see cref="Notebook"/> is hidden.</param>
    public ZursRoom(IParent stage, bool desk = true)
    {
        stage.Pictures($"{Art}/zur-room", layer: SortLayers.Background, only: ["walls", "window", "poster", "shelf", "rug", "toys"]);
        var furniture = stage.Pictures($"{Art}/furniture", order: 2);
        Notebook = furniture["notebook"];
        furniture["desk"].Active = Notebook.Active = desk;
    }

    public SceneObject Notebook { get; }
}

namespace Mopples.Content;

/// <summary>
/// Before the raccoons' house: a road along the bottom left, and on the right the stairs up to the door. The stairs rise from (2, -3.9)
/// to their top at (6.4, -0.9).
/// </summary>
sealed class HouseFront
{
    public static readonly Vec3 StairsFoot = (2, Raccoons.Floor), StairsTop = (6.4f, -0.9f);

    public HouseFront(Stage stage)
    {
        var front = stage.Pictures("raccoon/places/house/art/front", layer: SortLayers.Background);
        front["cloud"].Drifting(0.8f, 24);
        front["tree"].Swaying(1, 6);
        front["flowers"].Swaying(1.5f, 4);
    }
}

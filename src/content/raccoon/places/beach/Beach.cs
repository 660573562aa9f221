namespace Mopples.Content;

/// <summary>
/// The beach below the raccoons' house: sea along the top, sand below. It reaches from x -17.5 to 17.5, so a camera of size 5 may
/// pan from x -8.4 to 8.4, with room to spare. Whoever walks the sand stands between y -2.5 and the bottom edge.
/// </summary>
sealed class Beach
{
    public const float HalfWidth = 17.5f;

    /// <summary>The farthest that a camera of size 5 may go either way.</summary>
    public const float PanReach = HalfWidth - 9.1f;

    public const string Art = "raccoon/places/beach/art";

    public Beach(Stage stage)
    {
        var beach = stage.Pictures($"{Art}/beach", layer: SortLayers.Background);
        beach["cloud-1"].Drifting(0.8f, 26);
        beach["cloud-2"].Drifting(0.6f, 31);
        beach["waves"].Drifting(0.3f, 5).Bobbing(0.04f, 3);
        beach["boat"].Drifting(1.5f, 40).Swaying(3, 4);
        beach["sun"].Pulsing(0.04f, 4);
        beach["palm-left"].Swaying(1.2f, 6);
        beach["palm-right"].Swaying(1.2f, 7);
    }
}

/*
 * Names the sort layers and gives DrawOrder the complete list before the first scene. The quoted
 * names in that list have no constant here.
 */
namespace Mopples.Content;

/// <summary>The game's sort layers. Game code moves things between them by these names.</summary>
public static class SortLayers
{
    public const string Background = "Background";
    public const string Back = "Back";
    public const string Default = DrawOrder.DefaultLayer;
    public const string PreMiddle = "PreMiddle";
    public const string Middle = "Middle";
    public const string UpperMiddle = "UpperMiddle";
    public const string Front = "Front";
    /// <summary>
    /// In lower case, unlike its neighbours, so game code that spells the name out must match it
    /// exactly.
    /// </summary>
    public const string Interface = "interface";

    [StartUp(BeforeFirstScene = true)]
    static void Declare() => DrawOrder.Layers =
    [
        Background, Back, Default, PreMiddle, Middle, UpperMiddle,
        "Mother", "Father", "Mopple", "Dezuzi",
        "Layer_1", "Layer_2", "Layer_3", "Layer_4", "Layer_5",
        Front, Interface,
    ];
}

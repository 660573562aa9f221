namespace Mopples.Content;

/// <summary>
/// The panthers' living room, dressed for Lisa's party: the door to the garden at the left, the sofa at the back and the low table
/// in front of it. All of it is backdrop, and it fills the default view.
/// </summary>
sealed class LivingRoom
{
    /// <summary>Where feet stand on the boards in front of the sofa.</summary>
    public const float Floor = -3.7f;

    /// <summary>The height of the sofa's cushions, on which sitters rest.</summary>
    public const float SeatHeight = -1.45f;

    /// <summary>Behind the table, in front of the sofa and whoever sits on it.</summary>
    public const int TableOrder = 30;

    const string Art = "panther/places/livingroom/art/livingroom";

    public LivingRoom(Stage stage)
    {
        var room = stage.Pictures(Art, layer: SortLayers.Background, only: ["room", "window", "picture", "door", "garland", "lamp", "sofa", "plant"]);
        room["garland"].Bobbing(0.03f, 4);
        Table = stage.Picture($"{Art}#table", order: TableOrder);
        Doorway = stage.Spot("Doorway", (-7.3f, Floor));
        TableTop = stage.Spot("Table top", (-1.5f, -2.95f));
        Seats = [stage.Spot("Left seat", (1.95f, SeatHeight)), stage.Spot("Right seat", (4.5f, SeatHeight))];
    }

    public SceneObject Table { get; }

    /// <summary>Just inside the door, where those who leave for the garden vanish.</summary>
    public Transform Doorway { get; }

    /// <summary>The middle of the table's top, where things are put down.</summary>
    public Transform TableTop { get; }

    /// <summary>The two places on the sofa, left and right.</summary>
    public Transform[] Seats { get; }
}

namespace Mopples.Content;

/// <summary>
/// Tilsa's and Dezuzi's room: her bed against the left wall, his against the right, and between them a low table on the rug,
/// its top from x -3.2 to 3.2 at y -1.6 to -2.4. The floor in front is free from y -3 down.
/// </summary>
sealed class Nursery
{
    /// <summary>The sort order of the table top; what lies on it goes above.</summary>
    public const int Table = -20;

    const string Art = "mopple/places/nursery/art";

    readonly Stage stage;

    public Nursery(Stage stage)
    {
        this.stage = stage;
        var room = stage.Pictures($"{Art}/room", layer: SortLayers.Background);
        room["cloud"].Drifting(0.5f);
        room["sun"].Pulsing(0.05f, 4);
        room["bunting"].Moving(4, (self, t) => self.ScaleY *= 1 + 0.03f * Maths.Sin(360 * t));
        (HerBed, HisBed) = (room["bed-tilsa"], room["bed-dezuzi"]);
        TableTop = stage.Picture(Thing("table"), (0, -3.3f), Table);
    }

    /// <summary>Her bed, on the left; its pivot is at the foot of its middle.</summary>
    public SceneObject HerBed { get; }

    public SceneObject HisBed { get; }

    public SceneObject TableTop { get; }

    /// <summary>A sheet of paper: "sheet-clean", "sheet-scribbled", "sheet-stained" or "sheet-torn", 1.3 by 1 with its pivot in the middle.</summary>
    public static Sprite Sheet(string name) => Thing(name);

    /// <summary>A bundle of four pencils tied with a bow; each number from 1 to 3 has other colours.</summary>
    public static Sprite Pencils(int number) => Thing($"pencils-{number}");

    /// <summary>The children's floor cushions on the rug at the left, Tilsa's pink one in front of Dezuzi's blue one.</summary>
    public void LayCushions()
    {
        Cushion("pink", (-4.75f, -4.35f));
        Cushion("blue", (-6.95f, -4.75f));
    }

    void Cushion(string colour, Vec2 at) => stage.Picture(Thing($"cushion-{colour}"), at, Table - 1);

    static Sprite Thing(string name) => Sprite.Load($"{Art}/things#{name}");
}

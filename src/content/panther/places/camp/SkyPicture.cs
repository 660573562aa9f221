/*
 * Describes constellations as strokes of points and derives from them the stars to place and the
 * lines to draw between them. A drawing can be sketched whole as a faint backdrop, or its stars
 * and lines can be read one by one and each line drawn with the shared beam method. Coordinates
 * are relative to the drawing's own centre, and the parent's scale sets the final size.
 */
namespace Mopples.Content;

/// <summary>A constellation's drawing: the strokes that join its stars, and the stars that no stroke visits, such as an eye.</summary>
sealed record SkyPicture(string Name, Vec2[][] Strokes, Vec2[] LoneStars)
{
    /// <summary>In the order of the lines that name them.</summary>
    public static SkyPicture[] All { get; } =
    [
        new("fish", LoneStars: [(2.2f, 0.45f)], Strokes:
        [
            [(3.8f, 0), (2, 1.9f), (-0.5f, 1.7f), (-2.2f, 0), (-3.9f, -1.7f)],
            [(-3.9f, -1.7f), (-3.9f, 1.7f), (-2.2f, 0), (-0.5f, -1.7f), (2, -1.9f), (3.8f, 0)],
        ]),
        new("boat", LoneStars: [(1.4f, 3.3f)], Strokes:
        [
            [(-3.6f, -1.3f), (-2.3f, -2.9f), (2.3f, -2.9f), (3.6f, -1.3f)],
            [(3.6f, -1.3f), (0, -1.3f), (-3.6f, -1.3f)],
            [(0, -1.3f), (0, 3), (2.8f, 0.1f)],
            [(2.8f, 0.1f), (-2.6f, 0.1f), (0, 3)],
        ]),
        new("cake", LoneStars: [(-1.7f, 2.3f), (1.7f, 2.3f)], Strokes:
        [
            [(-3, 0), (-3, -2.6f), (3, -2.6f), (3, 0)],
            [(3, 0), (0, 0), (-3, 0)],
            [(0, 0), (0, 2.7f)],
        ]),
        new("cat", LoneStars: [(-1.2f, 0.2f), (1.2f, 0.2f)], Strokes:
        [
            [(0, -2.85f), (-2.7f, -1.5f), (-3, 0.8f), (-2.6f, 3), (-0.9f, 2.15f)],
            [(-0.9f, 2.15f), (0.9f, 2.15f), (2.6f, 3), (3, 0.8f), (2.7f, -1.5f), (0, -2.85f)],
        ]),
    ];

    public Sprite Painting => Sprite.Load($"panther/places/camp/art/pictures#{Name}");

    /// <summary>
    /// Strokes share points where they meet, so repeats are dropped, but only if their coordinates
    /// are exactly equal. The fish has 11 stroke points, of which 8 differ, and its eye makes 9
    /// stars.
    /// </summary>
    public IEnumerable<Vec2> Stars => Strokes.SelectMany(stroke => stroke).Distinct().Concat(LoneStars);

    /// <summary>
    /// Each point is paired with the next one in its stroke, so five points give four lines and a
    /// single point gives none. Separate strokes are not joined.
    /// </summary>
    public IEnumerable<(Vec2 From, Vec2 To)> Lines => Strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1)));

    /// <summary>Small stars and faint lines, for a sky that is only looked at.</summary>
    public void Sketch(IParent parent, Vec2 at, float size)
    {
        var sketch = parent.Child(Name, at).Scaled(size);
        foreach (var star in Stars)
            sketch.Picture(NightSky.Art("star"), star, order: 1).Scaled(1.5f).Pulsing(0.15f, 1.8f);
        foreach (var line in Lines)
            Beam(sketch, line, order: 0).Tinted(Color.White with { A = 0.25f });
    }

    /// <summary>
    /// The picture is centred halfway along the line, turned to its direction and stretched to its
    /// length. From (0, 0) to (0, 2.7) it sits at (0, 1.35), upright, with a length scale of 2.7.
    /// </summary>
    public static SceneObject Beam(SceneObject parent, (Vec2 From, Vec2 To) line, int order)
    {
        var way = line.To - line.From;
        var beam = parent.Picture(NightSky.Art("beam"), line.From + way / 2, order).Turned(way.Angle);
        beam.Transform.LocalScale = (way.Length, 0.16f, 1);
        return beam;
    }
}

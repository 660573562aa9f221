using System.Numerics;

namespace Mopples.Engine;

/// <summary>
/// Where a renderer's pictures were last shown, draw call by draw call. One that has moved by less than <see cref="Slack"/> of a pixel
/// since, and whose tint has changed by less than <see cref="TintSlack"/>, is shown where it was. So a slow motion, such as breath, a
/// sway or a drift, changes the screen a few times a second instead of every frame, in steps too small to see; and once it stops, it is
/// shown where it is. Every drawing within a frame shows the same, so the pieces drawn again match a frame drawn whole.
/// <para>
/// Beyond that, what moves by less than <see cref="Hurry"/> a frame is shown on every other frame only, as drawn cartoons move: the
/// same frames for all, so that what moves together stays together, and not while any picture of the same renderer moves faster, so
/// that a figure's limbs keep to its body.
/// </para>
/// </summary>
sealed class ShownPlaces
{
    /// <summary>Of a pixel, at any corner of the picture.</summary>
    public const float Slack = 0.25f;

    /// <summary>Of each channel of the tint, from 0 to 1.</summary>
    public const float TintSlack = 2 / 255f;

    /// <summary>Of a pixel at any corner, and of each channel of the tint: the slack in the frames between two beats.</summary>
    public const float Hurry = 1, TintHurry = 6 / 255f;

    const long NotLately = long.MinValue / 2;

    Entry[] entries = new Entry[4];
    int next;
    // The last frame in which one of the pictures moved, or changed colour, by more than the slack between beats since the frame before.
    long hurried = NotLately;

    /// <summary>The renderer is about to be drawn again: its draw calls are counted from the first.</summary>
    public void Rewind() => next = 0;

    /// <summary>The place in the world and the tint to draw the renderer's next picture with, given where it is now and how the world meets the pixels.</summary>
    public (Matrix3x2 Place, Color Tint) Steady(Art art, in Matrix3x2 place, Color tint, in Matrix3x2 toPixels, long frame)
    {
        if (next == entries.Length)
            Array.Resize(ref entries, 2 * entries.Length);
        ref var entry = ref entries[next++];
        if (entry.Art != art)
        {
            entry = new Entry { Art = art, Place = place, Tint = tint, ShownPlace = place, ShownTint = tint, Changed = NotLately };
        }
        else if (place != entry.Place || tint != entry.Tint)
        {
            // Only what moved in the last frame too is moving; a single step is shown at once, however small.
            var moving = entry.Changed >= frame - 1;
            if (moving && !(IsNear(entry.Place, place, art.Bounds, toPixels, Hurry) && IsNear(entry.Tint, tint, TintHurry)))
                hurried = frame;
            var (slack, tintSlack) = frame % 2 == 1 && hurried < frame - 1 ? (Hurry, TintHurry) : (Slack, TintSlack);
            if (!moving || !IsNear(entry.ShownPlace, place, art.Bounds, toPixels, slack) || !IsNear(entry.ShownTint, tint, tintSlack))
                (entry.ShownPlace, entry.ShownTint) = (place, tint);
            (entry.Place, entry.Tint, entry.Changed) = (place, tint, frame);
        }
        else if (entry.Changed < frame - 1)
        {
            (entry.ShownPlace, entry.ShownTint) = (place, tint);
        }
        return (entry.ShownPlace, entry.ShownTint);
    }

    static bool IsNear(in Matrix3x2 shown, in Matrix3x2 now, Rect bounds, in Matrix3x2 toPixels, float slack)
    {
        var (a, b) = (shown * toPixels, now * toPixels);
        return IsNear(new(bounds.Left, bounds.Bottom)) && IsNear(new(bounds.Right, bounds.Bottom)) && IsNear(new(bounds.Left, bounds.Top))
            && IsNear(new(bounds.Right, bounds.Top));

        bool IsNear(Vector2 corner) => Vector2.DistanceSquared(Vector2.Transform(corner, a), Vector2.Transform(corner, b)) < slack * slack;
    }

    static bool IsNear(Color shown, Color now, float slack) => MathF.Abs(shown.R - now.R) < slack && MathF.Abs(shown.G - now.G) < slack
        && MathF.Abs(shown.B - now.B) < slack && MathF.Abs(shown.A - now.A) < slack;

    struct Entry
    {
        public Art? Art;
        // When its place or tint last changed.
        public long Changed;
        public Matrix3x2 Place, ShownPlace;
        public Color Tint, ShownTint;
    }
}

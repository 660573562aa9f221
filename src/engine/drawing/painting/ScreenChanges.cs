using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>A renderer's last prints, with what they were made of.</summary>
sealed class KeptPrint
{
    /// <summary>Frames in a row with the same look before the prints are kept.</summary>
    public const int HeldFrames = 3;

    public ulong Look;
    public int Held;
    public readonly List<ScreenChanges.Entry> Entries = [];
    public (SKRectI Reach, bool IsShaped) Whole;
    public readonly List<(Texture Texture, Raster Raster)> Textures = [];

    /// <summary>The count of the texture cache's changes when <see cref="Textures"/> were last found to hold, with their slots then.</summary>
    public long TexturesChecked = -1;
    public readonly List<int> TextureSlots = [];

    /// <summary>
    /// The count of changes to what is seen when <see cref="Look"/> was last found, with the view and the camera's place it was found
    /// under: while nothing that touches the renderer has changed since, under the same view, its look is the same.
    /// </summary>
    public long Found = -1;
    public ulong View;
    public int Slot;

    /// <summary>Moves whenever <see cref="Entries"/> are made or altered, so that entries given again are known as those of last frame.</summary>
    public int Made;

    /// <summary>Whether its entries lie on the backdrop, and which of them is the last that covers the screen; -1 for none.</summary>
    public bool OnBackdrop;
    public int Cover = -1;

    /// <summary>The frame and place at which the entries were given again last, and the frame before that, with what they were then.</summary>
    public (long Frame, int Start, int Made) Given = (-1, 0, 0), GivenBefore = (-1, 0, 0);
}

/// <summary>The renderers that a drawing pass draws.</summary>
enum Layering { All, Backdrop, OverBackdrop }

/// <summary>
/// Tells where this frame differs from the last one drawn on a <see cref="RetainedFrame"/>. Each renderer that a camera draws leaves a
/// print of what it drew and the pixels it reached; where a print, a reach or the order of two renderers changed, or a renderer came or
/// went, the old and new reach are drawn again.
/// What lies behind the default layer of the first camera is the backdrop: it is kept on a picture of its own, from which the pieces
/// are copied before the rest is drawn over them, so that a figure that moves over a still backdrop does not draw the backdrop again.
/// A lone camera that pans by whole pixels moves the screen by as much, and only what comes into view and what changed besides is
/// drawn again.
/// What lies behind a picture that covers the whole screen and lets nothing through, as a closed curtain does, is not seen: it may
/// change as it will, and is not drawn again, until the cover goes.
/// </summary>
sealed class ScreenChanges
{
    // Beyond this share, one whole drawing is cheaper than many pieces. Where the backdrop is copied from its own picture, the share
    // that counts is the backdrop's own, as what lies in front of it costs little but where it is; unless nearly all changed.
    const float WholeShare = 0.6f, WholeShareOverBackdrop = 0.9f;
    const int MostPieces = 32;

    // A screen that has changed nearly all over for this many frames in a row is drawn whole without being compared, but for one
    // frame in so many, which finds out whether it has calmed down.
    const int BusyFrames = 3, UncomparedFrames = 7;

    static readonly object overlay = new();

    // Where each key was first printed in the last frame; made only once a print is not found where it was expected.
    readonly Dictionary<Key, int> lastPlace = new(KeyComparer.Instance);
    bool placesKnown;
    List<Entry> last = [], now = [];
    // The kept prints given again this frame, each with where its entries begin in it; those with no entries are left out.
    readonly List<(KeptPrint Kept, int Start)> given = [];
    // Counts the frames compared, to tell the kept prints given again in the last one.
    long frames;
    // The last entry of this frame so far that covers the screen; -1 for none.
    int covering = -1;
    // Each renderer's prints end before the entry that its end counts.
    List<(SKRectI Reach, bool IsShaped, bool IsBackdrop, int End)> lastWholes = [], nowWholes = [];
    readonly List<bool> matched = [];
    readonly List<SKRectI> pending = [];
    readonly SKRegion mended = new(), backdropMended = new();
    readonly List<SKRectI> backdropPieces = [];
    RetainedFrame? frame;
    SKRectI area;
    ulong lastCameras, cameras;
    SKPointI lastOffset, offset;
    int cursor;
    // The last entry, this frame and the last, that covers the screen; -1 for none.
    int cover = -1, lastCover = -1;
    // The backdrop's own picture may have missed a change behind this cover, so it is to be drawn again whole once the cover goes,
    // even if another, such as a sky at the back, covers the screen then.
    Key? hidingBackdrop;
    int busyInARow, uncompared;
    // Where the prints of what lies over the cameras begin, this frame and the last.
    int overlays, lastOverlays;
    // Beyond this many pixels, the pieces are drawn whole; where the backdrop has a picture of its own, they are those in front of it.
    long wholeAbove;
    bool frontIsCovered;
    bool recordsAreStale, mustCompare;

    /// <summary>This frame is drawn whole.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>A camera moved, or changed what it shows, since the last frame, otherwise than by <see cref="Shift"/>.</summary>
    public bool CamerasMoved { get; private set; }

    /// <summary>
    /// How far all that the camera shows moved on the screen, in whole pixels, as it panned: the picture, and the backdrop's own if it
    /// is kept, are to be moved by as much before the pieces are drawn on them.
    /// </summary>
    public SKPointI Shift { get; private set; }

    /// <summary>What is recorded now lies on the backdrop.</summary>
    public bool RecordsBackdrop { get; set; }

    /// <summary>Where the backdrop's own picture is to be drawn again this frame; they lie within <see cref="Pieces"/>.</summary>
    public List<SKRectI> BackdropPieces => backdropPieces;

    /// <summary>Which renderers <see cref="ClipToNext"/> lets through: the backdrop's, the others', or all.</summary>
    public Layering Drawing { get; set; }

    public List<SKRectI> Pieces => frame!.redrawn;

    /// <summary>The last frame was compared, drew nothing, and left nothing to be drawn later: as a still screen does.</summary>
    public bool IsCalm { get; private set; }

    public static object OverlayKey => overlay;

    /// <summary>
    /// True if this frame is to be drawn whole straight away, since the screen has been changing all over; <see cref="Pieces"/> then
    /// says so. The next frame that is compared is drawn whole too, as the prints it would be compared with are stale by then.
    /// </summary>
    public bool SkipsComparing(RetainedFrame target, SKRectI drawnArea)
    {
        if (mustCompare || busyInARow < BusyFrames || uncompared >= UncomparedFrames || target != frame || target.IsLost
            || drawnArea != area || !target.KeepsPixels)
        {
            uncompared = 0;
            return false;
        }
        uncompared++;
        recordsAreStale = true;
        Pieces.Clear();
        Pieces.Add(area);
        target.RedrawnShare = 1;
        return true;
    }

    public void Begin(RetainedFrame target, SKRectI drawnArea)
    {
        IsWhole = target.IsLost || target != frame || drawnArea != area || recordsAreStale;
        mustCompare = recordsAreStale;
        recordsAreStale = false;
        (frame, area) = (target, drawnArea);
        now.Clear();
        nowWholes.Clear();
        given.Clear();
        covering = -1;
        frames++;
    }

    /// <summary>Whether the last frame was drawn on <paramref name="target"/> at that size, and its pixels are there still.</summary>
    public bool Holds(RetainedFrame target, SKRectI drawnArea) => target == frame && drawnArea == area && !target.IsLost;

    /// <summary>Begins prints of what lies over the cameras alone, to be held against the last frame's by <see cref="OverlaysAsBefore"/>.</summary>
    public void BeginOverlays()
    {
        now.Clear();
        nowWholes.Clear();
        given.Clear();
        covering = -1;
    }

    /// <summary>What is printed from now on lies over the cameras.</summary>
    public void MarkOverlays() => overlays = now.Count;

    /// <summary>Whether what lies over the cameras printed just as it did in the last frame, and can be kept.</summary>
    public bool OverlaysAsBefore()
    {
        if (now.Count - overlays != last.Count - lastOverlays || nowWholes.Count != 1 || lastWholes.Count == 0
            || (nowWholes[0].Reach, nowWholes[0].IsShaped) != (lastWholes[^1].Reach, lastWholes[^1].IsShaped))
            return false;
        for (var i = 0; i < now.Count - overlays; i++)
        {
            var entry = now[overlays + i];
            if (entry.IsUnknown || entry.Changed.Width > 0 || entry != last[lastOverlays + i])
                return false;
        }
        return true;
    }

    /// <param name="offset">Whole pixels by which the one camera drawn moves all that it shows, left out of <paramref name="print"/>.</param>
    public void SeeCameras(ulong print, SKPointI offset) => (cameras, this.offset) = (print, offset);

    /// <param name="isShaped">Skia fills shapes with smoothed edges, which come out a little otherwise if they are cut by the clip.</param>
    /// <param name="changed">Where it changed though its print did not, as a picture does that a stroke has rubbed out.</param>
    /// <param name="covers">What it drew lets nothing through anywhere on the screen.</param>
    public void Record(Key key, ulong print, SKRectI reach, bool isUnknown, bool isShaped, SKRectI changed, bool covers = false)
    {
        if (covers)
            covering = now.Count;
        now.Add(new Entry(key, print, reach, isUnknown, isShaped, changed, RecordsBackdrop, covers));
    }

    /// <summary>Closes a renderer's prints, with the pixels that all of them reached.</summary>
    public void RecordWhole(SKRectI reach, bool isShaped) => nowWholes.Add((reach, isShaped, RecordsBackdrop, now.Count));

    /// <summary>
    /// Works out <see cref="Pieces"/> and <see cref="BackdropPieces"/>, and makes this frame the one to compare the next with.
    /// </summary>
    /// <param name="hasBackdrop">The backdrop has a picture of its own, and the target's pixels are at hand.</param>
    /// <param name="backdropIsKept">That picture holds it as it was last drawn; otherwise it is drawn whole there.</param>
    public void Finish(bool hasBackdrop, bool backdropIsKept)
    {
        var pieces = Pieces;
        pieces.Clear();
        backdropPieces.Clear();
        var camerasMoved = cameras != lastCameras;
        var shift = new SKPointI(offset.X - lastOffset.X, offset.Y - lastOffset.Y);
        Shift = default;
        if (shift != default && !IsWhole && !camerasMoved)
        {
            if (hasBackdrop && Math.Abs(shift.X) < area.Width && Math.Abs(shift.Y) < area.Height)
                Shift = shift;
            else
                camerasMoved = true;
        }
        CamerasMoved = camerasMoved;
        IsWhole |= camerasMoved;
        cover = covering;
        if (hidingBackdrop is { } hider && (cover < 0 || !KeyComparer.Instance.Equals(now[cover].Key, hider)))
            (backdropIsKept, hidingBackdrop) = (false, null);
        for (var i = 0; i < cover && hidingBackdrop is null; i++)
        {
            if (now[i].IsBackdrop)
                hidingBackdrop = now[cover].Key;
        }
        wholeAbove = (long)((hasBackdrop ? WholeShareOverBackdrop : WholeShare) * Size(area));
        if (!IsWhole && frame!.KeepsPixels)
        {
            Compare(pieces, untilFirst: false);
            AddUncovered(pieces);
            TakeWholeShapes(pieces, backdropPieces);
        }
        else if (!IsWhole)
        {
            // Pixels that are not kept are drawn whole or not at all, so the first change settles it.
            Compare(pieces, untilFirst: true);
        }
        IsWhole |= pieces.Count > 0 && !frame!.KeepsPixels;
        var (redrawn, size) = (Size(pieces), Size(area));
        var (frontIsBusy, backdropIsBusy) = (redrawn > wholeAbove, hasBackdrop && Size(backdropPieces) > WholeShare * size);
        // What lies in front may change nearly all over, as a crowd or a curtain does, while the backdrop stays as it was: then the
        // backdrop's own picture is mended where it changed, and the front is drawn whole over a copy of it.
        var frontIsWhole = !IsWhole && hasBackdrop && !backdropIsBusy && frontIsBusy;
        var busy = camerasMoved || backdropIsBusy || (frontIsBusy && !frontIsWhole);
        if (!mustCompare || !IsWhole)
            (busyInARow, mustCompare) = (busy ? busyInARow + 1 : 0, false);
        IsWhole |= busy;
        // A frame drawn whole as the camera pans is drawn as one in which it moved otherwise: the next will most likely pan again.
        if (IsWhole && Shift != default)
            (Shift, CamerasMoved) = (default, true);
        if (IsWhole || frontIsWhole)
        {
            pieces.Clear();
            pieces.Add(area);
            redrawn = size;
        }
        frame!.RedrawnShare = redrawn / (float)size;
        if (IsWhole || !backdropIsKept)
        {
            backdropPieces.Clear();
            if (pieces.Count > 0)
                backdropPieces.Add(area);
        }
        mended.SetEmpty();
        foreach (var piece in pieces)
            mended.Op(piece, SKRegionOperation.Union);
        backdropMended.SetEmpty();
        foreach (var piece in backdropPieces)
            backdropMended.Op(piece, SKRegionOperation.Union);
        frame.IsLost = false;
        IsCalm = !IsWhole && pieces.Count == 0 && Shift == default && busyInARow == 0;

        (last, now, lastCameras, lastOffset, lastCover, lastOverlays) = (now, last, cameras, offset, cover, overlays);
        (lastWholes, nowWholes) = (nowWholes, lastWholes);
        placesKnown = false;
        cursor = 0;
    }

    /// <summary>
    /// Clips the painter for the next renderer of the drawing pass, taken in the order in which they were recorded; false if it is not
    /// to be drawn again. A shaped one is drawn again whole, with no other clip than its reach.
    /// </summary>
    public bool ClipToNext(Painter painter)
    {
        var (reach, isShaped, isBackdrop, end) = lastWholes[cursor++];
        if (Drawing == Layering.Backdrop && !isBackdrop || Drawing == Layering.OverBackdrop && isBackdrop || end <= lastCover)
            return false;
        var (pieces, region) = Drawing == Layering.Backdrop ? (backdropPieces, backdropMended) : (Pieces, mended);
        if (!Touches(pieces, reach))
            return false;
        if (isShaped)
            painter.ClipTo(SKRectI.Intersect(reach, area));
        else
            painter.ClipTo(region);
        return true;
    }

    /// <summary>Begins the renderers of the next drawing pass again from the first.</summary>
    public void Rewind() => cursor = 0;

    void Compare(List<SKRectI> pieces, bool untilFirst)
    {
        frontIsCovered = false;
        CollectionsMarshal.SetCount(matched, last.Count);
        CollectionsMarshal.AsSpan(matched).Clear();
        var latest = -1;
        var entries = CollectionsMarshal.AsSpan(now);
        var runs = CollectionsMarshal.AsSpan(given);
        var run = 0;
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            if (entry.IsUnknown)
            {
                IsWhole = true;
                return;
            }
            if (untilFirst && pieces.Count > 0)
                return;
            // Entries given again that are the very entries given where the last frame's were expected match them all, and changed
            // nothing: the same prints, where they were, in the same order.
            if (run < runs.Length && runs[run].Start == i && WasGivenAt(runs[run++].Kept, latest + 1) is var count and > 0)
            {
                CollectionsMarshal.AsSpan(matched).Slice(latest + 1, count).Fill(true);
                latest += count;
                i += count - 1;
                continue;
            }
            // What lies behind the cover is not seen now, nor was what lay behind the last frame's.
            var hidden = i < cover;
            if (!FindLast(entry.Key, latest + 1, out var place) || matched[place])
            {
                if (!hidden)
                    Add(pieces, entry.Reach, entry.IsBackdrop);
                continue;
            }
            matched[place] = true;
            var before = last[place];
            // Of two renderers that swapped places, the one seen second has come forward or gone back, and overlaps the other only
            // within its own reach.
            var reordered = place < latest;
            latest = Math.Max(latest, place);
            var (wasAt, moved) = (Moved(before.Reach), entry.Key.Camera < 0 && Shift != default);
            if (reordered || moved || before.Print != entry.Print || !IsSameWhereKept(wasAt, entry.Reach) || before.IsBackdrop != entry.IsBackdrop)
            {
                if (place >= lastCover)
                    Add(pieces, wasAt, before.IsBackdrop);
                if (!hidden)
                    Add(pieces, entry.Reach, entry.IsBackdrop);
            }
            else if (entry.Changed.Width > 0 && !hidden)
            {
                Add(pieces, entry.Changed, entry.IsBackdrop);
            }
        }
        for (var i = 0; i < last.Count && !(untilFirst && pieces.Count > 0); i++)
        {
            if (!matched[i] && i >= lastCover)
                Add(pieces, Moved(last[i].Reach), last[i].IsBackdrop);
        }
        while (pieces.Count > MostPieces)
            JoinCheapestPair(pieces);
        while (backdropPieces.Count > MostPieces)
            JoinCheapestPair(backdropPieces);
    }

    /// <summary>
    /// How many entries <paramref name="kept"/> gave again, if the last frame had them too, unaltered and unmatched, from
    /// <paramref name="place"/> on; 0 if not.
    /// </summary>
    int WasGivenAt(KeptPrint kept, int place)
    {
        var count = kept.Entries.Count;
        if (Shift != default || kept.GivenBefore != (frames - 1, place, kept.Made) || place + count > last.Count)
            return 0;
        return CollectionsMarshal.AsSpan(matched).Slice(place, count).Contains(true) ? 0 : count;
    }

    /// <summary>Where the key was printed in the last frame: most often just after the print before it, as the frames are alike.</summary>
    bool FindLast(Key key, int expected, out int place)
    {
        if (expected < last.Count && !matched[expected] && KeyComparer.Instance.Equals(last[expected].Key, key))
        {
            place = expected;
            return true;
        }
        if (!placesKnown)
        {
            lastPlace.Clear();
            for (var i = 0; i < last.Count; i++)
                lastPlace.TryAdd(last[i].Key, i);
            placesKnown = true;
        }
        return lastPlace.TryGetValue(key, out place);
    }

    /// <summary>Where pixels of the last frame lie now, once the picture is moved by <see cref="Shift"/>; what lies over the cameras goes too.</summary>
    SKRectI Moved(SKRectI reach)
    {
        reach.Offset(Shift);
        return reach;
    }

    /// <summary>
    /// Whether a renderer that draws as it did reaches the same of what the moved picture kept. What runs off the screen is cut off
    /// where the screen ends: as the camera pans, a backdrop wider than the screen reaches the same pixels, but all that it kept has
    /// moved, and what comes into view is drawn anyway.
    /// </summary>
    bool IsSameWhereKept(SKRectI was, SKRectI now)
    {
        if (Shift == default)
            return was == now;
        var kept = SKRectI.Intersect(area, Moved(area));
        return SKRectI.Intersect(was, kept) == SKRectI.Intersect(now, kept);
    }

    /// <summary>Where the picture, moved by <see cref="Shift"/>, holds nothing of the last frame.</summary>
    void AddUncovered(List<SKRectI> pieces)
    {
        var (x, y) = (Shift.X, Shift.Y);
        if (x != 0)
            Add(pieces, x > 0 ? area with { Right = area.Left + x } : area with { Left = area.Right + x }, onBackdrop: true);
        if (y != 0)
            Add(pieces, y > 0 ? area with { Bottom = area.Top + y } : area with { Top = area.Bottom + y }, onBackdrop: true);
    }

    void Add(List<SKRectI> pieces, SKRectI piece, bool onBackdrop)
    {
        // Pieces that cover so much that all in front of the backdrop is drawn again anyway need no more added; the backdrop's do.
        if (!frontIsCovered)
        {
            Add(pieces, piece);
            frontIsCovered = Size(pieces) > wholeAbove;
        }
        if (onBackdrop)
            Add(backdropPieces, piece);
    }

    /// <summary>
    /// A shape that is to be drawn again in part is drawn again whole, so that no clip cuts it; one on the backdrop, where the backdrop
    /// is drawn again.
    /// </summary>
    void TakeWholeShapes(List<SKRectI> pieces, List<SKRectI> onBackdrop)
    {
        matched.Clear();
        for (var i = 0; i < nowWholes.Count; i++)
            matched.Add(!nowWholes[i].IsShaped);
        for (var added = true; added;)
        {
            added = false;
            for (var i = 0; i < nowWholes.Count; i++)
            {
                var (reach, _, isBackdrop, end) = nowWholes[i];
                if (matched[i] || end <= cover || !Touches(isBackdrop ? onBackdrop : pieces, reach))
                    continue;
                matched[i] = added = true;
                Add(pieces, reach, isBackdrop);
            }
        }
    }

    public static bool Touches(List<SKRectI> pieces, SKRectI reach)
    {
        foreach (var piece in pieces)
        {
            if (piece.IntersectsWith(reach))
                return true;
        }
        return false;
    }

    /// <summary>Keeps the pieces apart: only what lies outside all the others is added, in up to four parts for each that it overlaps.</summary>
    void Add(List<SKRectI> pieces, SKRectI piece)
    {
        piece.Intersect(area);
        if (piece.Width <= 0 || piece.Height <= 0)
            return;
        // One that overlaps it and, joined to it, leaves little uncovered joins it: a figure's parts, or where one was and now is,
        // would otherwise be cut into many slivers.
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var other = pieces[i];
                if (!other.IntersectsWith(piece))
                    continue;
                var covered = Size(other) + Size(piece) - Size(SKRectI.Intersect(other, piece));
                var union = SKRectI.Union(other, piece);
                if (Size(union) * 4 > covered * 5)
                    continue;
                pieces.RemoveAt(i);
                (piece, joined) = (union, true);
            }
        }
        pending.Clear();
        pending.Add(piece);
        foreach (var other in pieces)
        {
            for (var i = pending.Count - 1; i >= 0; i--)
            {
                if (!pending[i].IntersectsWith(other))
                    continue;
                var part = pending[i];
                pending.RemoveAt(i);
                Cut(pending, part, other);
            }
        }
        foreach (var part in pending)
            Place(pieces, part);
        // Many changes, as of a crowd's every limb, are joined as they come, so that each one added is cut against few.
        if (pieces.Count > 2 * MostPieces)
        {
            while (pieces.Count > MostPieces)
                JoinCheapestPair(pieces);
        }
    }

    /// <summary>Adds a piece that overlaps none, joined to one that it continues exactly.</summary>
    static void Place(List<SKRectI> pieces, SKRectI piece)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            var other = pieces[i];
            var sideBySide = other.Top == piece.Top && other.Bottom == piece.Bottom && (other.Right == piece.Left || piece.Right == other.Left);
            var stacked = other.Left == piece.Left && other.Right == piece.Right && (other.Bottom == piece.Top || piece.Bottom == other.Top);
            if (sideBySide || stacked)
            {
                pieces.RemoveAt(i);
                Place(pieces, SKRectI.Union(other, piece));
                return;
            }
        }
        pieces.Add(piece);
    }

    void JoinCheapestPair(List<SKRectI> pieces)
    {
        var (best, cost) = ((0, 1), long.MaxValue);
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                var waste = Size(SKRectI.Union(pieces[i], pieces[j])) - Size(pieces[i]) - Size(pieces[j]);
                if (waste < cost)
                    (best, cost) = ((i, j), waste);
            }
        }
        var joined = SKRectI.Union(pieces[best.Item1], pieces[best.Item2]);
        pieces.RemoveAt(best.Item2);
        pieces.RemoveAt(best.Item1);
        // Whatever the joined piece overlaps joins it too, so that there are fewer pieces after each join.
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (!pieces[i].IntersectsWith(joined))
                continue;
            joined = SKRectI.Union(joined, pieces[i]);
            pieces.RemoveAt(i);
            i = pieces.Count;
        }
        pieces.Add(joined);
    }

    /// <summary>Adds what of <paramref name="piece"/> lies outside <paramref name="hole"/>, as up to four pieces.</summary>
    static void Cut(List<SKRectI> pieces, SKRectI piece, SKRectI hole)
    {
        Keep(piece with { Bottom = Math.Min(piece.Bottom, hole.Top) });
        Keep(piece with { Top = Math.Max(piece.Top, hole.Bottom) });
        var (top, bottom) = (Math.Max(piece.Top, hole.Top), Math.Min(piece.Bottom, hole.Bottom));
        Keep(new SKRectI(piece.Left, top, Math.Min(piece.Right, hole.Left), bottom));
        Keep(new SKRectI(Math.Max(piece.Left, hole.Right), top, piece.Right, bottom));

        void Keep(SKRectI part)
        {
            if (part.Width > 0 && part.Height > 0)
                pieces.Add(part);
        }
    }

    static long Size(SKRectI rect) => (long)rect.Width * rect.Height;

    static long Size(List<SKRectI> pieces)
    {
        var size = 0L;
        foreach (var piece in pieces)
            size += Size(piece);
        return size;
    }

    /// <summary>Where the prints of the renderer printed next begin.</summary>
    public int Mark => now.Count;

    /// <summary>
    /// Keeps what the renderer printed since <paramref name="mark"/> under <paramref name="look"/>, to be given again by
    /// <see cref="Replays"/> once the look has held for a few frames; the frames in between let a slow motion come to rest where it is
    /// shown. What drew unseen or changed within its print, or was drawn with a picture that stands in, is not kept.
    /// </summary>
    public void Keep(KeptPrint kept, ulong look, int mark, bool mayKeep)
    {
        for (var i = mark; i < now.Count && mayKeep; i++)
            mayKeep = !now[i].IsUnknown && now[i].Changed.Width <= 0;
        kept.Held = !mayKeep ? 0 : kept.Look == look ? kept.Held + 1 : 1;
        kept.Look = look;
        if (kept.Held < KeptPrint.HeldFrames)
            return;
        kept.Entries.Clear();
        kept.Cover = -1;
        for (var i = mark; i < now.Count; i++)
        {
            if (now[i].Covers)
                kept.Cover = i - mark;
            kept.Entries.Add(now[i]);
        }
        kept.OnBackdrop = RecordsBackdrop;
        kept.Made++;
        var whole = nowWholes[^1];
        kept.Whole = (whole.Reach, whole.IsShaped);
    }

    /// <summary>Records again what was kept, if its look is <paramref name="look"/> and has held; false if it is to be printed afresh.</summary>
    public bool Replays(KeptPrint kept, ulong look) => kept.Look == look && Replays(kept);

    /// <summary>Records again what was kept, if its look has held; false if it is to be printed afresh.</summary>
    public bool Replays(KeptPrint kept)
    {
        if (kept.Held < KeptPrint.HeldFrames || !TextureCache.Reuse(kept.Textures, kept.TextureSlots, ref kept.TexturesChecked))
            return false;
        var entries = CollectionsMarshal.AsSpan(kept.Entries);
        if (kept.OnBackdrop != RecordsBackdrop)
        {
            foreach (ref var entry in entries)
                entry = entry with { IsBackdrop = RecordsBackdrop };
            kept.OnBackdrop = RecordsBackdrop;
            kept.Made++;
        }
        var start = now.Count;
        if (kept.Cover >= 0)
            covering = start + kept.Cover;
        now.AddRange(entries);
        nowWholes.Add((kept.Whole.Reach, kept.Whole.IsShaped, RecordsBackdrop, now.Count));
        if (entries.Length > 0)
        {
            if (kept.Given.Frame != frames)
                kept.GivenBefore = kept.Given;
            kept.Given = (frames, start, kept.Made);
            given.Add((kept, start));
        }
        return true;
    }

    internal readonly record struct Entry(Key Key, ulong Print, SKRectI Reach, bool IsUnknown, bool IsShaped, SKRectI Changed, bool IsBackdrop, bool Covers);

    /// <summary>What left a print: a renderer, or a part of what it draws, seen by one of the cameras.</summary>
    public readonly record struct Key(object Subject, int Camera, int Part);

    sealed class KeyComparer : IEqualityComparer<Key>
    {
        public static readonly KeyComparer Instance = new();

        public bool Equals(Key a, Key b) => ReferenceEquals(a.Subject, b.Subject) && a.Camera == b.Camera && a.Part == b.Part;

        public int GetHashCode(Key key) => (RuntimeHelpers.GetHashCode(key.Subject) * 31 + key.Camera) * 31 + key.Part;
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Mopples.Engine;

/// <summary>How a picture meets what is behind it; <see cref="Add"/> is for light.</summary>
public enum Blend { Normal, Add }

/// <summary>What a pass over the scene does with what it is asked to draw.</summary>
enum PainterPass
{
    Draw,

    /// <summary>Sprites are not drawn; their textures are ordered, so that all can be made side by side.</summary>
    Survey,

    /// <summary>Nothing is drawn; what would be is summed up in a <see cref="Painter.Print"/> and the box that it would reach.</summary>
    Print,
}

/// <summary>Draws sprites and plain shapes in the space given by <see cref="Place"/>, y up, and allocates nothing.</summary>
public sealed class Painter
{
    // Skia's smoothed edges may reach a pixel beyond a shape's box.
    const int EdgeMargin = 2;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint layerPaint = new();
    readonly SKRect[] atlasArea = new SKRect[1];
    readonly SKRotationScaleMatrix[] atlasPlace = new SKRotationScaleMatrix[1];
    readonly SKColor[] atlasTint = new SKColor[1];
    readonly BlitQueue blits = new();
    SKCanvas canvas = null!;
    PainterPass pass;
    ScreenChanges? recorder;
    ShownPlaces? shown;
    object? printedKey, segmentKey;
    int segmentPart;
    int cameraSlot;
    SKRectI whole;
    // Pictures printed in strips since the renderer's print began.
    int stripsPrinted;
    bool shaped, anyShaped;
    // What was drawn since the last record lays a picture over the whole screen that lets nothing through.
    bool covers;
    SKRectI changedWithin;
    List<SKRectI>? pieces;
    int innerClips;
    bool canBlit;
    int? savesUnderLayer;
    Matrix3x2 view;
    Matrix3x2 toPixels;
    SKRect visible;
    // Sprites are placed before the view's whole pixels of offset, and moved by them as they are laid: so a camera that pans by whole
    // pixels changes neither their prints nor their pixels, but only where they land.
    Matrix3x2 viewBeforeOffset, toPixelsBeforeOffset;
    SKRect visibleBeforeOffset;
    SKPointI offset;

    // Pixels beyond a picture's bounds that smoothing may still touch.
    const int EdgeSlack = 4;

    internal Painter() { }

    /// <summary>
    /// Set up to draw in <see cref="Place"/>. Sprites heed its clip and layers, but no other change of its matrix. What is drawn here
    /// cannot be told from what was drawn before, so a renderer that uses it is drawn afresh over the whole screen each frame; the
    /// engine's own renderers say what they draw through <see cref="CanvasFor"/>.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            if (pass == PainterPass.Print)
                IsUnknown = true;
            blits.Flush();
            return canvas;
        }
    }

    /// <summary>Sums up everything drawn since <see cref="BeginPrint"/>: equal prints draw equal pixels.</summary>
    internal ulong Print { get; private set; }

    /// <summary>The pixels that what was drawn since <see cref="BeginPrint"/> may have touched; empty if it touched none.</summary>
    internal SKRectI Reach { get; private set; }

    /// <summary>Sums up the view that <see cref="Look"/> set: a renderer prints alike under views with equal words.</summary>
    internal ulong ViewLook { get; private set; }

    /// <summary>Something was drawn straight on the <see cref="Canvas"/>, so the print says nothing.</summary>
    internal bool IsUnknown { get; private set; }

    bool Printing => pass == PainterPass.Print;

    /// <summary>Whether this pass draws, rather than surveys or prints.</summary>
    internal bool Paints => pass == PainterPass.Draw;

    /// <summary>From what is drawn to the world. A renderer finds its own object's matrix here.</summary>
    public Matrix3x2 Place
    {
        get;
        set
        {
            field = value;
            toPixels = value * view;
            toPixelsBeforeOffset = value * viewBeforeOffset;
            canvas.SetMatrix(toPixels.ToSkia());
        }
    }

    // Only Skia can reach a layer's pixels, or follow a clip that is not a plain rectangle or the pieces being mended.
    bool CanBlit => canBlit && savesUnderLayer is null && innerClips == 0 && (canvas.IsClipRect || pieces is not null);

    // Whether the picture, as it is placed, is laid straight into memory wherever the target lets it; the print pass asks it too.
    bool CanLay(Raster raster, bool needsSoftEdge) =>
        !needsSoftEdge && savesUnderLayer is null && innerClips == 0 && raster.Pixels is { Width: > 1, Height: > 1 };

    /// <summary>Until it is called again, the pictures drawn are steadied by <paramref name="places"/>, which are counted from the first.</summary>
    internal void Steadies(ShownPlaces? places)
    {
        shown = places;
        places?.Rewind();
    }

    /// <summary>Stretches the sprite's bounds over <paramref name="area"/>.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        var bounds = sprite.Bounds;
        var stretch = Matrix3x2.CreateScale(area.Width / bounds.Width, area.Height / bounds.Height);
        Draw(sprite, Matrix3x2.CreateTranslation(-bounds.X, -bounds.Y) * stretch * Matrix3x2.CreateTranslation(area.X, area.Y), tint);
    }

    /// <summary>Draws with the sprite's pivot at the origin of <paramref name="matrix"/>.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 matrix, Color tint, Blend blend = Blend.Normal)
    {
        if (sprite.Art.Tiles is { Length: > 0 } tiles)
        {
            foreach (var tile in tiles)
                Draw(tile, matrix, tint, blend);
        }
        else
        {
            Draw(sprite.Art, matrix, tint, blend);
        }
    }

    void Draw(Art art, in Matrix3x2 matrix, Color tint, Blend blend)
    {
        Matrix3x2 whole;
        if (shown is null)
        {
            whole = matrix * toPixelsBeforeOffset;
        }
        else
        {
            (var world, tint) = shown.Steady(art, matrix * Place, tint, viewBeforeOffset, Clock.Frame);
            whole = world * viewBeforeOffset;
        }
        if (tint.A <= 0 || !Shows(art.Bounds, whole) || MissesPieces(art.Bounds, whole))
            return;
        if (pass == PainterPass.Survey)
        {
            TextureCache.Prepare(art, Stretch(whole));
            return;
        }

        var raster = TextureCache.Get(art, Stretch(whole));
        var m = raster.ToArt * whole;
        SnapToPixels(ref m, raster.Area, art.IsFramed ? 0.3f : 0.02f);
        var needsSoftEdge = art.IsFramed && MathF.Abs(m.M12) + MathF.Abs(m.M21) > 1e-4f;
        if (Printing)
        {
            Mix(raster.Serial, m, tint, (int)blend);
            // What Skia draws may come out a little otherwise where it lands otherwise, so a pan draws it again.
            var lays = CanLay(raster, needsSoftEdge);
            if (!lays)
                Mix((ulong)(uint)offset.X << 32 | (uint)offset.Y);
            if (!PrintsInStrips(raster, m))
                ReachesBeforeOffset(raster.Window, m);
            covers |= lays && tint.A >= 1 && blend == Blend.Normal && Covers(raster, m);
            return;
        }
        if (CanBlit && CanLay(raster, needsSoftEdge))
        {
            DrawBlits(raster.Pixels, m, tint, blend, raster.Window, MayHide(raster, m, tint, blend) ? raster.OpaqueBox : default);
            return;
        }
        m *= Matrix3x2.CreateTranslation(offset.X, offset.Y);

        var sampling = Stretch(m) < 0.5f && !raster.IsPacked ? Reduced : Smooth;
        imagePaint.BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (tint is { R: 1, G: 1, B: 1 })
        {
            imagePaint.Color = tint.ToSkia();
            imagePaint.IsAntialias = needsSoftEdge;
            Canvas.SetMatrix(m.ToSkia());
            Canvas.DrawImage(raster.Image, InImage(raster), raster.Window, sampling, imagePaint);
        }
        else
        {
            DrawTinted(raster, m, tint, sampling);
        }
        Canvas.SetMatrix(toPixels.ToSkia());
    }

    /// <summary>
    /// Draws as <see cref="Draw(Sprite, in Matrix3x2, Color, Blend)"/> does, less what <paramref name="mask"/>, stretched over
    /// <paramref name="maskArea"/> of the world, covers. False if that takes a layer, which the caller must then draw.
    /// </summary>
    internal bool DrawErased(Sprite sprite, in Matrix3x2 matrix, Color tint, PaintMask mask, Rect maskArea)
    {
        var art = sprite.Art;
        var whole = matrix * toPixelsBeforeOffset;
        if (tint.A <= 0 || !Shows(art.Bounds, whole))
            return true;
        if (pass == PainterPass.Survey)
        {
            TextureCache.Prepare(art, Stretch(whole));
            return true;
        }
        var raster = TextureCache.Get(art, Stretch(whole));
        var m = raster.ToArt * whole;
        SnapToPixels(ref m, raster.Area, art.IsFramed ? 0.3f : 0.02f);
        var plain = !art.IsFramed || MathF.Abs(m.M12) + MathF.Abs(m.M21) <= 1e-4f;
        if (!plain || raster.Pixels is not { Width: > 1, Height: > 1 } pixels || savesUnderLayer is not null || innerClips > 0
            || (pass == PainterPass.Draw && !CanBlit) || ErasedPicture.Refuses(ErasedPicture.Covered(pixels, m)))
            return false;

        var picture = mask.Picture ??= new ErasedPicture();
        var maskToPixels = Matrix3x2.CreateScale(maskArea.Width / mask.Width, maskArea.Height / mask.Height)
            * Matrix3x2.CreateTranslation(maskArea.X, maskArea.Y) * viewBeforeOffset;
        picture.Update(raster, m, maskToPixels, mask);
        var place = Matrix3x2.CreateTranslation(picture.Area.Left, picture.Area.Top);
        if (Printing)
        {
            Mix(picture.Serial, place, tint, 0);
            ReachesBeforeOffset(SKRect.Create(picture.Area.Width, picture.Area.Height), place);
            var stroke = picture.TakeUnprinted();
            stroke.Offset(offset);
            changedWithin = Joined(changedWithin, stroke);
            return true;
        }
        DrawBlits(picture.Pixels, place, tint, Blend.Normal);
        return true;
    }

    public void Box(Rect area, Color color, float rounding = 0)
    {
        if (!Printed(1, area, color, rounding))
            Canvas.DrawRoundRect(area.ToSkia(), rounding, rounding, Filling(color));
    }

    public void Circle(Vec2 center, float radius, Color color)
    {
        if (!Printed(2, Rect.Around(center, Vec2.One * (2 * radius)), color, 0))
            Canvas.DrawCircle(center.X, center.Y, radius, Filling(color));
    }

    public void Oval(Rect area, Color color)
    {
        if (!Printed(3, area, color, 0))
            Canvas.DrawOval(area.ToSkia(), Filling(color));
    }

    public void Ring(Vec2 center, float radius, float width, Color color)
    {
        if (!Printed(4, Rect.Around(center, Vec2.One * (2 * radius + width)), color, width))
            Canvas.DrawCircle(center.X, center.Y, radius, Stroking(color, width));
    }

    /// <summary>With round ends.</summary>
    public void Line(Vec2 from, Vec2 to, float width, Color color)
    {
        if (Printing)
        {
            Mix(5, from.X, from.Y, to.X, to.Y);
            Printed(5, Rect.Between(from, to).Grown(width / 2), color, width);
            return;
        }
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroking(color, width));
    }

    /// <summary>Until <see cref="EndLayer"/>, what is drawn inside <paramref name="area"/> fades as one.</summary>
    public void BeginLayer(Rect area, float opacity = 1) => BeginLayer(area, opacity, SKBlendMode.SrcOver);

    public void EndLayer()
    {
        // What the layer or save does was summed up where it began.
        if (Printing)
            Mix((ulong)6);
        canvas.Restore();
        if (canvas.SaveCount <= savesUnderLayer)
            savesUnderLayer = null;
        canvas.SetMatrix(toPixels.ToSkia());
    }

    internal int Save() => canvas.Save();

    /// <summary>Until the next <see cref="RestoreTo"/>, nothing is drawn outside <paramref name="pixels"/>.</summary>
    internal void ClipTo(SKRectI pixels)
    {
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        canvas.SetMatrix(toPixels.ToSkia());
    }

    /// <inheritdoc cref="ClipTo(SKRectI)"/>
    internal void ClipTo(SKRegion pixels)
    {
        canvas.ResetMatrix();
        canvas.ClipRegion(pixels);
        canvas.SetMatrix(toPixels.ToSkia());
    }

    /// <summary>Goes back to a state that <see cref="Save"/> returned, ending the layers begun since.</summary>
    internal void RestoreTo(int saved)
    {
        while (canvas.SaveCount > saved)
            EndLayer();
    }

    internal void BeginLayer(Rect area, float opacity, SKBlendMode mode)
    {
        if (Printing)
            Mix(7, area.X, area.Y, area.Width, area.Height, opacity, (float)mode);
        layerPaint.Color = new Color(0, 0, 0, opacity).ToSkia();
        layerPaint.BlendMode = mode;
        var target = Printing ? canvas : Canvas;
        savesUnderLayer ??= target.SaveCount;
        target.SaveLayer(area.ToSkia(), layerPaint);
    }

    /// <summary>Clears the current layer wherever <paramref name="mask"/>, its first row lowest, is opaque.</summary>
    internal void Erase(PaintMask mask, Rect area)
    {
        if (Printing)
        {
            Mix(8, area.X, area.Y, area.Width, area.Height);
            Mix(mask.Serial, mask.Version);
            return;
        }
        imagePaint.Color = SKColors.Black;
        imagePaint.IsAntialias = false;
        imagePaint.BlendMode = SKBlendMode.DstOut;
        Canvas.DrawImage(mask.Image, area.ToSkia(), Smooth, imagePaint);
    }

    /// <summary>
    /// For drawing straight on the <see cref="Canvas"/> within <paramref name="area"/>, in <see cref="Place"/>; <paramref name="look"/>
    /// must sum up all else that decides the pixels.
    /// </summary>
    internal SKCanvas CanvasFor(Rect area, ulong look)
    {
        if (!Printing)
            return Canvas;
        Mix(look);
        Mix(toPixels);
        Reaches(area.ToSkia(), toPixels);
        shaped = true;
        return canvas;
    }

    /// <summary>Counts something into the print that decides how later drawing looks, such as a clip.</summary>
    internal void Note(ulong look)
    {
        if (!Printing)
            return;
        Mix(look);
        Mix(toPixels);
    }

    /// <summary>What follows, up to <see cref="EndPrint"/>, is summed up under <paramref name="key"/> and handed to <paramref name="changes"/>.</summary>
    internal void BeginPrint(ScreenChanges changes, object key, int camera)
    {
        (recorder, printedKey, segmentKey, segmentPart, cameraSlot) = (changes, key, key, 0, camera);
        (whole, IsUnknown, stripsPrinted) = (SKRectI.Empty, false, 0);
        (shaped, anyShaped, covers, changedWithin) = (false, false, false, SKRectI.Empty);
        (Print, Reach) = (Looks.Start, SKRectI.Empty);
    }

    /// <summary>
    /// Sums up what follows apart, under <paramref name="key"/>, so that a change in it redraws only where it reaches. Whatever decides
    /// how it looks that was drawn before it must be in <paramref name="state"/>, which an earlier <see cref="Print"/> gives.
    /// </summary>
    internal void Segment(object key, ulong state) => Segment(key, 0, state);

    /// <summary>As <see cref="Segment(object, ulong)"/>, for a part of what the renderer being drawn draws, which the number names.</summary>
    internal void Segment(int part, ulong state) => Segment(printedKey!, part + 1, state);

    void Segment(object key, int part, ulong state)
    {
        if (!Printing || recorder is null)
            return;
        Close();
        (segmentKey, segmentPart, Print, Reach) = (key, part, state, SKRectI.Empty);
        Mix((ulong)RuntimeHelpers.GetHashCode(key) ^ (ulong)part << 32);
    }

    internal void EndPrint()
    {
        Close();
        recorder!.RecordWhole(whole, anyShaped);
        recorder = null;
    }

    void Close()
    {
        recorder!.Record(new(segmentKey!, cameraSlot, segmentPart), Print, Reach, IsUnknown, shaped, changedWithin, covers);
        anyShaped |= shaped;
        (shaped, covers, changedWithin) = (false, false, SKRectI.Empty);
        whole = Joined(whole, Reach);
    }

    /// <param name="mended">The canvas is clipped to these pieces, which do not overlap.</param>
    /// <param name="underlay">The pixels, of the target's size, that the pieces are to take before anything is drawn on them.</param>
    /// <returns>Whether the pieces take the underlay's pixels; if not, they must be given them before anything is drawn.</returns>
    internal bool Begin(SKCanvas target, PainterPass kind, List<SKRectI>? mended = null, PixelGrid underlay = default)
    {
        (canvas, pass, canBlit, savesUnderLayer, pieces, innerClips) = (target, kind, kind == PainterPass.Draw && blits.Aim(target), null, mended, 0);
        if (!canBlit || mended is null || underlay.Width == 0)
            return false;
        blits.Underlay(underlay, mended);
        return true;
    }

    /// <summary>Until <see cref="EndClip"/>, nothing is drawn outside the shape in <see cref="Place"/>.</summary>
    internal void ClipInside(SKRoundRect shape, ulong look)
    {
        Note(look);
        var target = Printing ? canvas : Canvas;
        target.Save();
        target.ClipRoundRect(shape, antialias: true);
        innerClips++;
    }

    /// <inheritdoc cref="ClipInside(SKRoundRect, ulong)"/>
    internal void ClipInside(Rect area, ulong look)
    {
        Note(look);
        var target = Printing ? canvas : Canvas;
        target.Save();
        target.ClipRect(area.ToSkia(), antialias: true);
        innerClips++;
    }

    internal void EndClip()
    {
        (Printing ? canvas : Canvas).Restore();
        innerClips--;
    }

    internal void End() => blits.Flush();

    /// <param name="worldToPixels">How the world meets the pixels, before <paramref name="offset"/>.</param>
    internal void Look(in Matrix3x2 worldToPixels, SKRect area, SKPointI offset = default)
    {
        (viewBeforeOffset, visible, this.offset) = (worldToPixels, area, offset);
        ViewLook = Looks.Mix(Looks.Mix(Looks.Mix(Looks.Mix(Looks.Start, worldToPixels), area.Left, area.Top), area.Right, area.Bottom),
            (ulong)(uint)offset.X << 32 | (uint)offset.Y);
        view = worldToPixels * Matrix3x2.CreateTranslation(offset.X, offset.Y);
        visibleBeforeOffset = SKRect.Create(area.Left - offset.X, area.Top - offset.Y, area.Width, area.Height);
        Place = Matrix3x2.Identity;
    }

    static float Stretch(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    // A picture that all but lies on the pixel grid is copied rather than filtered, which is sharper and, on the CPU, far quicker.
    static void SnapToPixels(ref Matrix3x2 m, SKRect area, float tolerance)
    {
        var snapped = Matrix3x2.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32));
        var corner = new Vector2(area.Width, area.Height);
        if (MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-4f && Vector2.Distance(m.Translation, snapped.Translation) < tolerance
            && Vector2.Distance(Vector2.Transform(corner, m), corner + snapped.Translation) < tolerance)
            m = snapped;
    }

    /// <summary>Whether the picture, laid straight under <paramref name="m"/>, lets nothing through anywhere on the screen.</summary>
    bool Covers(Raster raster, in Matrix3x2 m)
    {
        if (m.M12 != 0 || m.M21 != 0)
            return false;
        var box = raster.Window.Under(m);
        // A picture laid pixel for pixel takes exactly the pixels that it falls on; one that is scaled may be filtered at its edges.
        if (m.M11 != 1 || m.M22 != 1)
            box.Inflate(-1, -1);
        return box.Contains(visibleBeforeOffset) && raster.IsOpaque;
    }

    /// <summary>While pieces are mended, whether what is drawn within the bounds, a smoothed edge and all, lies outside every one of them.</summary>
    /// <param name="matrix">Before the offset.</param>
    bool MissesPieces(Rect bounds, in Matrix3x2 matrix)
    {
        if (pieces is null || pass != PainterPass.Draw)
            return false;
        var box = bounds.Under(matrix).ToSkia();
        var reach = SKRectI.Ceiling(new SKRect(box.Left + offset.X, box.Top + offset.Y, box.Right + offset.X, box.Bottom + offset.Y));
        reach.Inflate(EdgeSlack, EdgeSlack);
        foreach (var piece in pieces)
        {
            if (piece.IntersectsWith(reach))
                return false;
        }
        return true;
    }

    /// <param name="matrix">Before the offset.</param>
    bool Shows(Rect bounds, in Matrix3x2 matrix) => MathF.Abs(matrix.GetDeterminant()) * bounds.Width * bounds.Height > 0.01f
        && bounds.Under(matrix).ToSkia().IntersectsWith(visibleBeforeOffset);

    // An atlas of one takes its tint as a number, where a colour filter would be an object for every shade.
    void DrawTinted(Raster raster, in Matrix3x2 matrix, Color tint, SKSamplingOptions sampling)
    {
        var m = Matrix3x2.CreateTranslation(raster.Window.Left, raster.Window.Top) * matrix;
        // Skia draws neighbours together only if they share the canvas's matrix, so a mere turn and scale goes into the atlas.
        var plain = MathF.Abs(m.M11 - m.M22) + MathF.Abs(m.M12 + m.M21) < 1e-4f;
        Canvas.SetMatrix(plain ? SKMatrix.Identity : m.ToSkia());
        atlasPlace[0] = plain ? new SKRotationScaleMatrix(m.M11, m.M12, m.M31, m.M32) : SKRotationScaleMatrix.Identity;
        atlasArea[0] = InImage(raster);
        atlasTint[0] = tint.ToSkia();
        imagePaint.Color = SKColors.White;
        imagePaint.IsAntialias = false;
        Canvas.DrawAtlas(raster.Image, atlasArea, atlasPlace, atlasTint, SKBlendMode.Modulate, sampling, imagePaint);
    }

    /// <summary>The raster's window in its image, which may be an atlas page.</summary>
    static SKRect InImage(Raster raster)
    {
        var window = raster.Window;
        window.Offset(raster.Area.Location);
        return window;
    }

    SKPaint Filling(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.ToSkia();
        return shapePaint;
    }

    SKPaint Stroking(Color color, float width)
    {
        shapePaint.Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        shapePaint.Color = width > 0 ? color.ToSkia() : SKColors.Empty;
        return shapePaint;
    }

    /// <summary>Whether the picture, laid straight, is large enough on the screen that what it hides is worth leaving undrawn.</summary>
    static bool MayHide(Raster raster, in Matrix3x2 m, Color tint, Blend blend) =>
        Blit.LaysOpaque(m, tint, blend) && MathF.Abs(m.M11 * raster.Window.Width * m.M22 * raster.Window.Height) >= BlitQueue.PixelsWorthHiding;

    void DrawBlits(PixelGrid pixels, in Matrix3x2 m, Color tint, Blend blend, SKRect? window = null, SKRectI opaque = default)
    {
        var whole = new Blit(pixels, m, canvas.DeviceClipBounds, tint, blend, offset, window, opaque);
        if (pieces is null)
        {
            blits.Add(whole);
            return;
        }
        foreach (var piece in pieces)
        {
            if (piece.IntersectsWith(whole.Area))
                blits.Add(whole.Within(piece));
        }
    }

    bool Printed(int shape, Rect area, Color color, float size)
    {
        if (!Printing)
            return false;
        Mix(shape, area.X, area.Y, area.Width, area.Height, size);
        Mix(color);
        Reaches(area.ToSkia(), toPixels);
        shaped = true;
        return true;
    }

    void Mix(ulong word) => Print = Looks.Mix(Print, word);

    void Mix(int kind, float a = 0, float b = 0, float c = 0, float d = 0, float e = 0, float f = 0)
    {
        Mix((ulong)kind);
        Mix(BitConverter.SingleToUInt32Bits(a) | (ulong)BitConverter.SingleToUInt32Bits(b) << 32);
        Mix(BitConverter.SingleToUInt32Bits(c) | (ulong)BitConverter.SingleToUInt32Bits(d) << 32);
        Mix(BitConverter.SingleToUInt32Bits(e) | (ulong)BitConverter.SingleToUInt32Bits(f) << 32);
        Mix(toPixels);
    }

    // A picture's pixels follow from it and where it lies on the screen alone, whatever the matrix that its renderer set.
    void Mix(long serial, in Matrix3x2 m, Color tint, int blend)
    {
        Mix((ulong)serial);
        Mix((ulong)9);
        Mix(m);
        Mix(tint);
        Mix((ulong)blend);
    }

    void Mix(in Matrix3x2 m) => Print = Looks.Mix(Print, m);

    void Mix(Color color) => Print = Looks.Mix(Print, color);

    void Mix(long serial, int version) => Mix((ulong)serial ^ (ulong)version << 40);

    /// <summary>Widens <see cref="Reach"/> by the box round <paramref name="area"/> under <paramref name="m"/>, within what is seen.</summary>
    void Reaches(SKRect area, in Matrix3x2 m) => Reaches(area, m, visible, default);

    /// <summary>As <see cref="Reaches(SKRect, in Matrix3x2)"/>, for a matrix that the offset is still to move.</summary>
    void ReachesBeforeOffset(SKRect area, in Matrix3x2 m) => Reaches(area, m, visibleBeforeOffset, offset);

    void Reaches(SKRect area, in Matrix3x2 m, SKRect seen, SKPointI moved)
    {
        Reach = Joined(Reach, ReachOf(area, m, seen, moved));
    }

    /// <summary>The box round both; an empty one adds nothing.</summary>
    static SKRectI Joined(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    static SKRectI ReachOf(SKRect area, in Matrix3x2 m, SKRect seen, SKPointI moved)
    {
        var box = SKRect.Intersect(area.Under(m), seen);
        if (box.IsEmpty)
            return SKRectI.Empty;
        var pixels = SKRectI.Ceiling(box, outwards: true);
        pixels.Offset(moved);
        pixels.Inflate(EdgeMargin, EdgeMargin);
        return pixels;
    }

    /// <summary>
    /// Prints a wide picture that is turned in strips across it, each apart with a box of its own round its pixels: the box round the
    /// whole of it, as of bunting strung across a park, would take in all the sky between and below its strings.
    /// </summary>
    /// <returns>False if the picture is not wide and turned, or its pixels are out of reach; it is then printed whole.</returns>
    bool PrintsInStrips(Raster raster, in Matrix3x2 m)
    {
        if (m.M12 == 0 && m.M21 == 0 || raster.Window.Width < 4 * Raster.StripWidth || raster.Strips is not { } strips)
            return false;
        var look = Print;
        for (var i = 0; i < strips.Length; i++)
        {
            var (top, bottom) = strips[i];
            var left = raster.Window.Left + i * Raster.StripWidth;
            var strip = new SKRect(left, top, MathF.Min(left + Raster.StripWidth, raster.Window.Right), bottom);
            if (top >= bottom || ReachOf(strip, m, visibleBeforeOffset, offset) is not { IsEmpty: false } reach)
                continue;
            recorder!.Record(new(printedKey!, cameraSlot, -1 - stripsPrinted * Raster.MostStrips - i), Looks.Mix(look, (ulong)i), reach,
                IsUnknown, false, SKRectI.Empty);
            whole = Joined(whole, reach);
        }
        stripsPrinted++;
        return true;
    }
}

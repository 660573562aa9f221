using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Lanes = System.Runtime.Intrinsics.Vector256<ushort>;
using Pixels = System.Runtime.Intrinsics.Vector256<uint>;

namespace Mopples.Engine;

/// <summary>
/// One sprite to be drawn straight into memory, eight pixels at a time, with bilinear filtering and hard edges. Sprites are nearly all
/// that a frame holds, and this one case is several times as quick as Skia's general pipeline, or as an OpenGL emulated on the CPU.
/// </summary>
readonly unsafe struct Blit
{
    const int Batch = 8;

    // Positions in the source are fixed-point numbers.
    const int FractionBits = 16;
    const float One = 1 << FractionBits;

    // A row of the target that crosses more of the source's rows than this is not narrowed to where they are not clear.
    const int MostRowsToNarrowBy = RowExtents.LongestRun;

    readonly PixelGrid source;
    readonly Matrix3x2 toSource;
    // How many of the target's pixels a step of one of the source's takes, across and down, along a row; zero for none.
    readonly float perColumn, perRow;
    readonly Ink ink;

    // Where the fixed-point steps along a row start, whatever the clip, so that a part drawn alone matches the same part of the whole.
    readonly int anchor;

    // Whole pixels by which all is moved on the target after the matrix; so a sprite that only moves by whole pixels, as under a camera
    // that pans, comes out the very same where it lands.
    readonly SKPointI offset;

    // The part of the source that it draws, in its pixels; what lies round it is only filtered with.
    readonly SKRect window;

    /// <param name="source">At least two pixels each way.</param>
    /// <param name="matrix">From the source's pixels to the target's, before <paramref name="offset"/>.</param>
    /// <param name="clip">Must lie within the target.</param>
    /// <param name="window">Within the source; all of it if null.</param>
    /// <param name="opaque">A box of the source's pixels that are all wholly opaque, if one is known.</param>
    public Blit(PixelGrid source, in Matrix3x2 matrix, SKRectI clip, Color tint, Blend blend, SKPointI offset = default, SKRect? window = null,
        SKRectI opaque = default)
    {
        (this.source, ink, this.offset) = (source, new Ink(tint, blend), offset);
        this.window = window ?? SKRect.Create(source.Width, source.Height);
        if (!Matrix3x2.Invert(matrix, out toSource))
            return;
        (perColumn, perRow) = (Reciprocal(toSource.M11), Reciprocal(toSource.M12));
        var whole = this.window.Under(matrix);
        anchor = (int)MathF.Floor(whole.Left);
        clip.Offset(-offset.X, -offset.Y);
        var area = SKRectI.Ceiling(SKRect.Intersect(clip, whole), outwards: true);
        area.Offset(offset);
        Area = area;
        if (!opaque.IsEmpty && LaysOpaque(matrix, tint, blend))
            Hides = SKRectI.Intersect(Area, Hidden(opaque, matrix, this.window, offset));
    }

    /// <summary>Whether the source's opaque pixels, laid under the matrix, come out opaque whatever lay behind them.</summary>
    public static bool LaysOpaque(in Matrix3x2 matrix, Color tint, Blend blend) =>
        tint.A >= 1 && blend == Blend.Normal && matrix.M12 == 0 && matrix.M21 == 0;

    /// <summary>
    /// The target's pixels whose samples all lie among the opaque ones: a pixel's sample mixes the source's two pixels each way round
    /// the point under its centre. One more is left out all round, for the rounding of the steps and the edges of the window.
    /// </summary>
    static SKRectI Hidden(SKRectI opaque, in Matrix3x2 matrix, SKRect window, SKPointI offset)
    {
        var samples = SKRect.Intersect(new SKRect(opaque.Left + 0.5f, opaque.Top + 0.5f, opaque.Right - 0.5f, opaque.Bottom - 0.5f), window);
        if (samples.Width <= 0 || samples.Height <= 0)
            return SKRectI.Empty;
        var centres = samples.Under(matrix);
        var hidden = new SKRectI((int)MathF.Ceiling(centres.Left - 0.5f) + 1, (int)MathF.Ceiling(centres.Top - 0.5f) + 1,
            (int)MathF.Floor(centres.Right - 0.5f), (int)MathF.Floor(centres.Bottom - 0.5f));
        if (hidden.Width <= 0 || hidden.Height <= 0)
            return SKRectI.Empty;
        hidden.Offset(offset);
        return hidden;
    }

    Blit(in Blit whole, SKRectI area)
    {
        this = whole;
        Area = area;
        Hides = SKRectI.Intersect(whole.Hides, area);
    }

    static float Reciprocal(float step) => MathF.Abs(step) < Maths.Tiny ? 0 : 1 / step;

    /// <summary>The same sprite, drawn only within <paramref name="clip"/>, which must lie within the target; the very same pixels there.</summary>
    public Blit Within(SKRectI clip) => new(this, SKRectI.Intersect(clip, Area));

    /// <summary>The target's pixels that it may change.</summary>
    public SKRectI Area { get; }

    /// <summary>Pixels of <see cref="Area"/> that it lays wholly opaque, whatever lay there before; empty if none are known.</summary>
    public SKRectI Hides { get; }

    public static bool CanDrawOn(PixelGrid target) => Vector128.IsHardwareAccelerated && target.Width >= Batch;

    /// <summary>Draws what falls into the rows from <paramref name="top"/> up to <paramref name="bottom"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(PixelGrid target, int top, int bottom)
    {
        var (first, end) = (Math.Max(top, Area.Top), Math.Min(bottom, Area.Bottom));
        if (first >= end)
            return;
        // What does not change from row to row is worked out once; where each row starts in the source is worked out for it alone,
        // so that a part drawn alone matches the same part of the whole.
        var steps = new Steps(source, toSource);
        var (areaLeft, areaRight) = (Area.Left - offset.X, Area.Right - offset.X);
        var (windowLeft, windowTop, windowWidth, windowHeight) = (window.Left, window.Top, window.Width, window.Height);
        var extents = source.Extents;
        var rowLength = target.Width - offset.X;
        // The rows' bounds are worked out some at a time, apart from their drawing, so that each row's need not wait on the last's.
        var spans = stackalloc RowRun[RowsAtATime];
        for (var from = first; from < end; from += RowsAtATime)
        {
            var count = 0;
            for (var y = from; y < Math.Min(end, from + RowsAtATime); y++)
            {
                // Worked out before the offset, and laid after it.
                var origin = Vector2.Transform(new(0.5f, y - offset.Y + 0.5f), toSource);
                var (left, right) = (areaLeft, areaRight);
                Narrow(ref left, ref right, origin.X - windowLeft, perColumn, windowWidth);
                Narrow(ref left, ref right, origin.Y - windowTop, perRow, windowHeight);
                if (left < right && extents is not null)
                    NarrowToExtents(ref left, ref right, origin, extents);
                if (left >= right)
                    continue;
                origin -= new Vector2(0.5f);
                var (u, v) = ((int)MathF.Round((origin.X + anchor * steps.Step.X) * One), (int)MathF.Round((origin.Y + anchor * steps.Step.Y) * One));
                spans[count++] = new(y, left, right, u + (left - anchor) * steps.Du, v + (left - anchor) * steps.Dv);
            }
            for (var i = 0; i < count; i++)
                DrawRow(source, target.Row(spans[i].Y) + offset.X, rowLength, spans[i], steps, ink);
        }
    }

    const int RowsAtATime = 32;

    /// <summary>A row of the target to be drawn from <see cref="Left"/> up to <see cref="Right"/>, and where its first sample lies.</summary>
    readonly record struct RowRun(int Y, int Left, int Right, int FirstU, int FirstV);

    // The lesser and the greater, or not a number if either is not; as MathF's, but quicker, and only a zero's sign may differ, which
    // no rounding to whole pixels sees.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Lesser(float a, float b) => a < b || float.IsNaN(a) ? a : b;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Greater(float a, float b) => a > b || float.IsNaN(a) ? a : b;

    /// <summary>Keeps the x for which <c>start + x / perStep</c> lies within 0 and <paramref name="length"/>; a zero step stays put.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Narrow(ref int left, ref int right, float start, float perStep, float length)
    {
        if (perStep == 0)
        {
            right = start >= 0 && start < length ? right : left;
            return;
        }
        var (a, b) = (-start * perStep, (length - start) * perStep);
        left = Math.Max(left, (int)MathF.Ceiling(Lesser(a, b)));
        right = Math.Min(right, (int)MathF.Ceiling(Greater(a, b)));
    }

    /// <summary>
    /// Keeps the x whose samples may reach a pixel that is not clear: the rest would come out clear, and change nothing. A sample at a
    /// pixel's centre mixes the source's two pixels each way round it, and a pixel is kept to either side for the rounding of its steps.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void NarrowToExtents(ref int left, ref int right, Vector2 origin, RowExtents extents)
    {
        var (top, bottom) = (origin.Y + left * toSource.M12, origin.Y + (right - 1) * toSource.M12);
        var firstRow = Math.Max(0, (int)MathF.Floor(Lesser(top, bottom) - 0.5f) - 1);
        var lastRow = Math.Min(source.Height - 1, (int)MathF.Floor(Greater(top, bottom) - 0.5f) + 2);
        if (lastRow - firstRow >= MostRowsToNarrowBy)
            return;
        var (start, end) = extents.Of(firstRow, lastRow);
        if (start > end)
        {
            right = left;
            return;
        }
        Narrow(ref left, ref right, origin.X - (start - 1.5f), perColumn, end - start + 3);
    }

    /// <summary>How a row of the target steps through the source, the same for every row.</summary>
    readonly struct Steps
    {
        public readonly Vector2 Step;
        public readonly int Du, Dv, LastU, LastV;
        public readonly Vector256<int> SpreadU, SpreadV;
        public readonly bool Unscaled;

        public Steps(PixelGrid source, in Matrix3x2 toSource)
        {
            Step = new(toSource.M11, toSource.M12);
            (Du, Dv) = ((int)MathF.Round(Step.X * One), (int)MathF.Round(Step.Y * One));
            (LastU, LastV) = (((source.Width - 1) << FractionBits) - 1, ((source.Height - 1) << FractionBits) - 1);
            (SpreadU, SpreadV) = (Vector256<int>.Indices * Du, Vector256<int>.Indices * Dv);
            Unscaled = Du == One && Dv == 0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawRow(in PixelGrid source, uint* row, int rowLength, in RowRun span, in Steps steps, in Ink ink)
    {
        var (du, dv) = (steps.Du, steps.Dv);
        var (left, right, firstU, firstV) = (span.Left, span.Right, span.FirstU, span.FirstV);
        var (lastU, lastV) = (steps.LastU, steps.LastV);
        var (spreadU, spreadV) = (steps.SpreadU, steps.SpreadV);
        var unscaled = steps.Unscaled;
        var windowed = Avx2.IsSupported;
        var offsets = stackalloc int[Batch];

        for (var next = left; next < right; next += Batch)
        {
            // The last batch of the target's row steps back instead of running over its end.
            var x = Math.Min(next, rowLength - Batch);
            var (u, v) = (firstU + (x - left) * du, firstV + (x - left) * dv);
            Pixels colours;
            if (unscaled && u >= 0 && u + (Batch << FractionBits) <= lastU && v >= 0 && v <= lastV)
            {
                colours = SampleRun(source, u, v);
            }
            else
            {
                var us = Vector256.Clamp(Vector256.Create(u) + spreadU, default, Vector256.Create(lastU));
                var vs = Vector256.Clamp(Vector256.Create(v) + spreadV, default, Vector256.Create(lastV));
                var (firstColumn, lastColumn) = (Math.Clamp(u, 0, lastU) >> FractionBits, Math.Clamp(u + (Batch - 1) * du, 0, lastU) >> FractionBits);
                var (column, firstRow, lastRow) = (Math.Min(firstColumn, lastColumn), Math.Clamp(v, 0, lastV) >> FractionBits,
                    Math.Clamp(v + (Batch - 1) * dv, 0, lastV) >> FractionBits);
                var picks = windowed && Math.Abs(lastColumn - firstColumn) < Window - 1 && column + Window <= source.Width;
                if (picks && firstRow == lastRow)
                    colours = SampleWindow(source, us, vs, column, firstRow);
                else if (picks && Math.Abs(lastRow - firstRow) == 1)
                    colours = SampleTwoWindows(source, us, vs, column, Math.Min(firstRow, lastRow));
                else
                    colours = SampleScattered(source, us, vs, offsets);
            }
            if (x != next || next + Batch > right)
                colours &= Vector256.AndNot(LanesBelow(right - x), LanesBelow(next - x));
            if (colours != Pixels.Zero)
                ink.Lay(colours, row + x);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels LanesBelow(int count) => Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsUInt32();

    /// <summary>Eight neighbours that share their place between the source's pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels SampleRun(in PixelGrid source, int u, int v)
    {
        var upper = source.Row(v >> FractionBits) + (u >> FractionBits);
        var lower = upper + source.Stride;
        var (across, down) = ((byte)(u >> 8), (byte)(v >> 8));
        return (across | down) == 0
            ? Vector256.Load(upper)
            : Filter(Vector256.Load(upper), Vector256.Load(upper + 1), Vector256.Load(lower), Vector256.Load(lower + 1),
                Vector256.Create((ushort)across), Vector256.Create((ushort)down));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels SampleScattered(in PixelGrid source, Vector256<int> us, Vector256<int> vs, int* offsets)
    {
        ((vs >> FractionBits) * source.Stride + (us >> FractionBits)).Store(offsets);
        var upper = source.Row(0);
        var lower = source.Row(1);
        var (a, b, c, d) = (Pairs(upper, offsets), Pairs(upper, offsets + 4), Pairs(lower, offsets), Pairs(lower, offsets + 4));
        if ((a | b | c | d) == Vector256<ulong>.Zero)
            return Pixels.Zero;
        return Filter(Vector256.Narrow(a, b), Vector256.Narrow(a >> 32, b >> 32), Vector256.Narrow(c, d), Vector256.Narrow(c >> 32, d >> 32),
            InBothHalves((us >> 8).AsUInt32() & Vector256.Create(0xFFu)), InBothHalves((vs >> 8).AsUInt32() & Vector256.Create(0xFFu)));
    }

    // A batch whose samples lie between the same two rows of the source, within this many of its columns, picks them out of a run.
    const int Window = 2 * Batch;

    /// <summary>
    /// Eight samples between the source's row <paramref name="row"/> and the next, whose columns and their right neighbours lie among the
    /// <see cref="Window"/> that begin at <paramref name="column"/>. Picking them out of two runs is quicker than fetching each.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels SampleWindow(in PixelGrid source, Vector256<int> us, Vector256<int> vs, int column, int row)
    {
        var upper = source.Row(row) + column;
        var lower = upper + source.Stride;
        var (upperFirst, upperSecond) = (Vector256.Load(upper), Vector256.Load(upper + Batch));
        var (lowerFirst, lowerSecond) = (Vector256.Load(lower), Vector256.Load(lower + Batch));
        if ((upperFirst | upperSecond | lowerFirst | lowerSecond) == Pixels.Zero)
            return Pixels.Zero;
        var left = ((us >> FractionBits) - Vector256.Create(column)).AsUInt32();
        var right = left + Vector256<uint>.One;
        return Filter(Pick(upperFirst, upperSecond, left), Pick(upperFirst, upperSecond, right), Pick(lowerFirst, lowerSecond, left),
            Pick(lowerFirst, lowerSecond, right),
            InBothHalves((us >> 8).AsUInt32() & Vector256.Create(0xFFu)), InBothHalves((vs >> 8).AsUInt32() & Vector256.Create(0xFFu)));
    }

    /// <summary>
    /// As <see cref="SampleWindow"/>, for samples of which some lie between the source's row <paramref name="row"/> and the next, and
    /// the rest one row lower, as along a row of a picture that is turned a little: each picks its four out of three runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels SampleTwoWindows(in PixelGrid source, Vector256<int> us, Vector256<int> vs, int column, int row)
    {
        var upper = source.Row(row) + column;
        var middle = upper + source.Stride;
        var lower = middle + source.Stride;
        var (upperFirst, upperSecond) = (Vector256.Load(upper), Vector256.Load(upper + Batch));
        var (middleFirst, middleSecond) = (Vector256.Load(middle), Vector256.Load(middle + Batch));
        var (lowerFirst, lowerSecond) = (Vector256.Load(lower), Vector256.Load(lower + Batch));
        if ((upperFirst | upperSecond | middleFirst | middleSecond | lowerFirst | lowerSecond) == Pixels.Zero)
            return Pixels.Zero;
        var left = ((us >> FractionBits) - Vector256.Create(column)).AsUInt32();
        var right = left + Vector256<uint>.One;
        var lowered = Vector256.Equals(vs >> FractionBits, Vector256.Create(row + 1)).AsUInt32();
        var (middleLeft, middleRight) = (Pick(middleFirst, middleSecond, left), Pick(middleFirst, middleSecond, right));
        return Filter(
            Vector256.ConditionalSelect(lowered, middleLeft, Pick(upperFirst, upperSecond, left)),
            Vector256.ConditionalSelect(lowered, middleRight, Pick(upperFirst, upperSecond, right)),
            Vector256.ConditionalSelect(lowered, Pick(lowerFirst, lowerSecond, left), middleLeft),
            Vector256.ConditionalSelect(lowered, Pick(lowerFirst, lowerSecond, right), middleRight),
            InBothHalves((us >> 8).AsUInt32() & Vector256.Create(0xFFu)), InBothHalves((vs >> 8).AsUInt32() & Vector256.Create(0xFFu)));
    }

    /// <summary>The pixels at <paramref name="places"/>, from 0 to 15, of sixteen in a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels Pick(Pixels first, Pixels second, Pixels places) => Vector256.ConditionalSelect(
        Vector256.GreaterThan(places, Vector256.Create((uint)Batch - 1)), Avx2.PermuteVar8x32(second, places), Avx2.PermuteVar8x32(first, places));

    /// <summary>Four pixels, each with its right neighbour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ulong> Pairs(uint* pixels, int* offsets) => Vector256.Create(
        *(ulong*)(pixels + offsets[0]), *(ulong*)(pixels + offsets[1]), *(ulong*)(pixels + offsets[2]), *(ulong*)(pixels + offsets[3]));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels Filter(Pixels upperLeft, Pixels upperRight, Pixels lowerLeft, Pixels lowerRight, Lanes across, Lanes down) => Joined(
        Mix(Mix(Even(upperLeft), Even(upperRight), across), Mix(Even(lowerLeft), Even(lowerRight), across), down),
        Mix(Mix(Odd(upperLeft), Odd(upperRight), across), Mix(Odd(lowerLeft), Odd(lowerRight), across), down));

    // A pixel's four bytes are worked on as two pairs of 16-bit lanes, the even bytes and the odd ones, with factors out of 256.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Lanes Even(Pixels pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xFF);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Lanes Odd(Pixels pixels) => pixels.AsUInt16() >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Pixels Joined(Lanes even, Lanes odd) => (even | (odd << 8)).AsUInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Lanes InBothHalves(Pixels factors) => (factors | (factors << 16)).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Lanes Times(Lanes channels, Lanes factor) => (channels * factor + Vector256.Create((ushort)128)) >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Lanes Mix(Lanes from, Lanes to, Lanes share) => ((from << 8) + (to - from) * share + Vector256.Create((ushort)128)) >> 8;

    /// <summary>How sampled colours, which are premultiplied, are tinted and meet the target's.</summary>
    readonly struct Ink
    {
        readonly Lanes evenTint, oddTint;
        readonly bool tinted, adds;

        public Ink(Color tint, Blend blend)
        {
            var (first, third) = PixelGrid.Format == SKColorType.Bgra8888 ? (tint.B, tint.R) : (tint.R, tint.B);
            evenTint = Vector256.Create(Factor(first) | (Factor(third) << 16)).AsUInt16();
            oddTint = Vector256.Create(Factor(tint.G) | (Factor(1) << 16)).AsUInt16();
            (tinted, adds) = (tint != Color.White, blend == Blend.Add);

            uint Factor(float channel) => (uint)(Maths.Clamp01(channel) * Maths.Clamp01(tint.A) * 256 + 0.5f);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Lay(Pixels colours, uint* onto)
        {
            if (tinted)
                colours = Joined(Times(Even(colours), evenTint), Times(Odd(colours), oddTint));
            var alpha = adds ? Pixels.Zero : colours >> 24;
            if (alpha != Vector256.Create(0xFFu))
            {
                var behind = Vector256.Load(onto);
                var through = InBothHalves(Vector256.Create(256u) - alpha - (alpha >> 7));
                behind = Joined(Times(Even(behind), through), Times(Odd(behind), through));
                colours = Vector256.AddSaturate(colours.AsByte(), behind.AsByte()).AsUInt32();
            }
            colours.Store(onto);
        }
    }
}

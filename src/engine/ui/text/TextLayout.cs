using SkiaSharp;

namespace Mopples.Engine;

/// <summary>Text broken into lines and placed in a box, ready to be drawn any number of times.</summary>
sealed class TextLayout : IDisposable
{
    const float LineHeight = 1.25f;

    static long made;

    readonly List<(SKTextBlob Blob, Color? Color)> runs = [];

    public TextLayout(TextRequest request)
    {
        var words = Word.Split(request.Text, request.Font, request.Rich);
        var wrapAt = request.Wrap ? request.Box.X : float.PositiveInfinity;
        FontSize = request.MinSize < request.Size ? LargestFitting(words, request, wrapAt) : request.Size;
        var lines = Break(words, FontSize, wrapAt);
        LineCount = lines.Count;
        Size = Measure(lines);

        var align = request.Alignment.Point();
        var top = (request.Box.Y - Size.Y) * (1 - align.Y);
        using var builder = new SKTextBlobBuilder();
        foreach (var line in lines)
        {
            // Capitals are centred in their line, so a label looks centred whatever the font's ascent and descent.
            var pen = new Vec2((request.Box.X - line.Width) * align.X, top + line.Size * (LineHeight + request.Font.CapHeight) / 2);
            foreach (var word in InVisualOrder(line.Words))
            {
                if (word.Kind != WordKind.Blank && Build(builder, word, pen) is { } blob)
                    runs.Add((blob, word.Style.Color));
                pen += new Vec2(word.Width(FontSize), 0);
            }

            End = pen;
            top += line.Size * LineHeight;
        }
        foreach (var (blob, _) in runs)
            Ink = Ink.IsEmpty ? blob.Bounds : SKRect.Union(Ink, blob.Bounds);
    }

    /// <summary>Tells this layout from every other made in the process.</summary>
    public long Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>A box that holds every letter, from the box's upper left with y down; empty if there are none.</summary>
    public SKRect Ink { get; }

    public float FontSize { get; }
    public int LineCount { get; }
    public Vec2 Size { get; }

    /// <summary>Where the baseline of the last line ends, from the box's upper left with y down.</summary>
    public Vec2 End { get; }

    /// <summary>
    /// Draws with the box's upper left at <paramref name="at"/>, y down. Tagged colours count unless <paramref name="plain"/>.
    /// </summary>
    public void Draw(SKCanvas canvas, SKPaint paint, Vec2 at, Color color, bool plain)
    {
        foreach (var (blob, tagged) in runs)
        {
            var shown = tagged is { } own && !plain ? own with { A = own.A * color.A } : color;
            paint.ColorF = new SKColorF(shown.R, shown.G, shown.B, shown.A);
            canvas.DrawText(blob, at.X, at.Y, paint);
        }
    }

    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());

    static float LargestFitting(List<Word> words, TextRequest request, float wrapAt)
    {
        var (low, high) = ((int)request.MinSize, (int)request.Size);
        while (low < high)
        {
            var size = (low + high + 1) / 2;
            var needed = Measure(Break(words, size, wrapAt));
            (low, high) = needed.X <= request.Box.X && needed.Y <= request.Box.Y ? (size, high) : (low, size - 1);
        }

        return low;
    }

    static Vec2 Measure(List<Line> lines) => new(lines.Max(line => line.Width), lines.Sum(line => line.Size) * LineHeight);

    static List<Line> Break(List<Word> words, float size, float wrapAt)
    {
        List<Line> lines = [];
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (word.Kind == WordKind.LineEnd)
            {
                EndLine(i, i + 1);
                continue;
            }

            if (word.Kind == WordKind.Ideograph || i > 0 && words[i - 1].Kind == WordKind.Blank && word.Kind != WordKind.Blank)
                lastBreak = i;
            width += word.Width(size);
            if (width > wrapAt && word.Kind != WordKind.Blank && lastBreak > start)
            {
                i = lastBreak - 1;
                EndLine(lastBreak, lastBreak);
            }
        }

        EndLine(words.Count, words.Count);
        return lines;

        void EndLine(int end, int next)
        {
            while (end > start && words[end - 1].Kind == WordKind.Blank)
                end--;
            var line = words[start..end];
            lines.Add(new Line(line, line.Sum(word => word.Width(size)), line.Max(word => (float?)(word.Style.Size ?? size)) ?? size));
            (start, width) = (next, 0);
        }
    }

    /// <summary>Reverses each stretch of right-to-left words, with the blanks inside it.</summary>
    static List<Word> InVisualOrder(List<Word> words)
    {
        for (var first = 0; first < words.Count; first++)
        {
            if (!words[first].Glyphs.RightToLeft)
                continue;

            var last = first;
            for (var i = first; i < words.Count && (words[i].Glyphs.RightToLeft || words[i].Kind == WordKind.Blank); i++)
                last = words[i].Glyphs.RightToLeft ? i : last;
            words.Reverse(first, last - first + 1);
            first = last;
        }

        return words;
    }

    SKTextBlob? Build(SKTextBlobBuilder builder, Word word, Vec2 pen)
    {
        var size = word.Style.Size ?? FontSize;
        using var font = new SKFont(word.Glyphs.Font.Typeface, size)
        {
            Embolden = word.Style.Bold,
            SkewX = word.Style.Italic ? -0.2f : 0,
            Subpixel = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };
        var places = Array.ConvertAll(word.Glyphs.Places, place => new SKPoint(pen.X + place.X * size, pen.Y + place.Y * size));
        builder.AddPositionedRun(word.Glyphs.Ids, font, places);
        return builder.Build();
    }

    sealed record Line(List<Word> Words, float Width, float Size);
}

/// <summary>Everything that a layout depends on. The text shrinks from Size towards MinSize until it fits the box.</summary>
readonly record struct TextRequest(string Text, UiFont Font, float Size, float MinSize, Vec2 Box, Anchor Alignment, bool Wrap, bool Rich);

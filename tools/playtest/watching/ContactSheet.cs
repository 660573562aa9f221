/*
 * Draws game frames into a grid on one reused surface and writes each sheet out as a PNG. Add
 * fills the next cell, clearing the page at the first and saving it at the ninth, so a sheet must
 * be saved before another begins. Dispose saves a last, partly filled sheet, so without it those
 * frames are lost.
 */
using SkiaSharp;

namespace Mopples.Playtest;

/// <summary>Labelled frames of the screen, nine to a PNG file: <c>path.png</c>, then <c>path-2.png</c> and so on.</summary>
public sealed class ContactSheet(string path, string title) : IDisposable
{
    const int Columns = 3, Rows = 3, Width = 640, Height = 360, Gap = 8, Line = 30;

    readonly SKSurface page = SKSurface.Create(new SKImageInfo(Gap + Columns * (Width + Gap), Line + Gap + Rows * (Height + Line)));
    readonly SKFont font = new(UiFont.Default.Typeface, 18);
    readonly SKPaint ink = new() { IsAntialias = true };

    public int Count { get; private set; }

    /// <summary>
    /// Counts from the frame already added: frame 9 gives sheet 1, frame 10 sheet 2.
    /// </summary>
    int Number => (Count - 1) / (Columns * Rows) + 1;

    /// <summary>Adds the screen as it is now, with a ring round the finger, which is given in pixels from the top left.</summary>
    public void Add(string label, Vec2? finger = null)
    {
        var cell = Count++ % (Columns * Rows);
        if (cell == 0)
        {
            page.Canvas.Clear(new SKColor(0x26, 0x24, 0x2B));
            Write(Number == 1 ? title : $"{title}, sheet {Number}", Gap, Line - 4, int.MaxValue);
        }
        var area = SKRectI.Create(Gap + cell % Columns * (Width + Gap), Line + Gap + cell / Columns * (Height + Line), Width, Height);
        Game.Draw(page.Canvas, area);
        // One factor scales both axes; a null finger stays null and draws no ring.
        if (finger * Width / Screen.Width is { } at)
        {
            Ring(area.Left + at.X, area.Top + at.Y, 6, SKColors.White);
            Ring(area.Left + at.X, area.Top + at.Y, 3, SKColors.Crimson);
        }
        Write(label, area.Left, area.Bottom + 20, Width);
        if (cell == Columns * Rows - 1)
            Save(Rows);
    }

    public void Dispose()
    {
        // A full sheet was saved by Add already. With 11 frames, 2 cells remain and round up to 1
        // row.
        if (Count % (Columns * Rows) is > 0 and var cells)
            Save((cells + Columns - 1) / Columns);
        page.Dispose();
        font.Dispose();
        ink.Dispose();
    }

    void Ring(float x, float y, float width, SKColor color)
    {
        (ink.Style, ink.StrokeWidth, ink.Color) = (SKPaintStyle.Stroke, width, color);
        page.Canvas.DrawCircle(x, y, 12, ink);
    }

    void Write(string text, int x, int y, int room)
    {
        (ink.Style, ink.Color) = (SKPaintStyle.Fill, SKColors.White);
        // Cuts the text to the characters that fit in the room, so a label can't run into the next
        // cell.
        page.Canvas.DrawText(text[..font.BreakText(text, room)], x, y, SKTextAlign.Left, font, ink);
    }

    void Save(int rows)
    {
        // Crops the page to the rows in use, leaving out empty ones.
        using var image = page.Snapshot(SKRectI.Create(page.Canvas.DeviceClipBounds.Width, Line + Gap + rows * (Height + Line)));
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(Number == 1 ? $"{path}.png" : $"{path}-{Number}.png", png.ToArray());
    }
}

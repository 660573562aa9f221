using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mopples.Tests;

public class BlitTests : DrawingTest
{
    const string Ball = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-300 -200 600 400">
          <rect x="-300" y="-200" width="600" height="400" fill="#3080f0"/>
          <circle cx="60" r="150" fill="#f04020" stroke="#602010" stroke-width="20"/>
        </svg>
        """;

    [GameTheory]
    [InlineData(0, 0, 0, 1, 1, Blend.Normal)]
    [InlineData(0.013f, 0, 0, 1, 0.5f, Blend.Normal)]
    [InlineData(7.9f, -4.5f, 0, 1, 1, Blend.Normal)]
    [InlineData(-8.3f, 4.2f, 33, -1.2f, 1, Blend.Normal)]
    [InlineData(1, 1, 200, 5, 0.7f, Blend.Normal)]
    [InlineData(8, 0, 90, 0.8f, 0.6f, Blend.Add)]
    public void ASpriteLooksTheSameWhetherTheEngineOrSkiaDrawsIt(float x, float y, float angle, float scale, float alpha, Blend blend)
    {
        Resources.Substitute("ball", Ball.Replace("<circle", "<circle id='ball'"));
        StartOnPaper(stage =>
        {
            stage.Picture("ball").Scaled(2);
            var ball = stage.Picture("ball#ball", (x, y), order: 1).Turned(angle).Scaled(scale);
            ball.Tinted(alpha < 1 ? new Color(0.4f, 1, 0.8f, alpha) : Color.White).Get<SpriteRenderer>().Blend = blend;
        });

        // An odd width leaves a last batch of fewer than eight pixels, and a canvas that has no surface leaves the drawing to Skia.
        using var ours = Screen.Capture(853, 480);
        using var skias = new SKBitmap(853, 480);
        using var canvas = new SKCanvas(skias);
        Game.Draw(canvas, 853, 480);

        Assert.Contains(ours.Pixels, pixel => pixel.Red > 80 && pixel.Red < 250);
        // Skia filters in sixteenths of a pixel.
        Assert.InRange(ours.Bytes.Zip(skias.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 16);
    }
}

public class BlitExtentsTests
{
    static readonly SKColor Behind = new(0x33, 0x66, 0x99);

    /// <summary>
    /// A sprite's rows are drawn only where its pixels are not clear; what is skipped must be exactly what drawing it all would have
    /// left as it was, however it is turned, stretched or cut.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0.3f, 0.7f)]
    [InlineData(0, 1.37f, 0.81f, 10.5f, 3.25f)]
    [InlineData(7, 1, 1, 0, 0)]
    [InlineData(33, 2.2f, 2.2f, 40, -20)]
    [InlineData(90, 0.6f, 1.1f, 5.1f, 7.9f)]
    [InlineData(180, -1, 1, 0, 0)]
    [InlineData(251, 3, 0.4f, -13, 22)]
    public void SkippingClearPixelsChangesNoPixel(float angle, float scaleX, float scaleY, float x, float y)
    {
        using var sprite = new SKBitmap(new SKImageInfo(61, 47, PixelGrid.Format, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(sprite))
        using (var paint = new SKPaint { Color = new SKColor(240, 64, 32, 200), IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawOval(30, 23, 21, 14, paint);
            canvas.DrawRect(5, 40, 3, 1, paint);
        }
        var grid = Pixels.Of(sprite);
        var measured = grid.Measured();
        Assert.True(measured.Extents!.Row(0) is var (start, end) && start > end);

        var matrix = Matrix3x2.CreateTranslation(-30, -23) * Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(angle * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(100 + x, 80 + y);
        var (whole, narrowed) = (Drawn(grid), Drawn(measured));
        Assert.Contains(whole, pixel => pixel != Behind);
        Assert.Equal(whole, narrowed);

        uint[] Drawn(PixelGrid source)
        {
            using var pixels = new SKBitmap(new SKImageInfo(203, 160, PixelGrid.Format, SKAlphaType.Premul));
            pixels.Erase(Behind);
            var target = Pixels.Of(pixels);
            var clip = new SKRectI(3, 2, 200, 157);
            // In two parts, as where a frame is drawn again in pieces.
            foreach (var part in new[] { clip with { Right = 90 }, clip with { Left = 90 } })
                new Blit(source, matrix, clip, new Color(1, 0.9f, 0.8f, 0.9f), Blend.Normal).Within(part).Draw(target, 0, 160);
            return pixels.Pixels.Select(pixel => (uint)pixel).ToArray();
        }
    }
}

public class BlitCoverTests
{
    /// <summary>
    /// A sprite opaque within and soft at its edges, with a pane that lets a little through, is laid however it is stretched or
    /// mirrored. The pixels that it says it hides come out the same whatever lay behind them; and a queue that leaves undrawn what lies
    /// under them, of a sprite behind it and round the pane, changes no pixel.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(1.37f, 0.81f, 10.5f, 3.25f)]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(0.45f, 0.5f, 0.3f, 0.7f)]
    [InlineData(3, -2.5f, -13, 22)]
    public void WhatACoverHidesComesOutTheSameWhateverLayBehindIt(float scaleX, float scaleY, float x, float y)
    {
        // Large enough that what it hides is worth leaving undrawn.
        using var cover = Painted(360, 280, (canvas, paint) =>
        {
            canvas.Clear(SKColors.Transparent);
            for (var stripe = 0; stripe < 9; stripe++)
            {
                paint.Color = new SKColor((byte)(40 + 25 * stripe), 200, (byte)(250 - 20 * stripe));
                canvas.DrawRoundRect(new SKRect(32, 24 + 24 * stripe, 328, 48 + 24 * stripe), stripe is 0 or 8 ? 20 : 0, 20, paint);
            }
            paint.Color = new SKColor(10, 20, 30, 128);
            paint.BlendMode = SKBlendMode.Src;
            canvas.DrawRect(240, 160, 40, 32, paint);
        });
        var grid = Pixels.Of(cover);
        var box = grid.OpaqueBox();
        Assert.InRange(box.Width * box.Height, 120 * 120, 296 * 216);
        for (var row = box.Top; row < box.Bottom; row++)
            Assert.All(Enumerable.Range(box.Left, box.Width), column => Assert.Equal(255, cover.GetPixel(column, row).Alpha));

        var matrix = Matrix3x2.CreateTranslation(-180, -140) * Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateTranslation(400 + x, 320 + y);
        var clip = new SKRectI(3, 2, 800, 637);
        var tint = new Color(1, 0.9f, 0.8f, 1);
        var laid = new Blit(grid, matrix, clip, tint, Blend.Normal, opaque: box);
        Assert.True(laid.Hides.Width * laid.Hides.Height >= 0.2f * box.Width * box.Height * Math.Abs(scaleX * scaleY));
        Assert.True(new Blit(grid, matrix, clip, tint with { A = 0.99f }, Blend.Normal, opaque: box).Hides.IsEmpty);
        Assert.True(new Blit(grid, matrix, clip, tint, Blend.Add, opaque: box).Hides.IsEmpty);

        // A sprite behind it, striped every way, and a second cover that overlaps the first, in pieces as a frame is mended.
        using var behind = Painted(812, 640, (canvas, paint) =>
        {
            for (var i = 0; i < 160; i++)
            {
                paint.Color = new SKColor((byte)(i * 61), (byte)(i * 37), (byte)(i * 17), (byte)(100 + i));
                canvas.DrawRect(i * 5, 0, 3, 640, paint);
                canvas.DrawRect(0, i * 4, 812, 2, paint);
            }
        });
        var under = new Blit(Pixels.Of(behind), Matrix3x2.Identity, clip, Color.White, Blend.Normal);
        var second = new Blit(grid, Matrix3x2.CreateScale(0.75f) * Matrix3x2.CreateTranslation(430, 330), clip, Color.White, Blend.Normal, opaque: box);
        var hidden = Queued(hiding: true);
        Assert.Equal(Queued(hiding: false), hidden);
        using SKBitmap onWhite = Laid(SKColors.White), onBlack = Laid(SKColors.Black);
        for (var row = laid.Hides.Top; row < laid.Hides.Bottom; row++)
        {
            for (var column = laid.Hides.Left; column < laid.Hides.Right; column++)
                Assert.Equal(onWhite.GetPixel(column, row), onBlack.GetPixel(column, row));
        }

        SKBitmap Laid(SKColor under)
        {
            var pixels = Painted(812, 640, (canvas, _) => canvas.Clear(under));
            laid.Draw(Pixels.Of(pixels), 0, 640);
            return pixels;
        }

        uint[] Queued(bool hiding)
        {
            using var surface = SKSurface.Create(new SKImageInfo(812, 640, PixelGrid.Format, SKAlphaType.Premul));
            surface.Canvas.Clear(new SKColor(0x33, 0x66, 0x99));
            var queue = new BlitQueue();
            Assert.True(queue.Aim(surface.Canvas));
            BlitQueue.DrawsHidden = !hiding;
            foreach (var part in new[] { clip with { Right = 360 }, clip with { Left = 360 } })
            {
                queue.Add(under.Within(part));
                queue.Add(laid.Within(part));
                queue.Add(second.Within(part));
            }
            queue.Flush();
            BlitQueue.DrawsHidden = false;
            using var pixmap = surface.PeekPixels();
            return pixmap.GetPixelSpan<uint>().ToArray();
        }
    }

    static SKBitmap Painted(int width, int height, Action<SKCanvas, SKPaint> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, PixelGrid.Format, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var brush = new SKPaint { IsAntialias = true };
        paint(canvas, brush);
        return bitmap;
    }
}

public class RowExtentsTests
{
    /// <summary>Every run of rows, of every length up to the longest that is looked up, against a plain count; some rows are clear.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(97)]
    public void ARunsExtentsAreThoseOfAllItsRows(int height)
    {
        var random = new Random(height);
        var rows = new int[2 * height];
        for (var y = 0; y < height; y++)
        {
            var start = random.Next(50);
            (rows[2 * y], rows[2 * y + 1]) = random.Next(4) == 0 ? (0, 0) : (start, start + 1 + random.Next(50));
        }
        var extents = new RowExtents(rows);
        for (var first = 0; first < height; first++)
        {
            for (var last = first; last < Math.Min(height, first + RowExtents.LongestRun); last++)
            {
                var filled = Enumerable.Range(first, last - first + 1).Where(y => rows[2 * y] < rows[2 * y + 1]).ToList();
                var (start, end) = extents.Of(first, last);
                if (filled.Count == 0)
                    Assert.True(start > end, $"rows {first} to {last} are clear");
                else
                    Assert.Equal((filled.Min(y => rows[2 * y]), filled.Max(y => rows[2 * y + 1])), (start, end));
            }
        }
    }
}

public class BlitSamplingTests
{
    /// <summary>
    /// However a sprite is shrunk, stretched, mirrored or turned, its samples are those of Skia's filtering: neighbours that share two
    /// rows of the source are picked out of a run of it, and a picked column that is one out shows on fine stripes.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.45f)]
    [InlineData(0, 0.47f, 1)]
    [InlineData(0, -0.55f, 0.8f)]
    [InlineData(2, 0.6f, 0.6f)]
    [InlineData(-3, 1.06f, 1.06f)]
    [InlineData(0, 2.5f, 1.5f)]
    public void SamplesMatchSkiasFiltering(float angle, float scaleX, float scaleY)
    {
        using var sprite = new SKBitmap(new SKImageInfo(160, 90, PixelGrid.Format, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(sprite))
        using (var paint = new SKPaint())
        {
            canvas.Clear(new SKColor(250, 230, 40));
            for (var x = 0; x < sprite.Width; x += 3)
            {
                paint.Color = new SKColor((byte)(x * 37), 40, (byte)(255 - x), 255);
                canvas.DrawRect(x, 0, 1 + x % 2, sprite.Height, paint);
            }
        }
        var matrix = Matrix3x2.CreateTranslation(-80, -45) * Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(angle * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(150.3f, 100.6f);
        var info = new SKImageInfo(300, 200, PixelGrid.Format, SKAlphaType.Premul);
        using var ours = new SKBitmap(info);
        using var skias = new SKBitmap(info);
        ours.Erase(SKColors.Black);
        skias.Erase(SKColors.Black);
        var grid = Pixels.Of(sprite).Measured();
        new Blit(grid, matrix, new SKRectI(0, 0, 300, 200), Color.White, Blend.Normal).Draw(Pixels.Of(ours), 0, 200);
        using (var canvas = new SKCanvas(skias))
        using (var image = SKImage.FromBitmap(sprite))
        {
            canvas.SetMatrix(matrix.ToSkia());
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }

        // Skia filters in sixteenths of a pixel, and its edges may differ by a pixel; so the inside is compared.
        Matrix3x2.Invert(matrix, out var toSprite);
        var differences = Enumerable.Range(0, 300 * 200)
            .Where(i => Vector2.Transform(new(i % 300 + 0.5f, i / 300 + 0.5f), toSprite) is { X: > 4 and < 156, Y: > 4 and < 86 })
            .Select(i => Difference(ours.GetPixel(i % 300, i / 300), skias.GetPixel(i % 300, i / 300))).ToList();
        Assert.True(differences.Count > 500);
        Assert.InRange(differences.Max(), 0, 16);

        static int Difference(SKColor a, SKColor b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);
    }
}

public class BlitRecordTests
{
    /// <summary>
    /// The blitter's pixels, bit for bit, against those it gave when they were recorded: a change to how a row steps through the
    /// source by a 65536th of a pixel, or to which of the source's pixels a batch picks, shows nowhere else, since kept and whole frames
    /// are drawn alike. The picture and what lies behind it are worked out from their places alone. A change to the filtering that is
    /// meant must record these again.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0.25f, 0.5f, 0, false, "95273F538BF758D8")]
    [InlineData(0, 0.62f, 0.71f, 3.3f, 1.7f, 0, true, "70879802D12A1CA3")]
    [InlineData(3, 0.9f, 0.9f, 0.4f, 0.6f, 0, true, "2FDABF8F9D1A89D4")]
    [InlineData(-8, 1.3f, 1.1f, 7.1f, -2.2f, 1, true, "4AB7E1E9EC159ADA")]
    [InlineData(33, 0.8f, 0.8f, -4.5f, 2.75f, 0, true, "435E2C3C1684DD9B")]
    [InlineData(90, 1, -1, 0.5f, 0, 2, false, "1CDC3BC8D61F2DED")]
    [InlineData(211, 2.4f, 0.45f, 11, -6, 1, true, "DD9935563D9C134B")]
    public void ABlitLaysThePixelsItLaidWhenTheyWereRecorded(float angle, float scaleX, float scaleY, float x, float y, int look, bool measured,
        string recorded)
    {
        using var spriteBitmap = new SKBitmap(new SKImageInfo(83, 67, PixelGrid.Format, SKAlphaType.Premul));
        var sprite = MemoryMarshal.Cast<byte, uint>(spriteBitmap.GetPixelSpan());
        for (var row = 0; row < 67; row++)
        {
            for (var column = 0; column < 83; column++)
            {
                // A disc, opaque within, soft at its edge and clear round it, striped so that a sample one column out shows.
                var (dx, dy) = ((column - 41) / 38f, (row - 33) / 30f);
                var alpha = (uint)Math.Clamp((1 - MathF.Sqrt(dx * dx + dy * dy)) * 1000, 0, 255);
                var (red, green, blue) = ((uint)(column * 37 % 256), (uint)(row * 11 % 256), (uint)((column ^ row) & 0xFF));
                sprite[row * 83 + column] = alpha << 24 | red * alpha / 255 << 16 | green * alpha / 255 << 8 | blue * alpha / 255;
            }
        }
        using var targetBitmap = new SKBitmap(new SKImageInfo(160, 120, PixelGrid.Format, SKAlphaType.Premul));
        var target = MemoryMarshal.Cast<byte, uint>(targetBitmap.GetPixelSpan());
        for (var i = 0; i < target.Length; i++)
            target[i] = 0xFF000000 | (uint)(i * 2654435761u >> 8) & 0x7F7F7F;
        var (tint, blend) = look switch
        {
            1 => (new Color(1, 0.8f, 0.6f, 0.7f), Blend.Normal),
            2 => (new Color(0.5f, 1, 1, 1), Blend.Add),
            _ => (Color.White, Blend.Normal),
        };
        var matrix = Matrix3x2.CreateTranslation(-41, -33) * Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(angle * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(80 + x, 60 + y);
        var source = Pixels.Of(spriteBitmap);
        var blit = new Blit(measured ? source.Measured() : source, matrix, new SKRectI(2, 1, 157, 119), tint, blend, new SKPointI(1, -1));
        // In two parts, as where a frame is drawn again in pieces.
        blit.Within(new SKRectI(0, 0, 160, 50)).Draw(Pixels.Of(targetBitmap), 0, 120);
        blit.Within(new SKRectI(0, 50, 160, 120)).Draw(Pixels.Of(targetBitmap), 0, 120);
        var hash = 14695981039346656037ul;
        foreach (var pixel in target)
            hash = (hash ^ pixel) * 1099511628211ul;
        Assert.Equal(recorded, hash.ToString("X16", System.Globalization.CultureInfo.InvariantCulture));
    }
}

static class Pixels
{
    /// <summary>A view of the bitmap's pixels, valid while it lives.</summary>
    public static PixelGrid Of(SKBitmap bitmap) => new(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes / sizeof(uint));
}

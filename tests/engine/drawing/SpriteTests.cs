/*
 * Checks how SVG pictures are loaded, split into named groups, painted, and reported when
 * something in them is missing or faulty. Tests of the look put a picture on a paper-coloured
 * stage and sample colours at chosen world points, so one point stands for one drawing rule. The
 * constructor registers the shared room before a test body runs; other art is passed inline or
 * substituted before the engine starts.
 */
namespace Mopples.Tests;

public class SpriteTests : DrawingTest
{
    /// <summary>
    /// One world unit is 100 SVG units, and y points up in the world but down in the file. The bed
    /// covers x 1 to 3 and y -1 to 0, stroke aside. The turned lamp would cover y 1 to 2, but its
    /// clip turns with it and leaves 1.5 to 2.
    /// </summary>
    const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-400 -300 800 600" stroke-linecap="round" stroke-linejoin="round">
          <defs><rect id="brick" width="100" height="100"/></defs>
          <rect id="wall" x="-400" y="-300" width="800" height="600" fill="#0000ff"/>
          <g transform="translate(100 0)" fill="#ff0000">
            <g id="bed" data-pivot="200 100"><rect width="200" height="100" stroke="#ff0000" stroke-width="20"/></g>
          </g>
          <g id="lamp" transform="rotate(90)" clip-path="url(#half)"><use href="#brick" x="-200" y="100" fill="#00ff00"/></g>
          <clipPath id="half"><rect x="-200" y="100" width="50" height="100"/></clipPath>
        </svg>
        """;

    public SpriteTests() => Resources.Substitute("art/room", Room);

    [GameFact]
    public void FilesAndGroupsKnowTheirPlaceWithoutBeingRasterised()
    {
        StartEngine(stage => stage.Pictures("art/room"));
        Run(0.1f);

        var (room, bed, lamp) = (Sprite.Load("art/room"), Sprite.Load("ART/room#bed"), Sprite.Load("art/room#lamp"));
        Assert.Equal(["room", "bed", "lamp"], new[] { room.Name, bed.Name, lamp.Name });
        Assert.Equal("(-4, -3) to (4, 3)", room.Bounds.ToString());
        // Bounds are relative to Home. The pivot (200, 100) counts in the file's coordinates, not
        // in the shifted group, so the home is (2, -1); the stroke of width 20 adds 0.1 on each
        // side.
        Assert.Equal("(2, -1): (-1.1, -0.1) to (1.1, 1.1)", $"{bed.Home}: {bed.Bounds}");
        Assert.Equal("(-1.5, 1.75): (-0.5, -0.25) to (0.5, 0.25)", $"{lamp.Home}: {lamp.Bounds}");
        Assert.Equal(["wall", "bed", "lamp"], Sprite.Groups("art/room").Select(sprite => sprite.Name));
        Assert.Equal(0, TextureCache.Rasterised);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void PiecesPutBackLookLikeTheWholeFile(bool inPieces)
    {
        StartOnPaper(stage => _ = inPieces ? stage.Pictures("art/room") : stage.Picture("art/room"));
        // (-1.5, 1.25) is in the clipped half of the lamp and (0.5, -0.5) is where the bed would
        // lie without its shift, so both must show the wall.
        AssertShows(((2, -0.5f), Red), ((-1.5f, 1.75f), Green), ((-1.5f, 1.25f), Blue), ((0.5f, -0.5f), Blue), ((5, 0), Paper));
    }

    [GameFact]
    public void VariantsLeaveTheOriginalAlone()
    {
        // A swap shows that colours are exchanged in one go: replaced one after the other, red
        // would turn green and then red again.
        var swap = new Palette((0xFF0000, 0x00FF00), (0x00FF00, 0xFF0000));
        StartOnPaper(stage =>
        {
            stage.Picture(Sprite.Load("art/room").Recolored(swap).Without("wall"), (-4, 0));
            stage.Picture("art/room", (4, 0));
        });
        AssertShows(((-2, -0.5f), Green), ((-5.5f, 1.75f), Red), ((-4, 2), Paper), ((6, -0.5f), Red), ((4, 2), Blue));
    }

    /// <summary>
    /// The second point is 70 SVG units right of the middle. The dash from -20 ends at 30, so 70 is
    /// in the gap. The gradient's two stops at 60% of radius 80 make a hard edge at 48. The
    /// pattern's stripes cover -20 to 20 and 60 to 100. The two black circles fade as one group,
    /// hence 0x808080 where they overlap.
    /// </summary>
    [GameTheory]
    [InlineData("""<g opacity=".5" fill="#000"><circle r="90"/><circle r="80"/></g>""", 0x808080, 0x808080)]
    [InlineData("""<path d="M-99-99h198v198h-198zM-30-30h60v60h-60z" fill-rule="evenodd" style="fill: red"/>""", 0xFFFFFF, 0xFF0000)]
    [InlineData("""<path d="M-20 0H200" color="#00f" stroke="currentColor" stroke-width="50" stroke-dasharray="50"/>""",
        0x0000FF, 0xFFFFFF)]
    [InlineData("""
        <linearGradient id="a"><stop offset="60%" stop-color="#f00"/><stop offset=".6" stop-color="#00f"/></linearGradient>
        <radialGradient id="b" href="#a"/><circle r="80" fill="url(#b)"/>
        """, 0xFF0000, 0x0000FF)]
    [InlineData("""
        <pattern id="p" x="-20" width="80" height="50" patternUnits="userSpaceOnUse"><rect width="40" height="50" fill="#0f0"/></pattern>
        <circle r="99" fill="url(#p)"/>
        """, 0x00FF00, 0x00FF00)]
    public void PaintsAsSvgSays(string content, int inTheMiddle, int toTheRight)
    {
        StartOnPaper(stage => stage.Picture(Sprite.FromSvg("sample", $"<svg>{content}</svg>")));
        AssertShows(((0, 0), Color.Hex(inTheMiddle)), ((0.7f, 0), Color.Hex(toTheRight)));
        Assert.Empty(TakeLog(LogLevel.Error));
    }

    [GameTheory]
    [InlineData("<text>hi</text>", "<text>")]
    [InlineData("""<circle r="9" filter="url(#x)"/>""", "filter")]
    [InlineData("""<circle r="9" fill="url(#gone)"/>""", "gone")]
    [InlineData("""<path d="M0 0 Q"/>""", "no path")]
    [InlineData("""<g id="loop"><use href="#loop"/></g>""", "itself")]
    public void WhatCannotBeDrawnIsReportedAndTheRestIsDrawn(string content, string report)
    {
        StartOnPaper(stage => stage.Picture(Sprite.FromSvg("odd", $"""<svg>{content}<circle r="50" fill="#f00"/></svg>""")));
        Assert.Contains(report, Assert.Single(TakeLog(LogLevel.Error)));
        AssertShows(((0, 0), Red));
    }

    [GameFact]
    public void EveryPictureOfTheGameIsUnderstoodWhole()
    {
        StartEngine();
        // ToList loads the whole list; NotEmpty alone would stop at the first picture, and faults
        // in the others would not reach the log read below.
        Assert.NotEmpty(Resources.List("", ".svg").Select(Sprite.Load).ToList());
        var problems = TakeLog(LogLevel.Error);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [GameFact]
    public void MissingAndBrokenPicturesAreBlankAndShowInTheTrace()
    {
        Resources.Substitute("art/torn", "<svg><g");
        StartOnPaper(stage =>
        {
            foreach (var path in (string[])["art/none", "art/room#none", "art/torn"])
                stage.Picture(path);
        });
        AssertShows(((0, 0), Paper));
        // A path or group that does not exist is traced as missing, while a file that exists but
        // cannot be parsed goes to the error log instead.
        Assert.Equal(["art/none", "art/room#none"], Take("missing", "picture").Select(entry => entry["name"]));
        Assert.Contains("art/torn", Assert.Single(TakeLog(LogLevel.Error)));
    }

    [GameFact]
    public void AnImageSurvivesEncodingAndGarbageIsRefused()
    {
        StartOnPaper(_ => { });
        var png = Sprite.Load("art/room").ToPng();
        new SceneObject("photo").Show(Sprite.FromImage("photo", png));
        AssertShows(((2, -0.5f), Red), ((-1.5f, 1.75f), Green), ((3.9f, 0), Blue), ((4.1f, 0), Paper));
        Assert.All([[], png[..(png.Length / 2)], "<html>"u8.ToArray()], (byte[] bytes) => Assert.Null(Sprite.FromImage("bad", bytes)));
    }
}

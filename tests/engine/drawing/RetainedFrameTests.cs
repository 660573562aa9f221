using System.Numerics;
using SkiaSharp;

namespace Mopples.Tests;

public sealed class RetainedFrameTests : DrawingTest
{
    const int Width = 480, Height = 270;

    [GameFact]
    public void OnlyWhatChangedIsDrawnAgain()
    {
        SceneObject still = null!, moving = null!;
        StartOnPaper(stage =>
        {
            still = Tile(stage, Red, at: (-4, 0));
            moving = Tile(stage, Blue, at: (4, 0));
        });
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var kept = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);

        Game.Draw(surface.Canvas, area, kept);
        Assert.Equal([area], kept.Redrawn);
        Game.Draw(surface.Canvas, area, kept);
        Assert.Empty(kept.Redrawn);

        // A tile is 27 pixels wide here: the old and new place are drawn, and nothing near the still one.
        moving.Transform.Position = (4.5f, 0, 0);
        Game.Draw(surface.Canvas, area, kept);
        var redrawn = Assert.Single(kept.Redrawn);
        var (from, to) = (Camera.Main.WorldToScreen((3.5f, 0, 0)) / 4, Camera.Main.WorldToScreen((5, 0, 0)) / 4);
        Assert.InRange(redrawn.Left, from.X - 4, from.X);
        Assert.InRange(redrawn.Right, to.X, to.X + 4);
        Assert.InRange(kept.RedrawnShare, 0.001f, 0.02f);

        still.Tinted(Green);
        Game.Draw(surface.Canvas, area, kept);
        Assert.True(Camera.Main.WorldToScreen((-4, 0, 0)) / 4 is var middle && kept.Redrawn.Single().Contains((int)middle.X, Height - (int)middle.Y));

        Camera.Main.Transform.Position += (0.1f, 0, 0);
        Game.Draw(surface.Canvas, area, kept);
        Assert.Equal([area], kept.Redrawn);

        kept.Lose();
        Game.Draw(surface.Canvas, area, kept);
        Assert.Equal([area], kept.Redrawn);
    }

    [GameFact]
    public void ASwappedBufferIsDrawnWholeWhenAnythingChangedAndElseNotAtAll()
    {
        var tiles = new List<SceneObject>();
        StartOnPaper(stage =>
        {
            for (var i = 0; i < 12; i++)
                tiles.Add(Tile(stage, Red, at: (i - 6, 0)));
        });
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var kept = new RetainedFrame(keepsPixels: false);
        var area = SKRectI.Create(Width, Height);

        Game.Draw(surface.Canvas, area, kept);
        Game.Draw(surface.Canvas, area, kept);
        Assert.Empty(kept.Redrawn);
        foreach (var (i, tile) in tiles.Index())
        {
            tile.Transform.Position += (0, i % 2 == 0 ? 0.1f : -0.1f, 0);
            Game.Draw(surface.Canvas, area, kept);
            Assert.Equal([area], kept.Redrawn);
            Assert.Equal(1, kept.RedrawnShare);
        }
        Game.Draw(surface.Canvas, area, kept);
        Assert.Empty(kept.Redrawn);

        // What changes out of sight changes nothing on the screen.
        tiles[0].Transform.Position = (40, 0, 0);
        Game.Draw(surface.Canvas, area, kept);
        Game.Draw(surface.Canvas, area, kept);
        tiles[0].Transform.Position = (50, 0, 0);
        Game.Draw(surface.Canvas, area, kept);
        Assert.Empty(kept.Redrawn);
    }

    [GameFact]
    public void AStrokeRedrawsOnlyWhereItFell()
    {
        var mask = new PaintMask(100, 100);
        StartOnPaper(stage => Tile(stage, Red).Scaled(8).Get<SpriteRenderer>().Erased = mask);
        using SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height)), whole = SKSurface.Create(new SKImageInfo(Width, Height));
        var frame = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);
        Game.Draw(kept.Canvas, area, frame);
        foreach (var stroke in new[] { new Rect(10, 10, 20, 20), new Rect(60, 40, 8, 30), new Rect(85, 5, 10, 10) })
        {
            mask.Stamp(stroke);
            Game.Draw(kept.Canvas, area, frame);
            // The tile is 8 units of 100 mask pixels, and a unit is 27 pixels here: a mask pixel is about 2 of them.
            Assert.InRange(Assert.Single(frame.Redrawn).Width, 2 * stroke.Width, 2.2f * stroke.Width + 6);
            Game.Draw(whole.Canvas, area);
            AssertSame(kept, whole, $"after {stroke}");
        }
        Game.Draw(kept.Canvas, area, frame);
        Assert.Empty(frame.Redrawn);
    }

    /// <summary>
    /// A picture in slow motion is drawn again each time it has moved a quarter of a pixel, not every frame; a single small step is
    /// shown at once, and so is where it comes to rest. The pieces drawn again match the frame drawn whole all the while.
    /// </summary>
    [GameFact]
    public void ASlowMotionIsDrawnAgainOnceItHasMovedAQuarterOfAPixel()
    {
        SceneObject tile = null!;
        StartOnPaper(stage => tile = Tile(stage, Blue));
        using var drawn = new KeptBesideWhole();
        drawn.StepAndDraw("the first frame");

        bool StepAndDraw(Vec3 move)
        {
            tile.Transform.Position += move;
            return drawn.StepAndDraw($"at {tile.Transform.Position.X}");
        }

        // A unit is 27 pixels here, so each step is a twentieth of a pixel: the first is shown, and then every fifth or sixth, as only
        // every other frame takes a step of less than a pixel.
        var drifting = (0.002f, 0f, 0f);
        Assert.InRange(Enumerable.Range(0, 40).Count(_ => StepAndDraw(drifting)), 6, 8);
        Assert.False(StepAndDraw(Vec3.Zero));
        Assert.True(StepAndDraw(Vec3.Zero));
        Assert.False(StepAndDraw(Vec3.Zero));
        Assert.True(StepAndDraw(drifting));

        // Half a pixel a frame is shown on every other frame, the same frames for all; two pixels a frame, every frame.
        StepAndDraw((0.5f, 0, 0));
        StepAndDraw((0.5f / 27, 0, 0));
        var redrawn = new List<long>();
        for (var i = 0; i < 10; i++)
        {
            if (StepAndDraw((0.5f / 27, 0, 0)))
                redrawn.Add(Clock.Frame);
        }
        Assert.Equal(5, redrawn.Count);
        Assert.Single(redrawn.Select(at => at % 2).Distinct());
        Assert.All(Enumerable.Range(0, 12), _ => Assert.True(StepAndDraw((2f / 27, 0, 0))));
    }

    /// <summary>
    /// A picture that has stood still for a while gives its last print again instead of being printed afresh, and a frame in which
    /// nothing changed is not looked at; whatever decides how it looks, changed after that, is drawn again in the very next frame.
    /// </summary>
    [GameFact]
    public void AChangeToAPictureLongStillIsDrawnAtOnce()
    {
        SceneObject holder = null!, tile = null!, cover = null!, behind = null!;
        StartOnPaper(stage =>
        {
            holder = stage.Child("Holder", (0, 0));
            tile = Tile(holder, Blue);
            cover = Tile(stage, Green, at: (0.5f, 0.5f, 0), order: 1);
            var group = stage.Child("Group", (-3, -2));
            group.Add(new SortGroup());
            (behind, _) = (Tile(group, Red), Tile(group, Blue, at: (0.4f, 0, 0)));
        });
        using var drawn = new KeptBesideWhole();
        var renderer = tile.Get<SpriteRenderer>();
        Action[] changes =
        [
            () => renderer.Color = Red,
            () => renderer.Alpha = 0.5f,
            () => renderer.Sprite = Sprite.Disc,
            () => renderer.FlipY = true,
            () => renderer.Blend = Blend.Add,
            () => tile.Transform.LocalScale = (1.5f, 1, 1),
            () => holder.Transform.Position = (2, 1, 0),
            () => holder.Transform.LocalAngles = (0, 0, 30),
            () => Camera.Main.Size = 4,
            () => Camera.Main.Transform.Position += (0.5f, 0, 0),
            () => Camera.Main.Background = Red,
            () => renderer.SortOrder = 2,
            () => renderer.SortOrder = 1,
            () => cover.Transform.SiblingIndex = 0,
            () => tile.Transform.SetParent(null, keepWorldPose: false),
            () => tile.Layer = 3,
            () => Camera.Main.LayerMask = ~0,
            () => cover.Active = false,
            () => behind.Transform.LocalPosition = (0, 0, -1),
        ];
        Camera.Main.LayerMask = ~(1 << 3);
        Assert.True(drawn.StepAndDraw("the first frame"), "the first frame");
        foreach (var change in changes)
        {
            for (var i = 0; i < 6; i++)
                Assert.False(drawn.StepAndDraw($"frame {Clock.Frame + 1}"), $"still, frame {i}");
            change();
            Assert.True(drawn.StepAndDraw($"frame {Clock.Frame + 1}"), $"the frame after change {Array.IndexOf(changes, change)}");
        }
    }

    /// <summary>
    /// Each renderer gives its kept prints again while nothing that touches it has changed, whatever changes elsewhere: so while a tile
    /// moves in every frame, a change to a figure, to what it shows or to a canvas is drawn in the very next frame all the same.
    /// </summary>
    [GameFact]
    public void AChangeToAFigureLongStillIsDrawnAtOnceWhileAnotherMoves()
    {
        var skeleton = new Skeleton();
        skeleton.AddBone("body");
        skeleton.AddBone("arm", "body", (0, 1));
        skeleton.AddSlot("arm", "arm", ("arm", new Attachment(Sprite.Square) { Offset = (1.5f, 0), Scale = (3, 1), Tint = Red }),
            ("stick", new Attachment(Sprite.Square) { Offset = (1, 0), Scale = (2, 0.3f), Tint = Green }));
        skeleton.AddSlot("body", "body", new Attachment(Sprite.Square) { Offset = Vec2.Zero, Scale = (2, 4), Tint = Blue });
        skeleton.AddSkin("round", _ => Sprite.Disc);
        var other = new Skeleton();
        other.AddBone("body");
        other.AddSlot("body", "body", new Attachment(Sprite.Disc) { Offset = Vec2.Zero, Scale = (3, 3), Tint = Green });
        var raise = Clip.Once(0, (pose, _) => pose["arm"].Angle = 90);
        var rig = new Rig { Skeleton = skeleton };
        SceneObject holder = null!, mover = null!, slice = null!;
        UiCanvas canvas = null!;
        UiImage strip = null!;
        StartOnPaper(stage =>
        {
            holder = stage.Child("Holder", (-4, -1));
            holder.Child("Figure").With(rig, new Animator(("idle", Clip.Still), ("raise", raise)));
            // Away from the figure, another object draws its arm again.
            slice = holder.Child("Slice", (0, -3)).With(new RigSlice { Rig = rig, Slots = ["arm"], SortOrder = 2 });
            mover = Tile(stage, Blue, at: (4, -2, 0));
            canvas = stage.Canvas("Among", order: 3, CanvasSpace.Camera);
            strip = canvas.Panel("Strip", Green, UiPlace.Inside(Anchor.Top, 0).Sized(1920, 100));
        });
        using var drawn = new KeptBesideWhole();
        var changes = new (string What, Action Change)[]
        {
            ("pose", () => rig.Get<Animator>().Play("raise")),
            ("tint", () => rig.Color = Green),
            ("skin", () => rig.Skin = "round"),
            ("attachment", () => rig.SetAttachment("arm", "stick")),
            ("prop", () => rig.Hold("arm", Sprite.Disc)),
            ("slots reset", () => rig.ResetSlots()),
            ("slice's slots", () => slice.Get<RigSlice>().Slots = ["arm", "body"]),
            ("skeleton", () => rig.Skeleton = other),
            ("holder", () => holder.Transform.LocalAngles = (0, 0, 20)),
            ("slice off", () => slice.Get<RigSlice>().Enabled = false),
            ("canvas over all", () => canvas.Space = CanvasSpace.Overlay),
            ("canvas among", () => canvas.Space = CanvasSpace.Camera),
            ("strip", () => strip.Color = Red),
        };
        Assert.True(StepAndDraw(), "the first frame");
        foreach (var (what, change) in changes)
        {
            for (var i = 0; i < 6; i++)
                StepAndDraw();
            change();
            Assert.True(StepAndDraw(), $"the frame after the {what}");
        }

        bool StepAndDraw()
        {
            mover.Transform.Position += (0, 0.01f, 0);
            return drawn.StepAndDraw($"frame {Clock.Frame + 1}");
        }
    }

    /// <summary>
    /// Kept prints are given again only while the textures they were drawn with are as they were: once those are let go, as a change of
    /// density does, a picture that stood still all the while is printed afresh and its texture made again at once, though nothing else
    /// changed.
    /// </summary>
    [GameFact]
    public void APictureLongStillWhoseTexturesWereLetGoIsPrintedAfresh()
    {
        SceneObject mover = null!;
        StartOnPaper(stage =>
        {
            stage.Picture(Sprite.Disc, (-3, 0)).Tinted(Red);
            mover = Tile(stage, Blue, at: (3, 0));
        });
        using var drawn = new KeptBesideWhole(live: true);
        for (var i = 0; i < 8; i++)
            StepAndDraw();
        var held = TextureCache.Bytes;
        TextureCache.Clear();
        StepAndDraw(afterKept: () => Assert.Equal(held, TextureCache.Bytes));
        for (var i = 0; i < 4; i++)
            StepAndDraw();

        void StepAndDraw(Action? afterKept = null)
        {
            mover.Transform.Position += (0, 0.01f, 0);
            drawn.StepAndDraw($"frame {Clock.Frame + 1}", afterKept);
        }
    }

    /// <summary>
    /// A picture that gives its kept prints again counts as drawn with its textures, those of its last prints: while another size of its
    /// art is shown, the size it stands at is not let go as one that is no longer shown, and never made again.
    /// </summary>
    [GameFact]
    public void APictureLongStillKeepsItsTextureWhileItsArtIsShownAtAnotherSize()
    {
        SceneObject still = null!, mover = null!;
        StartOnPaper(stage =>
        {
            still = stage.Picture(Sprite.Disc, (-3, 0));
            mover = stage.Picture(Sprite.Disc, (3, 0)).Scaled(2);
        });
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var frame = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);
        for (var i = 0; i < 10; i++)
            StepAndDraw();
        // Its prints are kept again, with a texture of another size.
        still.Transform.LocalScale = Vec3.All(1.5f);
        for (var i = 0; i < 10; i++)
            StepAndDraw();
        var made = TextureCache.Rasterised;
        for (var i = 0; i < 200; i++)
            StepAndDraw();
        Assert.Equal(made, TextureCache.Rasterised);

        void StepAndDraw()
        {
            mover.Transform.Position += (0, 0.01f, 0);
            Game.Step();
            Game.Draw(surface.Canvas, area, frame, live: false);
        }
    }

    /// <summary>
    /// What lies behind the default layer is kept on a picture of its own and copied back where the figures in front moved; it is drawn
    /// again only where it changed itself.
    /// </summary>
    [GameFact]
    public void TheBackdropIsDrawnAgainOnlyWhereItChanged()
    {
        DrawOrder.Layers = ["Back", "Default"];
        SceneObject hill = null!, sun = null!, figure = null!;
        StartOnPaper(stage =>
        {
            hill = Tile(stage, Green, layer: "Back").Scaled(6);
            sun = Tile(stage, Red, at: (-6, 3), layer: "Back");
            figure = Tile(stage, Blue, at: (1, 0));
        });
        var info = new SKImageInfo(Width, Height);
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        var frame = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);
        Game.Draw(kept.Canvas, area, frame);
        var steps = new (string What, Action Change)[]
        {
            ("the figure moves over the hill", () => figure.Transform.Position += (0.5f, 0.2f, 0)),
            ("the sun moves while the figure does", () =>
            {
                sun.Transform.Position += (0.3f, 0, 0);
                figure.Transform.Position -= (0.4f, 0, 0);
            }),
            ("the hill changes colour under the figure", () => hill.Tinted(Red)),
            ("the figure goes behind the hill", () => figure.Get<SpriteRenderer>().SortLayer = "Back"),
            ("and comes forward again", () => figure.Get<SpriteRenderer>().SortLayer = "Default"),
            ("the figure moves again", () => figure.Transform.Position += (0.5f, 0, 0)),
            // Drawn where it was and as it was, but in front of the backdrop now, which must lose it.
            ("the sun comes forward", () => sun.Get<SpriteRenderer>().SortLayer = "Default"),
            ("and moves", () => sun.Transform.Position += (0.5f, 0, 0)),
        };
        foreach (var (what, change) in steps)
        {
            change();
            Game.Draw(kept.Canvas, area, frame);
            Assert.True(frame.Redrawn.Count > 0, what);
            Assert.True(frame.RedrawnShare < 0.5f, what);
            Game.Draw(whole.Canvas, area);
            AssertSame(kept, whole, what);
        }
        Game.Draw(kept.Canvas, area, frame);
        Assert.Empty(frame.Redrawn);
    }

    /// <summary>
    /// A curtain in front that moves changes nearly all the screen, but not the backdrop: the backdrop is drawn once into its own picture,
    /// and from then on the front is drawn whole over a copy of it, while the backdrop is drawn again only where it changes itself.
    /// </summary>
    [GameFact]
    public void ACurtainInFrontIsDrawnWholeOverTheBackdropThatItLeavesAsItWas()
    {
        DrawOrder.Layers = ["Back", "Default"];
        SceneObject curtain = null!, sun = null!;
        CountedTile hill = null!;
        StartOnPaper(stage =>
        {
            hill = stage.Child("hill").Add(new CountedTile { Color = Green, SortLayer = "Back" });
            hill.Transform.LocalScale = (6, 6, 1);
            sun = Tile(stage, Red, at: (-6, 3), layer: "Back");
            curtain = Tile(stage, Blue with { A = 0.5f }).Scaled(30);
        });
        var info = new SKImageInfo(Width, Height);
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        var frame = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);
        Game.Draw(kept.Canvas, area, frame);
        var steps = new (string What, Action Change, bool DrawsHill, bool IsWhole)[]
        {
            ("the curtain moves, and the backdrop takes a picture of its own", () => curtain.Transform.Position += (0.3f, 0, 0), true, true),
            ("the curtain moves again over the kept backdrop", () => curtain.Transform.Position += (0.3f, 0.1f, 0), false, true),
            ("the sun moves while the curtain does", () =>
            {
                sun.Transform.Position += (0.3f, 0, 0);
                curtain.Transform.Position -= (0.2f, 0, 0);
            }, false, true),
            ("the hill changes colour under the still curtain", () => hill.Color = Red, true, false),
            ("the curtain fades", () => curtain.Tinted(Blue with { A = 0.3f }), false, true),
        };
        foreach (var (what, change, drawsHill, isWhole) in steps)
        {
            change();
            var before = hill.Drawn;
            Game.Draw(kept.Canvas, area, frame);
            Assert.True(isWhole == (frame.Redrawn.Count == 1 && frame.Redrawn[0] == area), what);
            Assert.True(drawsHill == (hill.Drawn > before), what);
            Game.Draw(whole.Canvas, area);
            AssertSame(kept, whole, what);
        }
    }

    /// <summary>
    /// What changes behind a curtain that covers the screen and lets nothing through is not drawn, nor what lies behind it when
    /// something in front of it changes; once the curtain lets the scene through again, the backdrop that changed behind it shows,
    /// though a sky at the back covers the screen too.
    /// </summary>
    [GameFact]
    public void NothingBehindAClosedCurtainIsDrawnAgain()
    {
        DrawOrder.Layers = ["Back", "Default", "Front"];
        // Somewhat larger than the screen, and wholly opaque.
        static string Cover(string fill) =>
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2400 1400'><rect x='-10' y='-10' width='2420' height='1420' fill='{fill}'/></svg>";
        Resources.Substitute("curtain", Cover("#3050a0"));
        Resources.Substitute("sky", Cover("#a0d0f0"));
        SceneObject sun = null!, figure = null!, curtain = null!, badge = null!;
        CountedTile hill = null!;
        StartOnPaper(stage =>
        {
            stage.Picture("sky", (-12, 7), order: -1, layer: "Back");
            hill = stage.Child("hill").Add(new CountedTile { Color = Green, SortLayer = "Back" });
            hill.Transform.LocalScale = (6, 6, 1);
            sun = Tile(stage, Red, at: (-6, 3), layer: "Back");
            figure = Tile(stage, Blue, at: (1, 0));
            curtain = stage.Picture("curtain", (-12, 7), order: 1);
            badge = Tile(stage, Red, at: (5, 2), layer: "Front");
        });
        var info = new SKImageInfo(Width, Height);
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        var frame = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);
        Game.Draw(kept.Canvas, area, frame);
        var steps = new (string What, Action Change, bool DrawsHill, float MostRedrawn)[]
        {
            ("the sun and a figure move behind the curtain", () =>
            {
                sun.Transform.Position += (0.5f, 0, 0);
                figure.Transform.Position += (0.5f, 0.5f, 0);
            }, false, 0),
            ("the hill changes colour behind it", () => hill.Color = Red, false, 0),
            ("the badge in front of it moves", () => badge.Transform.Position += (0.5f, 0, 0), false, 0.05f),
            ("the curtain lets the scene through", () => curtain.Tinted(Color.White with { A = 0.5f }), true, 1),
            ("the curtain goes, over the backdrop as it now is", () => curtain.Active = false, false, 1),
        };
        foreach (var (what, change, drawsHill, mostRedrawn) in steps)
        {
            change();
            var before = hill.Drawn;
            Game.Draw(kept.Canvas, area, frame);
            Assert.True(frame.RedrawnShare <= mostRedrawn && (mostRedrawn == 0) == (frame.Redrawn.Count == 0), $"{what}: {frame.RedrawnShare}");
            Assert.True(drawsHill == (hill.Drawn > before), what);
            Game.Draw(whole.Canvas, area);
            AssertSame(kept, whole, what);
        }
    }

    /// <summary>
    /// A wide picture that sways, as bunting strung across a park does, is drawn again round its strings and poles, not over all the
    /// sky that the box round it takes in.
    /// </summary>
    [GameFact]
    public void AWidePictureThatTurnsIsDrawnAgainOnlyRoundItsPixels()
    {
        DrawOrder.Layers = ["Back", "Default"];
        // A string along the top, 24 units long, and a pole at either end, three units high.
        Resources.Substitute("bunting", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2400 300'>"
            + "<rect width='2400' height='20' fill='#e04040'/><rect width='10' height='300' fill='#806040'/>"
            + "<rect x='2390' width='10' height='300' fill='#806040'/></svg>");
        SceneObject bunting = null!;
        StartOnPaper(stage =>
        {
            Tile(stage, Green, layer: "Back").Scaled(6);
            bunting = stage.Picture("bunting", (-12, 3), layer: "Back");
            bunting.Transform.Angle = 0.1f;
        });
        var info = new SKImageInfo(Width, Height);
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        var frame = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);
        Game.Draw(kept.Canvas, area, frame);
        foreach (var angle in new[] { 0.3f, 0.6f, 0.2f, -0.3f })
        {
            bunting.Transform.Angle = angle;
            Game.Draw(kept.Canvas, area, frame);
            // The box round the whole is three units high, a quarter of the screen and more.
            Assert.InRange(frame.RedrawnShare, 0.01f, 0.12f);
            Game.Draw(whole.Canvas, area);
            AssertSame(kept, whole, $"turned by {angle} degrees");
        }
    }

    /// <summary>
    /// A camera that pans moves the picture with it: only what comes into view, what moved besides and what lies over the camera are
    /// drawn again, and each frame is the very frame drawn whole. A zoom draws all again.
    /// </summary>
    [GameFact]
    public void APanningCameraMovesThePictureAndDrawsOnlyWhatComesIntoView()
    {
        DrawOrder.Layers = ["Back", "Default"];
        // A ground far wider than the screen, as a backdrop that the camera pans along is: its stripes show where it was kept.
        var stripes = string.Concat(Enumerable.Range(0, 60).Select(i => $"<rect x='{i * 50}' width='25' height='60' fill='#{i * 4:x2}8040'/>"));
        Resources.Substitute("ground", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 3000 60'>{stripes}</svg>");
        CountedTile hill = null!, far = null!;
        SceneObject walker = null!;
        StartOnPaper(stage =>
        {
            stage.Picture("ground", (0, -4), layer: "Back").Scaled(2);
            hill = stage.Child("hill").Add(new CountedTile { Color = Green, SortLayer = "Back" });
            hill.Transform.LocalScale = (6, 6, 1);
            far = stage.Child("far", (11, 1)).Add(new CountedTile { Color = Red });
            walker = Tile(stage, Blue with { A = 0.6f }, at: (-5, -4));
            // Right at the edge, where the picture leaves its old pixels as it moves.
            Tile(stage, Red, at: (8.2f, -1));
        });
        // A badge that stays put on the screen while the ground under it moves.
        var badge = Matrix3x2.CreateScale(40) * Matrix3x2.CreateTranslation(Screen.Width * 0.7f, Screen.Height * 0.1f);
        void Badge(Painter painter) => painter.Draw(Sprite.Square, badge, Blue with { A = 0.5f });
        var info = new SKImageInfo(Width, Height);
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        var frame = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);
        Compositor.Overlay += Badge;
        try
        {
            Game.Draw(kept.Canvas, area, frame);
            // The backdrop takes a picture of its own as a figure walks; the pans then move it along.
            walker.Transform.Position += (0.1f, 0, 0);
            Game.Draw(kept.Canvas, area, frame);
            void Pan() => Camera.Main.Transform.Position += (0.37f, 0.05f, 0);
            var steps = new (string What, Action Change, bool DrawsHill, bool DrawsFar, float MostRedrawn)[]
            {
                ("the camera pans", Pan, false, false, 0.15f),
                ("the camera pans while a figure walks", () =>
                {
                    Pan();
                    walker.Transform.Position += (0.2f, 0, 0);
                }, false, false, 0.2f),
                ("the camera pans back", () => Camera.Main.Transform.Position -= (0.2f, 0.1f, 0), false, false, 0.15f),
                ("the camera pans far, and a figure comes into view", () => Camera.Main.Transform.Position += (1.4f, 0, 0), false, true, 0.4f),
                ("the camera zooms", () => Camera.Main.Size *= 1.01f, true, true, 1),
            };
            foreach (var (what, change, drawsHill, drawsFar, mostRedrawn) in steps)
            {
                change();
                var (hillBefore, farBefore) = (hill.Drawn, far.Drawn);
                Game.Draw(kept.Canvas, area, frame);
                Assert.True(frame.Redrawn.Count == 1 && frame.Redrawn[0] == area, what);
                Assert.True(frame.RedrawnShare <= mostRedrawn, $"{what}: {frame.RedrawnShare:P0} drawn again");
                Assert.True(drawsHill == (hill.Drawn > hillBefore), what);
                Assert.True(drawsFar == (far.Drawn > farBefore), what);
                // Drawn whole with every sprite drawn all over, even where another hides it.
                BlitQueue.DrawsHidden = true;
                Game.Draw(whole.Canvas, area);
                BlitQueue.DrawsHidden = false;
                AssertSame(kept, whole, what);
            }
        }
        finally
        {
            Compositor.Overlay -= Badge;
        }
    }

    /// <summary>A square that counts the times it is painted.</summary>
    sealed class CountedTile : Renderer
    {
        public int Drawn { get; private set; }

        public override Rect LocalBounds => Sprite.Square.Bounds;

        protected internal override void Draw(Painter painter)
        {
            if (painter.Paints)
                Drawn++;
            painter.Draw(Sprite.Square, System.Numerics.Matrix3x2.Identity, Color);
        }
    }

    /// <summary>
    /// Each built scene is played for a while by presses here and there, drawn on a kept picture frame after frame, and now and then
    /// compared with the same frame drawn whole. Every scene is played, each by one of four games side by side, so that a new scene
    /// costs a quarter of one.
    /// </summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatChangedDrawnOverTheLastFrameIsExactlyTheWholeFrame(int quarter)
    {
        const int Frames = 70, ComparedEvery = 5, Quarters = 4;
        StartGame(setup => setup with { Seed = 7 });
        RunUntil(() => Journey.IsSettled);
        var info = new SKImageInfo(Width, Height);
        using SKSurface kept = SKSurface.Create(info), whole = SKSurface.Create(info);
        var frame = new RetainedFrame();
        var area = SKRectI.Create(Width, Height);
        var random = new Random(7);
        var compared = 0;
        foreach (var scene in SceneDirector.Names.Skip(1).Where((_, i) => i % Quarters == quarter).ToList())
        {
            var load = SceneDirector.Load(scene)!;
            RunUntil(() => load.IsDone);
            for (var i = 1; i <= Frames; i++)
            {
                // Now a tap, now a drag, as a child's finger goes.
                if (i % 20 == 10)
                    InputQueue.PointerDown((random.Next(Screen.Width), random.Next(Screen.Height)));
                else if (i % 20 is > 10 and < 18)
                    InputQueue.PointerMove((random.Next(Screen.Width), random.Next(Screen.Height)));
                else if (i % 20 == 18)
                    InputQueue.PointerUp((random.Next(Screen.Width), random.Next(Screen.Height)));
                Game.Step();
                Game.Draw(kept.Canvas, area, frame, live: false);
                if (i % ComparedEvery != 0)
                    continue;
                // Drawn whole with every sprite drawn all over, even where another hides it.
                BlitQueue.DrawsHidden = true;
                Game.Draw(whole.Canvas, area);
                BlitQueue.DrawsHidden = false;
                AssertSame(kept, whole, $"{scene} (now {SceneDirector.Active.Name}), frame {i}");
                compared++;
            }
        }
        Assert.True(compared > 100 / Quarters);
    }

    /// <summary>Each frame drawn over the last where it changed, beside the same frame drawn whole, which it must match.</summary>
    /// <param name="live">The frames drawn over the last are of a running series.</param>
    sealed class KeptBesideWhole(bool live = false) : IDisposable
    {
        static readonly SKRectI area = SKRectI.Create(Width, Height);

        readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height)), whole = SKSurface.Create(new SKImageInfo(Width, Height));
        readonly RetainedFrame frame = new();

        /// <summary>Steps the game and draws the frame both ways; true if any of it was drawn again.</summary>
        /// <param name="afterKept">Runs once the kept frame is drawn, before the whole one.</param>
        public bool StepAndDraw(string when, Action? afterKept = null)
        {
            Game.Step();
            Game.Draw(kept.Canvas, area, frame, live);
            afterKept?.Invoke();
            Game.Draw(whole.Canvas, area);
            AssertSame(kept, whole, when);
            return frame.Redrawn.Count > 0;
        }

        public void Dispose()
        {
            kept.Dispose();
            whole.Dispose();
        }
    }

    static void AssertSame(SKSurface kept, SKSurface whole, string when)
    {
        using SKPixmap a = kept.PeekPixels(), b = whole.PeekPixels();
        var left = a.GetPixelSpan<uint>();
        var right = b.GetPixelSpan<uint>();
        var first = left.CommonPrefixLength(right);
        Assert.True(first == left.Length, first == left.Length ? "" :
            $"{when}: pixel ({first % Width}, {first / Width}) is {left[first]:X8} kept and {right[first]:X8} drawn whole");
    }
}

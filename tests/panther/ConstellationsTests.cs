/*
 * Checks the star pictures at two levels. The first tests play the real Constellations scene,
 * tracing strokes with the pen and watching camera size, sounds and the stored progress. The last
 * two build small stages of their own, to test how a star calls its pointer and how a line passes
 * from dash to dash. These need their objects wired by hand and time advanced explicitly between
 * input and assertion.
 */
using Minigame2;
using Mopples.Content;
using Mopples.Playtest;
using Varnel.VarorVuv.Constellations;
using Zelq;

namespace Mopples.Tests;

public class ConstellationsTests : GameTest
{
    [GameFact]
    public void FourPicturesAreTracedStrokeByStrokeEachAtItsOwnZoomAndNamed()
    {
        StartGame();
        var player = new Player();
        player.Enter(Scenes.Constellations);
        var pictures = player.Find<ConstellationsController>()._constellations;
        Assert.Equal(4, pictures.Count);
        // Zip stops at the shorter list, so the count of four asserted above is what guarantees
        // that no picture is skipped.
        foreach (var (picture, size) in pictures.Zip([5f, 8, 6, 7]))
        {
            Assert.True(picture._longLines.Count <= picture._stars.Count);
            // IDs must match the order in the list, counting from 0.
            Assert.Equal(Enumerable.Range(0, picture._trickGestures.Count), picture._trickGestures.Select(stroke => stroke.ID));
            foreach (var stroke in picture._trickGestures)
            {
                player.Until(() => stroke.Owner.IsActiveInScene);
                Assert.Equal(size, Camera.Main.Size);
                // Of all strokes in all pictures, only the current one shows its pointer.
                Assert.Equal([stroke], pictures.SelectMany(each => each._trickGestures).Where(each => each.Pointer.IsActiveInScene));
                var points = stroke.pointsController.GetAllPoints();
                player.Wait(0.1f);
                // A point whose collider is still off after 0.1 seconds would be missed by the
                // pen, so all are checked before the stroke starts.
                Assert.All(points, point => Assert.True(point.Get<Collider>().Enabled, $"{point.Owner.Name} lies under the pen"));
                player.Stroke(stroke.TouchZone, points.Select(point => (Place)point.GetPosition));
                player.Until(() => !stroke.Pointer.Active, deadline: 1);
            }
            // Progress stays at 0 while pictures are being finished and is stored as 4 only after
            // the end scene is reached.
            Assert.Equal(0, Prefs.GetInt("PantherDad"));
        }
        player.UntilScene(Scenes.VarorVuv_End);
        // Cuts the two digits out of each name, so "kv-70_STAR" gives "70". The list fixes both
        // the order and the repeats, such as 69 three times.
        Assert.Equal(["76", "69", "70", "69", "71", "74", "69", "73", "78"],
            player.Sounds.Where(sound => sound.EndsWith("_STAR", StringComparison.Ordinal)).Select(sound => sound[3..5]));
        Assert.Equal(4, Prefs.GetInt("PantherDad"));
    }

    [GameFact]
    public void APenDroppedUnderThePauseButtonComesBackWithinReach()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Constellations) });
        player.UntilSound("night-slide");
        var pen = Assert.Single(player.All<TrickGesture>()).TouchZone;
        player.Drag(pen, "PauseButton");
        player.Wait(1);
        // No interface element may lie over the pen where it comes to rest, or the button would
        // take the next press.
        Assert.Null(UiInput.TargetAt(Camera.Main.WorldToScreen(pen.Transform.Position)));
    }

    [GameFact]
    public void TheGameGoesOnWithoutAPicturesName()
    {
        StartGame();
        // The missing sound is reported as a fault, which would otherwise stop the player before
        // the end scene.
        var player = new Player { StopsAtFaults = false };
        player.Enter(Scenes.Constellations);
        // The entry is removed under its lower-case key, while the error names the sound as it was
        // asked for, with STAR in capitals.
        LocalizationManager.storage!.nonlanguage_sounds.Remove("kv-70_star");
        player.Finish();
        Assert.NotEmpty(Take("missing").FindAll(entry => entry.Subject == "sound"));
        Assert.Contains(TakeLog(LogLevel.Error), line => line.Contains("[kv-70_STAR] not found", StringComparison.Ordinal));
        Assert.Equal(Scenes.VarorVuv_End, SceneName.Active);
    }

    [GameFact]
    public void AStarCallsThePointerOnlyInItsTurnAndWhileTouchIsOn()
    {
        StartGame();
        var player = new Player();
        player.Settle();
        (TrickGesture stroke, PointerController pointer, InputController input) = (null!, null!, null!);
        Show(stage =>
        {
            input = stage.Add(new InputController { _touchManager = stage.Child("Touch") });
            stroke = stage.Stroke("Stroke", [(-4, 0), (0, 0), (4, 0)]);
            pointer = stage.Child("Walker", (-4, 3)).Add<PointerController>();
            stage.Zone("Star", (0, 3), (2, 2)).Add(new StarTap
            {
                _pointer = pointer,
                _currentStarIndex = 1,
                _point = stroke.Owner["Point 1"].Get<Minigame2.TrickGestureSpace.Point>(),
                _trickGesture = stroke,
                _transformEndPoint = stage.Spot("End", (4, 3)),
            });
        });
        // The star has index 1 and the pointer has not moved on yet, so a tap leaves it at -4.
        Assert.Equal(-4, PlaceAfterATap());
        pointer.NextIndex();
        // It is now the star's turn, but with touch off the tap must still do nothing.
        input.DeactivateTouch();
        Assert.Equal(-4, PlaceAfterATap());
        input.ActivateTouch();
        // With both conditions met the pointer walks to the star's point at 0, and within the next
        // second on to the end spot at 4.
        Assert.Equal(0, PlaceAfterATap());
        player.Wait(1);
        Assert.Equal(4, pointer.t.X);

        float PlaceAfterATap()
        {
            player.Tap("Star");
            player.Wait(0.7f);
            return pointer.t.X;
        }
    }

    [GameFact]
    public void ALineIsCompletedDashByDash()
    {
        Line line = null!;
        StartEngine(stage => line = stage.Add(new Line
        {
            _longLine = stage.Picture(Sprite.Square).Get<SpriteRenderer>(),
            _dottedLines = [Dash(stage), Dash(stage)],
        }));
        var completions = 0;
        line.OnLineCompleted_Event += _ => completions++;
        line.Init();
        line.Set_FirstDottedLine_Current();
        foreach (var dash in line.DottedLines)
        {
            // Gives the current dash time to grow; only that one may then be wide and have its
            // collider on.
            Run(0.4f);
            Assert.Equal([dash], line.DottedLines.Where(each => each._collider.Enabled));
            Assert.Equal([dash], line.DottedLines.Where(each => each.Transform.LocalScale.X > 10));
            Assert.Equal(0, completions);
            // Completing a dash hands over to the next, and the event is raised once, after the
            // last.
            dash.SwitchState(DottedLineState.Completed);
        }
        Assert.Equal(1, completions);

        static DottedLine Dash(Stage stage)
        {
            var dash = stage.Picture(Sprite.Square).Tappable();
            return dash.Add(new DottedLine { _line = dash.Get<SpriteRenderer>(), _collider = dash.Get<Collider>() });
        }
    }
}

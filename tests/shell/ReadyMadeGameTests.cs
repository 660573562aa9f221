/*
 * Plays mini-games through a simulated pointer and checks what the scene shows, sounds and counts
 * afterwards. Tests of whole scenes go through Enter, which starts the game and hands back a
 * Player standing in the named scene; IsDone then tells whether an object named Done has appeared.
 * The cleaning, painter and touch tests put up a small stage of their own with Show or
 * StartEngine. Steps inside a test build on the state left by the ones before, so their order
 * matters.
 */
using Drosk;
using Minigame2;
using Mopples.Content;
using Mopples.Playtest;

namespace Mopples.Tests;

public class ReadyMadeGameTests : GameTest
{
    static bool IsDone => SceneObject.Named("Done") is not null;

    [GameFact]
    public void JigsawTakesOnlyRightDropsIgnoresMovingPiecesAndEndsOnce()
    {
        using var player = Enter("WorkbenchJigsaw");
        player.Wait(1);
        var pieces = player.All<DragItem>();
        var waiting = pieces.FindAll(piece => player.CanReach(piece));
        Assert.Equal((6, 3), (pieces.Count, waiting.Count));

        var (piece, home) = (waiting[0], waiting[0].Transform.Position);
        // Adding 3 modulo 6 picks another slot for any index, for example 4 gives 1. The piece is
        // refused and starts gliding back, which is the movement that Grab needs.
        player.Drag(piece, PuzzleHolder.instance.GetDropSlot((piece.Index + 3) % 6)!.Transform);
        Grab(piece);
        Assert.Equal((DragItemState.Ready, home), (piece.GetState(), piece.Transform.Position));

        // Something in front of the slot, such as a sparkle that can be touched, does not hide the piece that is dropped there.
        new SceneObject("Sparkle").Picture(Sprite.Square, piece.DropCollider.Transform.Position, order: 90).Tappable();
        // The drop is about 0.94 units away from the slot's centre, yet the piece must end exactly
        // on it.
        player.Drag(piece, piece.DropCollider.Transform.Position + new Vec3(0.8f, 0.5f));
        Assert.Equal((DragItemState.InPosition, piece.DropCollider.Transform.Position), (piece.GetState(), piece.Transform.Position));
        // Single also proves that just one piece moves up. It takes the place that was left free,
        // so its resting position is compared with the first piece's home below.
        var next = pieces.Single(each => each.Transform.IsTweening());
        player.Until(() => player.CanReach(next));
        Grab(next);
        Assert.Equal((DragItemState.Ready, home), (next.GetState(), next.Transform.Position));

        // Five of the six pieces remain. The sound is checked before each placement, so it may not
        // come until the last one is in.
        for (var left = 5; left > 0; left--)
        {
            Assert.False(player.HasHeard(PuzzleHolder.SuccessSound));
            player.PlacePiece();
            player.Wait(0.6f);
        }
        // The loop has already waited 0.6 seconds after the last piece, so 2.4 more puts the end
        // about 3 seconds after it.
        Assert.Equal(2.4f, RunUntil(() => IsDone), 0.2f);
        Assert.Single(player.Sounds, PuzzleHolder.SuccessSound);

        void Grab(DragItem moving)
        {
            // Without this check a piece at rest would be dragged to its own slot and accepted,
            // and the test would no longer be about moving pieces.
            Assert.True(moving.Transform.IsTweening());
            player.Drag(moving, moving.DropCollider.Transform, seconds: 1);
        }
    }

    [GameFact]
    public void MouseScratchesOnlyWhileHeldAndTheCoverOpensAtItsShare()
    {
        using var player = Enter("WorkbenchScratch");
        var mask = MaskCamera.Instance;
        var cover = mask.dust.Get<SpriteRenderer>();
        var shares = new List<float>();
        // The share is recorded at each opening, so the single entry expected later proves both
        // that the cover opened once and how much was scratched by then.
        mask._openBox.Listen(() => shares.Add(cover.Erased!.PaintedShare));

        player.MoveTo((3, 0));
        var lid = new SceneObject("Shelf").Picture(Sprite.Square, (7, 0), order: 5).Tappable();
        // Hovering has painted nothing so far. This drag is held down over the cover but begins on
        // the lid, and must not scratch either.
        player.Drag(lid, (0, 0));
        Assert.Equal(0, cover.Erased!.PaintedShare);

        player.Tap((-3, 2));
        // The two samples differ only in the second index, so they tell which way the mask runs
        // along it: the tap at height 2 marks 125 and leaves 29 untouched.
        Assert.Equal((255, 0), (cover.Erased[36, 125], cover.Erased[36, 29]));
        player.ScratchCover();
        Assert.InRange(Assert.Single(shares), 0.6f, 0.62f);
        player.Until(() => mask.IsImageShown, deadline: 1.1f);
        Assert.Equal((0, true), (cover.Alpha, IsDone));

        // Init has to make an opened cover whole again, with full alpha and an empty mask.
        mask.Init();
        Assert.Equal((1, 0), (cover.Alpha, cover.Erased.PaintedShare));
    }

    [GameFact]
    public void StrokeCompletesOnceInAnyOrderAndAgainWhenItsManagerPicksIt()
    {
        using var player = Enter("WorkbenchStroke");
        var stroke = player.Find<TrickGesture>();
        var points = Array.ConvertAll(stroke.pointsController.GetAllPoints(), point => (Place)point.GetPosition);
        // This is the live list of the line, not a copy: the later checks see it grow and shrink
        // back to one point.
        var curve = stroke.progressLine.Get<PolylineRenderer>().Points;
        var completions = 0;
        stroke.OnGestureCompleted += _ => completions++;

        // A stroke that is pressed at (0, -4) rather than in the touch zone leaves the line at its
        // first point.
        player.Stroke((0, -4), points);
        Assert.Equal([(-6, -1)], curve);
        player.Stroke(stroke.TouchZone, [(0, -3), points[3], points[1]]);
        var resting = stroke.Pointer.Transform.Position;
        // With no button held, moving over a point that is still missing must neither count it nor
        // shift the pointer.
        player.MoveTo(points[0]);
        Assert.Equal((0, resting), (completions, stroke.Pointer.Transform.Position));
        Assert.Contains((6, -1), curve);
        AssertSmooth();

        // Points 3 and 1 were passed in the stroke before, so 2 and 0 complete the figure.
        // Repeating all the points here and in the next stroke must not complete it again.
        player.Stroke(stroke.TouchZone, [points[2], points[0], .. points]);
        player.Stroke(stroke.TouchZone, points);
        Assert.Equal((1, true), (completions, IsDone));

        var manager = new SceneObject("Manager").Add(new TrickGestureManager { trickGestures = [stroke.Hide()], timeToHideGesture = 1 });
        // The first completion came before the manager existed, so the round number equals the
        // completions expected so far.
        for (var round = 2; round <= 3; round++)
        {
            manager.ActiveRandomGesture();
            player.Wait(0.2f);
            Assert.Single(curve);
            if (round == 2)
                player.Stroke(stroke.TouchZone, [points[0], points[1], points[3], points[2]]);
            else
                player.TraceStroke();
            Assert.Equal(round, completions);
            // Completion adds the point with the last number, which the second round passed just before.
            AssertSmooth();
            player.Until(() => !stroke.Owner.Active, deadline: 1.1f);
        }

        // The lower bound catches a point added twice in the same place, the upper one a gap in
        // the line.
        void AssertSmooth() =>
            Assert.All(curve.Zip(curve.Skip(1)), step => Assert.InRange(Vec3.Distance(step.First, step.Second), 0.001f, 0.3f));
    }

    [GameFact]
    public void CleaningGoesOnToTheNextPictureBehindTheCurtain()
    {
        using var player = Enter("Workbench");
        var pictures = Enumerable.Range(0, 20).Select(number => Sprite.Square.Named($"{number}")).ToArray();
        var sound = CK_LoadData.f_LoadData<SoundClip>("Sounds/NonLanguage/pop")!;
        SpriteRenderer shown = null!;
        Show(stage =>
        {
            stage.ScratchOff(stage.Picture(Sprite.Square, Vec3.Zero).Scaled(5), () => { }, starts: false);
            stage.Add(new Cleaning
            {
                levelSprite = pictures,
                backgraund = shown = stage.Child("Picture").Show(null),
                finishSound2Clip = sound,
                musicClip = sound,
                prefabEfectsFinish2 = new Template("Cheer", _ => { }),
            });
        });
        // The starting picture is looked up rather than assumed. The next one wraps around, so 19
        // is followed by 0.
        var level = Array.IndexOf(pictures, shown.Sprite);
        player.ScratchCover();
        player.Until(() => shown.Sprite == pictures[(level + 1) % 20], deadline: 9);
        Assert.True(MaskCamera.Instance.CanWipe);
    }

    [GameFact]
    public void PainterRubsOutEachPixelOnceAndEndsAtItsShare()
    {
        // The square is scaled to 4 and its mask is 4 by 4, so a pixel covers one unit. The first
        // rub crosses the columns at -1.5, -0.5 and 0.5, which makes three. With Shift held, the
        // second brings one pixel back: the share falls to 2/16, while the count of rubbed pixels
        // stays at 3.
        var (rubbed, ends) = (0, 0);
        var painter = (mHolePainter2)null!;
        StartEngine(stage => painter = stage.Picture(Sprite.Square, Vec3.Zero).Scaled(4).Tappable().Add(new mHolePainter2
        {
            CurrentCamera = stage.Camera,
            isEnabled = true,
            holefx = new Template("Hole", _ => { }),
            texture = new PaintMask(4, 4),
            percent_to_hide = 0.25f,
            Cleaning = () => rubbed++,
            CleaningEnd = () => ends++,
        }));
        Rub(-1.5f, 0.5f);
        InputQueue.KeyDown(Key.LeftShift);
        Rub(0.5f, 0.5f);
        InputQueue.KeyUp(Key.LeftShift);
        Assert.Equal((3, 0, 2 / 16f), (rubbed, ends, painter.CleaningPercent()));

        // Four columns are crossed but two are already clear, so the count rises by 2 to 5. The
        // share is then 4/16, which reaches the limit of 0.25 and ends the painting.
        Rub(-1.5f, 1.5f);
        Assert.Equal((5, 1, false, 0), (rubbed, ends, painter.isEnabled, painter.Get<SpriteRenderer>().Alpha));

        static void Rub(float from, float to)
        {
            Finger.Drag(Camera.Main.WorldToScreen((from, 0.5f)), Camera.Main.WorldToScreen((to, 0.5f)));
            Run(1.5f);
        }
    }

    /// <summary>
    /// The zone reaches 1 unit from its centre and the finger goes to 1.6 in two moves. Without
    /// focus the thing hears the press and the first move only; with focus it hears both moves and
    /// the release outside, but not the press.
    /// </summary>
    [GameTheory]
    [InlineData(false, "down move ")]
    [InlineData(true, "move move up ")]
    public void TouchableThingHearsATouchOnItOrWithTheFocusWhereverItGoes(bool focus, string expected)
    {
        using var player = Enter("Workbench");
        var thing = new Listener { focus = focus };
        Show(stage => stage.Zone("Stain", Vec3.Zero, (2, 2)).With(thing).Layer = CleaningGame.InputManager.Touchable);
        // Both cases hand the thing over; its own focus field makes the difference.
        CleaningGame.InputManager.Instance.SetFocus(thing);
        Finger.Drag(Screen.Size / 2, Camera.Main.WorldToScreen((1.6f, 0)), frames: 2);
        Assert.Equal(expected, thing.Heard);
    }

    /// <summary>
    /// The game must be running before a Player is made, and the player settles before leaving for
    /// the scene.
    /// </summary>
    Player Enter(string scene)
    {
        StartGame();
        var player = new Player();
        player.Settle();
        player.Enter(scene);
        return player;
    }

    sealed class Listener : InputBase
    {
        public string Heard = "";

        public override bool OnTouchDown(Vec2 point) => Hear("down ");
        public override bool OnTouchMove(Vec2 point) => Hear("move ");
        public override bool OnTouchUp(Vec2 point) => Hear("up ");

        bool Hear(string phase)
        {
            Heard += phase;
            return true;
        }
    }
}

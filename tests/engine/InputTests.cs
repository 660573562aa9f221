/*
 * Tests how queued pointer, key and text input reaches components, gesture listeners and code that
 * polls. Input goes into InputQueue and takes effect only when frames run, so the number of frames
 * between two inputs is part of each test. Ear and the gesture listeners write into the one list,
 * heard, which makes the order between these roads visible. Handover and Swap switch objects on
 * and off in the middle of a frame, to show who still gets the current press.
 */
namespace Mopples.Tests;

public class InputTests : GameTest
{
    /// <summary>
    /// Objects placed at the world's origin lie under this point of the screen.
    /// </summary>
    static readonly Vec2 middle = Screen.Size / 2;

    readonly List<string> heard = [];

    [GameFact]
    public void ATapWithinOneFrameIsSeenWholeOnEveryRoad()
    {
        StartEngine(stage => stage.Zone("Bed", (0, 0), (2, 2)).Add(new Ear(heard)));
        ListenToGestures();
        InputQueue.PointerDown(middle);
        InputQueue.PointerUp(middle);
        // Comes after the release, so it must not turn the tap into a drag.
        InputQueue.PointerMove(Vec2.Zero);
        // The press and the release take a frame each, though queued together; the third frame
        // shows that nothing more follows.
        RunFrames(3);
        Assert.Equal(["press", "start Bed", "polled Began", "release", "tap Bed", "end Bed", "polled Ended"], heard);
    }

    [GameFact]
    public void ADragNeedsTheThresholdAndStaysWithThePickedObjectUntilFocusIsLost()
    {
        StartEngine(stage => stage.Zone("Book", (0, 0), (1, 1)).Add(new Ear(heard)));
        ListenToGestures();
        InputQueue.PointerDown(middle);
        RunFrames();
        // Five pixels stay below the threshold: the press is held, but no drag starts.
        Assert.Equal(["hold", "held Book", "polled Moved"], After(() => InputQueue.PointerMove(middle + (5, 0))));
        // The pointer is now far off the Book, yet the gesture still names it.
        Assert.Equal(["hold", "held Book", "drag start Book", "drag Book", "polled Moved"], After(() => InputQueue.PointerMove((10, 10))));
        Assert.Equal(["release", "drag end Book", "swipe Book", "end Book", "polled Ended"], After(() => Game.SetFocus(false)));
        // Losing focus has already ended the press, so the real release finds nothing to end.
        Assert.Empty(After(() => InputQueue.PointerUp(middle)));
    }

    [GameFact]
    public void APressReachesEveryComponentOfAnObjectThatHidesButNothingThatItWakes()
    {
        StartEngine(stage =>
        {
            var next = stage.Zone("Next", (0, 0), (2, 2)).With(new Ear(heard), new Subscriber(heard)).Hidden();
            stage.Zone("First", (0, 0), (2, 2)).With(new Swap(next), new Ear(heard) { Enabled = false });
        });
        // The one "press" is from the Ear on First, which hears it though disabled and though Swap
        // has hidden its object. Next, woken by this press, neither hears nor polls it.
        Assert.Equal(["press"], After(() => InputQueue.PointerDown(middle)));
        // Next never had the press, so it gets no release, but its polling does see the touch end.
        Assert.Equal(["polled Ended"], After(() => InputQueue.PointerUp(middle)));
        Assert.Equal(["press", "subscriber", "polled Began"], After(() => InputQueue.PointerDown(middle)));
    }

    [GameFact]
    public void APollerWokenAgainByAnotherPollerStartsWithTheNextFrame()
    {
        SceneObject first = null!, second = null!;
        StartEngine(stage =>
        {
            first = stage.Child("First").Hidden();
            second = stage.Child("Second");
            first.Add(new Handover(heard, "first", () => second));
            second.Add(new Handover(heard, "second", () => first));
        });
        // Each has run, so the second press wakes the other one again.
        foreach (var _ in new[] { 1, 2, 3 })
        {
            InputQueue.PointerDown(middle);
            InputQueue.PointerUp(middle);
            // One frame for the press and one for the release. If a woken poller ran in the same
            // frame, it would hand straight back and add a second name for that press.
            RunFrames(2);
        }
        Assert.Equal(["second", "first", "second"], heard);
    }

    [GameFact]
    public void TheFrontMostColliderThatCanBeSeenAndTakesPressesIsPicked()
    {
        StartEngine(stage =>
        {
            // Mirrored and flattened in depth, it must still be picked.
            Card(stage, "Front", 2).Faced(Facing.Left).Transform.LocalScale *= new Vec3(1, 1, 0);
            Card(stage, "Back", 1);
            // This card and the next three sort in front of "Front", and each is ruled out for a
            // different reason.
            Card(stage, "Inactive", 3).Hidden();
            Card(stage, "Disabled", 3).Get<Collider>().Enabled = false;
            Card(stage, "Shrunk", 3).Scaled(0);
            Card(stage, "Weight", 4).Get<Collider>().TakesPresses = false;
        });
        Assert.Equal("Front", Physics.Pick(middle)?.Owner.Name);
        Assert.Null(Physics.Pick(Vec2.Zero));
        // A shape that takes no presses is passed over by them alone.
        Assert.Equal("Weight", Physics.At(Camera.Main.ScreenToWorld(middle))?.Owner.Name);

        static SceneObject Card(Stage stage, string name, int order) =>
            stage.Child(name).With(new SpriteRenderer { Sprite = Sprite.Square, SortOrder = order }).Tappable();
    }

    /// <summary>
    /// T gets through only in a development build, whereas Up does so without one.
    /// </summary>
    [GameTheory]
    [InlineData(Key.Up, false, 2)]
    [InlineData(Key.T, false, 0)]
    [InlineData(Key.T, true, 2)]
    public void EachPressOfAKeyThatGetsThroughCountsOnce(Key key, bool development, int expected)
    {
        StartEngine(adjust: setup => setup with { IsDevelopmentBuild = development });
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        InputQueue.KeyDown(key);
        var presses = 0;
        for (var i = 0; i < 5; i++)
        {
            RunFrames();
            presses += Keyboard.WasPressed(key) ? 1 : 0;
            // Another key down without a key up, as a held key repeats; it must not count, so the
            // total stays at 2.
            InputQueue.KeyDown(key);
        }
        Assert.Equal(expected, presses);
    }

    [GameFact]
    public void AnInputFieldGetsTextBackspaceAndEnterOnlyWhileItHasFocus()
    {
        StartEngine(stage =>
        {
            var box = stage.Canvas().Panel("Box", Color.White, UiPlace.Fill());
            box.Owner.Add(new UiInputField { Label = box.Owner.Label("Label", "", 40, Color.Black) });
        });
        // Queued before the tap that gives focus, so it is lost, as is "late" after Enter. "cats"
        // less one letter leaves "cat".
        InputQueue.Text("early");
        InputQueue.PointerDown(middle);
        InputQueue.PointerUp(middle);
        InputQueue.Text("cats");
        InputQueue.KeyDown(Key.Backspace);
        InputQueue.KeyDown(Key.Enter);
        InputQueue.Text("late");
        RunFrames(3);
        Assert.Equal("cat", SceneObject.FindAnywhere<UiInputField>()!.Text);
    }

    /// <summary>
    /// Returns the live list, not a copy, so a result must be checked before the next call clears
    /// it.
    /// </summary>
    List<string> After(Action input)
    {
        heard.Clear();
        input();
        RunFrames();
        return heard;
    }

    void ListenToGestures()
    {
        foreach (var (name, signal) in new[]
        {
            ("start", Gestures.TouchStarted), ("held", Gestures.TouchHeld), ("end", Gestures.TouchEnded), ("tap", Gestures.Tapped),
            ("drag start", Gestures.DragStarted), ("drag", Gestures.Dragged), ("drag end", Gestures.DragEnded), ("swipe", Gestures.Swiped),
        })
            signal.Listen(gesture => heard.Add($"{name} {gesture.Picked}"));
    }

    sealed class Ear(List<string> heard) : Component
    {
        protected override void OnPress() => heard.Add("press");
        protected override void OnHold() => heard.Add("hold");
        protected override void OnRelease() => heard.Add("release");

        protected override void OnFrame()
        {
            // Touch is null when nothing is pressed, so idle frames leave no entry.
            if (Pointer.Touch is { } touch)
                heard.Add($"polled {touch.Phase}");
        }
    }

    sealed class Subscriber(List<string> heard) : Component
    {
        /// <summary>
        /// Listens only once its object is shown, so a press that shows it is already under way by
        /// then.
        /// </summary>
        protected override void OnEnable() => Gestures.TouchStarted.Listen(_ => heard.Add("subscriber"));
    }

    /// <summary>On a press, hides its own object and shows the other.</summary>
    sealed class Handover(List<string> heard, string name, Func<SceneObject> other) : Component
    {
        protected override void OnFrame()
        {
            if (!Pointer.WasPressed)
                return;
            heard.Add(name);
            Owner.Active = false;
            other().Active = true;
        }
    }

    sealed class Swap(SceneObject next) : Component
    {
        /// <summary>
        /// The assignments run from left to right: its own object is hidden first, while the press
        /// is still being delivered.
        /// </summary>
        protected override void OnPress() => (Owner.Active, next.Active) = (false, true);
    }
}

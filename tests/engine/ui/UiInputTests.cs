/*
 * Plays finger and key input against small canvases and checks who answers. Handlers write into
 * the shared heard list, so comparing it also catches one that ran twice or out of turn. Positions
 * are screen pixels, with y growing upwards from the bottom.
 */
namespace Mopples.Tests;

public class UiInputTests : GameTest
{
    static readonly Vec2 middle = Screen.Size / 2;

    readonly List<string> heard = [];

    [GameTheory]
    [InlineData("picture", "button")]
    [InlineData("blocker", "")]
    [InlineData("passive group", "button")]
    [InlineData("not interactable", "")]
    [InlineData("disabled", "world")]
    [InlineData("scaled to nothing", "world")]
    [InlineData("clipped away", "world")]
    public void APressGoesToTheFrontMostGraphicWithAHandlerOrElseToTheGame(string situation, string expected)
    {
        StartEngine(stage =>
        {
            stage.Zone("Floor", (0, 0), (4, 4));
            var cover = stage.Canvas("Front", order: 5).Panel("Cover", Color.White);
            var holder = stage.Canvas("Back").Frame("Holder", Anchor.Left);
            var button = holder.Panel("Button", Color.White, UiPlace.Fill(-2000)).AsButton(() => heard.Add("button"));
            // Both cases make the cover blocking; the group's CatchesPresses alone decides whether
            // it swallows the press or lets it through to the button behind.
            if (situation is "blocker" or "passive group")
                cover.Blocking().Owner.Add(new UiGroup { CatchesPresses = situation == "blocker" });
            button.Interactable = situation != "not interactable";
            button.Enabled = situation != "disabled";
            holder.LocalScale = situation == "scaled to nothing" ? Vec3.Zero : Vec3.One;
            // The button reaches 2000 pixels beyond its holder, so it covers the middle only while
            // the clip is off.
            holder.Owner.Add(new UiClip { Enabled = situation == "clipped away" });
        });
        Gestures.TouchStarted.Listen(_ => heard.Add("world"));

        Finger.Tap(middle);
        Assert.Equal(expected, string.Concat(heard));
        // Silence differs from the world's answer: a blocker or a button that is not interactable
        // is still the target.
        Assert.Equal(expected == "world", UiInput.TargetAt(middle) is null);
    }

    [GameFact]
    public void AButtonInAListClicksDespiteAWobbleButNotAfterScrollingOrLeavingIt()
    {
        UiScrollView list = null!;
        StartEngine(stage =>
        {
            list = stage.Canvas().ScrollList("List", UiPlace.Center.Sized(300, 600));
            foreach (var name in new[] { "a", "b", "c", "d", "e" })
                list.Content.Panel(name, Color.White, UiPlace.Center.Sized(300, 200)).AsButton(() => heard.Add(name));
        });

        // Five buttons of 200 fill 1000 pixels, of which 600 show, so b lies in the middle at the
        // top of the list and d at its end. Twelve pixels of wobble still click b; leaving the
        // button sideways or scrolling clicks nothing.
        Finger.Drag(middle, middle + (0, 12));
        Assert.Equal(1, list.VerticalPosition);
        Finger.Drag(middle, middle + (400, 0), frames: 0);
        Finger.Drag(middle, middle + (0, 300));
        Run(2);
        Assert.Equal(0, list.VerticalPosition);
        Finger.Tap(middle);
        Finger.Tap(middle + (0, 400));
        Assert.Equal(["b", "d"], heard);
    }

    [GameFact]
    public void ACameraCanvasIsPressedWhereItIsSeenWhileTheCameraMovesAndZooms()
    {
        StartEngine(stage =>
            stage.Canvas(space: CanvasSpace.Camera).Panel("Corner", Color.White, Anchor.TopRight).AsButton(() => heard.Add("hit")));
        (Camera.Main.Size, Camera.Main.Transform.X) = (2, 30);
        RunFrames();

        var (target, area) = Assert.Single(UiInput.Pressables());
        Assert.True(Vec2.Distance(area.Center, (1840, 1000)) < 0.1f);
        // Camera size 2 shows 4 units in 1080 pixels, 270 to the unit, so x is 30 + (1840 - 960) /
        // 270, about 33.26.
        Assert.InRange(target.Transform.X, 33, 33.5f);
        Finger.Tap(area.Center);
        Assert.Equal(["hit"], heard);
    }

    [GameFact]
    public void ASliderFollowsTheFingerAndAMeterOnlyItsValue()
    {
        StartEngine();
        var canvas = new SceneObject("Root").Canvas();
        var slider = canvas.Slider("Slider", UiPlace.Center.Sized(400, 40), Color.White, Color.Black, max: 100);
        var meter = canvas.Meter("Meter", UiPlace.Center.Sized(400, 40), Color.White, Color.Black, max: 100);
        slider.Changed.Listen(value => meter.Value = value * 2);

        Finger.Drag(middle, middle + (-100, 300));
        // The track runs from 760 to 1160, so a finger at 860 gives a quarter, 25, however high it
        // strays. The meter lies over the slider without taking the press.
        Assert.Equal((25, 860, 0.5f), (slider.Value, slider.Handle!.X, meter.Filling!.FillAmount));
        slider.Value = 90;
        // Setting the value in code raises Changed too, and the doubled 180 is held to the
        // maximum.
        Assert.Equal(100, meter.Value);
    }

    [GameFact]
    public void AFieldTakesKeysOnlyWhileItIsSelected()
    {
        StartEngine();
        var plate = new SceneObject("Root").Canvas().Panel("Field", Color.White, UiPlace.Center);
        var label = plate.Label("Text", "", 30, Color.Black);
        plate.Owner.Add(new UiInputField { Label = label, DigitsOnly = true, Masked = true, EditEnded = [heard.Add] });

        InputQueue.Text("0");
        Finger.Tap(middle);
        InputQueue.Text("12x34");
        Finger.Hit(Key.Backspace);
        Finger.Hit(Key.Enter);
        InputQueue.Text("5");
        RunFrames();
        // The 0 comes before the tap and the 5 after Enter, so both are lost; the x is no digit,
        // and Backspace takes the 4. The handler gets the real text, the label only stars.
        Assert.Equal(["123"], heard);
        Assert.Equal("***", label.Text);
    }
}

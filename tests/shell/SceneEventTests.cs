/*
 * Wires small event components to a stage and checks which of them fire, how often and in what
 * order. Say makes an event that adds a word and a space to the shared text in heard, and a test
 * compares that whole text at the end, so a missing, extra or misplaced call shows up. Time passes
 * only through the run and finger helpers.
 */
using Drosk;
using MExtension;

namespace Mopples.Tests;

public class SceneEventTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the text starts empty every
    /// time.
    /// </summary>
    string heard = "";

    [GameFact]
    public void MomentsOfAnObjectsLifeFireInOrder()
    {
        SceneObject thing = null!;
        // The starter is added before the awakener and the enabler, yet is heard after both: the
        // moment decides, not the order of adding.
        StartEngine(stage => thing = stage.Child("Thing").With(
            new Starter { _sceneEventStart = Say("start") },
            new Awakener { _doInAwake = Say("create") },
            new Enabler { _sceneEventEnable = Say("on") },
            new Disabler { _sceneEventDisable = Say("off") },
            new QueueTasks { _isFromStart = true, _arrEvents = [Say("first"), Say("second")] },
            new OnClickGesture { _eventDo = Say("touch") },
            new CloseLoadedScene()));
        Array.ForEach([1, 2], thing.Get<QueueTasks>().CallIndex);
        Finger.Tap(Vec2.One);
        thing.Active = false;
        // The object is inactive here, so this tap must not add a second touch.
        Finger.Tap(Vec2.One);
        thing.Active = true;

        // Being destroyed switches the active object off once more, which gives the last word in
        // the expected text.
        Assert.Equal(2, RunUntil(() => thing.IsDestroyed), 0.15f);
        Assert.Equal("create on start first second touch off on off ", heard);
    }

    /// <summary>
    /// Balloon begins with Ball but is not equal to it, so the named trigger must stay silent.
    /// </summary>
    [GameTheory]
    [InlineData("Ball", "any named in out ")]
    [InlineData("Balloon", "any in out ")]
    public void TriggerTellsOfWhatPassesThrough(string name, string expected)
    {
        StartEngine(stage =>
        {
            stage.Zone("Gate", Vec3.Zero, (1, 1)).AsTrigger().With(
                new TriggerEnterEvent { _enterTrigger = Say("any") },
                new TriggerEnter2D { _collisionObjectName = "Ball", _event = Say("named") },
                new PhysicsTriggerEvent { onTirggerEnterAction = Say("in"), onTriggerExitAction = Say("out") });
            // Both boxes are one unit wide, so this one touches the gate after 2 units and leaves
            // it after 4. Two seconds at speed 3 are enough for both.
            stage.Zone(name, (3, 0), (1, 1)).Add(new PositionToSpeedConverter { Speed = 3 });
        });
        Run(2);
        Assert.Equal(expected, heard);
    }

    [GameFact]
    public void DelayedEntriesWaitSideBySideUntilTheyAreCalledOff()
    {
        var waits = new WaitAndDoIt { _arrDo = [.. new[] { 2, 1, 4 }.Select(n => new eventsData { Seconds = n, EventDo = Say($"{n}") })] };
        StartEngine(stage => stage.Add(waits));
        waits._arrDo[1].EventDo.CallBack(() => heard += "once ");
        // This starts waits of 2, 1, 1 and 4 seconds. The callback runs only with the first firing
        // of entry 1, and the wait of 4 is called off after 3 seconds.
        Array.ForEach([0, 1, 1, 2], waits.WaitAndDoIndex);
        Run(3);
        waits.NotDo();
        Run(3);
        Assert.Equal("1 once 1 2 ", heard);
    }

    [GameFact]
    public void HoldButtonFiresInEveryFrameAndIsSilentWhenCodeLetsGo()
    {
        var button = new LongClickButton();
        StartEngine(stage => stage.Canvas().Image("Pedal", Sprite.Square, UiPlace.Center.Sized(200, 200)).Owner.Add(button));
        button.AddListeners(() => heard += "[", () => heard += "-", () => heard += "]");
        Finger.Drag(Screen.Size / 2, Vec2.One, frames: 2);
        InputQueue.PointerDown(Screen.Size / 2);
        RunFrames();
        // The finger is still down on the button. Letting go from code must stop the holding
        // without firing the release event, so no closing bracket follows.
        button.OnPointerUp();
        RunFrames(5);
        Assert.Equal("[---][-", heard);
    }

    [GameFact]
    public void BlockedThingsTakeNoPressUntilTheirGroupIsSwitchedOn()
    {
        SceneObject shelf = null!;
        StartEngine(stage =>
        {
            shelf = stage.Child("Shelf").With(new ColliderController { _isAutoLoad = true }, new ChildrenControl { _isAutoCollect = true });
            shelf.Zone("Toy", Vec3.Zero, (2, 2)).Add(new OnClickObject { _sceneEvent = Say("toy") });
            stage.Zone("Lid", (0, 0, -1), (2, 2)).With(new ButtonBlocker(), new OnClickObject { _sceneEvent = Say("lid") });
        });
        // The rows build on each other, since the colliders stay on once switched. A touch reaches
        // the toy only when colliders and children are both on, and the lid in front neither fires
        // nor stops it.
        foreach (var (colliders, shown, expected) in new[] { (false, true, ""), (true, false, ""), (true, true, "toy ") })
        {
            if (colliders)
                shelf.Get<ColliderController>().TurnOnOff(true);
            shelf.Get<ChildrenControl>().TurnOnOff(shown);
            Finger.Tap(Screen.Size / 2);
            Assert.Equal(expected, heard);
        }
    }

    BoundEvent Say(string word) => [() => heard += word + " "];
}

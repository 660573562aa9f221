/*
 * Checks single rules of the park on the smallest scenes that show them: timers, the family's
 * walk, the go button, changes of look, the handing out of seats and the clearing of the crowd.
 * Most tests build their objects while the engine starts, let a frame or more run, and then call
 * the object directly instead of playing a visit. Several rules concern static handlers and lists,
 * which outlive the object that filled them, so the tests look at what remains there after a ride
 * is left or destroyed.
 */
using Carousel_v2;

namespace Mopples.Tests;

public class ParkRulesTests : GameTest
{
    /// <summary>A ride with nothing of its own, to look at what the base does.</summary>
    sealed class BareRide : CarouselBase;

    /// <summary>
    /// Only idle and walk have clips, and every other move falls back on idle, so the clip being
    /// played tells walking from standing.
    /// </summary>
    static Carousel_v2.Character Member(SceneObject holder, string name, float x)
    {
        var figure = holder.Child(name, (x, 0));
        figure.Add(new Tracks(("idle", Clip.Still), ("walk", Clip.Still)));
        return figure.Add(new Carousel_v2.Character
        {
            animations = new() { idle = "idle", move = "walk", joy = "idle", jump = "idle", sit = "idle", talk = "idle" },
        });
    }

    [GameFact]
    public void HiddenTimersRunOnlyOnceStartedAndOneThatEndsMakesNoOtherMissItsTick()
    {
        StartEngine(stage => stage.Add(new Carousel_v2.Timer()));
        var fired = new List<string>();
        // This timer is made but not started, and its time passes within the first wait, so its
        // text would be in the list if making it were enough.
        Carousel_v2.Timer.StartHiddenTimer(0.5f, () => fired.Add("never started"));
        var first = Carousel_v2.Timer.StartHiddenTimer(0.2f, () => fired.Add("first")).Start();
        // It ends in the same tick as the first. If taking the first off the list shifted the
        // others during the pass, this one would be skipped.
        var second = Carousel_v2.Timer.StartHiddenTimer(0.2f, () => fired.Add("second")).Start();
        var looping = Carousel_v2.Timer.StartHiddenTimer(0.2f, () => fired.Add("loop")).Loop(true).Start();

        // A quarter of a second lies past the first end at 0.2 s and before the loop's second at
        // 0.4 s, so each started timer fires just once.
        Run(0.25f);
        Assert.Equal(["first", "second", "loop"], fired);
        Assert.DoesNotContain(first, Carousel_v2.Timer.hiddenTimers);
        Assert.DoesNotContain(second, Carousel_v2.Timer.hiddenTimers);
        Assert.Contains(looping, Carousel_v2.Timer.hiddenTimers);

        Carousel_v2.Timer.StopAllHiddenTimer();
        fired.Clear();
        // A loop that was still alive would fire several times within this second.
        Run(1);
        Assert.Empty(fired);
        Assert.Empty(Carousel_v2.Timer.hiddenTimers);
    }

    /// <summary>
    /// The family's place is held between -28 and 27. From 26.8 a step of 0.5 would reach 27.3 and
    /// is cut to 27, which still counts as walking because 0.2 was covered. From 27 a step of 3
    /// covers nothing, so the family stands.
    /// </summary>
    [GameTheory]
    [InlineData(-28, -1, -28, false)]
    [InlineData(26.8f, 0.5f, 27, true)]
    [InlineData(0, 0.2f, 0.2f, true)]
    [InlineData(27, 3, 27, false)]
    public void TheFamilyWalksWithinTheParkAndStandsAtEitherEnd(float from, float offset, float to, bool walks)
    {
        GlobalPlayers? family = null;
        StartEngine(stage =>
        {
            var holder = stage.Child("Family", (from, 0));
            family = new GlobalPlayers
            {
                holder = holder.Transform,
                Zeror = Member(holder, "Zeror", -1),
                Mopple = Member(holder, "Mopple", 0),
                Dezuzi = Member(holder, "Dezuzi", 1),
            };
        });
        RunFrames();
        // The flag starts as the opposite of what is expected, so it can only be right afterwards
        // if the call has set it.
        family!.isMove = !walks;
        family.MovePlayres(offset);
        Assert.Equal(to, family.holder.Position.X, 3);
        Assert.Equal(walks, family.isMove);
        Assert.All(new[] { family.Zeror, family.Mopple, family.Dezuzi },
            member => Assert.Equal(walks ? "walk" : "idle", member.anim.Current?.Name));
    }

    [GameFact]
    public void ARideThatIsGoneLeavesNothingOnTheGoButton()
    {
        BareRide? ride = null;
        StartEngine(stage => ride = stage.Add(new BareRide { cameraPosition = stage.Spot("Camera", Vec3.Zero), customers = [] }));
        RunFrames();
        ride!.ShowGoButton();
        Assert.NotNull(CarouselBase.onTouchStart);
        // The ride is destroyed at once and no frame runs before the checks, so the static
        // handlers must be cleared by the destruction itself.
        ride.Owner.DestroyNow();
        Assert.Null(CarouselBase.onTouchStart);
        Assert.Null(CarouselBase.onTouch);
        Assert.Null(CarouselBase.onTouchEnd);
    }

    /// <summary>
    /// Three looks cycle 0, 1, 2, 0, one look alone cannot change, and the star changes the look only of the ride that is entered:
    /// it is shown on entering, and a ride left or gone no longer listens to it.
    /// </summary>
    [GameFact]
    public void TheStarChangesTheLookOfTheRideThatIsEnteredOnly()
    {
        BareRide? ride = null;
        SceneObject star = null!;
        SceneObject[] looks = [];
        UpgradeController? single = null;
        StartEngine(stage =>
        {
            star = stage.Child("Star", active: false);
            ride = stage.Add(new BareRide { cameraPosition = stage.Spot("Camera", Vec3.Zero), customers = [], buyStar = star });
            // Just the first look is active at the start, so the cycle begins at 0 and the first
            // press is expected to show 1.
            looks = [.. Enumerable.Range(0, 3).Select(i => ride.Owner.Child($"Look{i}", active: i == 0))];
            ride.Owner.Add(new UpgradeController { skins = [.. looks.Select(look => new UpgradeController.Skin { slots = [look] })] });
            single = stage.Child("Plain").Add(new UpgradeController { skins = [new() { slots = [] }] });
        });
        RunFrames();
        // This gives the first look that is active, or -1 if none is.
        int Shown() => Array.FindIndex(looks, look => look.Active);

        ride!.Active();
        Assert.True(star.Active);
        var seen = new List<int>();
        // With three looks the third press comes back to 0, and the fourth shows that the cycle
        // goes on from there.
        for (var i = 0; i < 4; i++)
        {
            DebugUpgradeBtn.onClick!();
            seen.Add(Shown());
        }
        Assert.Equal([1, 2, 0, 1], seen);
        // With a single skin there is no next one, and the call throws instead of showing the same
        // look again.
        Assert.Throws<InvalidOperationException>(() => single!.ActiveNext());

        ride.Deactive();
        Assert.False(star.Active);
        Assert.Null(DebugUpgradeBtn.onClick);
        // The ride is entered again so that it listens to the star when it is destroyed. Leaving
        // and being destroyed are thus two separate ways of letting go.
        ride.Active();
        ride.Owner.DestroyNow();
        Assert.Null(DebugUpgradeBtn.onClick);
    }

    [Fact]
    public void SeatsAreHandedOutInTurnAndStartAgainAfterAReset()
    {
        // These objects stand in no scene, so this test does without the engine.
        var seats = new[] { new SceneObject("0").Transform, new SceneObject("1").Transform, new SceneObject("2").Transform };
        var places = new CarouselBase.Places { places = seats };
        // Four requests on three seats bring the first seat round again. The next in turn would be
        // seat 1, so getting seat 0 after the reset shows that the count began anew.
        Assert.Equal([seats[0], seats[1], seats[2], seats[0]], Enumerable.Range(0, 4).Select(_ => places.GetNextPlace()));
        places.Reset(false);
        Assert.Same(seats[0], places.GetNextPlace());
    }

    [GameFact]
    public void ClearingTheCrowdGivesUpAMachinesFirstTurnAndSendsItsPasserbyBackToThePool()
    {
        PunchBag? bag = null;
        CrowdCharacter? passerby = null;
        StartEngine(stage =>
        {
            // Far outside the view, so its first turn waits for the machine to be seen.
            var machine = stage.Child("Bag", (200, 0));
            bag = machine.Add(new PunchBag { carousels = machine.Add(new Tracks(("rest", Clip.Still))) });
            var figure = stage.Child("Passer-by", (0, -11));
            figure.Add(new Tracks(("idle", Clip.Still), ("walk", Clip.Still)));
            passerby = figure.Add(new CrowdCharacter
            {
                animations = new() { idle = "idle", move = "walk", joy = "idle", jump = "idle", sit = "idle", talk = "idle" },
            });
        });
        RunFrames();
        var pooled = new List<CrowdCharacter>();
        // The event is static, so the handler is taken off in the finally block even when a check
        // fails. Removing works because both delegates name the same method on the same list.
        CrowdCharacter.onInvisible += pooled.Add;
        try
        {
            bag!.ManualStart(passerby!);
            // Three frames give the turn a chance to begin. That it is still marked as a manual
            // start shows it is waiting to be seen.
            RunFrames(3);
            Assert.True(bag.isManualStart);
            bag.Deactive();
            Assert.False(bag.isManualStart);
            Assert.True(bag.isFree);
            Assert.Null(bag.character);
            // The list must hold the passer-by exactly once, since a second report would put the
            // same figure in the pool twice.
            Assert.Equal([passerby!], pooled);
            Assert.False(passerby!.manualDeactive);
        }
        finally
        {
            CrowdCharacter.onInvisible -= pooled.Add;
        }
    }
}

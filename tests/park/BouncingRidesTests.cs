/*
 * Tests the amusement park's clock, ball pool and trampoline at two levels. Some tests build a
 * bare stage with StartEngine, where Moves and Names give the figures simple clips, and drive a
 * timer or jumper directly. The others start the whole park scene and play it through Player, with
 * Enter walking the family to a ride and onto it. Whether the family is back in the park is read
 * from the static ParkController.gameState, together with InCutscene where a scripted scene may
 * still be going on.
 */
using Carousel_v2;
using Carousel_v2.BallsPool;
using Mopples.Playtest;
using Zelq;
using Player = Mopples.Playtest.Player;

namespace Mopples.Tests;

public class BouncingRidesTests : GameTest
{
    const string Park = nameof(Scenes.RaccoonZur_3_AmusementPark);

    /// <summary>Every name a still pose, but those that the game waits on, which last a second.</summary>
    static Tracks Moves(SceneObject figure, params string[] more) =>
        figure.Add(new Tracks([.. new[] { "idle", "walk", "jump", "leap" }.Concat(more)
            .Select(name => (name, name.StartsWith(TrampolineCharacter.Down) ? Clip.Once(1, static (_, _) => { }) : Clip.Still))]));

    /// <summary>
    /// The names used here are among those Moves gives to a figure, so the character finds a clip
    /// for each of these slots; several slots share idle.
    /// </summary>
    static Carousel_v2.Character.AnimationData Names => new() { idle = "idle", move = "walk", joy = "idle", jump = "jump", sit = "idle", talk = "idle" };

    [GameFact]
    public void TheClockEmptiesAsItsHandGoesOnceRoundAndEndsItsTurnOnce()
    {
        Carousel_v2.Timer? timer = null;
        StartEngine(stage =>
        {
            var canvas = stage.Canvas();
            var hand = canvas.Frame("Hand");
            var face = canvas.Image("Fill", Sprite.Disc).Filled(ImageFill.Anticlockwise, 1);
            timer = stage.Add(new Carousel_v2.Timer
            {
                analogTimer = new() { holder = canvas.Owner.Child("Clock", active: false), arrow = hand, backIndicator = face },
            });
        });
        var clock = timer!.analogTimer!;
        var ends = 0;
        timer.ShowAnalogTimer();
        timer.StartAnalogTimer(20, () => ends++);
        Assert.True(clock.holder.Active);

        Run(10);
        Assert.Equal(0.5f, clock.backIndicator.FillAmount, 0.01f);
        // Half of the 20-second turn has gone: half the face is left and the hand stands half
        // round, at -180 degrees.
        Assert.Equal(0, Maths.Turn(clock.arrow.LocalAngle, -180), 0.5f);
        Assert.Equal(0, ends);
        // The extra tenth carries the clock past 20 s, so the end must have been reported by now.
        Run(10.1f);
        Assert.Equal(0, clock.backIndicator.FillAmount, 0.01f);
        Assert.Equal(0, Maths.Turn(clock.arrow.LocalAngle, 0), 0.5f);
        Assert.Equal(1, ends);
        Run(5);
        Assert.Equal(1, ends);

        timer.HideAnalogTimer();
        // Hiding puts the clock back to full with its hand at zero, ready for another turn, and
        // switches its holder off.
        Assert.Equal((1f, 0f, false), (clock.backIndicator.FillAmount, clock.arrow.LocalAngle, clock.holder.Active));
    }

    /// <summary>Left alone, jumpers dropped from all over the trampoline's height bounce on it for ten minutes and never go through.</summary>
    [GameFact]
    public void NoJumperSinksThroughTheBed()
    {
        const int Jumpers = 200;
        var jumpers = new List<TrampolineCharacter>();
        StartEngine(stage =>
        {
            for (var i = 0; i < Jumpers; i++)
            {
                // Apart, so that they never meet; from just above the bed to just under the top.
                var parent = stage.Child($"Trampoline {i}", (i * 4, 0));
                // Spreads the starts evenly: the first is 0.01 over the bed, and dividing by
                // Jumpers - 1 brings the last to BelowTop + 0.01.
                var height = TrampolineCharacter.Bed + 0.01f + (TrampolineCharacter.BelowTop - TrampolineCharacter.Bed) * i / (Jumpers - 1);
                var figure = parent.Child("Jumper", (0, height));
                Moves(figure, "trampoline_1", "trampoline_2", "trampoline_3", "trampoline_down2", "trampoline_down3", "trampoline_down4");
                figure.Add(new Body { FreezeRotation = true });
                jumpers.Add(figure.Add(new TrampolineCharacter { animations = Names }));
            }
        });
        var lowest = new float[Jumpers];
        Array.Fill(lowest, float.MaxValue);
        for (var second = 0; second < 600; second++)
        {
            Run(1);
            for (var i = 0; i < Jumpers; i++)
                lowest[i] = MathF.Min(lowest[i], jumpers[i].Transform.LocalPosition.Y);
        }
        // A step's fall may take him a little under the bed line before the next step sends him up again.
        Assert.All(lowest, y => Assert.True(y > TrampolineCharacter.Bed - 0.5f, $"A jumper sank to {y}."));
    }

    /// <summary>A launch waits for his first step upwards, off the bed; above the top he stops and falls back, tumbling.</summary>
    [GameFact]
    public void TheJumperIsLaunchedOnHisFirstStepUpAndStoppedAtTheTop()
    {
        TrampolineCharacter? jumper = null;
        StartEngine(stage =>
        {
            var figure = stage.Child("Trampoline").Child("Jumper", (0, -1.8f));
            Moves(figure, "trampoline_1", "trampoline_2", "trampoline_3", "trampoline_down2", "trampoline_down3", "trampoline_down4");
            figure.Add(new Body { FreezeRotation = true });
            jumper = figure.Add(new TrampolineCharacter { animations = Names });
        });
        var body = jumper!.rb2d;
        jumper.AddForce(10 * 2.4f);
        // Stops as soon as he is found rising, before gravity has taken much off the speed checked
        // next.
        RunUntil(() => body.Velocity.Y > 0, deadline: 2);
        // Falling from 0.75 over the bed he meets it at about 3.8 a second, and leaves it with that and the launch.
        Assert.Equal(3.8f + 24, body.Velocity.Y, 0.5f);
        Assert.False(jumper.onAddForce);

        // The speed condition keeps the wait going while he is still rising past the line.
        RunUntil(() => jumper.Transform.LocalPosition.Y >= TrampolineCharacter.BelowTop - 0.01f && body.Velocity.Y <= 0, deadline: 3);
        Assert.True(body.Velocity.Y > -0.3f);
        Assert.StartsWith(TrampolineCharacter.Down, jumper.anim.Current!.Name);
        Assert.Equal(0.9f, jumper.anim.Speed);
        // The tumble clip lasts 1 s, which at speed 0.9 takes about 1.11 s, so 1.2 s sees it out.
        Run(1.2f);
        Assert.Equal(1, jumper.anim.Speed);
    }

    /// <summary>
    /// A tap at pixel 100 asks for the left, one at 1800 for the right. At x -2.6 or 2.6 the jumper
    /// is by a wall, and a tap towards that wall sends him the other way.
    /// </summary>
    [GameTheory]
    [InlineData(100, 0, true)]
    [InlineData(1800, 0, false)]
    [InlineData(100, -2.6f, false)]
    [InlineData(1800, 2.6f, true)]
    [InlineData(1800, -2.6f, false)]
    public void ALeapGoesTowardsTheTappedHalfOfTheScreenButNeverFurtherIntoAWall(float screenX, float x, bool leftwards)
    {
        BallsPoolCharacter? jumper = null;
        StartEngine(stage =>
        {
            // The pool stands off the origin, so a wall check made on world X would go wrong here:
            // local -2.6 is world 0.4.
            var pool = stage.Child("Pool", (3, 0));
            var figure = pool.Child("Jumper", (x, 0));
            Moves(figure);
            // Held kinematic at first so that he does not fall before the leap; freed just ahead
            // of it.
            figure.Add(new Body { IsKinematic = true });
            jumper = figure.Add(new BallsPoolCharacter { animations = Names, jumpJoy = "leap" });
        });
        RunFrames();
        jumper!.rb2d.IsKinematic = false;
        jumper.Jump((screenX, 500));
        RunFrames(3);
        Assert.Equal(leftwards, jumper.rb2d.Velocity.X < 0);
        Assert.Equal(leftwards, jumper.IsFacingLeft);
        Assert.True(jumper.rb2d.Velocity.Y > 0);
    }

    [GameFact]
    public void ThePoolGivesTurnsOfTheClocksLengthAtOneLeapASecondAndAFreeSecondTurn()
    {
        using var player = Player.Start(new Options { Scene = Park });
        var (park, pool) = Enter<BallsPool>(player, Attraction.BallsPool);
        // Read once the family is on the ride, so the comparison at the end covers both turns but
        // not what entering may have cost.
        var tickets = ParkController.ticketCounter;

        player.Tap(pool.customers[0]);
        player.Until(() => pool.state == CarouselBase.CarouselState.Play);
        var start = Clock.Time;
        player.Wait(1);
        // The taps come at about 1, 1.4 and 2 s into the turn: the second is too soon after the
        // first to count, the third is let through.
        player.Tap(Place.Pixel(300, 300));
        player.Wait(0.4f);
        player.Tap(Place.Pixel(1600, 300));
        Assert.Equal(1, pool.Leaps);
        player.Wait(0.6f);
        player.Tap(Place.Pixel(1600, 300));
        Assert.Equal(2, pool.Leaps);

        player.Until(() => pool.state != CarouselBase.CarouselState.Play, deadline: 25);
        Assert.Equal(20, Clock.Time - start, 0.3f);
        player.Until(() => pool.WaitsForJumper, deadline: 5);
        Assert.False(AudioController.IsSoundPlaying(BallsPool.Sand, StreamGroup.FX));

        player.Tap(pool.customers[1]);
        player.Until(() => pool.state == CarouselBase.CarouselState.Play);
        Assert.Equal(2, pool.Turns);
        Assert.Equal(tickets, ParkController.ticketCounter);
        Assert.True(park.IsOnRide);
    }

    /// <summary>Whoever is chosen, the other two wait beyond the pool's ends while he leaps, and are back in their places for the next choice.</summary>
    [GameFact]
    public void WhileOneLeapsInThePoolTheOthersWaitClearOfItsEnds()
    {
        using var player = Player.Start(new Options { Scene = Park });
        var (_, pool) = Enter<BallsPool>(player, Attraction.BallsPool);
        // Taken before anybody has moved, as the places the family must return to exactly.
        var homes = pool.customers.Select(member => member.Transform.Position).ToArray();
        foreach (var chosen in new[] { 2, 0 })
        {
            player.Until(() => pool.WaitsForJumper, deadline: 10);
            player.Tap(pool.customers[chosen]);
            player.Until(() => pool.state == CarouselBase.CarouselState.Play);
            player.Wait(2.5f);
            var others = pool.customers.Where(member => member != pool.customers[chosen]).ToArray();
            // The pool's picture reaches 3.6 to either side of its middle, and a grown-up is 1.5 wide.
            Assert.All(others, member => Assert.True(MathF.Abs(member.Transform.X - pool.Transform.X) > 3.6f + 0.75f,
                $"{member.Name} waits at {member.Transform.X - pool.Transform.X} from the pool's middle."));
            // The comparisons bind before !=, so this asks that exactly one of the two stand left
            // of the pool's middle.
            Assert.True(others[0].Transform.X < pool.Transform.X != others[1].Transform.X < pool.Transform.X, "Both wait at one end.");
            player.Tap(pool.pollBackBtn);
            player.Until(() => pool.WaitsForJumper, deadline: 10);
            player.Wait(2);
            Assert.Equal(homes, pool.customers.Select(member => member.Transform.Position));
        }
    }

    /// <summary>Leaving by the HUD's back button while the jumper walks home must not leave his steps sounding in the park.</summary>
    [GameFact]
    public void LeavingThePoolWhileTheJumperWalksHomeStopsHisSteps()
    {
        using var player = Player.Start(new Options { Scene = Park });
        var (park, pool) = Enter<BallsPool>(player, Attraction.BallsPool);
        player.Tap(pool.customers[2]);
        player.Until(() => pool.state == CarouselBase.CarouselState.Play);
        player.Wait(11);
        player.Tap("PoolOut");
        // Makes sure the steps are sounding before the family leaves; otherwise their silence
        // afterwards would prove nothing.
        player.Until(() => AudioController.IsSoundPlaying(BallsPool.Sand, StreamGroup.FX), deadline: 2);

        player.Tap("BackToPark");
        player.Until(() => ParkController.gameState == ParkController.GameState.Global && !park.InCutscene, deadline: 5);
        Assert.False(AudioController.IsSoundPlaying(BallsPool.Sand, StreamGroup.FX));
        Assert.False(((BallsPoolCharacter)pool.customers[2]).InPool);
    }

    [GameFact]
    public void OnlyZurGoesOnTheTrampolineAndTheDeeperHeIsPulledTheHigherHeFlies()
    {
        using var player = Player.Start(new Options { Scene = Park });
        var (_, trampoline) = Enter<Trampoline>(player, Attraction.Trampoline);
        var zur = (TrampolineCharacter)trampoline.customers.Single(c => c.Name == Carousel_v2.Player.Dezuzi);

        player.Tap(trampoline.customers.First(c => c != zur));
        player.Wait(0.5f);
        Assert.Null(trampoline.currentCustomer);
        player.Tap(zur);
        player.Until(() => trampoline.CanCatch, deadline: 5);
        Assert.True(player.HasHeard(Trampoline.CallToJump));

        // Pulls Zur down to the given world height, lets go and returns how high he got. It needs
        // him on the trampoline and leaves him ready to be caught again, so calls can follow one
        // another.
        float Peak(float pull)
        {
            player.Until(() => trampoline.CanCatch, deadline: 10);
            player.Press(zur);
            player.MoveTo((zur.Transform.X, pull), 0.3f);
            Assert.True(trampoline.IsPulling);
            Assert.Equal(pull, zur.Transform.Position.Y, 0.05f);
            player.Release();
            // CanCatch may still hold at the release. Without waiting for it to drop first, the
            // next wait could end at once and Peak be read before the flight.
            player.Until(() => !trampoline.CanCatch, deadline: 3);
            player.Until(() => trampoline.CanCatch, deadline: 10);
            return zur.Peak;
        }
        // Runs from the shallowest pull to the deepest, so the peaks must come out in rising
        // order.
        float[] pulls = [Trampoline.PullHigh, -1.9f, Trampoline.PullLow];
        // ToArray plays the three pulls here and now, one after another.
        var peaks = pulls.Select(Peak).ToArray();
        Assert.True(peaks[0] < peaks[1] && peaks[1] < peaks[2], $"Peaks {string.Join(", ", peaks)}");
        Assert.All(peaks, peak => Assert.True(peak < TrampolineCharacter.Top));

        // The star's second look ties the ropes to him at once, and leaving unties them.
        var ropes = trampoline.ropes!;
        Assert.False(ropes.IsTied);
        player.Tap("Looks");
        Assert.True(ropes.IsTied && ropes.ropesLeft.end == zur.leftRope && ropes.ropesRight.rope.Count == 2);
        player.Until(() => player.Find<GUIManager>().ShowsBackButton, deadline: 15);
        player.Tap("BackToPark");
        player.Until(() => ParkController.gameState == ParkController.GameState.Global, deadline: 5);
        Assert.False(ropes.IsTied);
        Assert.Equal(0, ropes.ropesLeft.rope.Count);
    }

    /// <summary>Hopped on and never pulled down, Zur bounces from the height he was dropped from, on and on, and stands on the mat.</summary>
    [GameFact]
    public void ZurLeftAloneOnTheTrampolineKeepsBouncing()
    {
        using var player = Player.Start(new Options { Scene = Park });
        var (_, trampoline) = Enter<Trampoline>(player, Attraction.Trampoline);
        var zur = (TrampolineCharacter)trampoline.customers.Single(c => c.Name == Carousel_v2.Player.Dezuzi);
        player.Tap(zur);
        player.Until(() => trampoline.CanCatch, deadline: 5);
        // Dropped from his parent's height, over and over for a minute, half a minute at a time.
        for (var half = 0; half < 2; half++)
        {
            // Fresh extremes for each half minute, so a loss of height in the second is not hidden
            // by the bounces of the first.
            var (lowest, highest) = (float.MaxValue, float.MinValue);
            for (var end = Clock.Time + 30; Clock.Time < end;)
            {
                player.Wait(0.05f);
                var y = zur.Transform.LocalPosition.Y;
                (lowest, highest) = (MathF.Min(lowest, y), MathF.Max(highest, y));
            }
            // Zero is his parent's height, where he was dropped: the top of his bounce must
            // neither sink nor climb by more than 0.25.
            Assert.InRange(highest, -0.25f, 0.25f);
            Assert.True(lowest > TrampolineCharacter.Bed - 0.3f, $"He sank to {lowest}.");
        }
    }

    /// <summary>
    /// Whatever a child does on the ride, pausing and leaving included, the family gets back to the park with nobody left flying and
    /// no steps sounding there.
    /// </summary>
    [GameTheory]
    [InlineData(Attraction.BallsPool, 1)]
    [InlineData(Attraction.BallsPool, 2)]
    [InlineData(Attraction.Trampoline, 1)]
    [InlineData(Attraction.Trampoline, 2)]
    public void NoPlayOnTheRideStrandsTheFamilyOrLeavesAnythingRunningInThePark(Attraction attraction, int seed)
    {
        using var player = Player.Start(new Options { Scene = Park });
        var (park, ride) = Enter<CarouselBase>(player, attraction);
        // The seed fixes the choices drawn, so that a failing row can be played again.
        var dice = new Random(seed);
        Place Anywhere() => Place.Pixel(dice.Next(Screen.Width), dice.Next(Screen.Height));
        for (var end = Clock.Time + 40; Clock.Time < end && park.IsOnRide;)
        {
            // While paused, nothing but the resume button is tried. Otherwise a draw of 0 to 4
            // taps anywhere, 5 to 7 drags, 8 taps a family member and 9 presses Escape. An action
            // that reports false is not followed by a wait, so another is drawn straight away.
            if (Clock.Scale == 0)
                player.TryTap(Player.ResumeButton);
            else if (dice.Next(10) switch
            {
                < 5 => player.TryTap(Anywhere()),
                < 8 => Drag(player, Anywhere(), Anywhere(), 0.1f + dice.NextSingle() * 0.6f),
                < 9 => player.TryTap(ride.customers[dice.Next(ride.customers.Length)]),
                _ => Escape(player),
            })
                player.Wait(dice.NextSingle() * 0.5f);
        }
        // Play may have broken off on a pause, which has to be lifted before the waits below.
        if (Clock.Scale == 0)
            player.TryTap(Player.ResumeButton);
        if (park.IsOnRide)
        {
            player.Until(() => player.Find<GUIManager>().ShowsBackButton || !park.IsOnRide, deadline: 30);
            player.TryTap("BackToPark");
        }
        player.Until(() => ParkController.gameState == ParkController.GameState.Global && !park.InCutscene, deadline: 30);

        Assert.False(AudioController.IsSoundPlaying(BallsPool.Sand, StreamGroup.FX));
        Assert.All(ride.customers, member => Assert.False(member.Owner.Active));
        Assert.All(ride.customers, member => Assert.True(member.Get<Body>().IsKinematic && member.Get<Body>().Velocity == Vec2.Zero));
        // The family is free to go on if it can pick a ride or is looking at a reward panel that
        // can be closed.
        Assert.True(park.CanChooseRide || player.Find<RewardPanel>().CanClose);
    }

    static bool Drag(Player player, Place from, Place to, float seconds)
    {
        // A random start may lie where nothing can be reached; reporting false lets the caller
        // draw again without a wait.
        if (!player.CanReach(from))
            return false;
        player.Drag(from, to, seconds);
        return true;
    }

    /// <summary>
    /// Gives the key press a result so that it can stand as a branch of the switch; it always
    /// counts as done.
    /// </summary>
    static bool Escape(Player player)
    {
        player.PressKey(Key.Escape);
        return true;
    }

    /// <summary>Walks the family to the ride's button and takes it; back with the park and the ride once it can be played.</summary>
    internal static (ParkController, T) Enter<T>(Player player, Attraction attraction) where T : CarouselBase
    {
        var park = player.Find<ParkController>();
        player.Until(() => park.CanChooseRide, deadline: 30);
        var button = $"Ride {attraction}";
        // The enum's value is the index into carousels, so the two must keep the same order; the
        // cast throws if the ride there is not a T.
        var ride = (T)park.carousels[(int)attraction]!;
        // Walks towards the ride, left if it lies at a smaller X, until its button can be reached.
        player.Hold(park.players.holder.X > ride.Transform.X ? "Left" : "Right", () => player.CanReach(button), deadline: 20);
        player.Tap(button);
        player.Until(() => park.IsOnRide && ride.WaitsForRider, deadline: 5);
        return (park, ride);
    }
}

/*
 * Plays whole visits to a carousel and a train built from bare scene objects, with clips that do
 * nothing when played, so that boarding, starting and leaving can be checked by themselves.
 * Carousel and Trains build a ride while the engine starts, and both take their riders from
 * Family. Starts then enters the ride, seats the riders through SeatsAll and checks that the ride
 * runs and takes touches. The go button's handler and the permission to tap are static, so they
 * belong to the park as a whole and not to one ride. The last test skips the boarding and drives
 * the train directly, to follow its sounds.
 */
using Carousel_v2;
using Carousel_v2.Carusel;
using Carousel_v2.TrainGame;
using Zelq.Audio;

namespace Mopples.Tests;

public class CarouselAndTrainTests : OverlayTest
{
    /// <summary>
    /// Unlike the still clips, this one plays once and ends after a tenth of a second, so a rider's
    /// jump or cheer takes little of the five seconds allowed for sitting down.
    /// </summary>
    static readonly Clip Short = Clip.Once(0.1f, static (_, _) => { });

    /// <summary>
    /// Talking shares the idle clip, so the tracks built in Member need no clip of their own for
    /// it.
    /// </summary>
    static readonly Carousel_v2.Character.AnimationData names =
        new() { idle = "idle", move = "walk", joy = "joy", jump = "jump", sit = "sit", talk = "idle" };

    static T Member<T>(SceneObject ride, Player who, Func<T> make) where T : Carousel_v2.Character
    {
        // The enum's number also spaces the riders two units apart, so they start at different
        // places and none stands on a seat already.
        var figure = ride.Child(who.ToString(), ((int)who * 2, 0)).Tappable((1, 2));
        figure.Add(new Tracks(("idle", Clip.Still), ("walk", Clip.Still), ("joy", Short), ("jump", Short), ("sit", Clip.Still)));
        // The tracks are on the figure before the character joins them, and the name follows at
        // once, before any frame has run.
        var member = figure.Add(make());
        member.Name = who;
        return member;
    }

    /// <summary>
    /// The order here is the order of customers, and so the order in which SeatsAll taps them and
    /// in which the train test lists its cars.
    /// </summary>
    static T[] Family<T>(SceneObject ride, Func<T> make) where T : Carousel_v2.Character =>
        [.. new[] { Player.Dezuzi, Player.Mopple, Player.Zeror }.Select(who => Member(ride, who, make))];

    /// <summary>Taps the family on one by one, each once the one before has sat, and answers whether the ride ran before the third had.</summary>
    static bool SeatsAll(CarouselBase ride)
    {
        var early = false;
        foreach (var member in ride.customers)
        {
            // The state is read before each tap, so the last reading comes when two have sat and
            // the third has not been asked. A ride that starts after the third is not counted as
            // early.
            early |= ride.state == CarouselBase.CarouselState.Play;
            ride.StartRoutine(ride.WaitingCustomer(member));
            // A local position of zero alone would not show that the rider has settled, so the
            // sitting clip must be playing as well.
            RunUntil(() => member.Transform.LocalPosition == Vec3.Zero && member.anim.Current?.Name == "sit", deadline: 5);
            // The ride gets two frames to answer the rider's sitting before its state is read
            // again, here or in Starts.
            RunFrames(2);
        }
        return early;
    }

    static void Starts(CarouselBase ride)
    {
        ride.Active();
        Assert.False(SeatsAll(ride));
        Assert.Equal(CarouselBase.CarouselState.Play, ride.state);
        Assert.True(ParkController.TapAllow);
        Assert.NotNull(CarouselBase.onTouchStart);
    }

    /// <summary>
    /// Each look has its own seats, animator and helper, and only the first is shown. A change of
    /// look therefore has to move the riders to other seats, which the test can see by their
    /// parents.
    /// </summary>
    static CarouselController Carousel(Stage stage)
    {
        var ride = stage.Child("Carousel");
        SceneObject Look(string name, bool active)
        {
            var look = ride.Child(name, active: active);
            var seats = new[] { look.Spot("Seat 0", (0, 1)), look.Spot("Seat 1", (1, 1)), look.Spot("Seat 2", (2, 1)) };
            var turning = look.Add(new Animator(("Idle", Clip.Loop(1, static (_, _) => { })))).PacedBy("Idle", "CaruselSpeed");
            look.Add(new CarouselHelper { animator = turning, customerPlace = seats });
            return look;
        }
        SceneObject[] looks = [Look("First", true), Look("Second", false)];
        var jump = ride.Spot("Jump", (0, 0.5f));
        var carousel = ride.Add(new CarouselController
        {
            cameraPosition = jump,
            customers = Family(ride, () => new CarouselCharacter { animations = names, jumpPlace = jump, moveDelay = 0.1f }),
        });
        ride.Add(new UpgradeController { skins = [.. looks.Select(look => new UpgradeController.Skin { slots = [look] })] });
        return carousel;
    }

    /// <summary>
    /// Car 0 is the engine and has no door; the others are wagons with one. The left and right
    /// points serve both as ends and as turning points.
    /// </summary>
    static TrainController Trains(Stage stage, int count)
    {
        var ride = stage.Child("Train");
        var (left, right) = (ride.Spot("Left", (-20, 1)), ride.Spot("Right", (20, 0)));
        Train Car(int i)
        {
            var car = ride.Child($"Train {i}", (i * 2, 0));
            var body = car.Child("Body");
            body.Add(new Animator(("Run", Clip.Loop(1, static (_, _) => { })))).PacedBy("Run", Train.TrainSpeed);
            return car.Add(new Train
            {
                trainType = i == 0 ? Train.TrainType.TRAIN : Train.TrainType.WAGON,
                leftEndPoint = left,
                rightEndPoint = right,
                leftRotatePoint = left,
                rightRotatePoint = right,
                mainBody = body.Transform,
                door = i == 0 ? null : body.Spot("Door", (-0.33f, 0)),
                customerPlace = body.Spot("Seat", (0, 0.4f)),
            });
        }
        return ride.Add(new TrainController
        {
            cameraPosition = left,
            customers = Family(ride, () => new TrainCharacter { animations = names }),
            trains = [.. Enumerable.Range(0, count).Select(Car)],
        });
    }

    [GameFact]
    public void TheCarouselStartsWhenTheThirdHasSatOnEveryVisitAlsoAfterALookChange()
    {
        CarouselController carousel = null!;
        StartEngine(stage => carousel = Carousel(stage));
        RunFrames(2);
        Starts(carousel);

        carousel.upgradeController!.ActiveNext();
        // The seats are fetched after the change, so they are those of the second look. A rider's
        // seat follows from the number of its name and not from the order of tapping.
        var seats = carousel.carouselHelper.customerPlace;
        Assert.Equal("Second", carousel.carouselHelper.Owner.Name);
        Assert.All(carousel.customers, rider => Assert.Same(seats[(int)rider.Name], rider.Transform.Parent));

        carousel.Deactive();
        // The second visit is made on the look chosen during the first, so the riders must find
        // its seats by boarding and not by being moved over.
        Starts(carousel);
        Assert.All(carousel.customers, rider => Assert.Same(seats[(int)rider.Name], rider.Transform.Parent));
    }

    [GameTheory]
    [InlineData(3)]
    [InlineData(4)]
    public void TheTrainStartsWhenTheThirdHasSatOnEveryVisit(int trains)
    {
        TrainController train = null!;
        StartEngine(stage => train = Trains(stage, trains));
        RunFrames(2);
        // Both visits use the same train, so whatever the first leaves behind would show in the
        // second.
        for (var visit = 0; visit < 2; visit++)
        {
            Starts(train);
            // In the order of customers, Dezuzi sits in car 1, Mopple in car 2 and Zeror in the
            // engine, car 0. With four cars the last one carries none of them.
            Assert.Equal([train.trains[1], train.trains[2], train.trains[0]],
                train.customers.Select(rider => train.trains.Single(car => car.customer == rider)));
            train.Deactive();
        }
    }

    [GameFact]
    public void LeavingTheTrainWhileItStartsLeavesNoLoopToFollow()
    {
        TrainController train = null!;
        StartIn(stage => train = Trains(stage, 3));
        RunFrames(2);
        // The waits below are reckoned from the sound's own length, so they still fit if the
        // recording is replaced by a longer or shorter one.
        var start = AudioControllerBase.GetSound(TrainController.trainStart)!.Length;

        // Driven and let run, the start is followed by the loop.
        train._moveForce = 5;
        train.Process();
        Run(start + 0.3f);
        Assert.True(AudioControllerBase.IsSoundPlaying(TrainController.trainLoop));
        train.ResetBase();
        Assert.False(AudioControllerBase.IsSoundPlaying(TrainController.trainLoop));

        // Left while the start still sounds, nothing follows it.
        Take("sound");
        train._moveForce = 5;
        train.Process();
        // After a third of its length the start is still sounding, so the train is left before the
        // loop's turn has come.
        Run(start / 3);
        train.ResetBase();
        // This outlasts the rest of the start by far, so a loop still waiting for its turn would
        // have been heard by now.
        Run(start + 1);
        Assert.Empty(Take("sound", TrainController.trainLoop));
        Assert.False(AudioControllerBase.IsSoundPlaying(TrainController.trainStart));
    }
}

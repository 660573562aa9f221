/*
 * Runs the train ride: touches raise _moveForce, and Process spends it, moving the trains,
 * choosing the sounds and letting the force drain away. The state goes from Seat, where a tap
 * starts a WaitingCustomer routine, to Play once the last rider sits. A Train keeps its own place
 * on the oval, flipping direction, facing and drawing layer at the end points, while
 * TrainCharacter performs the walk and the jump into it. Active calls OnUpgrade to gather the
 * current skin's trains before riders can be tapped, and ResetBase brings trains, force and sounds
 * to rest on entry, skin change and exit.
 */
using System.Numerics;
using Zelq;
using Zelq.Audio;

namespace Carousel_v2.TrainGame;

/// <summary>
/// The little train: three trains on an oval, seen from the side. Each of the family is tapped and climbs into its own train, and once
/// all three sit, holding the go button or the screen drives them round; let go, they roll to a stop by themselves.
/// </summary>
public class TrainController : CarouselBase
{
    public const string trainStart = "train_start", trainLoop = "train_loop", trainStop = "train_stop";

    public Train[] trains = [];
    /// <summary>
    /// Speed of the trains, kept from 0 to maxSpeed; while it is above 0, Process moves them and
    /// treats the run as going on.
    /// </summary>
    public float _moveForce;
    public float maxSpeed = 5;
    public float powerUp = 50;
    /// <summary>
    /// Lost per second: from the top speed of 5 the trains roll on for about ten seconds after the
    /// finger lifts.
    /// </summary>
    public float powerDown = 0.5f;
    /// <summary>
    /// True while no run is sounding. Process checks it against _moveForce to catch the moment of
    /// starting or stopping, so a sound is begun once per run and not on every call.
    /// </summary>
    public bool isSoundStop = true;
    /// <summary>
    /// The pending call of StartLoop; null once that has fired or been cancelled.
    /// </summary>
    public Routine? soundLoop;
    public int CountPlacesLeft;

    /// <summary>Family members tapped, and seated, on this visit; moving riders to other trains leaves both alone.</summary>
    int tapped, seated;

    /// <summary>All three sit and the child drives.</summary>
    public bool CanDrive => state == CarouselState.Play && ParkController.TapAllow;

    public int Seated => seated;

    /// <summary>The trains run, or roll on after the child has let go.</summary>
    public bool IsMoving => _moveForce > 0;

    /// <summary>The riders' trains are found by the ride only once it is first entered, so its looks are not looked for here.</summary>
    protected override void OnCreate() => CountPlacesLeft = trains.Length - 1;

    public override void Active()
    {
        (tapped, seated) = (0, 0);
        isSoundStop = true;
        // Quiets what an earlier visit left and gathers the trains, so that the first tap finds a
        // train to go to.
        OnUpgrade();
        base.Active();
        state = CarouselState.Seat;
    }

    public override void Deactive()
    {
        HideGoButton();
        // ResetBase leaves the riders in their trains, so they are let go here; a rider kept by a
        // train would still have its layer changed at the next turn.
        foreach (var train in trains)
            train.customer = null;
        ResetBase();
        AudioController.Release(StreamGroup.FX);
        base.Deactive();
    }

    public override void Process()
    {
        if (_moveForce > 0)
        {
            MoveTrains(_moveForce);
            if (isSoundStop)
            {
                isSoundStop = false;
                // A quick restart can come while the stopping sound still plays, and the two would
                // overlap.
                if (AudioControllerBase.IsSoundPlaying(trainStop))
                    AudioControllerBase.StopSound(trainStop);
                float left = AudioController.PlaySound(trainStart, StreamGroup.FX, 1, false);
                // The value returned for the start sound serves as the delay, so that the loop
                // takes over from it.
                soundLoop = this.Invoke(StartLoop, left);
            }
            // The clamp lets the force land on exactly 0; the next call then takes the other
            // branch and plays the stop sound once.
            _moveForce = Math.Clamp(_moveForce - Clock.Delta * powerDown, 0, maxSpeed);
        }
        else if (!isSoundStop)
        {
            isSoundStop = true;
            // A run shorter than the start sound has not reached its loop. The waiting loop must
            // be cancelled, or it could fire into a new run begun meanwhile and start too early.
            if (AudioController.IsSoundPlaying(trainStart, StreamGroup.FX))
            {
                CancelLoop();
                AudioController.StopSound(trainStart, StreamGroup.FX);
            }
            else
                AudioController.StopSound(trainLoop, StreamGroup.FX);
            AudioController.PlaySound(trainStop, StreamGroup.FX, 1, false);
        }
    }

    /// <summary>
    /// Seats the first of fakeCustomers in the first train at once, without walk or jump; with no
    /// rider or no train it does nothing.
    /// </summary>
    public override void FakeActive()
    {
        if (fakeCustomers is not [var first, ..] || trains.Length == 0)
            return;
        if (first.Owner.Find<SortingLayerChangerSkel>() is { } layers)
            layers.ChanageSortingLayer(trains[0].GetSortingLayer);
        trains[0].customer = first;
        first.Transform.SetParent(trains[0].customerPlace);
        first.Transform.LocalPosition = Vec3.Zero;
    }

    /// <summary>
    /// A steady speed of 1 that bypasses _moveForce, so the sounds and the slowing down in Process
    /// play no part.
    /// </summary>
    public override void FakeProcess() => MoveTrains(1);

    /// <summary>The first three trains are driven; any more stand where they are.</summary>
    void MoveTrains(float force)
    {
        for (var i = 0; i < trains.Length && i < 3; i++)
            trains[i].Move(force);
    }

    /// <summary>Also ends a loop that was still to start, so that it never runs on in the park.</summary>
    public override void ResetBase()
    {
        // With this true and the force at 0, Process sees no run that has just ended and plays no
        // stop sound.
        isSoundStop = true;
        CancelLoop();
        foreach (var sound in (string[])[trainStart, trainStop, trainLoop])
            AudioController.StopSound(sound, StreamGroup.FX);
        _moveForce = 0;
        for (var i = 0; i < trains.Length && i < 3; i++)
        {
            trains[i].StopAnimation();
            trains[i].ResetPosition();
        }
    }

    /// <summary>The loop follows the start only while the trains still run.</summary>
    void StartLoop()
    {
        soundLoop = null;
        if (!isSoundStop && !IsDestroyed)
            AudioController.PlaySound(trainLoop, StreamGroup.FX, 1, true);
    }

    void CancelLoop()
    {
        CoroutineHandler.Stop(soundLoop);
        soundLoop = null;
    }

    public override void OnTouchStart(Gesture? gesture)
    {
        if (!ParkController.TapAllow)
            return;
        if (state == CarouselState.Seat)
        {
            // Taps stay allowed until the last rider is picked, so several may be on their way at
            // once, each in a routine of its own.
            if (TappedRider<TrainCharacter>(gesture) is { } picked)
                StartRoutine(WaitingCustomer(picked));
        }
        else if (state == CarouselState.Play)
        {
            // Holding counts as activity; OnTouchUp starts the wait of five again.
            StopInactivityTime();
            if (!isIncrediblyFunBegun)
            {
                isIncrediblyFunBegun = true;
                ShowBackButton(10);
            }
        }
    }

    /// <summary>
    /// Adds force by time, so it counts on being called through every frame of the hold. From rest,
    /// a frame of 0.02 s adds 1, and about five such frames reach the limit of 5.
    /// </summary>
    public override void OnTouchDown(Gesture? gesture)
    {
        if (ParkController.TapAllow && state == CarouselState.Play)
            _moveForce = Math.Clamp(_moveForce + Clock.Delta * powerUp, 0, maxSpeed);
    }

    public override void OnTouchUp(Gesture? gesture)
    {
        if (ParkController.TapAllow && state == CarouselState.Play)
            StartInactivityTime(5);
    }

    public override void OnUpgrade()
    {
        // Must come before the swap below: it works on the trains in the array, and the old ones
        // could not be put back afterwards.
        ResetBase();
        if (upgradeController is null)
            return;
        trains = [.. upgradeController.GetCurrentSkin.slots[0].FindAllInChildren<Train>()];
        foreach (var customer in customers)
        {
            if (customer.inCarousel && GetTrainFor(customer.Name) is { } train)
            {
                // Riders already aboard are put straight into the new seat; SetCustomer then shuts
                // the door that belongs to the new train.
                customer.SetToPlace(train.customerPlace);
                train.SetCustomer(customer);
            }
        }
    }

    /// <summary>Zur rides the first wagon, Zude the second, and the father drives the engine.</summary>
    public Train? GetTrainFor(Player player)
    {
        // A lookup has this side effect on every call, even for a player without a train. The
        // indexes below need at least three trains.
        CountPlacesLeft--;
        return player switch
        {
            Player.Dezuzi => trains[1],
            Player.Mopple => trains[2],
            Player.Zeror => trains[0],
            _ => null,
        };
    }

    public override IEnumerator WaitingCustomer(Character c)
    {
        // Counts taps, not seats: with three riders, the third tap shuts out further touches while
        // that rider is still on the way.
        if (++tapped == customers.Length)
        {
            ParkController.TapAllow = false;
            StopSelectTime();
        }
        if (GetTrainFor(c.Name) is not { } train)
            yield break;
        yield return StartRoutine(c.GoToPlace(train.customerPlace));
        train.SetCustomer(c);
        // Riders may sit down in another order than they were tapped, so whoever sits last opens
        // the driving; the earlier ones leave here.
        if (++seated < customers.Length)
            yield break;
        state = CarouselState.Play;
        ShowGoButton();
        ParkController.TapAllow = true;
        c.inCarousel = true;
        CountPlacesLeft = trains.Length - 1;
    }
}

/// <summary>One train: it runs left on the near side of the oval and right on the far side, and leans on the slopes at the ends.</summary>
public class Train : Component
{
    public const string TrainSpeed = "TrainSpeed";
    /// <summary>
    /// The door values are its local X; Lean is the rate per second at which LeanTowards closes in
    /// on its target.
    /// </summary>
    const float DoorOpen = -0.33f, DoorShut = 0.145f, Lean = 5;

    /// <summary>
    /// Index 0 faces the near side's way, left; index 1 is turned half round for the far side.
    /// </summary>
    public static readonly Quaternion[] rotateTrain = [Quaternion.Identity, Rotations.FromAngles((0, 180, 0))];
    /// <summary>
    /// Tilts about Z of 3 degrees, -3 degrees and level, picked in Move by side and slope.
    /// </summary>
    public static readonly Quaternion[] rotateHolder = [Rotations.FromAngles((0, 0, 3)), Rotations.FromAngles((0, 0, -3)), Quaternion.Identity];

    public enum TrainType { TRAIN, WAGON }

    public TrainType trainType;
    public required Transform leftEndPoint, rightEndPoint, leftRotatePoint, rightRotatePoint;
    public required Transform mainBody;
    public Transform? door;
    public ParticleEmitter? _ps;
    public Character? customer;
    public required Transform customerPlace;
    public SortingLayerChanger slc = null!;
    /// <summary>
    /// 1 goes left on the near side and -1 goes right on the far side, so the sign runs against X.
    /// </summary>
    public int direction;
    /// <summary>
    /// Set in OnCreate, like slc, which must have run before the train is moved or reset.
    /// </summary>
    public Animator anim = null!;
    public Vec3 originPosition;
    public Quaternion originRotation;

    public SortingLayer GetSortingLayer => slc._sortingLayer;

    /// <summary>On the far side of the oval, going right.</summary>
    public bool IsOnFarSide => direction < 0;

    protected override void OnCreate()
    {
        slc = Find<SortingLayerChanger>() ?? Owner.Add(new SortingLayerChanger { _sortingLayer = SortingLayer.MIDDLE });
        direction = 1;
        anim = mainBody.Owner.Get<Animator>();
        originPosition = Transform.LocalPosition;
        // A world rotation, unlike the local position above; ResetPosition gives each back in the
        // same space.
        originRotation = mainBody.Rotation;
    }

    /// <summary>
    /// Meant for a rider who is already in the seat, since the door starts to shut at once. Keeping
    /// the character lets TurnAt change its layer with the train's.
    /// </summary>
    public void SetCustomer(Character character)
    {
        if (door is not null)
        {
            door.MoveLocalX(DoorShut, 0.5f);
            AudioController.PlaySound(["train_close_door", "DoorClose_3"], StreamGroup.FX);
        }
        else
            AudioController.PlaySound("train_papa_sit", StreamGroup.FX, 1, false);
        customer = character;
    }

    public void ResetPosition()
    {
        Transform.KillTweens();
        Transform.LocalPosition = originPosition;
        Transform.LocalRotation = Quaternion.Identity;
        if (door is not null)
        {
            // A door still closing would otherwise slide on to shut after being set open.
            door.KillTweens();
            door.LocalPosition = door.LocalPosition with { X = DoorOpen };
        }
        direction = 1;
        mainBody.Rotation = originRotation;
        slc.ChanageSortingLayer(SortingLayer.MIDDLE);
    }

    public void Move(float moveForce)
    {
        // The turn is checked before the step, so a train that overshot an end is put back on it
        // here. Standing exactly on the point, it fails the strict comparison next time and does
        // not turn twice.
        var x = Transform.Position.X;
        if (x < leftEndPoint.Position.X)
            TurnAt(leftEndPoint, rotateTrain[1], -1, SortingLayer.BACK);
        else if (x > rightEndPoint.Position.X)
            TurnAt(rightEndPoint, rotateTrain[0], 1, SortingLayer.MIDDLE);

        // Read again because TurnAt may have moved the train.
        x = Transform.Position.X;
        var pastRight = x > rightRotatePoint.Position.X;
        var pastLeft = x < leftRotatePoint.Position.X;
        if (direction > 0)
        {
            // Going left, the train has just turned at the right end, so it takes 3 degrees at
            // once there, levels off between the points and eases to -3 past the left one.
            if (pastRight)
                Transform.Rotation = rotateHolder[0];
            else
                LeanTowards(rotateHolder[pastLeft ? 1 : 2]);
        }
        else
        {
            // Going right it is mirrored: 3 degrees at once by the left end, level between, easing
            // to -3 by the right end.
            if (pastRight)
                LeanTowards(rotateHolder[1]);
            else if (pastLeft)
                Transform.Rotation = rotateHolder[0];
            else
                LeanTowards(rotateHolder[2]);
        }

        if (trainType == TrainType.TRAIN)
            _ps?.Emit(2);
        // A force of 2 or more gives the full value: 5 makes 2.5, cut to 1, while 1 makes 0.5. A
        // train rolling out from 5 thus slows its animation over the last four seconds.
        anim.SetFloat(TrainSpeed, Math.Clamp(moveForce * 0.5f, 0, 1));
        Transform.Advance((-(Clock.Delta * moveForce * direction), 0, 0));
    }

    void TurnAt(Transform end, Quaternion facing, int way, SortingLayer layer)
    {
        mainBody.LocalRotation = facing;
        Transform.Position = end.Position;
        direction = way;
        slc.ChanageSortingLayer(layer);
        // The rider goes behind or in front together with the train; an empty train skips this.
        customer?.Owner.Find<SortingLayerChangerSkel>()?.ChanageSortingLayer(layer);
    }

    /// <summary>
    /// Covers a share of the remaining angle per call, about a twelfth at 60 frames a second, so
    /// the lean eases out. The clamp makes a frame longer than 0.2 s land on the target and not
    /// beyond it.
    /// </summary>
    void LeanTowards(Quaternion target) =>
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Math.Clamp(Clock.Delta * Lean, 0, 1));

    public void StopAnimation() => anim.SetFloat(TrainSpeed, 0);

    public void PlaySmoke()
    {
        if (trainType == TrainType.TRAIN)
            _ps?.Play();
    }

    public void ReleaseCustomer() => customer = null;
}

/// <summary>A family member at the train: a cheer, a few steps to its train, and a jump in.</summary>
public class TrainCharacter : Character
{
    const string Sand = "step_sand";

    SortingLayerChangerSkel? Layers => Owner.Find<SortingLayerChangerSkel>();

    public override void ResetAll(Transform parent)
    {
        Layers?.ChanageSortingLayer(SortingLayer.UPPERMIDLE);
        base.ResetAll(parent);
        ActiveTicket(true);
    }

    public override void SetToPlace(Transform place)
    {
        Layers?.ChanageSortingLayer(SortingLayer.MIDDLE);
        // A walk or jump still under way would go on pulling the rider away from the new seat.
        Transform.KillTweens();
        Transform.SetParent(place);
        Transform.LocalPosition = Vec3.Zero;
        Sit();
    }

    public override IEnumerator GoToPlace(Transform place)
    {
        ActiveTicket(false);
        bc2d?.Enabled = false;
        // Set before the first wait, so an OnUpgrade during the walk already counts this rider as
        // aboard.
        inCarousel = true;
        yield return Wait.Seconds(Joy());
        Transform.SetParent(place);
        Move();
        LookRight();
        AudioControllerBase.Play(Sand).Group((int)StreamGroup.FX).Loop(true).Start();
        // The target is one unit below the seat in the seat's own space, which is why the parent
        // is set first.
        yield return Transform.MoveLocal((0, -1, 0), 1).With(Ease.Linear);
        // The steps were started as a loop and have to be stopped by hand.
        AudioController.StopSound(Sand, StreamGroup.FX);
        LookLeft();
        // The value JumpInSit returns is the length of the move, which keeps the two together.
        yield return Transform.MoveLocal(Vec3.Zero, JumpInSit()).With(Ease.InOutBounce);
        Layers?.ChanageSortingLayer(SortingLayer.MIDDLE);
    }
}

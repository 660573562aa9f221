/*
 * Seats a family on a turning platform and lets a held touch drive the speed of its animation.
 * CarouselController counts taps and arrivals, sends each tapped CarouselCharacter through
 * GoToPlace to the seat that its Player value picks from the CarouselHelper, and goes from Seat to
 * Play when the last one is down. In Play, OnTouchDown raises the speed, while Process hands it to
 * the helper's animator and lets it decay. The helper belongs to the current look, so OnUpgrade
 * has to fetch it again and re-seat whoever is aboard.
 */
using Zelq;
using Zelq.Audio;

namespace Carousel_v2
{
    /// <summary>
    /// The turning part of one look of the carousel: its animator, paced by "CaruselSpeed", and a seat for each of the family, by
    /// <see cref="Player"/> value.
    /// </summary>
    public class CarouselHelper : Component
    {
        [Plays(Carusel.CarouselController.CaruselIdle)]
        public required Animator animator;
        public required Transform[] customerPlace;
        /// <summary>
        /// Goes down by one for each call of GetPlace, re-seating after a change of look included.
        /// It is logged but does not limit GetPlace, and WaitingCustomer sets it back to full when
        /// the ride starts.
        /// </summary>
        public int CountPlaceLeft;

        protected override void OnCreate() => CountPlaceLeft = customerPlace.Length;

        /// <summary>
        /// The index is the rider's Player value, not the next free seat, so the order of
        /// customerPlace matters and an index outside it throws. The same rider gets the same seat
        /// however often it asks.
        /// </summary>
        public Transform GetPlace(int c)
        {
            CountPlaceLeft--;
            Log.Debug($"CarouselHelper | CountPlaceLeft = {CountPlaceLeft}");
            return customerPlace[c];
        }
    }
}

namespace Carousel_v2.Carusel
{
    /// <summary>
    /// The carousel: the family is seated one by one, each as it is tapped, and once all three sit, holding the go button or the
    /// screen turns it; let go, it runs down by itself.
    /// </summary>
    public class CarouselController : CarouselBase
    {
        public const string CaruselSpeed = "CaruselSpeed", CaruselIdle = "Idle";
        const string Tune = "au_music", ParkTune = "Loop4song", Step = "step";

        public float speed;
        /// <summary>
        /// Both powers are changes per second. A touch call with a delta of 0.02 s adds 50 * 0.02 =
        /// 1, so a second one reaches the cap of 1.25; let go, full speed lasts 1.25 / 0.5 = 2.5 s.
        /// </summary>
        public readonly float powerUp = 50, powerDown = 0.5f, maxSpeed = 1.25f;
        public CarouselHelper carouselHelper = null!;

        /// <summary>Family members tapped, and seated, on this visit. A change of look re-seats riders and leaves both alone.</summary>
        int tapped, seated;

        /// <summary>All three sit and the child drives.</summary>
        public bool CanDrive => state == CarouselState.Play && ParkController.TapAllow;

        public int Seated => seated;

        protected override void OnCreate()
        {
            base.OnCreate();
            carouselHelper = CurrentHelper();
        }

        /// <summary>
        /// Prefers the helper in the first slot of the current skin, and searches below the owner
        /// when there is no upgrade controller or that slot has no helper.
        /// </summary>
        CarouselHelper CurrentHelper() =>
            upgradeController?.GetCurrentSkin.slots[0].Find<CarouselHelper>() ?? Owner.FindInChildren<CarouselHelper>()!;

        public override void Active()
        {
            (tapped, seated) = (0, 0);
            base.Active();
            state = CarouselState.Seat;
        }

        /// <summary>
        /// The ride's tune loops in the FX group, so that group is released here, and the park tune
        /// is started again because WaitingCustomer released the music group.
        /// </summary>
        public override void Deactive()
        {
            AudioController.Release(StreamGroup.FX);
            ResetBase();
            base.Deactive();
            HideGoButton();
            AudioControllerBase.PlayMusic(ParkTune, 0.7f, true);
        }

        public override void Process()
        {
            if (speed <= 0)
                return;
            carouselHelper.animator.SetFloat(CaruselSpeed, speed);
            speed = Math.Clamp(speed - Clock.Delta * powerDown, 0, maxSpeed);
        }

        public override void FakeActive()
        {
            // Shuffles a copy, because customerPlace itself must keep its order for GetPlace.
            var seats = carouselHelper.customerPlace.ToArray();
            for (var i = seats.Length - 1; i > 0; i--)
            {
                var j = Dice.Between(0, i + 1);
                (seats[i], seats[j]) = (seats[j], seats[i]);
            }
            for (var i = 0; i < fakeCustomers.Length && i < seats.Length; i++)
            {
                fakeCustomers[i].Transform.SetParent(seats[i]);
                fakeCustomers[i].Transform.LocalPosition = Vec3.Zero;
            }
        }

        public override void FakeProcess()
        {
            // Refilled before each Process, so the decay never adds up and the animator gets 1.25
            // each time.
            speed = maxSpeed;
            Process();
        }

        public override void ResetBase()
        {
            speed = 0;
            carouselHelper.animator.SetFloat(CaruselSpeed, 0);
            carouselHelper.animator.Play(CaruselIdle);
        }

        public override void OnTouchStart(Gesture? gesture)
        {
            if (!ParkController.TapAllow)
                return;
            if (state == CarouselState.Seat)
            {
                if (TappedRider<CarouselCharacter>(gesture) is { } picked)
                    StartRoutine(WaitingCustomer(picked));
            }
            else if (state == CarouselState.Play)
            {
                StopInactivityTime();
                if (!isIncrediblyFunBegun)
                {
                    isIncrediblyFunBegun = true;
                    ShowBackButton(10);
                }
            }
        }

        public override void OnTouchDown(Gesture? gesture)
        {
            if (!ParkController.TapAllow || state != CarouselState.Play)
                return;
            speed = Math.Clamp(speed + Clock.Delta * powerUp, 0, maxSpeed);
            carouselHelper.animator.SetFloat(CaruselSpeed, speed);
        }

        public override void OnTouchUp(Gesture? gesture)
        {
            if (ParkController.TapAllow && state == CarouselState.Play)
                StartInactivityTime(5);
        }

        /// <summary>
        /// The old helper's animator and seats belong to the former look, so the helper is replaced
        /// before any seat is asked for. Riders still on their way count too, since GoToPlace sets
        /// inCarousel at its start.
        /// </summary>
        public override void OnUpgrade()
        {
            carouselHelper = CurrentHelper();
            foreach (var customer in customers)
            {
                if (customer.inCarousel)
                    customer.SetToPlace(carouselHelper.GetPlace((int)customer.Name));
            }
        }

        public override IEnumerator WaitingCustomer(Character c)
        {
            c.ActiveTicket(false);
            // Taps stay allowed while earlier riders are still walking, so several of these
            // routines can overlap. With three customers the third tap makes this true and shuts
            // out further taps until all are seated.
            var last = ++tapped == customers.Length;
            if (last)
            {
                ParkController.TapAllow = false;
                GUIManager.ActiveTicketOnHead(customers, false);
            }
            yield return StartRoutine(c.GoToPlace(carouselHelper.GetPlace((int)c.Name)));
            // Counted apart from the taps, as arrivals come later: whichever routine ends last
            // opens the ride, and the others stop here.
            if (++seated < customers.Length)
                yield break;
            ParkController.TapAllow = true;
            ShowGoButton();
            state = CarouselState.Play;
            AudioController.Release(StreamGroup.MUSIC);
            AudioController.PlaySound(Tune, StreamGroup.FX, 1, true);
            carouselHelper.CountPlaceLeft = carouselHelper.customerPlace.Length;
        }
    }

    /// <summary>A family member on the carousel: a cheer, a jump onto the platform, a few steps to the seat, and down on it.</summary>
    public class CarouselCharacter : Character
    {
        const float JumpTime = 0.92f;
        const string Step = "step";

        public required Transform jumpPlace;
        public float moveDelay = 0.6f;
        /// <summary>
        /// The seat to end on. SetToPlace may replace it while GoToPlace is running.
        /// </summary>
        public Transform? Place { get; set; }
        bool walking;

        /// <summary>On its way to its seat.</summary>
        public bool IsWalking => walking;

        /// <summary>A rider moved to another look's seat on its way there walks on to the new one.</summary>
        public override void SetToPlace(Transform place)
        {
            Place = place;
            if (walking)
                return;
            Transform.SetParent(place);
            Transform.LocalPosition = Vec3.Zero;
            Sit();
        }

        public override IEnumerator GoToPlace(Transform place)
        {
            Place = place;
            walking = true;
            bc2d?.Enabled = false;
            inCarousel = true;
            // Joy returns how long the cheer takes, and the jump waits for it.
            yield return Wait.Seconds(Joy());
            anim.Set(animations.jump, loop: false);
            anim.Queue(animations.move, loop: true);
            yield return Transform.Move(jumpPlace.Position, JumpTime).With(Ease.InOutCirc);
            // Reads Place rather than the parameter, so a seat changed during the cheer or the
            // jump is the one used. From here the walk is in the seat's own space and ends on it
            // even while the seat moves.
            Transform.SetParent(Place);
            AudioControllerBase.Play(Step).Group((int)StreamGroup.FX).Loop(true).Start();
            yield return Transform.MoveLocal(Vec3.Zero, moveDelay).With(Ease.Linear);
            AudioController.StopSound(Step, StreamGroup.FX);
            Sit();
            LookRight();
            walking = false;
        }

        public override void ResetAll(Transform parent)
        {
            walking = false;
            base.ResetAll(parent);
            ActiveTicket(true);
        }

        /// <summary>
        /// GoToPlace clears the walking mark only at its end, so a walk cut short would leave it
        /// set, and SetToPlace would then note a seat without sitting the rider on it.
        /// </summary>
        protected override void OnDisable()
        {
            walking = false;
            Transform.Position = origin;
            anim.Set(animations.idle, loop: true);
        }
    }
}

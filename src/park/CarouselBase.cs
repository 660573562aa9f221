namespace Carousel_v2;

/// <summary>The park's rides; the value is also the ride's slot in the park.</summary>
public enum Attraction { Carusel, Train, Slide, FerrisWheel, BallsPool, Drakkar, FallTower, Trampoline, RollerCoaster }

/// <summary>
/// What every ride shares: its camera spot and riders, the turn of a visit that the park drives (enter, play, leave, idle show,
/// rest), the touches while it is entered, the go and back buttons, and the two park-wide calls for a spent ticket and for leaving.
/// </summary>
public abstract class CarouselBase : Component
{
    public enum CarouselState { None, Play, Stop, Seat }

    public static Action? OnTicketUsed;
    public static Action? OnExit;
    public static Timer.HiddenTimer? selectTime, inactivityTime, backBtnTime;
    public static Action? onTouchStart, onTouch, onTouchEnd;

    public bool showSmallBanner;
    public Attraction Name;
    public required Transform cameraPosition;
    public float ortoSize = 4.5f;
    public required Character[] customers;
    public Character[] fakeCustomers = [];
    public CarouselState state;
    public bool isIncrediblyFunBegun;
    public float pitch;
    public Zelq.Audio.PlayingSound? moveLoop;
    public Places places = new();

    /// <summary>The star that changes the ride's look; shown while the ride is entered, when it has two looks or more.</summary>
    public SceneObject? buyStar;

    /// <summary>The ride's looks, on its own object; null when it has one look only.</summary>
    public UpgradeController? upgradeController => field ??= Find<UpgradeController>();

    bool HasLooks => upgradeController is { skins.Length: > 1 };

    /// <summary>Seats handed out in turn.</summary>
    public sealed class Places
    {
        public Transform[] places = [];
        public int count;

        public Transform GetNextPlace()
        {
            var place = places[count];
            count = (count + 1) % places.Length;
            return place;
        }

        public void Reset(bool mix)
        {
            count = 0;
            if (mix)
                Shuffle(places);
        }

        static void Shuffle(Transform[] seats)
        {
            for (var i = seats.Length - 1; i > 0; i--)
            {
                var j = Dice.Between(0, i + 1);
                (seats[i], seats[j]) = (seats[j], seats[i]);
            }
        }
    }

    /// <summary>The family member of this ride whose figure the touch picked, while that member can still be tapped; else none.</summary>
    protected T? TappedRider<T>(Gesture? gesture) where T : Character =>
        gesture?.Picked?.FindInParents<T>() is { } picked && customers.Contains(picked) && picked.bc2d is { Enabled: true } ? picked : null;

    /// <summary>A family member can be tapped on this ride now.</summary>
    public bool WaitsForRider => state == CarouselState.Seat && ParkController.TapAllow;

    protected override void OnCreate() =>
        fakeCustomers = [.. Owner.FindAllInChildren<Character>().Where(c => c.Name == Player.Other && c.Owner.Active)];

    protected override void OnDestroy()
    {
        UnsubscribeTouches();
        RemoveGoListeners();
        ShowLooks(false);
    }

    public virtual void Active()
    {
        ShowLooks(true);
        foreach (var customer in customers)
        {
            customer.Owner.Active = true;
            customer.Idle();
        }
        Gestures.TouchStarted.Listen(TouchStarted);
        Gestures.TouchHeld.Listen(TouchHeld);
        Gestures.TouchEnded.Listen(TouchEnded);
        ParkController.TapAllow = true;
        StartSelectTime(5);
    }

    public virtual void Deactive()
    {
        ShowLooks(false);
        state = CarouselState.None;
        ParkController.TapAllow = false;
        UnsubscribeTouches();
        foreach (var customer in customers)
        {
            customer.ResetAll(Transform);
            customer.Owner.Active = false;
        }
        StopSelectTime();
        StopInactivityTime();
        Timer.StopAllHiddenTimer();
        StopAllRoutines();
        isIncrediblyFunBegun = false;
    }

    public virtual void Process() { }
    public virtual void FakeActive() { }
    public virtual void FakeProcess() { }
    public virtual void ResetBase() { }
    public virtual void OnTouchStart(Gesture? gesture) { }
    public virtual void OnTouchDown(Gesture? gesture) { }
    public virtual void OnTouchUp(Gesture? gesture) { }

    public void OnTouchStart() => OnTouchStart(null);
    public void OnTouchDown() => OnTouchDown(null);
    public void OnTouchUp() => OnTouchUp(null);

    public virtual void ShowGoButton()
    {
        onTouchStart += OnTouchStart;
        onTouch += OnTouchDown;
        onTouchEnd += OnTouchUp;
        GUIManager.Instance?.ShowGoButton(OnTouchStart, OnTouchDown, OnTouchUp);
    }

    public virtual void HideGoButton()
    {
        RemoveGoListeners();
        GUIManager.Instance?.HideGoButton();
    }

    public virtual void ShowBackButton(float delay)
    {
        if (delay <= 0)
        {
            GUIManager.Instance?.ActiveBackButton(true, true);
            return;
        }
        backBtnTime = Timer.StartHiddenTimer(delay, ShowBack).Start();
    }

    public virtual void HideBackButton(bool withAnimation)
    {
        backBtnTime?.Stop(false);
        backBtnTime = null;
        GUIManager.Instance?.ActiveBackButton(false, withAnimation);
    }

    public virtual Transform GetFreePlace() => places.GetNextPlace();
    public virtual void OnUpgrade() { }

    public virtual void FakeCustomerActivity(bool isActive)
    {
        foreach (var fake in fakeCustomers)
            fake.Owner.Active = isActive;
    }

    public virtual void StartSelectTime(float delay) { }

    public virtual void StopSelectTime() => selectTime?.Stop(false);

    public virtual void StartInactivityTime(float delay) { }

    public virtual void StopInactivityTime() => inactivityTime?.Stop(false);

    public virtual IEnumerator WaitingCustomer(Character c)
    {
        yield return null;
    }

    public void StartSound(string sound, float startPitch) =>
        moveLoop = Zelq.AudioController.PlaySound(sound, Zelq.StreamGroup.FX, 1, true).Pitch(startPitch);

    public void SetPitch(float pitch) => moveLoop?.Pitch(pitch);

    public void ShowSmallBanner()
    {
        if (showSmallBanner && Zelq.AdsManager.IsAdsEnabled())
            Zelq.AdsManager.ShowSmallBanner();
    }

    static void ShowBack() => GUIManager.Instance?.ActiveBackButton(true, true);

    /// <summary>While the ride is entered, its star is shown and changes its look; a ride left or gone changes nothing.</summary>
    void ShowLooks(bool shown)
    {
        if (!HasLooks)
            return;
        if (buyStar.IsAlive())
            buyStar.Active = shown;
        DebugUpgradeBtn.onClick -= upgradeController!.ActiveNext;
        if (shown)
            DebugUpgradeBtn.onClick += upgradeController.ActiveNext;
    }

    void TouchStarted(Gesture gesture) => OnTouchStart(gesture);
    void TouchHeld(Gesture gesture) => OnTouchDown(gesture);
    void TouchEnded(Gesture gesture) => OnTouchUp(gesture);

    void UnsubscribeTouches()
    {
        Gestures.TouchStarted.Unlisten(TouchStarted);
        Gestures.TouchHeld.Unlisten(TouchHeld);
        Gestures.TouchEnded.Unlisten(TouchEnded);
    }

    /// <summary>A ride that is gone must not be driven by the go button of the next visit.</summary>
    void RemoveGoListeners()
    {
        onTouchStart -= OnTouchStart;
        onTouch -= OnTouchDown;
        onTouchEnd -= OnTouchUp;
    }
}

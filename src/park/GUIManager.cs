/*
 * GUIManager is reached through its static Instance and switches the park's buttons on request;
 * rides call it through CarouselBase. The ticket row mirrors ParkController.ticketCounter when
 * ActivateTickets runs, while UseTicket and AddTicket change the icons without touching that
 * counter. A click on an AttractionSelector spends the ticket at once, flies an icon to the button
 * and then raises the static LoadCarousel with its ride. CameraFollowClamp works after the frame's
 * movement: it takes the followed position and clamps it to limits derived from the camera's size.
 */
using Zelq;
using Zelq.Audio;

namespace Carousel_v2;

/// <summary>The park's HUD: the ticket row, the ride buttons, the walk, go and back buttons, the fader and the reward panel.</summary>
public class GUIManager : Component
{
    public static GUIManager? Instance { get; private set; }

    public required CameraFollowClamp mainCamera;
    public required Transform finishButton;
    public required RewardPanel rewardPanel;
    public required UiGroup fader;
    public required SceneObject playButtons;
    public required SceneObject ticketsHolder;
    public required Ticket[] ticekts;
    public required SceneObject CtrlHolder;
    public required LongClickButton btnLeft, btnRight, btnGo;

    /// <summary>A puff where a ride changes its look.</summary>
    public ParticleEmitter? upgradeSmoke;

    /// <summary>
    /// One more than the park controller's order, whose ticketCounter the first frame reads into
    /// the row.
    /// </summary>
    public override int HookOrder => ParkController.Order + 1;

    /// <summary>One icon of the row.</summary>
    public sealed class Ticket
    {
        /// <summary>
        /// Set as soon as the ticket is spent, while its icon is still shrinking, so TicketsShown
        /// is right at once.
        /// </summary>
        public bool isHide;
        public required Transform ticket;
    }

    /// <summary>The screen is covered, or being covered or uncovered.</summary>
    public bool IsFading { get; private set; }

    public bool ShowsGoButton => btnGo.Owner.Active;

    /// <summary>
    /// An animated button is active before it has grown and until it has shrunk, so the scale is
    /// asked as well.
    /// </summary>
    public bool ShowsBackButton => finishButton.Owner.Active && finishButton.LocalScale.X > 0.9f;

    public bool ShowsRideButtons => playButtons.Active;

    public bool ShowsWalkButtons => CtrlHolder.Active;

    public int TicketsShown => ticekts.Count(t => !t.isHide);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer manager may already have taken the place; it must not be cleared by the old one.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFirstFrame() => ActivateTickets();

    public void ActivateTickets()
    {
        ticketsHolder.Active = true;
        for (var i = 0; i < ticekts.Length; i++)
        {
            // With a counter of 2 and three icons, the first two get scale 1 and the last 0. A
            // counter above the row's length simply shows them all.
            var shown = i < ParkController.ticketCounter;
            Log.Debug($"ActivateTickets | i = {i} | ParkController.ticketCounter = {ParkController.ticketCounter} | SetActive = {shown}");
            ticekts[i].isHide = !shown;
            ticekts[i].ticket.LocalScale = Vec3.All(shown ? 1 : 0);
        }
    }

    /// <summary>
    /// Hides the first icon still shown, counting from the start of the row, so a second call
    /// during the animation takes the next one. The icon swells for 0.2 seconds, then the sound
    /// plays and it shrinks away. With no icon left, only the ride buttons are hidden.
    /// </summary>
    public void UseTicket()
    {
        HidePlayButton();
        for (var i = 0; i < ticekts.Length; i++)
        {
            var ticket = ticekts[i];
            Log.Debug($"UseTicket | isHide : {ticket.isHide} | i = {i}");
            if (ticket.isHide)
                continue;
            ticket.isHide = true;
            var icon = ticket.ticket;
            icon.KillTweens();
            icon.Scale(1.2f, 0.2f).With(Ease.Linear).Then(() =>
            {
                AudioController.PlaySound("remove_ticket", StreamGroup.FX, 1, false);
                icon.Scale(0, 0.4f).With(Ease.Linear);
            });
            return;
        }
    }

    /// <summary>
    /// Fills the whole row, not one place. Tweens are killed first, or an icon still shrinking
    /// would go on towards 0.
    /// </summary>
    public void AddTicket()
    {
        foreach (var ticket in ticekts)
        {
            ticket.ticket.KillTweens();
            ticket.ticket.LocalScale = Vec3.One;
            ticket.isHide = false;
        }
    }

    public void ActiveBackButton(bool active, bool isAnimate)
    {
        var button = finishButton.Owner;
        if (button.Active == active)
            return;
        finishButton.KillTweens();
        if (!isAnimate)
        {
            finishButton.LocalScale = Vec3.All(active ? 1 : 0);
            button.Active = active;
        }
        else if (active)
        {
            button.Active = true;
            finishButton.Scale(1, 0.25f).With(Ease.OutBack);
        }
        else
        {
            finishButton.Scale(0, 0.25f).With(Ease.InBack);
            // The object has to stay active while it shrinks, so it is switched off only after the
            // same 0.25 seconds; change both durations together.
            this.Invoke(() => button.Active = false, 0.25f);
        }
    }

    public Routine Fader(Action? callback) => StartRoutine(Faderoutine(callback));

    /// <summary>
    /// The callback runs after half a second, when the screen is fully covered, so a change of
    /// scene made there is not seen happening. The waits equal the fades, one second in all, and
    /// presses are caught from start to end. A null callback just covers and uncovers.
    /// </summary>
    public IEnumerator Faderoutine(Action? callback)
    {
        IsFading = true;
        fader.CatchesPresses = true;
        fader.Interactable = true;
        Tweens.To(fader, () => fader.Alpha, a => fader.Alpha = a, 1, 0.5f).With(Ease.Linear);
        yield return Wait.Seconds(0.5f);
        callback?.Invoke();
        Tweens.To(fader, () => fader.Alpha, a => fader.Alpha = a, 0, 0.5f).With(Ease.Linear);
        yield return Wait.Seconds(0.5f);
        fader.CatchesPresses = false;
        fader.Interactable = false;
        IsFading = false;
    }

    public void HidePlayButton() => playButtons.Active = false;

    public void ShowPlayButtons(float time) => playButtons.Active = true;

    public IEnumerator ShowrutinePlayButtons(float time)
    {
        yield return Wait.Seconds(time);
    }

    public void ShowCtrlBtn() => CtrlHolder.Active = true;

    public void HideCtrlBtn()
    {
        // The release is given by hand before the holder is switched off, so a button held at that
        // moment does not stay pressed.
        btnLeft.OnPointerUp();
        btnRight.OnPointerUp();
        CtrlHolder.Active = false;
    }

    public void ShowGoButton(Action onLongClickStart, Action onLongClick, Action onLongClickEnd)
    {
        btnGo.AddListeners(onLongClickStart, onLongClick, onLongClickEnd);
        btnGo.Owner.Active = true;
        btnGo.Transform.KillTweens();
        // Grows from the zero scale that HideGoButton leaves behind.
        btnGo.Transform.Scale(1, 0.25f).With(Ease.OutBack);
    }

    public void HideGoButton()
    {
        // The listeners are cleared before the release, so that release cannot reach the ride's
        // end action.
        btnGo.ClearAllListners();
        btnGo.OnPointerUp();
        btnGo.Transform.KillTweens();
        btnGo.Owner.Active = false;
        btnGo.Transform.LocalScale = Vec3.Zero;
    }

    public static void ActiveTicketOnHead(Character[] characters, bool isActive) { }
}

/// <summary>A ride's button: it spends a ticket, and a ticket flies onto it before the ride opens.</summary>
public class AttractionSelector : Component
{
    public static Action<Attraction>? LoadCarousel;

    public Attraction attraction;
    public required Transform _flyingTicket;
    public float _flyingTime = 0.6f;
    public float _scale = 0.5f;
    Vec3 _ticketStartPosition;

    /// <summary>
    /// Read here too, so that Load has a resting place to restore even if no click came before it.
    /// </summary>
    protected override void OnCreate() => _ticketStartPosition = _flyingTicket.LocalPosition;

    public void Click()
    {
        ParkController.instance?.TicketUsed();
        _flyingTicket.Owner.Active = true;
        // The ticket rides with the camera, so where it rests is read again before each flight.
        _ticketStartPosition = _flyingTicket.LocalPosition;
        // The target is the button's place at the moment of the click, with the ticket's own Z
        // kept so that its depth does not change. The ride opens only when this flight is
        // complete.
        _flyingTicket.Move(Transform.Position with { Z = _flyingTicket.Position.Z }, _flyingTime).For(this).Then(Load);
        _flyingTicket.Scale(_scale, _flyingTime).For(this);
    }

    /// <summary>
    /// The ticket is hidden before it is put back, so its jump home is not seen, and it is ready
    /// for another flight before the listeners of LoadCarousel run.
    /// </summary>
    public void Load()
    {
        _flyingTicket.Owner.Active = false;
        _flyingTicket.LocalPosition = _ticketStartPosition;
        _flyingTicket.LocalScale = Vec3.One;
        LoadCarousel?.Invoke(attraction);
    }
}

/// <summary>The park camera: it follows what it is given and keeps its view inside the park's bounds.</summary>
public class CameraFollowClamp : Component
{
    public Transform? follow;
    public bool clamping = true;
    public bool alignmentOnStart;
    /// <summary>
    /// The park's edges, in world units; min and max below are the narrower range left for the
    /// camera's centre.
    /// </summary>
    public Vec2 boundMin, boundMax;
    public Camera mainCamera = null!;
    Vec2 min, max;
    /// <summary>
    /// The size last compared in OnLateFrame; a difference there means the limits are out of date.
    /// </summary>
    float currentOrtographicsSize;

    public Vec2 GetMin => min;
    public Vec2 GetMax => max;
    public float GetOrthographicSize => mainCamera.Size;
    public Camera MainCamera => mainCamera;

    protected override void OnCreate() => mainCamera = Get<Camera>();

    protected override void OnFirstFrame()
    {
        InitBounds();
        currentOrtographicsSize = mainCamera.Size;
        // Starts in the lower left corner of the allowed range, so the limits must be worked out
        // first.
        if (alignmentOnStart)
            Transform.Position = (min.X, min.Y, Transform.Position.Z);
    }

    public void InitBounds()
    {
        // Size is half the view's height, and times the aspect half its width. With size 4.5 and
        // aspect 2 the view reaches 9 to either side, so a left edge at -30 lets the centre go no
        // further than -21.
        var s = mainCamera.Size;
        var a = Screen.Aspect;
        min = (boundMin.X + s * a, boundMin.Y + s);
        max = (boundMax.X - s * a, boundMax.Y - s);
    }

    public void ChangePosition(Vec2 to, float ortoSize)
    {
        // The size is set before the limits, which are computed from it. The position lasts only
        // until OnLateFrame, which goes back to follow if there is one and clamps if clamping is
        // on.
        mainCamera.Size = ortoSize;
        InitBounds();
        Transform.Position = (to.X, to.Y, Transform.Position.Z);
    }

    protected override void OnLateFrame()
    {
        var position = follow is not null ? new Vec3(follow.Position.X, follow.Position.Y, -10) : Transform.Position;
        if (clamping)
        {
            if (mainCamera.Size != currentOrtographicsSize)
            {
                currentOrtographicsSize = mainCamera.Size;
                InitBounds();
            }
            // When the view is larger than the park, max falls below min, and Math.Clamp throws on
            // such a pair. Raising the upper limit to min pins the camera there: edges 0 and 10
            // with a half width of 9 give 9 and 1, so X stays at 9.
            position = (Math.Clamp(position.X, min.X, Math.Max(min.X, max.X)), Math.Clamp(position.Y, min.Y, Math.Max(min.Y, max.Y)),
                position.Z);
        }
        Transform.Position = position;
    }
}

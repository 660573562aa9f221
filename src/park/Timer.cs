/*
 * Counts time down for the park and calls an action when it runs out. Hidden timers sit in a
 * static list, so other code can list or stop them without holding a Timer, while the component's
 * OnFrame moves them on. StartHiddenTimer lists a timer that is still paused; its own Start must
 * be called before its time passes. Each frame ticks the hidden timers first, then the analog
 * clock, so a clock started by a hidden timer's action already moves in that frame.
 */
namespace Carousel_v2;

/// <summary>The park's invisible countdowns, ticked once a frame while they are listed, and its one visible clock.</summary>
public class Timer : Component
{
    /// <summary>
    /// A remaining time at or below this counts as run out, which takes in 0 and any overshoot
    /// below it.
    /// </summary>
    const float Tiny = 1.401298e-45f;

    public static Timer? Instance { get; private set; }
    public static readonly List<HiddenTimer> hiddenTimers = [];

    /// <summary>The clock that the HUD shows while a ride gives turns of a fixed length.</summary>
    public AnalogTimer? analogTimer;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // The static list outlives this component; timers left in it would go on under the next
        // Timer and call actions of a park that is gone.
        StopAllHiddenTimer();
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        TickHiddenTimers();
        analogTimer?.Tick(Clock.Delta);
    }

    static void TickHiddenTimers()
    {
        if (hiddenTimers.Count == 0)
            return;
        // Each listed timer once: one that ends or is stopped meanwhile makes no other miss its tick, and one started now ticks too.
        var ticked = new HashSet<HiddenTimer>();
        // Passes repeat until one finds nothing new to tick. If A ends and its action starts C
        // while B is listed, the first pass ticks A and B from its copy, the second ticks C, and
        // the third ends the loop.
        for (var more = true; more;)
        {
            more = false;
            foreach (var timer in hiddenTimers.ToArray())
            {
                if (hiddenTimers.Contains(timer) && ticked.Add(timer))
                {
                    timer.Tick(Clock.Delta);
                    more = true;
                }
            }
        }
    }

    public static HiddenTimer StartHiddenTimer(float duration, Action? action)
    {
        var timer = new HiddenTimer(duration, action);
        hiddenTimers.Add(timer);
        return timer;
    }

    public static HiddenTimer StartHiddenTimer(float minDuration, float maxDuration, Action? action)
    {
        var timer = new HiddenTimer(minDuration, maxDuration, action);
        hiddenTimers.Add(timer);
        return timer;
    }

    /// <summary>
    /// Takes the timer off the list without calling its action, and leaves onPause as it was.
    /// </summary>
    public static void StopHiddenTimer(HiddenTimer timer) => hiddenTimers.Remove(timer);

    public static void StopAllHiddenTimer()
    {
        // Walks a copy because Stop removes the timer from the list; passing false keeps the end
        // actions from running.
        foreach (var timer in hiddenTimers.ToArray())
            timer.Stop(false);
        hiddenTimers.Clear();
    }

    public void ShowAnalogTimer() => analogTimer?.holder.Active = true;

    public void StartAnalogTimer(float duration, Action? action) => analogTimer?.Start(duration, action);

    public void ResetAnalogTimer() => analogTimer?.Reset();

    public void HideAnalogTimer()
    {
        if (analogTimer is null)
            return;
        analogTimer.Stop();
        analogTimer.Reset();
        analogTimer.holder.Active = false;
    }

    /// <summary>
    /// A dial whose coloured face empties as its hand goes once round, clockwise, in the turn's length; then it calls its end once.
    /// Starting it again does not refill it: a reset does.
    /// </summary>
    public sealed class AnalogTimer
    {
        public required SceneObject holder;
        public required Transform arrow;
        public required UiImage backIndicator;
        public Action? OnTimerEnd;
        public float duration;
        public float currentTime;
        public float amountStep;
        public float arrowStep;
        public bool onPause = true;

        /// <summary>A turn is under way.</summary>
        public bool IsRunning => !onPause;

        public void Start(float duration, Action? action)
        {
            OnTimerEnd = action;
            onPause = false;
            this.duration = currentTime = duration;
            // Both steps are per second: a turn of 20 empties the face by 0.05 and turns the hand
            // by 18 degrees. The duration must be above 0, as both lines divide by it.
            amountStep = 1 / duration;
            arrowStep = 360 / duration;
        }

        public void Stop() => onPause = true;

        public void Reset()
        {
            onPause = true;
            currentTime = duration;
            backIndicator.FillAmount = 1;
            arrow.LocalAngle = 0;
        }

        internal void Tick(float delta)
        {
            if (onPause)
                return;
            currentTime -= delta;
            backIndicator.FillAmount -= amountStep * delta;
            arrow.LocalAngle -= arrowStep * delta;
            if (currentTime > Tiny)
                return;
            // Paused before the action runs, so an action that starts the clock again is not
            // undone.
            onPause = true;
            OnTimerEnd?.Invoke();
        }
    }

    /// <summary>One countdown. New ones start paused.</summary>
    public sealed class HiddenTimer
    {
        public float currentTime;
        public Action? OnTimerEnd;
        public bool onPause = true;
        public bool loop;
        /// <summary>
        /// X is the lower bound and Y the upper; Tick draws from them when a looping timer begins
        /// its next round.
        /// </summary>
        public Vec2 rndDuration;
        public bool rndTimer;

        public float Duration { get; set; }

        public HiddenTimer(float duration, Action? action) => (currentTime, Duration, OnTimerEnd) = (duration, duration, action);

        public HiddenTimer(float minDuration, float maxDuration, Action? action) =>
            (rndDuration, rndTimer, OnTimerEnd) = ((minDuration, maxDuration), true, action);

        public HiddenTimer Start()
        {
            onPause = false;
            return this;
        }

        /// <summary>
        /// The timer stays listed and keeps its remaining time, so Start carries on from there.
        /// </summary>
        public HiddenTimer Pause()
        {
            onPause = true;
            return this;
        }

        public HiddenTimer Loop(bool loop)
        {
            this.loop = loop;
            return this;
        }

        public void Stop(bool invokeCallback)
        {
            if (invokeCallback)
                OnTimerEnd?.Invoke();
            onPause = true;
            hiddenTimers.Remove(this);
        }

        internal void Tick(float delta)
        {
            if (onPause)
                return;
            currentTime -= delta;
            if (currentTime > Tiny)
                return;
            OnTimerEnd?.Invoke();
            if (!loop)
            {
                onPause = true;
                hiddenTimers.Remove(this);
                return;
            }
            onPause = false;
            // The next round gets its full length and the overshoot is dropped: with a Duration of
            // 1, ending at -0.02 still gives 1, not 0.98.
            currentTime = rndTimer ? Dice.Between(rndDuration.X, rndDuration.Y) : Duration;
        }
    }
}

using System.Runtime.CompilerServices;

namespace Mopples.Playtest;

public sealed partial class Player
{
    public const float MoveTime = 0.5f;

    const float TapTime = 0.1f;
    const string TapVerb = "tap";

    Vec2 pointer;

    /// <summary>The seconds for which a press waits until its place can be reached.</summary>
    public float Patience { get; set; } = 20;

    public bool IsPressing { get; private set; }

    /// <summary>It is on screen and not covered, so a press would reach it now.</summary>
    public bool CanReach(Place place) => place.Opening is not null;

    /// <summary>Waits until the place can be reached, presses, and releases 0.1 s later.</summary>
    public void Tap(Place place)
    {
        Press(place, TapVerb);
        Wait(TapTime - Clock.RealDelta);
        LetGo();
    }

    /// <summary>Taps the first of the places that can be reached now; false if none can.</summary>
    public bool TryTap(params ReadOnlySpan<Place> places)
    {
        foreach (var place in places)
        {
            // Letting go of an earlier press may itself be a click, and take the place away.
            if (CanReach(place))
                Release();
            if (!CanReach(place))
                continue;
            Tap(place);
            return true;
        }
        return false;
    }

    /// <summary>Waits until the place can be reached, and presses. An earlier press is released first.</summary>
    public void Press(Place place) => Press(place, "press");

    /// <summary>Moves evenly to the middle of the place, following it if it moves.</summary>
    public void MoveTo(Place place, float seconds = MoveTime)
    {
        var (start, steps) = (pointer, Math.Max(1, Frames(seconds)));
        var end = place.Middle ?? throw new PlaytestFailure($"Cannot move to {place} in {SceneName.Active}: {place.Obstacle}.");
        for (var step = 1; step <= steps; step++)
        {
            end = place.Middle ?? end;
            InputQueue.PointerMove(pointer = Vec2.Lerp(start, end, (float)step / steps));
            if (step == (steps + 1) / 2)
                Note($"move to {place}");
            Step();
        }
    }

    public void Release()
    {
        if (IsPressing)
            Note("release");
        LetGo();
    }

    public void Drag(Place from, Place to, float seconds = MoveTime) => Stroke(from, [to], seconds);

    /// <summary>One press that goes through the places in turn, taking that long for each, and rests a moment before it ends.</summary>
    public void Stroke(Place from, IEnumerable<Place> through, float seconds = MoveTime)
    {
        Press(from);
        try
        {
            foreach (var place in through)
                MoveTo(place, seconds);
        }
        catch (PlaytestFailure)
        {
            LiftFinger();
            throw;
        }
        Step();
        Release();
    }

    /// <summary>Keeps a place pressed until the condition holds.</summary>
    public void Hold(Place place, Func<bool> until, float deadline = Deadline, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        Press(place, "hold");
        Until(until, deadline, what);
        Release();
    }

    public void PressKey(Key key)
    {
        Trace.Write(("action", $"key {key}"));
        InputQueue.KeyDown(key);
        Step();
        InputQueue.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Trace.Write(("action", $"type {text}"));
        InputQueue.Text(text);
        Step();
    }

    public void Minimize()
    {
        Trace.Write(("action", "minimize"));
        Game.SetFocus(false);
        Game.SetAppPaused(true);
        IsPressing = false;
        Step();
    }

    public void Restore()
    {
        Trace.Write(("action", "restore"));
        Game.SetAppPaused(false);
        Game.SetFocus(true);
        Step();
    }

    void Press(Place place, string verb)
    {
        Release();
        // The one finger may be busy from here to the end of the scene.
        if (verb != TapVerb)
            visit?.OfferPause();
        Vec2? opening = null;
        if (!RunsUntil(() => (opening = place.Opening) is not null, Patience))
            throw new PlaytestFailure($"Cannot {verb} {place} in {SceneName.Active}: {place.Obstacle}.");
        InputQueue.PointerDown(pointer = opening!.Value);
        IsPressing = true;
        Note($"{verb} {place}");
        Step();
    }

    void LetGo()
    {
        if (!IsPressing)
            return;
        LiftFinger();
        Step();
    }

    void LiftFinger()
    {
        InputQueue.PointerUp(pointer);
        IsPressing = false;
    }

    void Note(string action) => Trace.Write(("action", action), ("x", (int)pointer.X), ("y", (int)(Screen.Height - pointer.Y)));
}

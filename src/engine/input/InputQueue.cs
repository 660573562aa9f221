namespace Mopples.Engine;

/// <summary>
/// What a host feeds between frames, on the game's thread, in screen points. A frame takes in at most one press or release of the pointer
/// and one press of each key; the rest waits for the next, so that the game sees even the quickest tap, and sees it where it happened.
/// </summary>
public static class InputQueue
{
    enum Kind { PointerDown, PointerMove, PointerUp, PointerCancel, KeyDown, KeyUp, Text, ReleaseAll }

    readonly record struct Entry(Kind Kind, Vec2 At = default, Key Key = Key.None, string Text = "");

    static readonly Queue<Entry> entries = [];

    /// <summary>The last frame that took in a touch, a move of the pointer, a key or text: the frame from which the game was left alone.</summary>
    public static long LastTakenFrame { get; private set; }

    /// <summary>Any mouse button, or the first finger. A second press before the release only moves the pointer.</summary>
    public static void PointerDown(Vec2 at) => entries.Enqueue(new(Kind.PointerDown, at));

    public static void PointerMove(Vec2 to) => entries.Enqueue(new(Kind.PointerMove, to));

    public static void PointerUp(Vec2 at) => entries.Enqueue(new(Kind.PointerUp, at));

    /// <summary>
    /// The system took the finger away. It is a release, except that the touch ends as <see cref="TouchPhase.Canceled"/>.
    /// </summary>
    public static void PointerCancel() => entries.Enqueue(new(Kind.PointerCancel));

    /// <summary>May be repeated while the key is held.</summary>
    public static void KeyDown(Key key) => entries.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => entries.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Goes to the focused input field, if there is one.</summary>
    public static void Text(string text) => entries.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of the pointer and of every key, whose releases would go unreported. Losing focus does this.</summary>
    public static void ReleaseAll() => entries.Enqueue(new(Kind.ReleaseAll));

    internal static void Read()
    {
        Keyboard.BeginFrame();
        var (at, change) = (Pointer.Position, (TouchPhase?)null);
        while (change is null && entries.TryPeek(out var next) && !IsSecondPress(next))
        {
            entries.Dequeue();
            if (next.Kind != Kind.ReleaseAll)
                LastTakenFrame = Clock.Frame;
            if (next.Kind is Kind.PointerDown or Kind.PointerMove or Kind.PointerUp)
                at = next.At;
            change = Take(next);
        }
        Pointer.Advance(at, change);
    }

    static bool IsSecondPress(Entry entry) => entry.Kind == Kind.KeyDown && Keyboard.WasPressed(entry.Key) && !Keyboard.IsHeld(entry.Key);

    static TouchPhase? Take(Entry entry)
    {
        var isDown = Pointer.Raw is { IsDown: true };
        switch (entry.Kind)
        {
            case Kind.PointerDown when !isDown:
                return TouchPhase.Began;
            case Kind.PointerUp when isDown:
                return TouchPhase.Ended;
            case Kind.PointerCancel when isDown:
                return TouchPhase.Canceled;
            case Kind.ReleaseAll:
                Keyboard.ReleaseAll();
                return isDown ? TouchPhase.Ended : null;
            case Kind.Text:
                UiInput.Type(entry.Text);
                break;
            case Kind.KeyDown when entry.Key == Key.Backspace && UiInput.IsTyping:
                UiInput.Backspace();
                break;
            case Kind.KeyDown when entry.Key == Key.Enter && UiInput.IsTyping:
                UiInput.Submit();
                break;
            case Kind.KeyDown:
                Keyboard.Press(entry.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Release(entry.Key);
                break;
        }
        return null;
    }
}

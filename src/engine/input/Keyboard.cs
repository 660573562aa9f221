namespace Mopples.Engine;

/// <summary>
/// The keys in this frame. Toddlers lean on keyboards, so only watched keys get through, unless this is a development build.
/// </summary>
public static class Keyboard
{
    static readonly HashSet<Key> watched = [Key.Escape, Key.Up, Key.Down, Key.Left, Key.Right, Key.F12];
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];

    /// <summary>Lets a key through besides Escape, the arrows and F12.</summary>
    public static void Watch(Key key) => watched.Add(key);

    /// <summary>True for one frame a press; the keyboard's repeats do not count.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static bool IsHeld(Key key) => held.Contains(key);

    internal static void BeginFrame() => pressed.Clear();

    internal static void Press(Key key)
    {
        if ((watched.Contains(key) || Platform.IsDevelopmentBuild) && held.Add(key))
            pressed.Add(key);
    }

    internal static void Release(Key key) => held.Remove(key);

    internal static void ReleaseAll() => held.Clear();
}

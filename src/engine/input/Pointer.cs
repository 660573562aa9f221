namespace Mopples.Engine;

/// <summary>The mouse or the first finger in this frame, for polling. A press that the UI took does not show here.</summary>
public static class Pointer
{
    /// <summary>In screen points; it follows the mouse whether or not a button is down.</summary>
    public static Vec2 Position { get; private set; }

    /// <summary>Through the main camera.</summary>
    public static Vec2 WorldPosition => ToWorld(Position);

    /// <summary>There is one from the frame of the press to the frame of the release.</summary>
    public static Touch? Touch => IsOnUi ? null : Raw;

    /// <summary>As <see cref="Touch"/>, also for a press that the UI took.</summary>
    public static Touch? Raw { get; private set; }

    public static int TouchCount => Touch is null ? 0 : 1;

    public static bool WasPressed => Touch is { Phase: TouchPhase.Began };

    /// <summary>From the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool IsHeld => Touch is { IsDown: true };

    public static bool WasReleased => Touch is { IsDown: false };

    /// <summary>The present press belongs to the UI.</summary>
    internal static bool IsOnUi { get; set; }

    internal static Vec2 ToWorld(Vec2 screenPoint) => Camera.MainOrNull?.ScreenToWorld(screenPoint) ?? Vec2.Zero;

    internal static void Advance(Vec2 to, TouchPhase? change)
    {
        var delta = change == TouchPhase.Began ? Vec2.Zero : to - Position;
        Position = to;
        // Asked ahead of delivery, for the hooks that poll before it.
        if (change == TouchPhase.Began)
            IsOnUi = UiInput.TargetAt(to) is not null;
        if (change is null && Raw is not { IsDown: true })
            Raw = null;
        else
            Raw = new Touch(change ?? (delta == Vec2.Zero ? TouchPhase.Stationary : TouchPhase.Moved), to, delta);
    }
}

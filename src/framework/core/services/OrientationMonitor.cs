namespace Zelq;

/// <summary>Tells its listeners when the screen turns between landscape and portrait.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    static SafeEvent<Action>? changed;

    bool landscape = CheckLandscapeOrientation();

    /// <summary>Takes no listener on a screen that cannot turn both ways.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if ((Screen.AllowedOrientations & Orientation.AnyLandscape) == 0 || (Screen.AllowedOrientations & Orientation.AnyPortrait) == 0)
                return;
            CheckAgent().Enabled = true;
            changed += value;
        }
        remove
        {
            changed -= value;
            if (changed is { Count: 0 })
                agent?.Enabled = false;
        }
    }

    public static bool CheckLandscapeOrientation() => (Screen.Orientation & Orientation.AnyLandscape) != 0;

    /// <summary>The orientation that was last announced.</summary>
    public static bool IsLandscape() => CheckAgent().landscape;

    protected override void OnFrame()
    {
        if (CheckLandscapeOrientation() == landscape || !changed)
            return;
        landscape = !landscape;
        Log.Error("Changed");
        changed.Invoke();
    }
}

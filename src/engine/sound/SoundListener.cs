namespace Mopples.Engine;

/// <summary>The player's ears: the master volume and the pause of all sound.</summary>
public static class SoundListener
{
    static volatile float volume = 1;
    static volatile bool paused;

    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Holds every source where it is, except those that ignore the pause. They all still report playing.</summary>
    public static bool Paused
    {
        get => paused;
        set => paused = value;
    }
}

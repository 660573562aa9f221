namespace Mopples.Engine;

/// <summary>A volume that several sources share, on top of their own.</summary>
public sealed class SoundBus
{
    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
}

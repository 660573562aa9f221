namespace Zelq;

/// <summary>The device's vibration motor.</summary>
public interface IVibrationPlugin
{
    void Vibrate(long milliseconds);
}

/// <summary>The plugin of a machine that has no motor: its calls show in the trace.</summary>
sealed class TracedVibration : IVibrationPlugin
{
    public void Vibrate(long milliseconds) => Trace.Write(("vibrate", milliseconds));
}

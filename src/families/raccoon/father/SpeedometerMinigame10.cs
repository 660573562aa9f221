using Zelq;

/// <summary>
/// The meter that the child's taps wind up. Each tap adds a step of speed up to the top; with no taps the speed sinks back. At
/// the top it tells its listeners, once.
/// </summary>
public class SpeedometerMinigame10 : Component
{
    public float maxSpinSpeed = 100;
    public float spinSpeedDelta = 50;
    public float spinSpeed;

    /// <summary>Shows the speed as a share of the top, 0 to 1.</summary>
    public required UiSlider speedImage;

    /// <summary>The little screw on the meter, which turns with the speed.</summary>
    public required Transform screw;

    public bool maxSpeedReached;

    public event Action? OnReachedMaxSpeed;

    const float ScrewTurnsPerSecond = 720;

    public float SpeedConverter(float speed) => speed / maxSpinSpeed;

    public void SpeedUp()
    {
        if (spinSpeed <= maxSpinSpeed - spinSpeedDelta)
            spinSpeed += spinSpeedDelta;
    }

    public void SetFillAmount() =>
        Tweens.To(this, () => speedImage.Value, value => speedImage.Value = value, SpeedConverter(spinSpeed), 0.2f);

    public System.Collections.IEnumerator SpeedDown(float delay)
    {
        yield return Wait.Seconds(delay);
        while (spinSpeed > spinSpeedDelta)
        {
            spinSpeed -= spinSpeedDelta / 10;
            speedImage.Value = SpeedConverter(spinSpeed);
            yield return null;
        }
        spinSpeed = 0;
        speedImage.Value = 0;
    }

    protected override void OnFrame()
    {
        screw.Angles = (0, 0, screw.Angles.Z - ScrewTurnsPerSecond * SpeedConverter(spinSpeed) * Clock.Delta);
        if (speedImage.Value >= 0.98f && !maxSpeedReached)
        {
            maxSpeedReached = true;
            OnReachedMaxSpeed?.Invoke();
        }
    }
}

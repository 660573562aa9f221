namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>How full the tyre is, from flattest to full.</summary>
public enum WheelState { NONE, Wheel_A, Wheel_B, Wheel_C }

/// <summary>The bus, which straightens in three jolts as its tyre fills.</summary>
public class BusController : SceneController
{
    public const float ANGLE_DEFAULT = -1.7f;

    public required SceneObject _bus;
    public required SceneObject _wheel_A;
    public required SceneObject _wheel_B;
    public required SceneObject _wheel_C;

    WheelState _currentState;

    public override void Init() => _bus.Transform.LocalAngle = ANGLE_DEFAULT;

    /// <summary>The tyre has begun to fill: it shows its second, rounder picture or a later one.</summary>
    public bool IsFilling => _wheel_B.Active || _wheel_C.Active;

    public void ChangeWheel_A() => ChangeWheel(WheelState.Wheel_A, _wheel_A, tilt: -1.5f, dip: ANGLE_DEFAULT);

    public void ChangeWheel_B() => ChangeWheel(WheelState.Wheel_B, _wheel_B, tilt: -0.75f, dip: -1.5f);

    public void ChangeWheel_C() => ChangeWheel(WheelState.Wheel_C, _wheel_C, tilt: 0, dip: -0.7f);

    void ChangeWheel(WheelState state, SceneObject wheel, float tilt, float dip)
    {
        if (_currentState == state)
            return;
        _currentState = state;
        Tweens.Sequence().Append(Tilt(tilt)).Append(Tilt(dip)).Append(Tilt(tilt)).Then(() => ShowOnly(wheel));
    }

    Tween Tilt(float degrees) => _bus.Transform.RotateLocal((0, 0, degrees), 0.2f);

    void ShowOnly(SceneObject wheel) =>
        (_wheel_A.Active, _wheel_B.Active, _wheel_C.Active) = (wheel == _wheel_A, wheel == _wheel_B, wheel == _wheel_C);
}

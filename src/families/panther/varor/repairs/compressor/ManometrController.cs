/*
 * Moves the pressure needle and decides when the tyre is full. ShowManometr slides the gauge in
 * and starts a routine that each frame reads the panel's pressure state, turns the angle, lets the
 * bus change its wheel and checks for the goal. At the goal it sets _isCompleted, stops the sounds
 * and calls the EntryPoint, which hides the gauge. More air means a smaller angle.
 */
namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>The big pressure gauge. Its needle turns from <see cref="ANGLE_MIN"/>, no air, towards <see cref="ANGLE_MAX"/>.</summary>
public class ManometrController : SceneController
{
    public const float ANGLE_MIN = 135;
    public const float ANGLE_GREEN = 50;
    public const float ANGLE_RED = -40;
    public const float ANGLE_MAX = -135;

    const float ANGLE_WHEEL_A = 90;
    const float ANGLE_WHEEL_B = 60;
    const float ANGLE_WHEEL_C = 30;
    const float WheelMargin = 5;
    const float GreenMargin = 20;
    const float DegreesPerFrame = 0.5f;

    public required SceneObject _manometr;
    public required SceneObject _arrow;
    public float _manometr_ShowPos = 3;

    bool _isCompleted;
    float _manometr_HidePos;
    float _currentAngle = ANGLE_MIN;
    CompressorPanel _compressorPanel = null!;
    BusController _busController = null!;

    public bool IsCompleted => _isCompleted;

    public override void InjectDependences() =>
        (_compressorPanel, _busController) = (EntryPoint.Instance.CompressorPanel, EntryPoint.Instance.BusController);

    public override void Init() => _manometr_HidePos = _manometr.Transform.Y;

    /// <summary>Each call adds a routine that turns the needle, so it turns that much faster.</summary>
    public void ShowManometr()
    {
        // The call is a delayed one, and may come after the tyre is full.
        if (_isCompleted)
            return;
        _manometr.Transform.MoveY(_manometr_ShowPos, 0.5f);
        StartRoutine(Cycle_RotateArrow());
    }

    public void HideManometr()
    {
        _manometr.Transform.MoveY(_manometr_HidePos, 0.5f);
        StopAllRoutines();
    }

    IEnumerator Cycle_RotateArrow()
    {
        while (true)
        {
            _currentAngle += Turn(_compressorPanel.PreasureSate);
            FillTheTyre();
            // ANGLE_MAX is the smaller number, -135, so it stands as the lower bound; with the two
            // swapped, Math.Clamp would throw.
            _currentAngle = Math.Clamp(_currentAngle, ANGLE_MAX, ANGLE_MIN);
            // The margins narrow the goal to above -20 and up to 30. At half a degree a frame, one
            // routine pumping without a break gets from 135 to 30 in 210 frames.
            if (_currentAngle is > ANGLE_RED + GreenMargin and <= ANGLE_GREEN - GreenMargin && !_isCompleted)
                break;
            _arrow.Transform.LocalAngle = _currentAngle;
            yield return Wait.EndOfFrame;
        }
        _isCompleted = true;
        _compressorPanel.StopAllSounds();
        EntryPoint.Instance.Callback_ManometrComplete();
    }

    void FillTheTyre()
    {
        // The bands are 10 degrees wide, so steady pumping changes the wheel at 95, 65 and 35, and
        // letting air out can change it back. BusController drops repeated calls within a band.
        if (IsNear(ANGLE_WHEEL_A))
            _busController.ChangeWheel_A();
        else if (IsNear(ANGLE_WHEEL_B))
            _busController.ChangeWheel_B();
        else if (IsNear(ANGLE_WHEEL_C))
            _busController.ChangeWheel_C();
    }

    bool IsNear(float angle) => _currentAngle - angle is > -WheelMargin and <= WheelMargin;

    static float Turn(PreasureState state)
    {
        // NONE is a defined value, so it gives 0 without an error; an undefined one is logged and
        // gives 0 too.
        if (!Enum.IsDefined(state))
            Log.Error($"[ERROR] Unknown state: <{state}> !");
        return state switch
        {
            PreasureState.IncreasePreasure => -DegreesPerFrame,
            PreasureState.DecreasePreasure => DegreesPerFrame,
            _ => 0,
        };
    }
}

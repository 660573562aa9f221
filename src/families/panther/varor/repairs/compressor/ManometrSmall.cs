namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>A gauge that is only for show: its needle swings to and fro.</summary>
public class ManometrSmall : Component
{
    public required SceneObject _arrow;
    public int _leftAngle = 45;
    public int _rightAngle = -50;

    protected override void OnCreate()
    {
        _arrow.Transform.LocalAngle = _leftAngle;
        _arrow.Transform.RotateLocal((0, 0, _rightAngle), 0.5f).Yoyo();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }
}

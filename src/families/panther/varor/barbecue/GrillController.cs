namespace Varnel.VarorVuv.Barbecue;

/// <summary>The grill, its hatch and gauge, and the skewer that is being made. Every move returns its seconds.</summary>
public class GrillController : SceneController
{
    public const float ARROW_ANGLE_MIN = -110;
    public const float ARROW_ANGLE_MAX = 110;

    const float MoveSeconds = 0.5f;
    const float GrillSeconds = 3;

    public required Template<Skewer> _prefab_Skewer;
    public required Transform _point_SkewersPack;
    public required Transform _point_Center;
    public required Transform _point_Fire;
    public required SceneObject _hatch_Opened;

    public bool IsHatchOpen => _hatch_Opened.Active;
    public required SceneObject _hatch_Closed;
    public required SceneObject _indicator;

    /// <summary>It turns the short way from the least angle to the greatest, through 180 degrees.</summary>
    public required Transform _indicatorArrow;

    public required InteractiveObject _fire;

    internal bool _isCanClick_Fire;

    /// <summary>The skewer lies on the grill and waits for a tap on the fire.</summary>
    public bool WaitsForTheFire => _isCanClick_Fire;

    public Skewer? CurrentSkewer { get; private set; }

    public override void Init() => _fire.OnMouseDown_Event += Callback_FireWasClicked;

    /// <summary>Takes a new skewer from the pack if there is none.</summary>
    public float MoveSkewerToCenter()
    {
        var skewer = (CurrentSkewer ??= Create_Skewer()).Transform;
        Tweens.Together(skewer.Move(_point_Center.Position, MoveSeconds), skewer.RotateLocal((0, 0, 30), MoveSeconds));
        return MoveSeconds;
    }

    public float MoveSkewerToFire()
    {
        CurrentSkewer!.Transform.Move(_point_Fire.Position, MoveSeconds);
        return MoveSeconds;
    }

    public void OpenHatch() => SetHatch(open: true);

    public void CloseHatch() => SetHatch(open: false);

    public float RotateIndicatorArrow()
    {
        _indicatorArrow.RotateLocal((0, 0, ARROW_ANGLE_MAX), GrillSeconds);
        return GrillSeconds;
    }

    public void ResetIndicatorArrow() => _indicatorArrow.LocalAngle = ARROW_ANGLE_MIN;

    /// <summary>Forgets the skewer, which stays with its guest.</summary>
    public void ResetAll() => CurrentSkewer = null;

    public void ActivateClick_Fire(bool value) => _isCanClick_Fire = value;

    Skewer Create_Skewer()
    {
        var skewer = _prefab_Skewer.Spawn(_point_SkewersPack);
        skewer.Owner.Name = "Skewer_ForGrill";
        (skewer.Transform.LocalScale, skewer.Transform.LocalAngle) = ((1.7f, 1.7f, 1), 49);
        return skewer;
    }

    void SetHatch(bool open) => (_hatch_Opened.Active, _hatch_Closed.Active, _indicator.Active) = (open, !open, !open);

    void Callback_FireWasClicked()
    {
        if (_isCanClick_Fire)
            EntryPoint.Instance.Callback_FireWasClicked();
    }
}

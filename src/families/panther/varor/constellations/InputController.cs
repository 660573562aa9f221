namespace Varnel.VarorVuv.Constellations;

/// <summary>Switches the scene's touch gestures on and off.</summary>
public class InputController : SceneController
{
    /// <summary>Touches are reported only while it is active.</summary>
    public required SceneObject _touchManager;

    public void ActivateTouch() => _touchManager.Active = true;

    public void DeactivateTouch() => _touchManager.Active = false;

    protected override void OnCreate() => Gestures.Switch = _touchManager;
}

/*
 * Passes touches from the shared gesture source on to its event, listening only between OnEnable
 * and OnDisable.
 */
namespace Drosk;

/// <summary>Fires when a touch starts anywhere.</summary>
public class OnClickGesture : Component
{
    public required BoundEvent _eventDo;

    protected override void OnEnable() => Gestures.TouchStarted.Listen(OnTouch);

    protected override void OnDisable() => Gestures.TouchStarted.Unlisten(OnTouch);

    void OnTouch(Gesture _) => _eventDo.Fire();
}

using Zelq;

namespace SurfingInPool;

/// <summary>
/// Gives the clips of the animator beside it the events that the scene lists, on this object alone: the clips are shared, so a
/// ride that is loaded again after each fall starts with its own events and never with those of the last visit as well.
/// </summary>
public class CustomEventsController : Component
{
    public List<CustomAnimationEvent> _customAnimationEvents = [];

    protected override void OnFirstFrame()
    {
        if (Find<Animator>() is { } animator)
            InitialieCustomEvents(animator);
    }

    public void InitialieCustomEvents(Performer animator)
    {
        if (_customAnimationEvents.Count == 0)
            return;
        foreach (var customEvent in _customAnimationEvents)
        {
            if (!animator.Clips.ContainsKey(customEvent.EventAnimationName))
            {
                Log.Error($"{Owner.Name} has no clip \"{customEvent.EventAnimationName}\" for the event \"{customEvent._eventFunctionName}\"");
                return;
            }
            customEvent.InitCustomEvent(animator);
        }
        // A clip takes new events from its next start; the pass that is under way is begun again where it stands, so that it has them.
        if (animator is Animator { Current: { } playing } keyframes && _customAnimationEvents.Exists(each => each.EventAnimationName == playing.Name))
            keyframes.Play(playing.Name, playing.Progress);
    }
}

/// <summary>An event to add to a named clip: the method that it calls on the animated object, when, and with what.</summary>
public class CustomAnimationEvent
{
    public enum EventParapameterType { WITHOUT_PARAMETER = 0, STRING = 1, FLOAT = 2, INT = 3 }

    public string _eventAnimationName = "";
    public string _eventFunctionName = "";
    public float _customEventTime;
    public string _functionStringParameter = "";
    public float _functionFloatParameter;
    public int _functionIntParameter;
    public EventParapameterType _eventParameterType;

    public string EventAnimationName => _eventAnimationName;

    public void InitCustomEvent(Performer animator) => animator.AddEvent(_eventAnimationName, _customEventTime, _eventFunctionName,
        _eventParameterType switch
        {
            EventParapameterType.STRING => _functionStringParameter,
            EventParapameterType.FLOAT => _functionFloatParameter,
            EventParapameterType.INT => _functionIntParameter,
            _ => null,
        });
}

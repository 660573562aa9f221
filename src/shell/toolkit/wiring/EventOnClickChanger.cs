namespace Drosk;

/// <summary>Chooses what a press on its object's <see cref="OnClickObject"/> does.</summary>
public class EventOnClickChanger : Component
{
    public required List<BoundEvent> _listEvents;

    public void ChangeEventByIndex(int index)
    {
        if (_listEvents.ElementAtOrDefault(index) is { } chosen)
            Get<OnClickObject>().SetupEvent(chosen);
    }
}

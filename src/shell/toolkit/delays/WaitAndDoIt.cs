using MExtension;

namespace Drosk;

/// <summary>An event and the wait before it. The name is only a label.</summary>
public class eventsData
{
    public string Name = "";
    public required float Seconds;
    public required BoundEvent EventDo;
}

/// <summary>Fires numbered events, each after its own wait. Several may be waiting at once.</summary>
public class WaitAndDoIt : Component
{
    public required eventsData[] _arrDo;

    public void WaitAndDoIndex(int index) => StartRoutine(DC.Delay(_arrDo[index].Seconds, _arrDo[index].EventDo.Fire));

    public void NotDo() => StopAllRoutines();
}

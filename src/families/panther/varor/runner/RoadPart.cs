namespace Varnel.VarorVuv.Runner;

/// <summary>A segment of the endless road. It jumps ahead once its pivot has passed x 0, and must be out of view by then.</summary>
public sealed class RoadPart : SceneController
{
    /// <summary>From 0 up, in the order in which the segments follow each other.</summary>
    public int _id = -1;

    /// <summary>The two places where a passenger can wait.</summary>
    public required List<PassengerPoint> _points;

    public int ID => _id;
    public List<PassengerPoint> Points => _points;
}

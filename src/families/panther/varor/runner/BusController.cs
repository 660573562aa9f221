/*
 * Holds the bus's lane as a state and turns it into a pose. GoUp and GoDown go through GoTowards,
 * which sets CurrentLineType and then has ChangeLine tween the bus's scale and local height;
 * CollisionController compares that state with a passenger's lane. Boarding passengers are
 * parented to seats in list order, by a counter that only rises.
 */
using Zelq;

namespace Varnel.VarorVuv.Runner;

public enum LineType { NONE, Top, Middle, Bottom }

/// <summary>Moves the bus between the three lanes, and seats those whom it picks up.</summary>
public sealed class BusController : SceneController
{
    /// <summary>The local scale of a passenger on a seat.</summary>
    public const float SeatedScale = 0.35f;

    public const float DEFAULT_SCALE = 0.4f;
    public const float DEFAULT_POS = -0.8f;

    const float ChangeSeconds = 0.1f;
    const string Sitting = "idle_sit";

    public required Transform _bus;
    public float _busEngineVolume = 0.1f;
    [Plays("idle_sit")]
    public required Animator _driver;
    [Plays("idle_sit")]
    public required Animator _mama;
    [Plays("idle_sit")]
    public required Animator _daughter;
    public required List<Transform> _pointsForPassengers;

    Tween? _sequence_ChangeLine;
    int _counterOfPassengers;

    public LineType CurrentLineType { get; set; } = LineType.Middle;

    public override void Init()
    {
        _driver.Play(Sitting);
        _mama.Play(Sitting);
        _daughter.Play(Sitting);
        ShufflePassengerPoints();
    }

    public void GoUp() => GoTowards(LineType.Top);

    public void GoDown() => GoTowards(LineType.Bottom);

    /// <summary>Takes the bus to that lane's height and size from wherever it is.</summary>
    public void ChangeLine(LineType line)
    {
        // An unknown value is logged but not refused: NONE still takes the middle lane's scale 0.4
        // and height -0.8.
        if (!IsKnown(line))
            LogUnknown(line);
        var (scale, y) = line switch
        {
            LineType.Top => (0.35f, 0.2f),
            LineType.Bottom => (0.45f, -1.8f),
            _ => (DEFAULT_SCALE, DEFAULT_POS),
        };
        // Stops a change still under way, so that two tweens do not pull the same scale and height
        // towards different targets.
        _sequence_ChangeLine?.Kill();
        _sequence_ChangeLine = Tweens.Together(_bus.Scale(Vec3.One * scale, ChangeSeconds), _bus.MoveLocalY(y, ChangeSeconds));
    }

    /// <summary>Does nothing once every seat is taken.</summary>
    public void Set_PassengerOnSeat(SceneObject passenger)
    {
        if (_counterOfPassengers >= _pointsForPassengers.Count)
            return;
        var place = passenger.Transform;
        // The parent comes first, because the local values set next are relative to the seat.
        place.SetParent(_pointsForPassengers[_counterOfPassengers++]);
        (place.LocalScale, place.LocalPosition, place.LocalAngles) = ((SeatedScale, SeatedScale, 1), Vec3.Zero, Vec3.Zero);
        passenger.Get<Animator>().Play(Sitting);
    }

    /// <summary>
    /// Call it before anyone boards: the counter indexes this list, so a later reordering could
    /// hand out a taken seat.
    /// </summary>
    public void ShufflePassengerPoints() => _pointsForPassengers = _pointsForPassengers.Shuffle();

    protected override void OnFirstFrame() => AudioController.PlaySound("engine", StreamGroup.FX, _busEngineVolume, loop: true);

    static bool IsKnown(LineType line) => line is >= LineType.Top and <= LineType.Bottom;

    static void LogUnknown(LineType line) => Log.Error($"[ERROR] Unknown lineType: <{line}> !");

    void GoTowards(LineType edge)
    {
        if (CurrentLineType == edge)
            return;
        // One call moves one lane: from Bottom, GoUp gives Middle, a second gives Top, and a third
        // returns above.
        if (IsKnown(CurrentLineType))
            CurrentLineType = CurrentLineType == LineType.Middle ? edge : LineType.Middle;
        else
            LogUnknown(CurrentLineType);
        ChangeLine(CurrentLineType);
    }
}

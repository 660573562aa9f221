namespace Varnel.VarorVuv.Runner;

/// <summary>Puts the passengers of its pool by the road, one to a segment, and takes back those whom the bus has missed.</summary>
public sealed class SpawnController : SceneController
{
    public const string PassengerLayer = "Layer_5";

    /// <summary>The local scales and sort orders of a passenger beyond the road and of one on its near side.</summary>
    public const float FarScale = 0.15f, NearScale = 0.3f;

    /// <inheritdoc cref="FarScale"/>
    public const int FarOrder = 0, NearOrder = 110;

    const string Waving = "idle_wave_hand";

    static readonly string[] parentsOnBoard = ["Trash", "Point_0", "Point_1", "Point_2", "Point_3", "Point_4"];

    // Each lists the sides that the passengers of one drive wait on, as indices of a segment's points.
    static readonly int[] _pseudo_0 = [0, 1, 1, 0, 1, 0, 0, 1];
    static readonly int[] _pseudo_1 = [1, 0, 0, 1, 0, 1, 1, 0];
    static readonly int[] _pseudo_2 = [1, 1, 0, 1, 0, 0, 1, 0];
    static readonly int[] _pseudo_3 = [0, 1, 0, 0, 1, 1, 0, 1];
    static readonly int[] _pseudo_4 = [0, 0, 1, 1, 0, 1, 0, 1];
    static readonly int[][] _pseudoSequences = [_pseudo_0, _pseudo_1, _pseudo_2, _pseudo_3, _pseudo_4];

    public required Transform _bus;
    public required Transform _parent;

    /// <summary>The pool: those who are neither by the road nor on board. Each needs a sort group on its object.</summary>
    [Plays("idle_wave_hand", "idle_sit")]
    public required List<Animator> _passengers;

    int[] _currentPseudoList = [];
    int _counter_OfPseudoRnd;

    public static int[] Get_RandomPseudoList() => _pseudoSequences[Dice.Between(0, _pseudoSequences.Length)];

    public override void Init()
    {
        _passengers.ForEach(passenger => passenger.Play(Waving));
        _currentPseudoList = Get_RandomPseudoList();
    }

    public int Get_PassengersCount() => _passengers.Count;

    public int Get_NextPseudoRandomInt()
    {
        var side = _currentPseudoList[_counter_OfPseudoRnd];
        _counter_OfPseudoRnd = (_counter_OfPseudoRnd + 1) % _currentPseudoList.Length;
        return side;
    }

    /// <summary>Clears the segment that has just gone to the end of the road, and puts a passenger on the one before it.</summary>
    public void Spawn(RoadPart last, RoadPart prevLast)
    {
        last.Points.ForEach(Clear);
        SpawnPassenger(prevLast.Points[Get_NextPseudoRandomInt()]);
    }

    public void SpawnPassenger(PassengerPoint point)
    {
        if (_passengers is not [var passenger, ..])
            return;
        _passengers.RemoveAt(0);
        var place = passenger.Transform;
        place.SetParent(point.Transform, keepWorldPose: false);
        place.LocalPosition = Vec3.Zero;
        var (scale, order) = place.Y > _bus.Y ? (FarScale, FarOrder) : (NearScale, NearOrder);
        place.LocalScale = (scale, scale, 1);
        Sort(passenger.Owner, order);

        point.Passenger = passenger;
        point.Owner.Active = true;
        passenger.Play(Waving);
    }

    internal static void Sort(SceneObject passenger, int order)
    {
        var group = passenger.Get<SortGroup>();
        (group.SortLayer, group.SortOrder) = (PassengerLayer, order);
    }

    void Clear(PassengerPoint point)
    {
        if (point.Passenger is { } passenger && !parentsOnBoard.Contains(passenger.Transform.Parent?.Owner.Name))
        {
            passenger.Transform.SetParent(_parent);
            _passengers.Add(passenger);
        }
        point.Passenger = null;
        point.Owner.Active = false;
    }
}

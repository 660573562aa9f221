namespace Varnel.VarorVuv.Runner;

/// <summary>Picks up a passenger whom the bus reaches in the lane on that side of the road, for a star.</summary>
public sealed class CollisionController : SceneController
{
    const float BoardingSeconds = 0.2f;

    public required Bus _bus;

    /// <summary>Holds a passenger who has no seat yet. It must be named "Trash".</summary>
    public required Transform _trash;

    public required SceneObject _flyingStar;

    /// <summary>A star won for a passenger is on its way up to the counter.</summary>
    public bool IsStarFlying => _flyingStar.Active;
    public required float _flyTime;
    public required Transform _starUI;

    SpawnController _spawnController = null!;
    BusController _busController = null!;
    UI_Controller _uiController = null!;
    int _maxPAssengers;
    int _counterOfCollectedPassengers;

    public override void InjectDependences()
    {
        _spawnController = EntryPoint.Instance.SpawnController;
        _busController = EntryPoint.Instance.BusController;
        _uiController = EntryPoint.Instance.UI_COntroller;
    }

    public override void Init()
    {
        _bus.OnCollisionEnter_Event += Callback_CollisionWithPassenger;
        _maxPAssengers = _spawnController.Get_PassengersCount();
    }

    /// <summary>The lane from which the bus can pick that passenger up; none once it has gone past.</summary>
    public LineType LaneFor(Transform passenger) =>
        _bus.Transform.X > passenger.X ? LineType.NONE : passenger.Y > _bus.Transform.Y ? LineType.Top : LineType.Bottom;

    public void Callback_CollisionWithPassenger(Collider collider)
    {
        if (LaneFor(collider.Transform) is not LineType.NONE and var lane && lane == _busController.CurrentLineType)
            ReactionOnCollision(collider);
    }

    public void ReactionOnCollision(Collider collider)
    {
        var passenger = collider.Owner;
        collider.Enabled = false;
        FlyStarFrom(passenger.Transform.Position);
        _counterOfCollectedPassengers = Math.Min(_counterOfCollectedPassengers + 1, _maxPAssengers);
        _uiController.Set_Number(_counterOfCollectedPassengers);

        SpawnController.Sort(passenger, order: 0);
        passenger.Transform.Move(_bus.Transform.Position, BoardingSeconds).Then(() =>
        {
            passenger.Transform.SetParent(_trash);
            _busController.Set_PassengerOnSeat(passenger);
        });

        if (_counterOfCollectedPassengers == _maxPAssengers)
            EntryPoint.Instance.Callabck_CompleteCollectingPassengers();
    }

    void FlyStarFrom(Vec3 place)
    {
        var star = _flyingStar.Transform;
        (star.Position, star.LocalScale) = (place, Vec3.One * 2);
        _flyingStar.Active = true;
        star.Move(_starUI.Position, _flyTime).With(Ease.InOutBack).Then(() => _flyingStar.Active = false);
        star.Scale(Vec3.One, _flyTime);
    }
}

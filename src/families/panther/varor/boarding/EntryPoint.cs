/*
 * Runs the boarding scene as one timed sequence: Papa's joy, three overlapping walks to the seats,
 * the doors, the drive and the change of scene. Board starts a chain of callbacks for each
 * traveller and returns at once, so Sequence does not learn when someone is seated. Its waits must
 * therefore cover the longest chain.
 */
using Zelq;

namespace Varnel.VarorVuv.RepairDone_Intro;

/// <summary>The family boards the mended bus, and it drives off.</summary>
public sealed class EntryPoint : SceneEntryPoint<EntryPoint>
{
    const int OrderInsideBus = -35;

    public required CharacterController _characterController;
    public required BusController _busController;

    public CharacterController CharacterController => _characterController;
    public BusController BusController => _busController;

    /// <summary>
    /// Fills the lookup tables that the commands in Sequence depend on.
    /// </summary>
    protected override void Inits() => _characterController.Init();

    protected override IEnumerator Sequence()
    {
        yield return Wait.Seconds(1);
        yield return Say("kv-123");
        _characterController.SwitchAnimation(CharacterType.Papa, "joy");
        yield return Wait.Seconds(1.7f);
        _characterController.SwitchAnimation(CharacterType.Papa, "idle");
        yield return Wait.Seconds(0.5f);

        Board(CharacterType.Papa, PointType.SeatFor_Driver, walkSeconds: 0.5f);
        Board(CharacterType.Dauther, PointType.SeatFor_Dauther, walkSeconds: 4);
        yield return Wait.Seconds(2);
        Board(CharacterType.Mama, PointType.SeatFor_Mama, walkSeconds: 5);
        // Mama needs 5 + 0.5 + 0.5 = 6 seconds to sit down, and Dauther is seated 3 seconds into
        // this wait. That leaves 2 seconds before the doors close; a longer walk needs a longer
        // wait.
        yield return Wait.Seconds(8);

        _busController.SwitchAnimation("CloseDoors", isLoop: false);
        yield return Wait.Seconds(1);
        _busController.SwitchAnimation("Idle", isLoop: true);
        yield return Wait.Seconds(1);
        _busController.SwitchAnimation("Walk", isLoop: true);
        _busController.MoveBusRight(4);
        // Equal to the duration of the bus's move, so the scene changes as the drive ends.
        yield return Wait.Seconds(4);
        SwitchTo(Scenes.Runner);
    }

    protected override void Exits()
    {
        _characterController.Exit();
        _busController.Exit();
    }

    void Board(CharacterType who, PointType seat, float walkSeconds)
    {
        _characterController.SwitchAnimation(who, "walk");
        _characterController.MoveCharacter(who, PointType.BeforeBus, walkSeconds, ClimbIn);

        void ClimbIn()
        {
            // Shrinking takes 0.7 seconds and the step inside 0.5, so the last 0.2 run into the
            // walk to the seat.
            _characterController.ScaleCharacterToSmallSize(who, 0.7f);
            _characterController.MoveCharacter(who, PointType.InsideBus, 0.5f, GoToSeat);
        }

        void GoToSeat()
        {
            // Changed only once the figure has arrived inside, so it keeps its outdoor order while
            // it climbs in.
            _characterController.ChangeSortingOrder(who, OrderInsideBus);
            _characterController.MoveCharacter(who, seat, 0.5f, SitDown);
        }

        void SitDown()
        {
            _characterController.SwitchAnimation(who, "idle_sit");
            // Attached last, after the walk has ended at the seat, so that the figure goes
            // wherever the seat goes.
            _characterController.ChangeParent(who, seat);
        }
    }
}

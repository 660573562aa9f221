/*
 * Wires the scene's controllers together and drives them. Dependences lets them fetch each other
 * through this object's properties, and must run before Inits, since CollisionController's Init
 * already asks the spawner for its count. After that, physics steps scroll the road and frames
 * read the keys. When the last passenger is collected, CollisionController calls back here, which
 * starts the closing routine.
 */
using Zelq;

namespace Varnel.VarorVuv.Runner;

/// <summary>The drive on which the bus changes lanes to pick up every friend who waits by the road.</summary>
public sealed class EntryPoint : SceneEntryPoint<EntryPoint>
{
    public required InputController _inputController;
    public required BusController _busController;
    public required RoadController _roadController;
    public required SpawnController _spawnController;
    public required CollisionController _collisionController;
    public required UI_Controller _uiController;

    public InputController InputController => _inputController;
    public BusController BusController => _busController;
    public RoadController RoadController => _roadController;
    public SpawnController SpawnController => _spawnController;
    public CollisionController CollisionController => _collisionController;
    public UI_Controller UI_COntroller => _uiController;

    SceneController[] Controllers =>
        [_inputController, _busController, _roadController, _spawnController, _collisionController, _uiController];

    /// <summary>
    /// The road moves a fixed distance a call, so calling this once a frame would tie its speed to
    /// the frame rate.
    /// </summary>
    public void Ticks() => _roadController.Tick();

    public void Callabck_CompleteCollectingPassengers()
    {
        Log.Debug("[x] !!! COMPLETED !!!");
        StartRoutine(Complete());
    }

    protected override void Dependences() => Array.ForEach(Controllers, controller => controller.InjectDependences());

    protected override void Inits()
    {
        Array.ForEach(Controllers, controller => controller.Init());
        // Read before the road spawns anyone: the count is the pool's present size, which shrinks
        // with each passenger put by the road.
        _uiController.Set_MaxNumber(_spawnController.Get_PassengersCount());
    }

    protected override void Exits() => Array.ForEach(Controllers, controller => controller.Exit());

    protected override void OnPhysicsStep() => Ticks();

    // A key's press lasts one frame, and a frame may have no physics step or several.
    protected override void OnFrame() => _inputController.Tick();

    /// <summary>
    /// Runs as a routine, so the line and a one-second pause pass before the scene is switched.
    /// </summary>
    IEnumerator Complete()
    {
        yield return Say("kv-126");
        yield return Wait.Seconds(1);
        SaveAndSwitchTo(Scenes.Barbecue_Intro);
    }
}

/*
 * Keeps a fixed pool of crabs, spawned once in OnCreate and reused from then on. OnFirstFrame
 * sends the whole pool out; later SceneManager calls CheckCrabCount, which refills the shore only
 * when no crab is active. A crab is free exactly when its object is inactive, which
 * CrabStateHandler controls.
 */
using Zelq;

namespace RaccoonFamily;

/// <summary>The pool of crabs that walk to and fro along the shore. When all have gone, a camera turn brings some back.</summary>
public class CrabsBeachController : Component
{
    public static CrabsBeachController instance { get; private set; } = null!;

    /// <summary>0 means the caller's count.</summary>
    public int CrabSpawnCount;

    public required Template _crabPrefab;
    public required int _crabCount;
    public SceneObject[] _crabs = [];
    public required Transform _firstWaypoint, _secondWaypoint;

    /// <summary>Distance a physics step.</summary>
    public required float _crabMinSpeed, _crabMaxSpeed;

    public required float _crabMinDistToWaypoint;

    protected override void OnCreate()
    {
        instance = this;
        _crabs = [.. Enumerable.Range(0, _crabCount).Select(_ => _crabPrefab.Spawn(Transform, Transform.Position))];
    }

    protected override void OnFirstFrame()
    {
        // Activation waits for the first frame because each crab's own OnCreate ends by putting it
        // away.
        foreach (var crab in _crabs)
            SetupCrab(crab);
    }

    public void SetupCrab(SceneObject crab)
    {
        // With no real range, as when both speeds are equal, the minimum is used.
        var speed = _crabMinSpeed < _crabMaxSpeed ? Dice.Between(_crabMinSpeed, _crabMaxSpeed) : _crabMinSpeed;
        var move = crab.Get<CrabMoveController>();
        (move.FirstWaypoint, move.SecondWaypoint, move.DistanceDelta, move.MinDistToTarget) =
            (_firstWaypoint, _secondWaypoint, speed, _crabMinDistToWaypoint);
        crab.Get<CrabStateHandler>().ChangeState(CrabState.activated);
    }

    public void CheckCrabCount(int spawnCount)
    {
        // A crab stopped at its dropped coin is active too and holds back the refill.
        if (_crabs.Any(crab => crab.Active))
            return;
        // With CrabSpawnCount 0 and spawnCount 1, one crab returns; asking for more than the pool
        // holds just leaves the extra calls without effect.
        for (var i = 0; i < (CrabSpawnCount > 0 ? CrabSpawnCount : spawnCount); i++)
            SpawnCrab();
    }

    public void SpawnCrab()
    {
        if (GetCrabFromPool() is { } crab)
            SetupCrab(crab);
    }

    public SceneObject? GetCrabFromPool() => Array.Find(_crabs, crab => !crab.Active);
}

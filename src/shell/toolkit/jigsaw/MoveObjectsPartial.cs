using Zelq;

namespace Drosk;

/// <summary>A place in the column of waiting pieces.</summary>
public class ObjectSpot(Vec3 position)
{
    public Vec3 Position => position;
    public bool IsFree { get; set; } = true;
}

/// <summary>The column in which a few jigsaw pieces wait. Whenever one is placed, another flies in from out of sight.</summary>
public class MoveObjectsPartial : Component
{
    const float SpotReach = 0.1f;

    public static MoveObjectsPartial instance { get; private set; } = null!;

    /// <summary>The parent of the pieces.</summary>
    public required SceneObject _objectsPool;

    /// <summary>Where the pieces wait out of sight.</summary>
    public required Transform _otherParts;

    /// <summary>Only its distance counts: the column runs straight up from <see cref="_bottomSpot"/>.</summary>
    public required Transform _topSpot;

    public required Transform _bottomSpot;

    /// <summary>How many spots there are.</summary>
    public required int _countPieces;

    public List<Transform> _listObjects = [];
    public required float _moveTime;

    Queue<Transform> _qObjects = [];
    List<ObjectSpot> _listSpotsVisiblePieces = [];

    /// <summary>Takes the pool's children as the pieces and puts them out of sight.</summary>
    public void Setup()
    {
        _listObjects = [.. _objectsPool.Transform.Children];
        _listObjects.ForEach(piece => piece.Position = _otherParts.Position);
        CreateSpotsForVisibleItems();
    }

    public void SetFreeSpot(Vec3 position) =>
        _listSpotsVisiblePieces.Find(spot => !spot.IsFree && Vec3.Distance(spot.Position, position) <= SpotReach)?.IsFree = true;

    /// <summary>Takes a free spot and sends the next piece to it, if any is left. False when no spot is free.</summary>
    public bool MovePieceToFreeSlot()
    {
        if (_listSpotsVisiblePieces.Find(spot => spot.IsFree) is not { } spot)
            return false;
        spot.IsFree = false;
        if (_qObjects.TryDequeue(out var piece))
            piece.Move(spot.Position, _moveTime).With(Ease.Linear).Then(() => Arrive(piece.Get<DragItem>()));
        return true;
    }

    protected override void OnCreate()
    {
        instance = this;
        CreateSpotsForVisibleItems();
        _qObjects = new(_listObjects.Shuffle(create_copy: true));
        _listObjects.Clear();
        Log.Debug($" QUEUE OBJECTS COUNT : {_qObjects.Count}");
    }

    protected override void OnFirstFrame()
    {
        while (MovePieceToFreeSlot()) { }
    }

    static void Arrive(DragItem piece)
    {
        piece.ChangeState(DragItemState.Ready);
        piece.SetStartPosition();
        piece.Get<BoxCollider>().Enabled = true;
    }

    void CreateSpotsForVisibleItems()
    {
        var step = Vec3.Up * Vec3.Distance(_bottomSpot.Position, _topSpot.Position) / Math.Max(_countPieces - 1, 1);
        _listSpotsVisiblePieces = [.. Enumerable.Range(0, _countPieces).Select(k => new ObjectSpot(_bottomSpot.Position + step * k))];
        Log.Debug($"CreateSpotsForVisibleItems | _listSpotsVisiblePieces.Count = {_listSpotsVisiblePieces.Count}");
    }
}

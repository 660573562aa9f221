namespace Varnel.VarorVuv.Runner;

/// <summary>Scrolls the road, and sends each segment that has gone by to its far end. The segments' parent must lie at x 0.</summary>
public sealed class RoadController : SceneController
{
    public const float PART_LENGHT = 19;

    /// <summary>Units a physics step.</summary>
    public const float SPEED = 0.05f;

    public required List<RoadPart> _roadParts;

    SpawnController _spawnController = null!;
    bool _isCanTick;

    public override void InjectDependences() => _spawnController = EntryPoint.Instance.SpawnController;

    public override void Init() => _isCanTick = true;

    public void ActivateInput(bool isActive) => _isCanTick = isActive;

    public void Tick()
    {
        if (_isCanTick)
            Move();
    }

    public void Move()
    {
        foreach (var part in _roadParts)
        {
            if (part.Transform.LocalPosition.X < 0)
            {
                part.Transform.X = _roadParts.Max(static other => other.Transform.LocalPosition.X) + PART_LENGHT;
                FirstToLastTrigger(part.ID);
            }
            part.Transform.LocalPosition -= Vec3.Right * SPEED;
        }
    }

    /// <summary>The segment with that id has just become the last.</summary>
    public void FirstToLastTrigger(int id) => _spawnController.Spawn(Part(id), Get_PrevLast_RoadPart(id));

    public RoadPart Get_PrevLast_RoadPart(int id) => Part(id == 0 ? _roadParts.Count - 1 : id - 1);

    RoadPart Part(int id) => _roadParts.First(part => part.ID == id);
}

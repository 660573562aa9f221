namespace Varnel.Lisa.FillPinata;

/// <summary>Lisa's parents: the father fetches the pinata and puts it on the table, and both leave for the garden at the end.</summary>
public class CharactersController : SceneController
{
    const float PutTime = 0.2f;

    public required Papa _papa;
    [Plays("idle", "walk")] public required Animator _mama;

    public required Transform _point_SofaPapa;
    public required Transform _point_SofaMama;
    public required Transform _point_Left;
    public required Transform _point_Table;

    SceneObject? _pinata;
    PinatasDatabase_SO _pinatasDatabase_SO = null!;

    public Transform Point_Table => _point_Table;

    /// <summary>The pinata made in this scene, once the father has fetched it.</summary>
    public SceneObject? Pinata => _pinata;

    public bool IsPinataOnTable => _pinata is { } pinata && pinata.Transform.Parent == _point_Table;

    public override void InjectDependences() => _pinatasDatabase_SO = EntryPoint.Instance.PinatasDatabase_SO;

    public override void Init() => _papa.Init();

    public void RotateLeft_Papa() => _papa.Transform.LocalAngles = (0, 180, 0);

    public void RotateRight_Papa() => _papa.Transform.LocalAngles = Vec3.Zero;

    public void Move_PapaToLeft(float moveDuration) => _papa.Transform.Move(_point_Left.Position, moveDuration);

    public void Move_PapaToSofa(float moveDuration) => _papa.Transform.Move(_point_SofaPapa.Position, moveDuration);

    public void Move_MamaToLeft(float moveDuration) => _mama.Transform.Move(_point_Left.Position, moveDuration);

    public void SwitchAnimation_Papa(string name) => _papa.Animator.Play(name);

    public void SwitchAnimation_Mama(string name) => _mama.Play(name);

    /// <summary>The father comes back with the pinata that was chosen, or with the first one if the save names none that exists.</summary>
    public void SpawnPinataTohand()
    {
        var id = SavesController.Read().pinata_ID;
        if (_pinatasDatabase_SO.Get_Prefab(id) is not { } prefab)
        {
            Log.Warning($"CharactersController | SpawnPinataTohand | no pinata {id} in the catalogue; the first one is carried");
            prefab = _pinatasDatabase_SO.Get_Prefab(0) ?? _pinatasDatabase_SO.list[0].container.prefab;
        }
        Create_Pinata(prefab);
        var pinata = _pinata!.Transform;
        pinata.SetParent(_papa.Hand);
        pinata.LocalPosition = Vec3.Zero;
        pinata.LocalScale *= 1.5f;
    }

    public void Create_Pinata(Template prefab)
    {
        _pinata = prefab.Spawn();
        _pinata.Name = prefab.Name;
    }

    public void PutPinataOnTable()
    {
        if (_pinata is null)
        {
            Log.Error("[ERROR] Pinata is NULL !");
            return;
        }
        _pinata.Get<SortGroup>().SortOrder = 200;
        _pinata.Transform.SetParent(_point_Table);
        _pinata.Transform.Move(_point_Table.Position, PutTime);
        _pinata.Transform.Rotate(Vec3.Zero, PutTime);
    }
}

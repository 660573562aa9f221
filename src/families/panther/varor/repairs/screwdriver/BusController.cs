namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>The bus, which tilts as the jack lifts it, and the bolts of its wheel.</summary>
public class BusController : SceneController
{
    public const float MIN = 0;
    public const float MAX = 6;

    public required SceneObject _bus;
    public required SpriteRenderer _bolt_A;
    public required SpriteRenderer _bolt_B;
    public required SceneObject _boltGlow_A;
    public required SceneObject _boltGlow_B;
    public required SceneObject _boltBigGlow;

    float _currentAngle;
    DomkratPanel _domkratPanel = null!;

    public SpriteRenderer Bolt_A => _bolt_A;
    public SpriteRenderer Bolt_B => _bolt_B;
    public SceneObject BoltGlow_A => _boltGlow_A;
    public SceneObject BoltGlow_B => _boltGlow_B;
    public SceneObject BoltBigGlow => _boltBigGlow;

    /// <summary>The wheel is up and waits for its bolts.</summary>
    public bool WaitsForBolts => _boltBigGlow.Active;

    /// <summary>The bolt that waits for the screwdriver: the first while it is loose, then the second.</summary>
    public SpriteRenderer NextLooseBolt => IsFirstBoltLoose ? _bolt_A : _bolt_B;

    public bool IsFirstBoltLoose => _boltGlow_A.Active;

    public override void InjectDependences() => _domkratPanel = EntryPoint.Instance.DomkratPanel;

    public override void Init() => StartRoutine(Cycle_ChangeRotation());

    IEnumerator Cycle_ChangeRotation()
    {
        while (true)
        {
            _bus.Transform.LocalAngle = _currentAngle = _domkratPanel.Step(_currentAngle, MIN, MAX);
            yield return Wait.EndOfFrame;
        }
    }
}

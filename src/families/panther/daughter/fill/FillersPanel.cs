using Zelq;
using Zelq.Audio;

namespace Varnel.Lisa.FillPinata;

/// <summary>
/// The panel of treats. Each turn asks for one of them; a tap on the matching picture sends copies of every picture flying into the
/// pinata, and then the next treat is asked for.
/// </summary>
public class FillersPanel : Component
{
    const float GrowTime = 0.5f, FlightTime = 1, FlightGap = 0.3f;

    static readonly Vec2 GrownColliderSize = (2, 2);

    public static FillersPanel Instance { get; private set; } = null!;

    /// <summary>How many treats the child has to find.</summary>
    public required int _countOfFillers;

    public int _currentTaskIndex;

    public required Transform _panel;
    public required ParticleEmitter _particles;
    public required Transform _middlePoint;
    public required Transform _lastFlyPoint;

    /// <summary>The pictures of the filler elements, which each turn draws anew.</summary>
    public required List<SpriteRenderer> _listRenderers;

    /// <summary><see cref="_countOfFillers"/> equal blocks, one after another; the treat of turn i is drawn from block i.</summary>
    public required List<Sprite> _listSprites;

    public required List<FillerElement> _listFillerElements;

    readonly List<Sprite> _listTaskSprites = [];
    List<BoxCollider> _listColliders = [];
    List<SceneObject> _listFlyItems = [];
    Vec3 _lastTrueClick;
    CharactersController _charactersController = null!;

    /// <summary>The copies of this turn are on their way into the pinata.</summary>
    public bool IsFlying { get; private set; }

    /// <summary>The last treat has been found.</summary>
    public bool HasFinished => _currentTaskIndex >= _countOfFillers;

    /// <summary>The treat asked for now, if any is.</summary>
    public Sprite? Wanted => HasFinished ? null : _listTaskSprites.ElementAtOrDefault(_currentTaskIndex);

    /// <summary>The panel has grown, and a matching tap would be taken.</summary>
    public bool WaitsForTap => !IsFlying && !HasFinished && _panel.LocalScale.X >= 1 && !_panel.IsTweening();

    public IReadOnlyList<Sprite> TaskSprites => _listTaskSprites;

    public void InjectDependences() => _charactersController = EntryPoint.Instance.CharactersController;

    public void CreateTask()
    {
        var size = _listSprites.Count / _countOfFillers;
        for (var i = 0; i < _countOfFillers; i++)
            _listTaskSprites.Add(_listSprites[Dice.Between(i * size, (i + 1) * size)]);
    }

    public void CreateLevel()
    {
        foreach (var renderer in _listRenderers)
            renderer.Sprite = _listSprites[Dice.Between(0, _listSprites.Count)];
        var wanted = _listTaskSprites[_currentTaskIndex];
        _listRenderers[Dice.Between(0, _listRenderers.Count)].Sprite = wanted;
        ThinkingCloudController.Instance.Set_Data(wanted);
        CreateFlyItems();
    }

    public void CreateFlyItems()
    {
        _listFlyItems = [];
        foreach (var renderer in _listRenderers)
        {
            var copy = renderer.Owner.Copy(at: renderer.Transform.Position);
            copy.Active = false;
            _listFlyItems.Add(copy);
        }
    }

    public void ShowPanel() => _panel.Scale(1, GrowTime).With(Ease.Linear).Then(() =>
    {
        foreach (var collider in _listColliders)
            collider.Size = GrownColliderSize;
    });

    public void HidePanel(bool isNeedAnimation) => _panel.Scale(0, isNeedAnimation ? GrowTime : 0).With(Ease.Linear);

    /// <summary>A tap that matches the treat asked for, while no copies fly and some treat is still wanted, fills the pinata.</summary>
    public void FillerElementClick(Vec3 positionClickCollider, string spriteName)
    {
        if (IsFlying || HasFinished || spriteName != _listTaskSprites[_currentTaskIndex].Name)
            return;
        _lastTrueClick = positionClickCollider;
        AudioController.PlaySound("ikonka", StreamGroup.FX);
        StartRoutine(Delayed_FillPinata());
    }

    public void StopParticles()
    {
        foreach (var emitter in _particles.Owner.FindAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.Stop();
    }

    public void Exit()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }

    protected override void OnCreate()
    {
        Instance = this;
        _listColliders = _listFillerElements.ConvertAll(element => element.Get<BoxCollider>());
    }

    protected override void OnFirstFrame()
    {
        CreateTask();
        CreateLevel();
    }

    IEnumerator Delayed_FillPinata()
    {
        IsFlying = true;
        AudioController.PlaySound("msfx_chrono_latency_hammer", StreamGroup.FX);
        foreach (var copy in _listFlyItems)
        {
            copy.Transform.Position = _lastTrueClick;
            copy.Active = true;
            var item = copy.Transform;
            Tweens.Sequence()
                .Join(item.MoveAlong([_middlePoint.Position, _lastFlyPoint.Position], FlightTime, PathShape.Curved))
                .Join(item.Scale(item.LocalScale / 2, FlightTime))
                .Then(() => Landed(copy));
            yield return Wait.Seconds(FlightGap);
        }
        yield return Wait.Seconds(0.5f);
        _currentTaskIndex++;
        IsFlying = false;
        if (_currentTaskIndex < _countOfFillers)
            CreateLevel();
        else
            EntryPoint.Instance.StartRoutine(EntryPoint.Instance.Complete());
    }

    void Landed(SceneObject copy)
    {
        _particles.Play();
        CallAfter(nameof(StopParticles), 1);
        AudioController.PlaySound("ikonka_2", StreamGroup.FX, 0.5f);
        copy.Active = false;
        copy.Transform.Scale(1, 0);
    }
}

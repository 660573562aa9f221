namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>The jack itself: its tube rises and sinks with the held button, and it tells when a lift has reached its goal.</summary>
public class Domkrat : SceneController
{
    public const float MIN = 0;
    public const float MAX = 1;

    const float Tolerance = 0.05f;

    public required SpriteRenderer _domkrat;
    public required SpriteRenderer _tube;
    public required SpriteRenderer _tubeTop;

    bool _isNeedBusUp;
    float _currentHeight;
    float _deltaUp = float.MaxValue;
    float _deltaDown = float.MaxValue;
    DomkratPanel _domkratPanel = null!;

    public bool IsNeedBusUp => _isNeedBusUp;

    /// <summary>A button was released at the goal, and no new goal has been set since.</summary>
    public bool HasReachedGoal { get; private set; }

    public float CurrentHeight => _currentHeight;

    /// <summary>The jack stands under the bus, behind it, rather than on the shelf.</summary>
    public bool IsPlaced { get; private set; }

    public bool IsAtTop => _currentHeight == MAX;

    public bool IsAtBottom => _currentHeight == MIN;

    public override void InjectDependences() => _domkratPanel = EntryPoint.Instance.DomkratPanel;

    public override void Init()
    {
        _currentHeight = MIN;
        StartRoutine(Cycle_ChangeHeight());
    }

    public void SetCompleteCondition(bool isNeedBusUp) => (_isNeedBusUp, HasReachedGoal) = (isNeedBusUp, false);

    public void Set_SpritesBackground()
    {
        (_domkrat.SortOrder, _tube.SortOrder, _tubeTop.SortOrder) = (40, 35, 30);
        IsPlaced = true;
    }

    public void Set_SpritesForeground()
    {
        (_domkrat.SortOrder, _tube.SortOrder, _tubeTop.SortOrder) = (140, 135, 130);
        IsPlaced = false;
    }

    public void CheckComplete()
    {
        if (_isNeedBusUp)
            _deltaUp = MAX - _currentHeight;
        else
            _deltaDown = _currentHeight - MIN;
        if (HasReachedGoal || (_isNeedBusUp ? _deltaUp : _deltaDown) >= Tolerance)
            return;
        HasReachedGoal = true;
        if (_isNeedBusUp)
            EntryPoint.Instance.Callback_BusUpCompleted();
        else
            EntryPoint.Instance.Callback_BusDownCompleted();
    }

    protected override void OnDisable() => Exit();

    IEnumerator Cycle_ChangeHeight()
    {
        while (true)
        {
            _currentHeight = _domkratPanel.Step(_currentHeight, MIN, MAX);
            _tube.Transform.LocalPosition = _tube.Transform.LocalPosition with { Y = _currentHeight };
            yield return Wait.EndOfFrame;
        }
    }
}

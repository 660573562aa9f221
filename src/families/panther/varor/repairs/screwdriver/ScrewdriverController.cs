using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>The two bolts of the wheel.</summary>
public enum BoltName { NONE, Bolt_A, Bolt_B }

/// <summary>What the screwdriver is doing; it can be picked up only while it does nothing.</summary>
public enum ScrewdriverState { NONE, Dragging, Animating }

/// <summary>The screwdriver's pictures: at rest, and at work.</summary>
public enum ScrewdriverViewState { View_A, View_B }

/// <summary>The screwdriver, which the child drags to each bolt in turn.</summary>
public class ScrewdriverController : SceneController
{
    public const float HIDE_POS = 8;
    public const float SHOW_POS = -1;
    public const float DELTA_COMPLETE = 1;

    /// <summary>How far to the left of a bolt it works.</summary>
    public const float Reach = 1.07f;

    const float MoveSeconds = 0.1f;

    public required InteractiveObject _screwdriver;
    public required SceneObject _view_A;
    public required SceneObject _view_B;
    public required Camera _camera;

    bool _isToolActive;
    ScrewdriverState _currentState;
    Vec3 _screwdriver_DefaultPos;
    Vec3 _currentCameraPos;
    PlayingSound _sound_Screwdriver = PlayingSound.Empty;
    bool _isComplete_Bolt_A;
    bool _isComplete_Bolt_B;
    float _delta_Bolt_A = float.MaxValue;
    float _delta_Bolt_B = float.MaxValue;
    BusController _busController = null!;
    HelpController _helpController = null!;
    (bool A, bool B) _invited;

    public bool IsToolActive => _isToolActive;

    public ScrewdriverState CurrentState => _currentState;

    /// <summary>The bolt that the screwdriver's tip is turning now, if any.</summary>
    public BoltName TurningBolt { get; private set; }

    /// <summary>The screwdriver is in reach and still, and waits to be dragged to a bolt.</summary>
    public bool WaitsToBeDragged => _isToolActive && _currentState == ScrewdriverState.NONE && !_screwdriver.Transform.IsTweening();

    bool IsDragged => _isToolActive && _currentState == ScrewdriverState.Dragging;

    public override void InjectDependences() =>
        (_busController, _helpController) = (EntryPoint.Instance.BusController, EntryPoint.Instance.HelpController);

    public override void Init()
    {
        _screwdriver.ListenToDrags(Callback_StartDrag, Callback_Dragging, Callback_StopDrag);
        _screwdriver_DefaultPos = _screwdriver.Transform.Position with { Y = SHOW_POS };
    }

    public void ShowTool() => _screwdriver.Transform.MoveLocalY(SHOW_POS, 1);

    public void HideTool() => _screwdriver.Transform.MoveLocalY(HIDE_POS, 1);

    public void ActivateTool(bool isActive)
    {
        _isToolActive = isActive;
        StartRoutine(Cycle_CheckDistanceTo_BoltA());
        StartRoutine(Cycle_CheckDistanceTo_BoltB());
    }

    public void ChangeView(ScrewdriverViewState view)
    {
        if (Enum.IsDefined(view))
            (_view_A.Active, _view_B.Active) = (view == ScrewdriverViewState.View_A, view == ScrewdriverViewState.View_B);
        else
            Log.Error($"[ERROR] Unknown state: <{view}> !");
    }

    public IEnumerator CompleteScrewActions(BoltName bolt)
    {
        _screwdriver.Transform.Move(SpriteOf(bolt)?.Transform.Position - Vec3.Right * Reach ?? Vec3.Zero, MoveSeconds);
        yield return Wait.Seconds(0.2f);

        ChangeView(ScrewdriverViewState.View_B);
        TurningBolt = bolt;
        var wiggle = _view_B.Transform.Rotate((0, 0, -5), 0.1f).Yoyo();
        _sound_Screwdriver.Stop();
        _sound_Screwdriver = AudioController.PlaySound("Screwdriver");
        yield return Wait.Seconds(1.5f);

        _sound_Screwdriver.Stop();
        wiggle.Kill();
        ChangeView(ScrewdriverViewState.View_A);
        TurningBolt = BoltName.NONE;
        _isToolActive = true;
        MarkTight(bolt);
        _screwdriver.Transform.Move(_screwdriver_DefaultPos, MoveSeconds);
        yield return Wait.Seconds(0.2f);

        _currentState = ScrewdriverState.NONE;
        foreach (var child in _screwdriver.Transform.Children)
            child.Angles = Vec3.Zero;
        CheckComplete();
    }

    public void CheckComplete()
    {
        if (!_isComplete_Bolt_A || !_isComplete_Bolt_B)
            return;
        _isToolActive = false;
        StopAllRoutines();
        HideTool();
        EntryPoint.Instance.Callback_ScrewdriverCompleted();
    }

    /// <summary>
    /// A loose bolt is where the screwdriver goes while it can be carried. Only a change is written, as the panel's bolts mark the same
    /// places while they are put in.
    /// </summary>
    protected override void OnFrame()
    {
        var carried = _isToolActive || IsDragged;
        var now = (carried && _busController.BoltGlow_A.Active, carried && _busController.BoltGlow_B.Active);
        if (now.Item1 != _invited.A)
            _busController.Bolt_A.Owner.Invite(TouchKind.Drop, now.Item1);
        if (now.Item2 != _invited.B)
            _busController.Bolt_B.Owner.Invite(TouchKind.Drop, now.Item2);
        _invited = now;
    }

    void Callback_StartDrag()
    {
        if (!_isToolActive || _currentState != ScrewdriverState.NONE)
            return;
        _currentState = ScrewdriverState.Dragging;
        _currentCameraPos = _camera.ScreenToWorld(Pointer.Position);
        // It may still be sliding in, which would pull it off the finger and then off its bolt.
        _screwdriver.Transform.KillTweens();
        _screwdriver.Transform.Move(_currentCameraPos, MoveSeconds);
        _helpController.HideHelp(HelpPlace.Screwdriver);
    }

    void Callback_Dragging()
    {
        if (IsDragged)
            _screwdriver.Transform.Position = _currentCameraPos = _camera.ScreenToWorld(Pointer.Position);
    }

    void Callback_StopDrag()
    {
        if (!IsDragged)
            return;
        _currentState = ScrewdriverState.NONE;
        _screwdriver.Transform.Move(_screwdriver_DefaultPos, MoveSeconds);
    }

    IEnumerator Cycle_CheckDistanceTo_BoltA()
    {
        while (!StartsOn(BoltName.Bolt_A, ref _delta_Bolt_A))
            yield return Wait.EndOfFrame;
    }

    IEnumerator Cycle_CheckDistanceTo_BoltB()
    {
        while (!StartsOn(BoltName.Bolt_B, ref _delta_Bolt_B))
            yield return Wait.EndOfFrame;
    }

    /// <summary>Measures how far a dragged screwdriver is from the bolt, and sets it to work if it is near.</summary>
    bool StartsOn(BoltName bolt, ref float distance)
    {
        if (_currentState != ScrewdriverState.Dragging)
            return false;
        distance = (_screwdriver.Transform.Position.XY - SpriteOf(bolt)!.Transform.Position.XY).Length;
        if (distance > DELTA_COMPLETE)
            return false;
        (_currentState, _isToolActive) = (ScrewdriverState.Animating, false);
        StartRoutine(CompleteScrewActions(bolt));
        return true;
    }

    void MarkTight(BoltName bolt)
    {
        if (bolt == BoltName.Bolt_A)
            (_isComplete_Bolt_A, _busController.BoltGlow_A.Active) = (true, false);
        else if (bolt == BoltName.Bolt_B)
            (_isComplete_Bolt_B, _busController.BoltGlow_B.Active) = (true, false);
        else
            ReportUnknown(bolt);
    }

    SpriteRenderer? SpriteOf(BoltName bolt)
    {
        if (bolt is BoltName.Bolt_A or BoltName.Bolt_B)
            return bolt == BoltName.Bolt_A ? _busController.Bolt_A : _busController.Bolt_B;
        ReportUnknown(bolt);
        return null;
    }

    static void ReportUnknown(BoltName bolt) => Log.Error($"[ERROR] Unknown boltName: <{bolt}> !");
}

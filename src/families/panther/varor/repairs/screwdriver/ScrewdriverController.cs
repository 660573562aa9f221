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

    Vec3 _screwdriver_DefaultPos;
    PlayingSound _sound_Screwdriver = PlayingSound.Empty;
    bool _isComplete_Bolt_A;
    bool _isComplete_Bolt_B;
    BusController _busController = null!;
    HelpController _helpController = null!;

    public bool IsToolActive { get; private set; }

    public ScrewdriverState CurrentState { get; private set; }

    bool IsDragged => IsToolActive && CurrentState == ScrewdriverState.Dragging;

    Vec3 PointerPlace => _camera.ScreenToWorld(Pointer.Position);

    public override void InjectDependences() =>
        (_busController, _helpController) = (EntryPoint.Instance.BusController, EntryPoint.Instance.HelpController);

    public override void Init()
    {
        _screwdriver.OnMouseDown_Event += Callback_StartDrag;
        _screwdriver.OnMouseHolding_Event += Callback_Dragging;
        _screwdriver.OnMouseUp_Event += Callback_StopDrag;
        _screwdriver_DefaultPos = _screwdriver.Transform.Position with { Y = SHOW_POS };
    }

    public void ShowTool() => _screwdriver.Transform.MoveLocalY(SHOW_POS, 1);

    public void HideTool() => _screwdriver.Transform.MoveLocalY(HIDE_POS, 1);

    public void ActivateTool(bool isActive)
    {
        IsToolActive = isActive;
        if (!isActive)
            return;
        StartRoutine(Cycle_CheckDistanceTo(BoltName.Bolt_A));
        StartRoutine(Cycle_CheckDistanceTo(BoltName.Bolt_B));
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
        var wiggle = _view_B.Transform.Rotate((0, 0, -5), 0.1f).Yoyo();
        _sound_Screwdriver.Stop();
        _sound_Screwdriver = AudioController.PlaySound("Screwdriver");
        yield return Wait.Seconds(1.5f);

        _sound_Screwdriver.Stop();
        wiggle.Kill();
        ChangeView(ScrewdriverViewState.View_A);
        IsToolActive = true;
        MarkTight(bolt);
        _screwdriver.Transform.Move(_screwdriver_DefaultPos, MoveSeconds);
        yield return Wait.Seconds(0.2f);

        CurrentState = ScrewdriverState.NONE;
        foreach (var child in _screwdriver.Transform.Children)
            child.Angles = Vec3.Zero;
        CheckComplete();
    }

    public void CheckComplete()
    {
        if (!_isComplete_Bolt_A || !_isComplete_Bolt_B)
            return;
        IsToolActive = false;
        StopAllRoutines();
        HideTool();
        EntryPoint.Instance.Callback_ScrewdriverCompleted();
    }

    void Callback_StartDrag()
    {
        if (!IsToolActive || CurrentState != ScrewdriverState.NONE)
            return;
        CurrentState = ScrewdriverState.Dragging;
        _screwdriver.Transform.Move(PointerPlace, MoveSeconds);
        _helpController.HideHelp(HelpPlace.Screwdriver);
    }

    void Callback_Dragging()
    {
        if (IsDragged)
            _screwdriver.Transform.Position = PointerPlace;
    }

    void Callback_StopDrag()
    {
        if (!IsDragged)
            return;
        CurrentState = ScrewdriverState.NONE;
        _screwdriver.Transform.Move(_screwdriver_DefaultPos, MoveSeconds);
    }

    IEnumerator Cycle_CheckDistanceTo(BoltName bolt)
    {
        var hole = SpriteOf(bolt)!.Transform;
        while (!IsDragged || (_screwdriver.Transform.Position.XY - hole.Position.XY).Length > DELTA_COMPLETE)
            yield return Wait.EndOfFrame;
        (CurrentState, IsToolActive) = (ScrewdriverState.Animating, false);
        StartRoutine(CompleteScrewActions(bolt));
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

/*
 * Lets two bolts be dragged from a sliding panel into their holes on the bus. ShowPanel makes them
 * active once the panel has arrived and starts a routine that measures both bolts against their
 * holes every frame. The drag callbacks only move a bolt or put it back; it is the routine that
 * places it. The active flags join the two sides: a placed bolt ignores further dragging, and when
 * both flags are off the routine ends and tells the entry point.
 */
using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>Two loose bolts on a panel. Each fits only its own hole, and drops in as soon as it is over it.</summary>
public class BoltsPanel : SceneController
{
    public const float HIDE_POS = 7.5f;
    public const float SHOW_POS = -2;
    /// <summary>
    /// A bolt exactly this far from its hole already fits.
    /// </summary>
    public const float DELTA_COMPLETE = 0.3f;

    /// <summary>Where each bolt rests, from the panel.</summary>
    public const float BoltA_Height = 1.15f, BoltB_Height = -0.3f;

    public required SceneObject _panel;
    public required Camera _camera;
    public required InteractiveObject _bolt_A;
    public required InteractiveObject _bolt_B;

    /// <summary>
    /// On from the panel's arrival until the bolt is in its hole.
    /// </summary>
    bool _isBoltA_Active, _isBoltB_Active;
    Vec3 _boltA_DefaultPos, _boltB_DefaultPos;
    float _delta_Bolt_A = float.MaxValue, _delta_Bolt_B = float.MaxValue;
    Vec3 _currentCameraPos;
    BusController _busController = null!;
    HelpController _helpController = null!;

    public bool IsBoltA_Active => _isBoltA_Active;
    public bool IsBoltB_Active => _isBoltB_Active;

    public override void InjectDependences() =>
        (_busController, _helpController) = (EntryPoint.Instance.BusController, EntryPoint.Instance.HelpController);

    public override void Init()
    {
        _bolt_A.ListenToDrags(Callback_BoltA_StartDrag, Callback_BoltA_Dragging, Callback_BoltA_StopDrag);
        _bolt_B.ListenToDrags(Callback_BoltB_StartDrag, Callback_BoltB_Dragging, Callback_BoltB_StopDrag);
        // The rest height comes from where the panel will stop, not from where the bolt is now: -2
        // + 1.15 = -0.85 for A and -2 - 0.3 = -2.3 for B. X and Z stay as the scene has them.
        _boltA_DefaultPos = _bolt_A.Transform.Position with { Y = SHOW_POS + BoltA_Height };
        _boltB_DefaultPos = _bolt_B.Transform.Position with { Y = SHOW_POS + BoltB_Height };
    }

    // A bolt put back on a panel that is still moving would be carried out of view, so none can be taken until it has arrived.
    public void ShowPanel() => _panel.Transform.MoveLocalY(SHOW_POS, 1).Then(() =>
    {
        _isBoltA_Active = _isBoltB_Active = true;
        _busController.Bolt_A.Owner.Invite(TouchKind.Drop);
        _busController.Bolt_B.Owner.Invite(TouchKind.Drop);
        // Both flags must be on before this starts: a pass that found them off would end the
        // routine and report the bolts as placed.
        StartRoutine(Cycle_CheckDistance());
    });

    public void HidePanel() => _panel.Transform.MoveLocalY(HIDE_POS, 1);

    public void Set_BoltA_InPalce() => Place(_bolt_A, _busController.Bolt_A, out _isBoltA_Active);

    public void Set_BoltB_InPlace() => Place(_bolt_B, _busController.Bolt_B, out _isBoltB_Active);

    /// <summary>
    /// Z is left out, so a difference in depth between bolt and hole does not count.
    /// </summary>
    static float Distance(Component bolt, Component hole) => (bolt.Transform.Position.XY - hole.Transform.Position.XY).Length;

    /// <summary>
    /// Hides the dragged bolt and shows the one drawn in the hole. Clearing the flag keeps the
    /// routine from placing the same bolt again on its next pass.
    /// </summary>
    static void Place(InteractiveObject bolt, SpriteRenderer inTheHole, out bool isActive)
    {
        AudioController.PlaySound("cogwheel");
        (isActive, bolt.Owner.Active, inTheHole.Enabled) = (false, false, true);
        // Takes back the invitation that ShowPanel made for this hole.
        inTheHole.Owner.Invite(TouchKind.Drop, open: false);
    }

    void Callback_BoltA_StartDrag()
    {
        if (!_isBoltA_Active)
            return;
        // While it is carried the bolt hangs on its hole's transform instead of the panel's, until
        // PutBack returns it.
        _bolt_A.Transform.SetParent(_busController.Bolt_A.Transform);
        _helpController.HideHelp(HelpPlace.Bolt);
    }

    void Callback_BoltB_StartDrag()
    {
        if (_isBoltB_Active)
            _bolt_B.Transform.SetParent(_busController.Bolt_B.Transform);
    }

    void Callback_BoltA_Dragging() => Follow(_bolt_A, _isBoltA_Active);

    void Callback_BoltB_Dragging() => Follow(_bolt_B, _isBoltB_Active);

    void Callback_BoltA_StopDrag() => PutBack(_bolt_A, _isBoltA_Active, _boltA_DefaultPos);

    void Callback_BoltB_StopDrag() => PutBack(_bolt_B, _isBoltB_Active, _boltB_DefaultPos);

    void Follow(InteractiveObject bolt, bool isActive)
    {
        // The routine can place a bolt in the middle of a drag; the flag then stops later drag
        // events from moving it.
        if (isActive)
            bolt.Transform.Position = _currentCameraPos = _camera.ScreenToWorld(Pointer.Position);
    }

    // A bolt that the last check found over its hole is in place already, and no longer active.
    void PutBack(InteractiveObject bolt, bool isActive, Vec3 rest)
    {
        if (!isActive)
            return;
        bolt.Transform.SetParent(_panel.Transform);
        bolt.Transform.Position = rest;
    }

    IEnumerator Cycle_CheckDistance()
    {
        while (true)
        {
            (_delta_Bolt_A, _delta_Bolt_B) = (Distance(_bolt_A, _busController.Bolt_A), Distance(_bolt_B, _busController.Bolt_B));
            if (_isBoltA_Active && _delta_Bolt_A <= DELTA_COMPLETE)
                Set_BoltA_InPalce();
            if (_isBoltB_Active && _delta_Bolt_B <= DELTA_COMPLETE)
                Set_BoltB_InPlace();
            // Asked after both placements, so the pass that seats the second bolt also ends the
            // loop.
            if (!_isBoltA_Active && !_isBoltB_Active)
                break;
            yield return Wait.EndOfFrame;
        }
        EntryPoint.Instance.Callback_BoltsInRightPlaces();
    }
}

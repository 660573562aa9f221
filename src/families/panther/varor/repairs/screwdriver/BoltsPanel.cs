using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>Two loose bolts on a panel. Each fits only its own hole, and drops in as soon as it is over it.</summary>
public class BoltsPanel : SceneController
{
    public const float HIDE_POS = 7.5f;
    public const float SHOW_POS = -2;
    public const float DELTA_COMPLETE = 0.3f;

    /// <summary>Where each bolt rests, from the panel.</summary>
    public const float BoltA_Height = 1.15f, BoltB_Height = -0.3f;

    public required SceneObject _panel;
    public required Camera _camera;
    public required InteractiveObject _bolt_A;
    public required InteractiveObject _bolt_B;

    LooseBolt a = null!, b = null!;
    BusController _busController = null!;
    HelpController _helpController = null!;

    public bool IsBoltA_Active => a.IsActive;
    public bool IsBoltB_Active => b.IsActive;

    public override void InjectDependences() =>
        (_busController, _helpController) = (EntryPoint.Instance.BusController, EntryPoint.Instance.HelpController);

    public override void Init()
    {
        a = new(this, _bolt_A, _busController.Bolt_A, BoltA_Height, pickedUp: () => _helpController.HideHelp(HelpPlace.Bolt));
        b = new(this, _bolt_B, _busController.Bolt_B, BoltB_Height);
    }

    // A bolt put back on a panel that is still moving would be carried out of view, so none can be taken until it has arrived.
    public void ShowPanel() => _panel.Transform.MoveLocalY(SHOW_POS, 1).Then(() =>
    {
        a.IsActive = b.IsActive = true;
        StartRoutine(Cycle_CheckDistance());
    });

    public void HidePanel() => _panel.Transform.MoveLocalY(HIDE_POS, 1);

    public void Set_BoltA_InPalce() => a.Place();

    public void Set_BoltB_InPlace() => b.Place();

    IEnumerator Cycle_CheckDistance()
    {
        while (true)
        {
            if (a.IsActive && a.IsOverItsHole)
                Set_BoltA_InPalce();
            if (b.IsActive && b.IsOverItsHole)
                Set_BoltB_InPlace();
            if (!a.IsActive && !b.IsActive)
                break;
            yield return Wait.EndOfFrame;
        }
        EntryPoint.Instance.Callback_BoltsInRightPlaces();
    }

    /// <summary>One bolt's way from the panel to its hole.</summary>
    sealed class LooseBolt
    {
        readonly InteractiveObject bolt;
        readonly SpriteRenderer placed;

        public LooseBolt(BoltsPanel owner, InteractiveObject bolt, SpriteRenderer placed, float height, Action? pickedUp = null)
        {
            (this.bolt, this.placed) = (bolt, placed);
            var rest = bolt.Transform.Position with { Y = SHOW_POS + height };
            bolt.OnMouseDown_Event += () =>
            {
                if (!IsActive)
                    return;
                bolt.Transform.SetParent(placed.Transform);
                pickedUp?.Invoke();
            };
            bolt.OnMouseHolding_Event += () =>
            {
                if (IsActive)
                    bolt.Transform.Position = owner._camera.ScreenToWorld(Pointer.Position);
            };
            bolt.OnMouseUp_Event += () =>
            {
                if (!IsActive || IsOverItsHole)
                    return;
                bolt.Transform.SetParent(owner._panel.Transform);
                bolt.Transform.Position = rest;
            };
        }

        public bool IsActive { get; set; }

        public bool IsOverItsHole => (bolt.Transform.Position.XY - placed.Transform.Position.XY).Length <= DELTA_COMPLETE;

        public void Place()
        {
            IsActive = false;
            AudioController.PlaySound("cogwheel");
            (bolt.Owner.Active, placed.Enabled) = (false, true);
        }
    }
}

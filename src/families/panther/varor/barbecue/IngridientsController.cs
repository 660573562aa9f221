/*
 * Takes taps on the plates and bottles and builds the current order on the grill's skewer. A
 * plate's event goes to Callback_IngridientWasClicked, which compares it with the cell at
 * _current_ID, sends a matching piece on its way and moves both indices on; once the cells run
 * out, EntryPoint is told. The sauce has its own pair of flags and needs one right press.
 * InjectDependences and Init must have run and an order must have been drawn before taps are let
 * in, and ResetAll must precede each new order, since the indices carry over.
 */
using Zelq.Audio;

namespace Varnel.VarorVuv.Barbecue;

/// <summary>The tray and the bottles: checks each tap against the order, and puts what is right on the skewer.</summary>
public class IngridientsController : SceneController
{
    public required List<InteractiveObject_Ingridient> _ingridients;
    public required List<InteractiveObject_Sauce> _sauces;

    /// <summary>
    /// A tap counts only while the can-click flag is true and the complete flag is false. The first
    /// also drops while a piece is in flight; the second holds until the stage is opened again.
    /// </summary>
    internal bool _isCanClick_Ingridients;
    internal bool _isComplete_Ingridients;
    internal bool _isCanClick_Sauce;
    bool _isComplete_Sauce;

    /// <summary>The cell after the last piece's first, which is an empty one after a two-cell piece.</summary>
    int _current_ID;

    /// <summary>The cell of the piece that is wanted next.</summary>
    internal int _helpIndex;

    /// <summary>The order waits for its next piece, which is the one at <see cref="NextIngredient"/> in the order.</summary>
    public bool WaitsForAnIngredient => _isCanClick_Ingridients && !_isComplete_Ingridients;

    public int NextIngredient => _helpIndex;

    public bool WaitsForSauce => _isCanClick_Sauce;

    SkewerTemplateController _skewerTemplateController = null!;
    GrillController _grillController = null!;
    HelpController _helpController = null!;

    /// <summary>
    /// Read afresh at each use, so it follows the controller's current order; it is null until
    /// Get_Template has been called.
    /// </summary>
    SkewerTemplate Order => _skewerTemplateController.CurrentTemplate!;
    List<Ingridient_Container> Cells => Order.ingridientsContainers;

    public override void InjectDependences()
    {
        _skewerTemplateController = EntryPoint.Instance.SkewerTemplateController;
        _grillController = EntryPoint.Instance.GrillController;
        _helpController = EntryPoint.Instance.HelpController;
    }

    public override void Init()
    {
        // Run this once: a second subscription would handle each tap twice and move the indices on
        // twice.
        _ingridients.ForEach(item => item.OnMouseDown_Event += Callback_IngridientWasClicked);
        _sauces.ForEach(bottle => bottle.OnMouseDown_Event += Callback_SauceWasClicked);
    }

    /// <summary>
    /// The flags are set as opposites. Closing marks the stage complete, so a piece still in flight
    /// cannot reopen the tray when its routine sets the can-click flag again.
    /// </summary>
    public void ActivateClick_OnIngridients(bool value)
    {
        (_isComplete_Ingridients, _isCanClick_Ingridients) = (!value, value);
        circleShowOnChildren.instance.ShowFirstCircle();
    }

    public void ActivateClick_OnSauces(bool value)
    {
        (_isComplete_Sauce, _isCanClick_Sauce) = (!value, value);
        circleShowOnChildren.instance.HideCircle();
    }

    public void ResetAll() => (_current_ID, _helpIndex) = (0, 0);

    void Callback_IngridientWasClicked(IngridientType type)
    {
        if (!_isCanClick_Ingridients || _isComplete_Ingridients)
            return;
        // The empty half of a two-cell piece is skipped at the next tap. For Double, NONE, One the
        // first tap leaves _current_ID at 1 and _helpIndex at 2; the second steps over cell 1 and
        // is compared with cell 2. A wrong tap keeps this step, as the same piece is still wanted.
        if (Cells[_current_ID].type == IngridientType.NONE)
        {
            _current_ID++;
            if (Check_IngridientsComplete())
                return;
        }

        var wanted = Cells[_current_ID];
        if (type != wanted.type)
        {
            AudioControllerBase.PlayVoice($"uv-kv-6{Dice.Between(5, 7)}");
            return;
        }

        _helpController.HideHelp(type);
        // The routine reads _current_ID to find the piece's cell, so it is started before the
        // index moves on.
        StartRoutine(Delayed_MoveIngridientToSkewer(wanted));
        _current_ID++;
        _helpIndex += wanted.size == IngridientSizeType.Double ? 2 : 1;

        // An order that ends in an empty cell wants nothing more, and must not wait for a tap that no hint asks for.
        if (_helpIndex >= Cells.Count)
            _current_ID = Cells.Count;
        // With One, Double, NONE the second piece takes _helpIndex from 1 to 3, which is the cell
        // count, so the order is complete and no hint is looked up beyond the list.
        if (!Check_IngridientsComplete())
            _helpController.ShowHelp(Cells[_helpIndex].type);
        circleShowOnChildren.instance.ShowNextCircle();
    }

    bool Check_IngridientsComplete()
    {
        if (_current_ID < Cells.Count)
            return false;
        (_isCanClick_Ingridients, _isComplete_Ingridients) = (false, true);
        EntryPoint.Instance.Callback_IngridientsCompleted();
        return true;
    }

    IEnumerator Delayed_MoveIngridientToSkewer(Ingridient_Container record)
    {
        // Taps stay shut for the 1.2 seconds of the flight. After the last piece the flag comes
        // back on, but the complete flag still refuses taps.
        _isCanClick_Ingridients = false;
        if (_grillController.CurrentSkewer is not { } skewer)
            yield break;

        // Empty cells are skipped before a piece is sent, so the size is One or Double and a point
        // is found.
        var cell = skewer.Get_CurrentPoint(record.size, _current_ID)!;
        var piece = Create_Ingridient(record, Get_InterfactiveIngridientPoint(record.type).Position).Transform;
        piece.Move(skewer.Point_SharpEdge.Position, 0.5f);
        // The move takes 0.5 seconds, so the piece rests at the sharp end for 0.2 before it slides
        // down to its cell.
        yield return Wait.Seconds(0.7f);
        piece.Move(cell.Position, 0.5f).With(Ease.Linear);
        yield return Wait.Seconds(0.5f);
        _isCanClick_Ingridients = true;
    }

    void Callback_SauceWasClicked(SauceType type)
    {
        if (!_isCanClick_Sauce || _isComplete_Sauce || type != Order.sauceContainer.type)
            return;
        // Shut before the sauce is made, so that another press cannot make a second one. A wrong
        // bottle returns above and leaves the stage open.
        _isCanClick_Sauce = false;
        if (_grillController.CurrentSkewer is null)
            return;
        Create_Sauce(Order.sauceContainer);
        _isComplete_Sauce = true;
        EntryPoint.Instance.Callback_SauceCompleted();
    }

    /// <summary>
    /// First throws when nothing matches, so each ingredient that an order can hold needs a plate
    /// in _ingridients.
    /// </summary>
    Transform Get_InterfactiveIngridientPoint(IngridientType type) => _ingridients.First(item => item.Type == type).Transform;

    Ingridient Create_Ingridient(Ingridient_Container record, Vec3 position)
    {
        var skewer = _grillController.CurrentSkewer!;
        // The skewer sets a local position under Point_Ingridients, so the plate's world position
        // is converted first. This call also lists the piece on the skewer, where cooking and
        // resetting find it.
        var piece = skewer.Create_Ingridient(record.prefab!, skewer.Point_Ingridients.ToLocal(position));
        piece.Owner.Name = record.type.ToString();
        return piece;
    }

    Sauce Create_Sauce(Sauce_Container record)
    {
        var skewer = _grillController.CurrentSkewer!;
        var sauce = skewer.Create_Sauce(record.prefab, skewer.Point_Sauce);
        sauce.Owner.Name = record.type.ToString();
        return sauce;
    }
}

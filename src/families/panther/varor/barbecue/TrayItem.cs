using Zelq;
using Zelq.Audio;

namespace Varnel.VarorVuv.Barbecue;

/// <summary>Something on the table that reports a press, each frame that it lasts and its release, with what it is.</summary>
public abstract class TrayItem<TType> : Component where TType : struct, Enum
{
    public required TType _type;
    public required Collider _collider;

    public delegate void MouseHandler(TType type);

    public event MouseHandler? OnMouseDown_Event;
    public event MouseHandler? OnMouseHolding_Event;
    public event MouseHandler? OnMouseUp_Event;

    public TType Type => _type;

    protected override void OnPress() => OnMouseDown_Event?.Invoke(_type);

    protected override void OnHold() => OnMouseHolding_Event?.Invoke(_type);

    protected override void OnRelease() => OnMouseUp_Event?.Invoke(_type);
}

/// <summary>A plate of one ingredient. It clicks at every press, wanted or not.</summary>
public class InteractiveObject_Ingridient : TrayItem<IngridientType>
{
    protected override void OnPress()
    {
        base.OnPress();
        AudioController.PlaySound("click", StreamGroup.FX);
    }
}

/// <summary>A bottle of sauce.</summary>
public class InteractiveObject_Sauce : TrayItem<SauceType>;

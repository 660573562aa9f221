/*
 * Turns taps on the picnic's food into served orders, and points a finger at what is still wanted.
 * The two managers find the PicnicController and hook the baskets and bottles to its new orders. A
 * press on a sandwich or glass reaches its basket or bottle through the mouse-down event; if the
 * type fits the open order, a copy goes to the member and the manager reports completion. The
 * report has to come last, because it can start the next order at once and change
 * CurrentPersonage.
 */
using System.Collections;
using Zelq;

namespace RaccoonFamily;

public interface IClickable
{
    void AddMouseDownListener(Action<BaseMoveableObject> listener);
    void RemoveMouseDownListener(Action<BaseMoveableObject> listener);
    void AddMouseUpListener(Action<BaseMoveableObject> listener);
    void RemoveMouseUpListener(Action<BaseMoveableObject> listener);
}

public interface IOrderable
{
    /// <summary>
    /// Replaces the wanted type and opens the basket or bottle for one matching tap.
    /// </summary>
    void NewOrder(PicnicController.Order order);
}

/// <summary>A thing at the picnic that tells who listens when it is pressed, released and held.</summary>
public class BaseMoveableObject : Component, IClickable
{
    public event Action<BaseMoveableObject>? OnMouseDownEvent, OnMouseUpEvent, OnDragEvent;
    public Collider _collider = null!;
    public Vec3 StartPosition { get; private set; }

    public virtual void AddMouseDownListener(Action<BaseMoveableObject> listener) => OnMouseDownEvent += listener;
    public virtual void RemoveMouseDownListener(Action<BaseMoveableObject> listener) => OnMouseDownEvent -= listener;
    public virtual void AddMouseUpListener(Action<BaseMoveableObject> listener) => OnMouseUpEvent += listener;
    public virtual void RemoveMouseUpListener(Action<BaseMoveableObject> listener) => OnMouseUpEvent -= listener;

    protected override void OnCreate()
    {
        // A collider already there keeps its shape; the box is added only when none is found.
        _collider = Find<Collider>() ?? Owner.Add<BoxCollider>();
        StartPosition = Transform.Position;
    }

    public void Completed()
    {
        if (_collider is not null)
            _collider.Enabled = true;
    }

    protected override void OnPress() => OnMouseDownEvent?.Invoke(this);

    protected override void OnRelease() => OnMouseUpEvent?.Invoke(this);

    protected override void OnHold() => OnDragEvent?.Invoke(this);
}

public class Sandwich : BaseMoveableObject
{
    public required SandwichManager.SandwichType SandwichType;
}

/// <summary>A glass by its bottle; its juice rises inside it when it is poured.</summary>
public class JuiceGlass : BaseMoveableObject
{
    /// <summary>
    /// Local heights of the juice in the glass: pouring raises it by 0.5, from 1 to 1.5.
    /// </summary>
    const float Empty = 1, Full = 1.5f;

    public required JuiceManager.JuiceType JuiceType;
    public required SceneObject Liquid;

    protected override void OnFirstFrame() => Liquid.Transform.LocalPosition = (-0.13f, Empty, 0);

    public void ShowLiquid(float time) => Liquid.Transform.MoveLocalY(Full, time).With(Ease.Linear);

    public void HideLiquid(float time) => Liquid.Transform.MoveLocalY(Empty, time).With(Ease.Linear);
}

/// <summary>A basket with a sandwich on either side; a tap on the one that is ordered opens that side and hands a copy over.</summary>
public class Basket : Component, IOrderable
{
    public required Sandwich LeftSandwich, RightSandwich;
    SandwichManager _sandwichManager = null!;
    [Plays("open_left", "open_right")]
    Animator _animator = null!;

    /// <summary>
    /// True until the first order arrives, so earlier taps give nothing.
    /// </summary>
    bool _isCompleteOrder = true;
    SandwichManager.SandwichType _sandwichType;

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        _sandwichManager = SceneObject.FindAnywhere<SandwichManager>()!;
    }

    protected override void OnFirstFrame()
    {
        LeftSandwich.AddMouseDownListener(_ => Take(LeftSandwich, "open_left"));
        RightSandwich.AddMouseDownListener(_ => Take(RightSandwich, "open_right"));
    }

    public void NewOrder(PicnicController.Order order) => (_sandwichType, _isCompleteOrder) = (order.SandwichType, false);

    /// <summary>
    /// Both sides share one flag, so a basket gives at most one sandwich per order; a tap on
    /// another type changes nothing.
    /// </summary>
    void Take(Sandwich sandwich, string state)
    {
        if (sandwich.SandwichType != _sandwichType || _isCompleteOrder)
            return;
        // Set before OrderComplete, which may raise the next order within the same call and have
        // NewOrder clear the flag; setting it afterwards would close that new order.
        _isCompleteOrder = true;
        var copy = CopyGO(sandwich.Owner);
        foreach (var picture in copy.FindAllInChildren<SpriteRenderer>())
            picture.SortOrder = 999;
        _animator.Play(state);
        _sandwichManager.PicnicController.CurrentPersonage!.SetSandwich(copy.Transform);
        _sandwichManager.OrderComplete();
    }

    /// <summary>A copy at the same place and world size, with no parent and nothing to tap.</summary>
    public static SceneObject CopyGO(SceneObject go)
    {
        var copy = go.Copy(null, go.Transform.Position);
        // Without a parent the local scale is the world scale: a thing of 0.5 under a parent of 2
        // needs 1 here to keep its size.
        copy.Transform.LocalScale = go.Transform.WorldScale;
        foreach (var collider in copy.FindAllInChildren<Collider>())
            collider.Enabled = false;
        return copy;
    }
}

/// <summary>A bottle that pours into its glass when its juice is ordered, and hands the full glass over.</summary>
public class JuiceBottle : Component, IOrderable
{
    public required JuiceGlass JuiceGlass;
    public required ParticleEmitter ParticleSystem;
    JuiceManager _juiceManager = null!;
    bool _isCompleteOrder;
    JuiceManager.JuiceType _juiceType;

    protected override void OnCreate() => _juiceManager = SceneObject.FindAnywhere<JuiceManager>()!;

    protected override void OnFirstFrame() => JuiceGlass.AddMouseDownListener(_ => Pour());

    public void NewOrder(PicnicController.Order order) => (_juiceType, _isCompleteOrder) = (order.JuiceType, false);

    /// <summary>Its juice runs into the glass now.</summary>
    public bool IsPouring { get; private set; }

    public Sprite? GetSprite() => JuiceGlass.Find<SpriteRenderer>()?.Sprite;

    void Pour()
    {
        if (JuiceGlass.JuiceType != _juiceType || _isCompleteOrder)
            return;
        // Closed at the tap and not after the pour, so more taps during that second start no
        // second pour.
        _isCompleteOrder = true;
        StartRoutine(PourAndMove());
    }

    IEnumerator PourAndMove()
    {
        IsPouring = true;
        var copy = Basket.CopyGO(JuiceGlass.Owner);
        foreach (var picture in copy.FindAll<SpriteRenderer>())
            picture.SortOrder -= 5;
        ParticleSystem.Play();
        copy.Get<JuiceGlass>().ShowLiquid(1);
        // As long as the ShowLiquid move, so the stream stops when the juice reaches its full
        // height.
        yield return Wait.Seconds(1);
        ParticleSystem.Stop();
        IsPouring = false;
        // The order cannot move on during the pour, since it still waits for this juice, so
        // CurrentPersonage is still the member who ordered it.
        _juiceManager.PicePicnicController.CurrentPersonage!.SetDrink(copy.Transform);
        _juiceManager.OnOrderComplete();
    }
}

public class SandwichManager : Component
{
    /// <summary>
    /// MakeOrder casts a rolled number to this type, so the values have to stay consecutive from 0.
    /// </summary>
    public enum SandwichType { SANDWICH_1, SANDWICH_2, SANDWICH_3, SANDWICH_4 }

    public PicnicController PicnicController { get; private set; } = null!;

    protected override void OnCreate()
    {
        PicnicController = SceneObject.FindAnywhere<PicnicController>()!;
        // Hooked up in OnCreate because the controller makes its first order in OnFirstFrame; a
        // later hook would miss that order.
        foreach (var basket in SceneObject.FindAllAnywhere<Basket>())
            PicnicController.OnNewOrderCreated += basket.NewOrder;
    }

    public void OrderComplete() => PicnicController.SandwichOrderCompleted();
}

public class JuiceManager : Component
{
    public enum JuiceType { RASPBERRY, LEMON, KIWI }

    public PicnicController PicePicnicController { get; private set; } = null!;
    public Dictionary<JuiceType, Sprite> Data = [];

    protected override void OnCreate()
    {
        PicePicnicController = SceneObject.FindAnywhere<PicnicController>()!;
        foreach (var bottle in SceneObject.FindAllAnywhere<JuiceBottle>())
            PicePicnicController.OnNewOrderCreated += bottle.NewOrder;
    }

    public void OnOrderComplete() => PicePicnicController.JuiceOrderCompleted();
}

/// <summary>Points the finger at what the current order still needs: the juice first, then the sandwich.</summary>
public class MG12TipsController : Component
{
    public readonly record struct SandwichData(SandwichManager.SandwichType SandwichType, Transform Transform);
    public readonly record struct JuiceData(JuiceManager.JuiceType JuiceType, Transform Transform);

    public required List<SandwichData> Sandwiches;
    public required List<JuiceData> Juices;
    public required PicnicController Controller;
    public required SceneObject Finger;
    public bool _isShowTips;

    protected override void OnFirstFrame() => CallAfter(nameof(EnabledTips), 5);

    /// <summary>
    /// Does nothing when neither food is wanted. First throws if the wanted type is not in its
    /// list, so the lists have to cover each type that can be ordered.
    /// </summary>
    public void ShowTips()
    {
        if (Controller.JuiceWanted is { } juice)
            Point(Juices.First(data => data.JuiceType == juice).Transform);
        else if (Controller.SandwichWanted is { } sandwich)
            Point(Sandwiches.First(data => data.SandwichType == sandwich).Transform);
    }

    void Point(Transform at)
    {
        Finger.Transform.Position = at.Position;
        Finger.Active = true;
        // The pending hide is dropped first: a tip shown 2 seconds after another stays until 4.5
        // seconds, where the old call would have hidden it at 2.5.
        CancelCalls(nameof(HideFinger));
        CallAfter(nameof(HideFinger), 2.5f);
    }

    public void HideFinger() => Finger.Active = false;

    /// <summary>
    /// Runs 5 seconds after the first frame. It changes only the flag, which ShowTips does not
    /// read.
    /// </summary>
    public void EnabledTips() => _isShowTips = true;

    public void DisableTips() => _isShowTips = false;
}

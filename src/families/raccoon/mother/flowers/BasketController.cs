/*
 * Deals flowers to the child one by one. RZude8_SceneManager makes the first BasketActivate call,
 * and each DragItem that snaps into its slot makes the next, so one flower is out at a time. Each
 * call drops the flower just placed from the list, thins the basket's picture if due, and draws
 * another or reports the end.
 */
using Drosk;
using Zelq;

namespace RaccoonFamily;

/// <summary>Hands the flowers out one at a time, in random order, and empties the basket's picture as they go.</summary>
public class BasketController : Component
{
    public static BasketController instance { get; private set; } = null!;

    public required SceneObject[] _arrGOFlowersInBuscket;
    public required SceneObject _goFlowersPool;
    public List<DragItem> _listDragFlowers = [];
    public required SceneObject _goTargetHolder;
    public List<DropSlot> _listFlowerDropSlots = [];
    /// <summary>
    /// Place in _listDragFlowers of the flower now out, or -1 before the first; the list must not
    /// change between two calls, or the wrong flower is removed.
    /// </summary>
    public int _prevRandomIndex = -1;
    public int _lastIndexInBasket;
    public bool _isStartRemoveFlowersFormBasket;

    /// <summary>Every flower is in its place.</summary>
    public bool IsEmpty { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        _lastIndexInBasket = _arrGOFlowersInBuscket.Length - 1;
        // Gathered here because the flowers switch themselves off on their first frame, and this
        // search does not ask for inactive ones.
        _listDragFlowers = [.. _goFlowersPool.FindAllInChildren<DragItem>()];
        _listFlowerDropSlots = [.. _goTargetHolder.FindAllInChildren<DropSlot>(includeInactive: true)];
        _goTargetHolder.Active = false;
    }

    public void BasketActivate()
    {
        if (!_goTargetHolder.Active)
            _goTargetHolder.Active = true;
        if (_prevRandomIndex != -1)
            _listDragFlowers.RemoveAt(_prevRandomIndex);
        // The picture thins only once fewer flowers remain than it shows. With 5 flowers and 3
        // pictures, nothing is hidden until the third flower is placed; the fifth hides the last
        // picture.
        if (_listDragFlowers.Count < _arrGOFlowersInBuscket.Length)
        {
            _isStartRemoveFlowersFormBasket = true;
            HideOneInBasket();
        }
        else if (_isStartRemoveFlowersFormBasket)
            HideOneInBasket();

        if (_listDragFlowers.Count == 0)
        {
            IsEmpty = true;
            RZude8_SceneManager.instance.AllFlowersOnSpots();
            // Leaving here keeps the draw below from indexing an empty list.
            return;
        }
        var index = Dice.Between(0, _listDragFlowers.Count);
        SetParamsToDragFlower(_listDragFlowers[index]);
        _prevRandomIndex = index;
    }

    void HideOneInBasket()
    {
        if (_lastIndexInBasket < 0)
            return;
        _arrGOFlowersInBuscket[_lastIndexInBasket].Active = false;
        _lastIndexInBasket--;
    }

    void SetParamsToDragFlower(DragItem flower)
    {
        flower.DropCollider = GetSameNameInDropSlots(flower.Kind);
        flower.Transform.Position = Transform.Position;
        flower.Owner.Active = true;
        // Undoes the NotReady state, which had switched the collider off; the picture stays hidden
        // until the flower is pressed.
        flower._collider.Enabled = true;
        flower.SetState(DragItemState.Ready);
        flower.SetStartPosition(Transform.Position);
    }

    /// <summary>
    /// Matches the flower's picture name to the slot's stencil sprite; without a match the result
    /// is null, and DragItem then ignores presses.
    /// </summary>
    public BoxCollider? GetSameNameInDropSlots(string kind) =>
        _listFlowerDropSlots.Find(slot => slot._spriteMask.Sprite?.Name == kind)?._collider;
}

/*
 * Builds a jigsaw from a list of sprites and notices when it is solved. CreatePuzzle makes a slot
 * and a piece for each sprite and ties the piece to its slot's collider, so both lists share one
 * index. From then on DropSlot and DragItem handle the touches, and a piece that snaps in calls
 * CheckIsPuzzleComplete through the static instance, which OnCreate sets. Once all pieces are in
 * position, the object's sound and its timed follow-up are started.
 */
namespace Drosk;

/// <summary>
/// A scene's jigsaw board. Its object's <see cref="PlaySounds"/> praises the finished picture, and its <see cref="WaitAndDo"/> goes on.
/// </summary>
public class PuzzleHolder : Component
{
    public const string SlotHolder = "SlotHolder";
    public const string DragHolder = "DragHolder";
    public const string SuccessSound = "kv-146";

    const float SecondsToAdmire = 3;

    public static PuzzleHolder instance { get; private set; } = null!;

    public required Sprite _backgroundHighlightSprite;
    public Vec3 _backgroundHighlightSpriteSize = Vec3.One;
    public required Color _grayColor;
    public required Color _highlightColor;

    /// <summary>The place of the first slot.</summary>
    public required SceneObject _firstPart;

    /// <summary>One column and one row past the last slot.</summary>
    public required SceneObject _lastPart;

    public required int _width;
    public required int _height;
    public int _sortingOrder;
    public required SceneObject _spotSpawnDragItems;
    public required float _timeMoveBack;

    /// <summary>Row by row.</summary>
    public required List<Sprite> _listSprites;

    public List<DropSlot> _listSlots = [];
    public List<DragItem> _listItems = [];

    /// <summary>Replaces the holder's children by a slot and a piece for each sprite.</summary>
    public void CreatePuzzle()
    {
        DestroyAllChildren();
        (_listSlots, _listItems) = ([], []);
        Log.Debug("START CREATE PUZZLE");
        if (_listSprites.Count != _width * _height)
            throw new InvalidOperationException("WIDTH * HEIGHT != _listSprites.Count");

        var first = _firstPart.Transform.Position;
        var span = _lastPart.Transform.Position - first;
        var (slots, pieces) = (Owner.Child(SlotHolder), Owner.Child(DragHolder));
        foreach (var (index, sprite) in _listSprites.Index())
        {
            var (row, column) = Math.DivRem(index, _width);
            // The last part lies one step beyond the grid, so the span is divided by the number of
            // columns, not by one less. With _width 3 and _height 2, index 4 is row 1, column 1: a
            // third of the span along X and half of it along Y.
            _listSlots.Add(CreateSlot(slots, sprite, first + new Vec3(column * span.X / _width, row * span.Y / _height)));
            _listItems.Add(CreatePiece(pieces, sprite, index));
        }
        Log.Debug("CREATE PUZZLE COMPLETE");
    }

    public void DestroyAllChildren() => Transform.Children.ToList().ForEach(child => child.Owner.DestroyNow());

    public DropSlot? GetDropSlot(int index) => _listSlots.ElementAtOrDefault(index);

    /// <summary>Hides the slots' own pictures.</summary>
    public void SetReadyState() => _listSlots.ForEach(slot => slot.Get<SpriteRenderer>().Enabled = false);

    public void CheckIsPuzzleComplete()
    {
        // A piece must change its state before it calls this, as DragItem.Snap does, or the last
        // one would not count.
        if (!_listItems.TrueForAll(piece => piece.GetState() == DragItemState.InPosition))
            return;
        Get<PlaySounds>().PlayName(SuccessSound);
        Get<WaitAndDo>().Wait(SecondsToAdmire);
    }

    protected override void OnCreate() => instance = this;

    DropSlot CreateSlot(SceneObject slots, Sprite sprite, Vec3 place)
    {
        var slot = slots.Picture(sprite, slots.Transform.ToLocal(place), _sortingOrder + 1);
        // The light must be the slot's first child, because DropSlot looks for it there on its
        // first frame. Its order is one below the slot's picture and two below the pieces.
        var light = slot.Picture(_backgroundHighlightSprite, Vec3.Zero, _sortingOrder).Tinted(_grayColor);
        light.Transform.LocalScale = _backgroundHighlightSpriteSize;
        light.Get<SpriteRenderer>().Masking = Masking.Inside;
        slot.With(new Stencil { Sprite = sprite, Enabled = false }, new BoxCollider());
        return slot.Add(new DropSlot { _grayColor = _grayColor, _highlight = _highlightColor });
    }

    DragItem CreatePiece(SceneObject pieces, Sprite sprite, int index)
    {
        // Needs the slot of the same index, so CreatePuzzle adds the slot first.
        var item = pieces.Picture(sprite, pieces.Transform.ToLocal(_spotSpawnDragItems.Transform.Position), _sortingOrder + 2)
            .With(new BoxCollider(), new Body { IsKinematic = true, FreezeRotation = true })
            .Add(new DragItem { DropCollider = _listSlots[index]._collider, Index = index, TimeMoveBackDuration = _timeMoveBack });
        item.ChangeState(DragItemState.Ready);
        return item;
    }
}

/*
 * Lets the child sort a book by dragging it to a shelf. A touch lifts it, the drag keeps it at
 * posOffset from the finger, and OnDragEnd either hands it to PutOn or sends it home with GoBack.
 * Gestures reach every enabled book, so we_can_drag marks the one being carried. PutOn disables
 * the component, which removes its listeners and leaves the book where it stands.
 */
using Zelq;
using Zelq.Audio;

/// <summary>
/// OnDragEnd looks for these names, case included, inside the shelf objects' names, so renaming one
/// means renaming its shelf.
/// </summary>
public enum BookColor { yellow, green, blue }

/// <summary>One of the father's books on the floor: lifted by a touch, carried by a drag, and placed on the shelf of its colour.</summary>
public class Book : Component
{
    public const float Lying = 0.6f, Lifted = 0.7f;

    public float _moveTimeInShelf = 0.2f;
    public float _bookStepX = 0.25f;
    public Vec3 posOffset = (0, 0.75f, 1);
    public BookColor _bookColor;

    public Vec2 start_pos;
    public Vec3 start_rotation;
    public int _defaultOrder;

    /// <summary>This book is lifted and follows the finger.</summary>
    public bool we_can_drag;

    public Vec3 pos;
    public SpriteRenderer spr_rndr = null!;

    /// <summary>It stands on its shelf and never moves again.</summary>
    public bool IsPlaced => !Enabled;

    protected override void OnCreate() => spr_rndr = Owner.Find<SpriteRenderer>()!;

    protected override void OnFirstFrame()
    {
        start_pos = Transform.Position.XY;
        start_rotation = Transform.Angles;
        if (spr_rndr.SortLayer != "Layer_5")
            spr_rndr.SortLayer = "Layer_5";
        _defaultOrder = spr_rndr.SortOrder;
    }

    protected override void OnEnable()
    {
        Gestures.TouchStarted.Listen(OnTouchStart);
        Gestures.TouchEnded.Listen(OnTouchUp);
        Gestures.Dragged.Listen(OnDrag);
        Gestures.DragEnded.Listen(OnDragEnd);
    }

    protected override void OnDisable()
    {
        Gestures.TouchStarted.Unlisten(OnTouchStart);
        Gestures.TouchEnded.Unlisten(OnTouchUp);
        Gestures.Dragged.Unlisten(OnDrag);
        Gestures.DragEnded.Unlisten(OnDragEnd);
    }

    void OnTouchStart(Gesture touch)
    {
        if (touch.Picked != Owner || !leo15_1.instance.we_can_drag_books)
            return;
        we_can_drag = true;
        Transform.Move(Transform.Position + posOffset, 0.1f);
        Transform.Scale(Lifted, 0.2f);
        Transform.Rotate(Vec3.Zero, 0.2f);
        spr_rndr.SortOrder = 100;
    }

    void OnDrag(Gesture touch)
    {
        if (!we_can_drag)
            return;
        pos = new Vec3(touch.WorldPosition.X, touch.WorldPosition.Y, 0);
        Transform.Position = pos + posOffset;
    }

    void OnDragEnd(Gesture touch)
    {
        if (!we_can_drag)
            return;
        // Tests the point under the finger, not the book, which is held 0.75 higher.
        if (Physics.At(touch.WorldPosition, layers: 1) is { } shelf && shelf.Owner.Name.Contains(_bookColor.ToString()))
            PutOn(shelf.Transform);
        else
        {
            GoBack();
            leo15_1.instance.MoppleMammaSay_7();
        }
    }

    void OnTouchUp(Gesture touch)
    {
        // Runs for a touch released anywhere, and returns a book that was only tapped. DragEnded
        // has to come first: GoBack clears we_can_drag, and OnDragEnd would then return before
        // placing the book.
        if (Enabled)
            GoBack();
    }

    void PutOn(Transform shelf)
    {
        we_can_drag = false;
        AudioController.PlaySound("KnigStay", StreamGroup.FX);
        var place = shelf.Children[0];
        // The lifting tweens may still be running and would pull against the ones below.
        Transform.KillTweens();
        Transform.Move(place.Position, _moveTimeInShelf).With(Ease.Linear);
        Transform.Rotate(place.Angles, _moveTimeInShelf).With(Ease.Linear);
        Transform.Scale(place.WorldScale, _moveTimeInShelf).With(Ease.Linear);
        if (place.Owner.Find<SpriteRenderer>() is { } marker)
        {
            // The book takes the marker's order before it is raised: at 3, the book gets 3 and the
            // marker 4, so the next book is drawn above. The shelf then shifts by 0.25 and carries
            // the place along for the next book.
            spr_rndr.SortOrder = marker.SortOrder++;
            shelf.MoveLocalX(shelf.LocalPosition.X - _bookStepX, 0);
        }
        Enabled = false;
        leo15_1.instance.AddBook();
        if (Dice.Fraction() > 0.5f)
            leo15_1.instance.MoppleMammaSay_6();
    }

    void GoBack()
    {
        we_can_drag = false;
        Transform.KillTweens();
        Transform.Move((start_pos.X, start_pos.Y, 0), 0.5f);
        Transform.Rotate(start_rotation, 0.2f);
        Transform.Scale(Lying, 0.2f);
        spr_rndr.SortOrder = _defaultOrder;
    }
}

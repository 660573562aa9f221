/*
 * Moves a photo between the album and the frame cells. OnDragStart takes it off the page, OnDrag
 * follows the finger, and OnDragEnd looks for a cell under it. A wanted picture is framed as a
 * copy while the original goes back as a watermark; otherwise the photo glides home. isMovable
 * carries that result through OnDragEnd. The static held is shared by all photos and keeps
 * AlbumController's timer from turning the page.
 */
using Zelq;

/// <summary>A photo in the album, which the child drags into a frame cell. Its name's seventh character is its place on the spread.</summary>
public class Photo : Component
{
    public const string Tag = "pencil";

    public Vec3 start_pos, start_rotation;
    public Transform start_parent = null!;
    public Vec3 pos;
    public bool isMovable = true;
    /// <summary>
    /// The spread on which this photo was framed; -1 matches no spread, so the photo starts out
    /// movable.
    /// </summary>
    public int page = -1;
    public SpriteRenderer spr_rnd = null!;

    static Photo? held;

    /// <summary>Some photo is out of the album, in the child's hand.</summary>
    public static bool IsAnyHeld => held is { IsDestroyed: false, Enabled: true };

    /// <summary>It is in the child's hand.</summary>
    public bool IsHeld => held == this;

    /// <summary>Its wanted picture has been framed: it shows the watermark now.</summary>
    public bool IsCollected => page >= 0 && !isMovable;

    public string SpriteName => spr_rnd.Sprite?.Name ?? "";

    protected override void OnCreate() => spr_rnd = Owner.Find<SpriteRenderer>()!;

    protected override void OnFirstFrame()
    {
        start_pos = Transform.Position;
        start_rotation = Transform.Angles;
        start_parent = Transform.Parent!;
        // A static outlives the scene, so a photo left from an earlier visit is cleared here.
        held = null;
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    void Listen(bool on)
    {
        if (on)
        {
            Gestures.DragStarted.Listen(OnDragStart);
            Gestures.Dragged.Listen(OnDrag);
            Gestures.DragEnded.Listen(OnDragEnd);
        }
        else
        {
            Gestures.DragStarted.Unlisten(OnDragStart);
            Gestures.Dragged.Unlisten(OnDrag);
            Gestures.DragEnded.Unlisten(OnDragEnd);
        }
    }

    void OnDragStart(Gesture touch)
    {
        var scene = leo16_1.instance;
        if (!scene.we_can_use_album)
            return;
        scene.HighlightSlots(false);
        isMovable = page != AlbumController.instance.current_page;
        if (!isMovable || AlbumController.instance.isFliped || touch.Picked != Owner)
            return;
        held = this;
        Transform.SetParent(null);
        Transform.Rotate(Vec3.Zero, 0.2f);
    }

    void OnDrag(Gesture touch)
    {
        if (!leo16_1.instance.we_can_use_album || !isMovable || AlbumController.instance.isFliped || touch.Picked != Owner || Owner.Tag != Tag)
            return;
        spr_rnd.SortOrder = 10;
        Transform.Position = new Vec3(touch.WorldPosition.X, touch.WorldPosition.Y, 0);
    }

    void OnDragEnd(Gesture touch)
    {
        var scene = leo16_1.instance;
        if (!scene.we_can_use_album || AlbumController.instance.isFliped || touch.Picked != Owner)
            return;
        if (held == this)
            held = null;
        spr_rnd.SortOrder = 2;
        var found = new List<Collider>();
        Physics.AllAt(touch.WorldPosition, found);
        foreach (var cell in found.Where(each => each.Owner.Name is "cell_1" or "cell_2"))
        {
            if (AlbumController.Wanted.Contains(SpriteName))
            {
                scene.AddPhoto(SpriteName, cell.Owner.Name);
                isMovable = false;
                page = AlbumController.instance.current_page;
                // The copy must be made before the sprite becomes the watermark below. Disabling
                // its Photo detaches the listeners, so the framed picture no longer answers to
                // drags.
                var framed = Owner.Copy(at: Transform.Position);
                framed.Transform.Angles = Transform.Angles;
                framed.Find<Photo>()!.Enabled = false;
                framed.Transform.Move(cell.Transform.Position, 0.3f);
                framed.Transform.SetParent(cell.Transform);
            }
            else
                scene.WrongPhoto();
        }

        // Still true when no cell was hit or the picture was not a wanted one.
        if (isMovable)
        {
            Transform.SetParent(start_parent);
            Transform.Move(start_pos, 0.2f);
            Transform.Rotate(start_rotation, 0.2f).Then(() =>
            {
                scene.HighlightSlots(true);
                // CheckPhotos puts the ring at the wanted photo's current position, so it waits
                // until this one is back.
                AlbumController.instance.CheckPhotos();
            });
        }
        else if (page >= 0)
        {
            // Changes the stored picture, so the watermark is still there when the spread is shown
            // again. A seventh character of 2 on spread 1 gives entry 4 * 1 + 2 = 6.
            AlbumController.instance.ReplaceSprite(Owner.Name);
            spr_rnd.Sprite = AlbumController.instance.watermark;
            Transform.SetParent(start_parent);
            (Transform.Position, Transform.Angles) = (start_pos, start_rotation);
            scene.HighlightSlots(true);
            // Later drags must not reach OnDragStart: on another spread it would set isMovable to
            // true again, and IsCollected would turn false.
            Listen(false);
        }
    }
}

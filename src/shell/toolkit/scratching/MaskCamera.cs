/// <summary>Lets touches that begin on the object named "background" wipe a cover off, and fades the rest when enough is gone.</summary>
public class MaskCamera : InputBase
{
    public const string TouchSurface = "background";

    /// <summary>The one created last.</summary>
    public static MaskCamera Instance { get; private set; } = null!;

    /// <summary>The cover, an object with a sprite renderer. It may be replaced before <see cref="Init"/>.</summary>
    public required SceneObject dust;

    /// <summary>The size of the mask, in its pixels, which are stretched over the cover.</summary>
    public int width = 100, height = 75;

    /// <summary>In the mask's pixels.</summary>
    public Vec2 eraser_size = (20, 20);

    /// <summary>The wiped share of the mask, from 0 to 1, at which the cover fades.</summary>
    public float percent_to_show;

    public float showing_time = 1;

    /// <summary>Fires as the fade begins.</summary>
    public BoundEvent _openBox = [];

    PaintMask? render_texture;
    Rect screen_rect;
    bool image_shown, image_showing;
    float cur_time;
    bool touchStart;

    public bool IsImageShown => image_shown;

    /// <summary>Between <see cref="Init"/> and the fade or <see cref="Release"/>.</summary>
    public bool CanWipe => render_texture is not null && !image_shown && !image_showing;

    /// <summary>Where it has wiped in this frame, in the mask's pixels.</summary>
    public Vec2? newHolePosition { get; private set; }

    SpriteRenderer Cover => dust.Get<SpriteRenderer>();

    /// <summary>Makes the cover whole and ready to be wiped where it lies now.</summary>
    public void Init()
    {
        Log.Debug("MaskCamera -> Init");
        Gestures.TouchStarted.Unlisten(CheckTouch);
        Gestures.TouchStarted.Listen(CheckTouch);
        Cover.Erased = render_texture = new PaintMask(width, height);
        Cover.Alpha = 1;
        (screen_rect, newHolePosition) = (Cover.Bounds, null);
        image_shown = image_showing = false;
    }

    public void Release()
    {
        Log.Debug("MaskCamera -> Release");
        render_texture = null;
        image_shown = image_showing = false;
    }

    public void SetPercentToShow(float value)
    {
        Log.Debug("MaskCamera -> SetPercentToShow");
        percent_to_show = value;
    }

    public void ShowImage()
    {
        Log.Debug("MaskCamera -> ShowImage");
        (image_shown, image_showing, cur_time) = (false, true, 0);
        _openBox.Fire();
    }

    public void CheckTouch(Gesture gesture)
    {
        if (gesture.Picked is { } picked)
            Log.Debug(picked.Name);
        touchStart = gesture.Picked?.Name == TouchSurface;
    }

    public float CleaningPercent(PaintMask texture) => texture.PaintedShare;

    /// <summary>Wipes round a point, given in an image of that size that lies over the mask, and returns the mask.</summary>
    public PaintMask CutHole(Vec2 imageSize, Vec2 imageLocalPosition)
    {
        var holes = render_texture ?? throw new InvalidOperationException($"{this} has not been initialised.");
        var stretch = new Vec2(holes.Width / imageSize.X, holes.Height / imageSize.Y);
        holes.Stamp(Rect.Around(imageLocalPosition * stretch, eraser_size * stretch));
        return holes;
    }

    protected override void OnCreate()
    {
        Log.Debug("MaskCamera -> Awake");
        Instance = this;
    }

    protected override void OnFrame()
    {
        // The cover is to be rubbed away.
        dust.Invite(TouchKind.Stroke, CanWipe);
        newHolePosition = null;
        if (image_showing)
            Fade();
        else if (CanWipe && touchStart && Pointer.IsHeld)
            Wipe(CleaningGame.InputManager.Instance.GetTouchPosition());
    }

    void Fade()
    {
        cur_time += Clock.Delta;
        image_shown = cur_time >= showing_time;
        image_showing = !image_shown;
        Cover.Alpha = image_shown ? 0 : 1 - cur_time / showing_time;
    }

    void Wipe(Vec2 point)
    {
        if (!screen_rect.Contains(point))
            return;
        newHolePosition = (point - screen_rect.Min) * new Vec2(width / screen_rect.Width, height / screen_rect.Height);
        var share = CleaningPercent(CutHole((width, height), newHolePosition.Value));
        Log.Debug(FormattableString.Invariant($" CleaningPercent (tex) = {share} percent_to_show = {percent_to_show}"));
        if (share >= percent_to_show)
            ShowImage();
    }
}

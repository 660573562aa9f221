using Zelq;

/// <summary>The father's photo album: spreads of four photos, turned a page at a time, with a ring on the wanted photo of the spread.</summary>
public class AlbumController : Component
{
    public static readonly string[] Wanted = ["2", "3"];

    public required Transform page_left, page_right, fake_page_left, fake_page_right;

    /// <summary>The last spread's index.</summary>
    public int pages_count;

    public int current_page;
    public float page_flip_time = 0.35f;
    public bool isFliped;

    /// <summary>Spread i shows entries 4i and 4i+1 on its left page, 4i+2 and 4i+3 on its right.</summary>
    public required Sprite[] photos_sprites;

    public required SpriteRenderer[] main_photos, left_photos, right_photos, fake_left, fake_right;
    public required Sprite watermark;
    public required SceneObject _circle;

    public static AlbumController instance { get; private set; } = null!;

    /// <summary>The ring shows on a wanted photo of this spread.</summary>
    public bool ShowsRing => _circle.Active;

    /// <summary>A turn forward is scheduled, after the first photo.</summary>
    public bool WillTurn { get; private set; }

    public void CheckPhotos()
    {
        if (main_photos.FirstOrDefault(photo => Wanted.Contains(photo.Sprite?.Name)) is not { } wanted)
            return;
        _circle.Transform.Position = wanted.Transform.Position with { Z = _circle.Transform.Position.Z };
        _circle.Active = true;
        UIPhotoController.instance.Check(wanted.Sprite!.Name);
    }

    public void TurnOffCircle() => _circle.Active = false;

    public void FlipPageAfterTime(float seconds)
    {
        WillTurn = true;
        CallAfter(nameof(TimedFlip), seconds);
    }

    public void FlipRightPage()
    {
        if (current_page >= pages_count)
            return;
        var (o, n) = (current_page, current_page + 1);
        current_page = n;
        Show(right_photos, 4 * o + 2);
        page_right.LocalScale = Vec3.One;
        Show(main_photos[2..], 4 * n + 2);
        isFliped = true;
        page_right.ScaleX(0, page_flip_time).With(Ease.Linear).Then(() =>
        {
            Show(fake_left, 4 * n);
            fake_page_left.ScaleX(1, page_flip_time).With(Ease.Linear).Then(() =>
            {
                isFliped = false;
                fake_page_left.LocalScale = (0, 1, 1);
                Show(main_photos[..2], 4 * n);
                CheckPhotos();
            });
        });
    }

    public void FlipLeftPage()
    {
        if (current_page < 1)
            return;
        var (o, n) = (current_page, current_page - 1);
        current_page = n;
        Show(left_photos, 4 * o);
        page_left.LocalScale = Vec3.One;
        Show(main_photos[..2], 4 * n);
        isFliped = true;
        page_left.ScaleX(0, page_flip_time).With(Ease.Linear).Then(() =>
        {
            Show(fake_right, 4 * n + 2);
            fake_page_right.ScaleX(1, page_flip_time).With(Ease.Linear).Then(() =>
            {
                fake_page_right.LocalScale = (0, 1, 1);
                Show(main_photos[2..], 4 * n + 2);
                isFliped = false;
                CheckPhotos();
            });
        });
    }

    public void ReplaceSprite(string photo_name) => photos_sprites[4 * current_page + (photo_name[6] - '0')] = watermark;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        current_page = 0;
        CheckPhotos();
    }

    protected override void OnEnable() => Gestures.TouchStarted.Listen(OnTouchStart);

    protected override void OnDisable() => Gestures.TouchStarted.Unlisten(OnTouchStart);

    void OnTouchStart(Gesture touch)
    {
        if (!leo16_1.instance.we_can_use_album || isFliped || touch.Picked is not { } picked)
            return;
        if (picked.Name == "L")
            FlipLeftPage();
        else if (picked.Name == "R")
        {
            CancelTimedFlip();
            FlipRightPage();
        }
    }

    /// <summary>Turns forward after the first photo, unless a turn is under way or a photo is in the child's hand.</summary>
    void TimedFlip()
    {
        WillTurn = false;
        if (!isFliped && !Photo.IsAnyHeld)
            FlipRightPage();
    }

    void CancelTimedFlip()
    {
        WillTurn = false;
        CancelCalls(nameof(TimedFlip));
    }

    void Show(ReadOnlySpan<SpriteRenderer> photos, int first)
    {
        for (var i = 0; i < photos.Length; i++)
            photos[i].Sprite = photos_sprites[first + i];
    }
}

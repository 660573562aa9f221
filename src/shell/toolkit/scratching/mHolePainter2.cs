/// <summary>Rubs its object's picture out a mask pixel at a time, and fades it when enough is gone. Left Shift puts pixels back.</summary>
public class mHolePainter2 : Component
{
    const byte Rubbed = byte.MaxValue;

    /// <summary>For each pixel that is rubbed out.</summary>
    public Action? Cleaning;

    public Action? CleaningEnd;
    public required Camera CurrentCamera;
    public bool isEnabled;
    public required Template holefx;

    /// <summary>Without effect: a hole is always one pixel.</summary>
    public int Size = 25;

    /// <summary>Lies over the picture.</summary>
    public required PaintMask texture;

    public float showing_time = 1;
    public float percent_to_hide = 0.1f;

    SceneObject? particleParrent;
    Routine? fading;

    SpriteRenderer Picture => Get<SpriteRenderer>();

    public void RefillTexture()
    {
        particleParrent = Owner.Child("ParticleParrent");
        texture.Clear();
        (Picture.Erased, Picture.Alpha) = (texture, 1);
    }

    public float CleaningPercent() => texture.PaintedShare;

    /// <summary>
    /// Rubbing can go on during the fade, and each further pixel calls this again, so a running
    /// fade is kept and not restarted. One that is done may start anew.
    /// </summary>
    public void HideElement()
    {
        if (fading is not { IsDone: false })
            fading = StartRoutine(Fade());
    }

    protected override void OnFirstFrame()
    {
        Keyboard.Watch(Key.LeftShift);
        RefillTexture();
    }

    protected override void OnFrame()
    {
        // The pick is matched by name, so a press also counts when it lands on another object with
        // the same name.
        if (!isEnabled || !Pointer.IsHeld || Physics.Pick(Pointer.Position, CurrentCamera)?.Owner.Name != Owner.Name)
            return;
        var (point, area) = (CurrentCamera.ScreenToWorld(Pointer.Position), Picture.Bounds);
        var (x, y) = (Pixel(area.Left, area.Right, point.X, texture.Width), Pixel(area.Bottom, area.Top, point.Y, texture.Height));
        if (Keyboard.IsHeld(Key.LeftShift))
        {
            // Putting a pixel back skips the effect, Cleaning and the check of the share.
            texture[x, y] = 0;
        }
        else if (texture[x, y] != Rubbed)
        {
            // Fade destroys this parent, so it may be gone here until RefillTexture looks it up
            // again.
            holefx.Spawn(particleParrent.OrNull()?.Transform, point);
            Cleaning?.Invoke();
            texture[x, y] = Rubbed;
            if (CleaningPercent() >= percent_to_hide)
                HideElement();
        }
    }

    /// <summary>
    /// Scales a place to a pixel index: 1 between -2 and 2 is 0.75 of the way, so pixel 75 of 100.
    /// The far edge would give 100, one past the end, and the minimum brings it back to 99.
    /// </summary>
    static int Pixel(float from, float to, float place, int count) => Math.Min((int)(Maths.Fraction(from, to, place) * count), count - 1);

    IEnumerator Fade()
    {
        // The wait holds back the particles' removal and CleaningEnd until the picture has faded.
        yield return Picture.Fade(0, showing_time).With(Ease.Linear);
        particleParrent?.Destroy();
        CleaningEnd?.Invoke();
        isEnabled = false;
    }
}

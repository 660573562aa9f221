namespace Zelq;

/// <summary>What the testers' overlay shows: a button that can be dragged about, with its companions, and the error log.</summary>
sealed class TestOverlay
{
    const int AboveTheCurtain = 32767;
    const float Width = 0.065f * Screen.Width;
    const float Height = 0.06f * Screen.Height;
    const int FontSize = (int)(Height / 2);

    static readonly Color plate = new(0.1f, 0.1f, 0.15f, 0.75f);

    readonly UiCanvas canvas;
    readonly UiText mainLabel, scaleLabel, errorsLabel, logText;
    readonly UiSlider slider;
    readonly UiScrollView log;
    float shownScale = -1;
    bool isFollowingClock;

    public TestOverlay(IParent parent)
    {
        canvas = parent.Canvas(nameof(TestOverlay), AboveTheCurtain);
        var corner = UiPlace.At(Anchor.TopLeft, 5 + Screen.Width / 4f, -Screen.Height / 4f).Sized(Screen.Width / 2f, Screen.Height / 2f);
        Information = Words(canvas, "Information", corner);
        Information.Alignment = Anchor.TopLeft;

        var cluster = canvas.Frame("Controls", UiPlace.At(Anchor.Left, 0.01f * Screen.Width + Width / 2, -Height / 2).Sized(Width, Height));
        var main = cluster.Panel("Overlay button", plate, rounding: 12);
        main.Owner.Add(new Handle { Moves = cluster, Pressed = () => MainPressed?.Invoke() });
        mainLabel = Words(main, "Label");

        slider = cluster.Slider("Time scale", Beside(2.1f * Width, 0).Sized(3 * Width, Height / 2), plate, Color.Hex(0x7FD1FF), max: 6);
        slider.Graphic!.PressMargin = Height / 4;
        slider.Changed.Listen(OnSliderChanged);
        scaleLabel = Words(slider, "Scale", Beside(0, Height).Sized(3 * Width, Height));

        var errors = cluster.Panel("Errors", new Color(0.75f, 0.15f, 0.15f), Beside(Width / 2, -Height - 3).Sized(2 * Width, Height), 12);
        ErrorsButton = errors.Owner.Add(new UiButton());
        errorsLabel = Words(errors, "Label");

        // It covers the screen, so nothing of the game can be pressed until a tap closes it.
        log = canvas.ScrollList("Error log", UiPlace.Fill());
        log.Get<UiImage>().Color = plate with { A = 0.95f };
        log.Owner.Add(new UiBlocker());
        log.Panel("Close log", Color.Clear).Owner.Add(new UiButton { Clicked = [() => log.Owner.Active = false] });
        logText = log.Content.Frame("Text", UiPlace.Center.Sized(0.95f * Screen.Width, FontSize)).Owner.Add(new UiText
        {
            FontSize = FontSize,
            Color = Color.White,
            Alignment = Anchor.TopLeft,
            GrowsToFit = true,
            Rich = false,
        });
        log.Hidden();
    }

    public event Action? MainPressed;

    /// <summary>The tester moved the slider, whose value is twice the time scale.</summary>
    public event Action<float>? SliderMoved;

    public UiText Information { get; }

    public UiButton ErrorsButton { get; }

    public void Show(bool open, int frameRate)
    {
        mainLabel.Text = open ? "Hide" : $"{frameRate}";
        Information.Owner.Active = slider.Owner.Active = open;
    }

    public void ShowTimeScale(float scale)
    {
        isFollowingClock = true;
        slider.Value = 2 * scale;
        isFollowingClock = false;
        if (scale != shownScale)
            scaleLabel.Text = FormattableString.Invariant($"<b>Scale x{shownScale = scale}</b>");
    }

    public void ShowErrorCount(int count)
    {
        errorsLabel.Text = $"ERRORS: {count}";
        ErrorsButton.Owner.Active = count > 0;
    }

    /// <summary>Opens at the newest error.</summary>
    public void OpenLog(string errors)
    {
        logText.Text = errors;
        log.Owner.Active = true;
        log.Content.Get<UiStack>().Arrange();
        log.VerticalPosition = 0;
    }

    public void Destroy() => canvas.Owner.Destroy();

    static UiPlace Beside(float x, float y) => UiPlace.At(Anchor.Center, x, y);

    static UiText Words(IParent parent, string name, UiPlace? place = null)
    {
        var label = parent.Label(name, "", FontSize, Color.White, place);
        label.Outline = (3, Color.Black);
        return label;
    }

    void OnSliderChanged(float value)
    {
        if (!isFollowingClock)
            SliderMoved?.Invoke(value);
    }

    /// <summary>Drags something along, and reports a click that was no drag.</summary>
    sealed class Handle : Component, IUiDrag, IUiClick
    {
        const float Wobble = 20;

        public required LayoutRect Moves;
        public required Action Pressed;

        public void OnDrag(UiPointer pointer) => Moves.AnchoredPosition += pointer.Delta;

        public void OnPointerClick(UiPointer pointer)
        {
            if (Vec2.Distance(pointer.Position, pointer.PressPosition) < Wobble)
                Pressed();
        }
    }
}

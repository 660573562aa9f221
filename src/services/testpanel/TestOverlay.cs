namespace Zelq;

/// <summary>What the testers' overlay shows: a button that can be dragged about, with its companions, and the error log.</summary>
sealed class TestOverlay
{
    const int AboveTheCurtain = 32767;

    readonly UiCanvas canvas;
    readonly LayoutRect cluster;
    readonly UiText mainLabel, scaleLabel, errorsLabel, logText;
    readonly UiSlider slider;
    readonly UiScrollView log;
    float shownScale = -1;
    bool isFollowingClock;

    /// <param name="mainButton">Where the main button is, and how large; its companions go beside it.</param>
    public TestOverlay(
        IParent parent, Rect mainButton, Rect information, HiddenInformation.TestHelper.OverlayStyle button,
        HiddenInformation.TestHelper.OverlayStyle label)
    {
        var (width, height) = (mainButton.Width, mainButton.Height);
        canvas = parent.Canvas(nameof(TestOverlay), AboveTheCurtain);
        Information = Words(canvas, "Information", label, Place(information));
        Information.Alignment = Anchor.TopLeft;

        cluster = canvas.Frame("Controls", Place(mainButton));
        var main = cluster.Panel("Overlay button", button.Plate, rounding: 12);
        main.Owner.Add(new Handle { Moves = cluster, Pressed = () => MainPressed?.Invoke(), Moved = move => MainMoved?.Invoke(move) });
        mainLabel = Words(main, "Label", button);

        slider = cluster.Slider("Time scale", Beside(2.1f * width, 0).Sized(3 * width, height / 2), button.Plate, Color.Hex(0x7FD1FF), max: 6);
        slider.Graphic!.PressMargin = height / 4;
        slider.Changed.Listen(OnSliderChanged);
        scaleLabel = Words(slider, "Scale", label, Beside(0, height).Sized(3 * width, height));

        var errors = cluster.Panel("Errors", new Color(0.75f, 0.15f, 0.15f), Beside(width / 2, -height - 3).Sized(2 * width, height), 12);
        ErrorsButton = errors.Owner.Add(new UiButton());
        errorsLabel = Words(errors, "Label", button);

        // It covers the screen, so nothing of the game can be pressed until a tap closes it.
        log = canvas.ScrollList("Error log", UiPlace.Fill());
        log.Get<UiImage>().Color = button.Plate with { A = 0.95f };
        log.Owner.Add(new UiBlocker());
        log.Panel("Close log", Color.Clear).Owner.Add(new UiButton
        {
            Clicked = [() =>
            {
                log.Owner.Active = false;
                LogClosed?.Invoke();
            }],
        });
        logText = log.Content.Frame("Text", UiPlace.Center.Sized(0.95f * Screen.Width, label.FontSize)).Owner.Add(new UiText
        {
            FontSize = label.FontSize,
            Color = label.Text,
            Alignment = Anchor.TopLeft,
            GrowsToFit = true,
            Rich = false,
        });
        log.Hidden();
    }

    public event Action? MainPressed;

    /// <summary>The tester dragged the main button so far, in screen points with y upwards.</summary>
    public event Action<Vec2>? MainMoved;

    public event Action? LogClosed;

    /// <summary>The tester moved the slider, whose value is twice the time scale.</summary>
    public event Action<float>? SliderMoved;

    public UiText Information { get; }

    public UiButton ErrorsButton { get; }

    /// <param name="logOnly">The error log is open, and nothing else is shown.</param>
    public void Show(bool open, int frameRate, bool logOnly)
    {
        mainLabel.Text = open ? "Hide" : $"{frameRate}";
        cluster.Owner.Active = !logOnly;
        Information.Owner.Active = open && !logOnly;
        slider.Owner.Active = open;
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

    /// <param name="content">Where the text goes; it grows if the text needs more room.</param>
    /// <param name="scroll">Where the view opens; (0, 0) is its end, at the newest error.</param>
    public void OpenLog(string errors, Rect content, Vec2 scroll)
    {
        logText.Text = errors;
        LayoutRect.Of(logText.Owner).Size = content.Size;
        log.Owner.Active = true;
        log.Content.Get<UiStack>().Arrange();
        (log.HorizontalPosition, log.VerticalPosition) = (scroll.X, scroll.Y);
    }

    public void Destroy() => canvas.Owner.Destroy();

    static UiPlace Beside(float x, float y) => UiPlace.At(Anchor.Center, x, y);

    // From the top left, y downwards, to a place on the canvas.
    static UiPlace Place(Rect area) =>
        UiPlace.At(Anchor.TopLeft, area.X + area.Width / 2, -(area.Y + area.Height / 2)).Sized(area.Width, area.Height);

    static UiText Words(IParent parent, string name, HiddenInformation.TestHelper.OverlayStyle style, UiPlace? place = null)
    {
        var label = parent.Label(name, "", style.FontSize, style.Text, place);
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
        public required Action<Vec2> Moved;

        public void OnDrag(UiPointer pointer)
        {
            Moves.AnchoredPosition += pointer.Delta;
            Moved(pointer.Delta);
        }

        public void OnPointerClick(UiPointer pointer)
        {
            if (Vec2.Distance(pointer.Position, pointer.PressPosition) < Wobble)
                Pressed();
        }
    }
}

/*
 * Builds the framework's three overlays as resource templates: the loading curtain, the warning
 * dialog and the notice strip. Each builder lays out its children under the root and adds the
 * matching component from Zelq.Linker; the dialog and the notice hand theirs the parts it is to
 * work with. Texts begin empty and optional parts hidden, so a template shows little until it is
 * filled in. The clips find their parts by name, so "Card" and "Peeker" must be spelled alike in
 * the clips and in Warning.
 */
using Zelq;
using Zelq.SceneManagement;

namespace Mopples.Content;

/// <summary>The overlays that the framework puts on its service canvas.</summary>
static class ServiceTemplates
{
    /// <summary>
    /// Leaves 70 free on either side of the text.
    /// </summary>
    const float CardWidth = 1040;
    const float TextWidth = 900;

    // Most scenes load within a few frames; the indicator keeps back so that it does not merely blink.
    static readonly Clip lateEntrance = Clip.Once(0.6f, (pose, t) =>
        pose.Self.Scale = Vec2.One * Curve.At(t, (0.4f, 0), (1, 1, Ease.OutBack)));

    /// <summary>
    /// The steps overlap: the fade is done at 0.225 seconds and the card at 0.315, while the peeker
    /// starts at 0.18 and pops up last.
    /// </summary>
    static readonly Clip cardOpens = Clip.Once(0.45f, (pose, t) =>
    {
        pose.Self.Alpha = Curve.At(t, (0, 0), (0.5f, 1));
        pose.Part("Card").Scale = Vec2.One * Curve.At(t, (0, 0), (0.7f, 1, Ease.OutBack));
        pose.Part("Peeker").Scale = Vec2.One * Curve.At(t, (0.4f, 0), (1, 1, Ease.OutBack));
    });

    /// <summary>
    /// Starts and ends at angle 0, so it follows on from cardOpens and repeats without a jerk.
    /// </summary>
    static readonly Clip cardWaits = Clip.Loop(3, (pose, t) => pose.Part("Peeker").Angle = 2 * Maths.Sin(360 * t));

    /// <summary>
    /// The card is gone at 0.6, when the shade still has 0.4 of its strength, so the scene clears
    /// last.
    /// </summary>
    static readonly Clip cardCloses = Clip.Once(0.4f, (pose, t) =>
    {
        pose.Self.Alpha = 1 - t;
        pose.Part("Card").Scale = Vec2.One * Curve.At(t, (0, 1), (0.6f, 0, Ease.InBack));
    });

    [Resource(ServiceFade.ResourcePath)]
    static Template Curtain { get; } = new(ServiceFade.ResourcePath, root =>
    {
        root.Placed(UiPlace.Fill());
        root.Add(new UiImage { Sprite = Sprite.Load("framework/art/curtain"), Color = Color.Hex(0xA8E6FF) }).Blocking();
        root.With(new UiGroup { Alpha = 0 }, new Zelq.Linker.ServiceFade());

        var plate = root.Image("Loading", Loading("plate"), Square(416)).Hidden();
        // The plate stays at scale 0 for the first 0.24 seconds of this clip.
        plate.Owner.Add(new Animator(("Enter", lateEntrance)) { InRealTime = true });
        plate.Image("Progress", Loading("ring"), Square(376)).Filled(ImageFill.Clockwise).Owner.Add<LoadingIndicator>();
        Pinwheel(plate, Square(220));
    });

    [Resource(WarningPanel.ResourcePath)]
    static Template Warning { get; } = new(WarningPanel.ResourcePath, root =>
    {
        root.Placed(UiPlace.Fill());
        root.Add(new UiImage { Color = DialogLook.Shade });
        var card = root.Card("Card", UiPlace.At(Anchor.Center, 0, -70).Sized(CardWidth, 0)).Blocking();
        // Hug takes the card's height from its contents, which is why the card is given 0. The
        // stack follows the order in which children are made, so moving the lines below rearranges
        // the dialog.
        card.Owner.Add(new UiStack { Vertical = true, Sizing = StackSizing.Hug, Spacing = 28, Padding = (0, 48) });

        // The ledge has no size and takes the peeker's place in the stack, which leaves the peeker
        // free to stick out over the card.
        var peeker = card.Frame("Ledge", UiPlace.Center.Sized(0, 0)).Image("Peeker", Dialog("peeker"));
        // Scale and angle work about the pivot, so the peeker grows and rocks from near its bottom
        // edge.
        peeker.Layout.Pivot = (0.5f, 0.16f);
        peeker.Layout.AnchoredPosition = (0, 44);

        var title = Paragraph(card, "Title", 56, DialogLook.Accent);
        var message = Paragraph(card, "Message", 50, DialogLook.Ink);
        var picture = card.Image("Picture", Sprite.Square, UiPlace.Center.Sized(TextWidth, 240)).Hidden();
        var indicator = card.Image("Indicator", Loading("ring"), Square(150)).Filled(ImageFill.Clockwise).Hidden();
        var (choice, choiceLabel) = CheckBox(card);
        var buttons = card.Row("Buttons", UiPlace.Center.Sized(TextWidth, 170), spacing: 150);

        // The initializer runs before Add, so the panel has all these parts when it joins the
        // root. The animator goes from Show to Wait by itself, but Hide has to be asked for. Field
        // names such as tigle_text are the component's own and must match it.
        root.Add(new Zelq.Linker.WarningPanel
        {
            animator = root.Add(new Animator(("Show", cardOpens, "Wait"), ("Wait", cardWaits), ("Hide", cardCloses)) { InRealTime = true }),
            panel = card.Layout,
            tigle_text = title,
            warning_text = message,
            image = picture,
            process_indicator = indicator,
            toggle = choice,
            toggle_text = choiceLabel,
            cancel_button = buttons.Button("Cancel", Dialog("cancel")).Hidden(),
            accept_button = buttons.Button("Accept", Dialog("accept")).Hidden(),
        });
    });

    [Resource(ServiceMessage.ResourcePath)]
    static Template Notice { get; } = new(ServiceMessage.ResourcePath, root =>
    {
        // The root keeps a margin round the strip, because it is pinned right against an edge of the screen.
        root.Placed(UiPlace.Center.Sized(1400, 190));
        // The margin of 40 leaves a strip 110 high, and a rounding of half that makes its ends
        // full semicircles. Change the height and the rounding together.
        var strip = root.Panel("Strip", DialogLook.Cream, UiPlace.Fill(40), rounding: 55, border: (8, DialogLook.Wood));
        Pinwheel(strip, UiPlace.At(Anchor.Left, 64).Sized(70, 70));
        var words = strip.Label("Message", "", 40, DialogLook.Ink, UiPlace.At(Anchor.Center, 34).Sized(1150, 52));
        root.Add(new Zelq.Linker.ServiceMessage { message = words });
    });

    static Sprite Dialog(string piece) => Sprite.Load("framework/art/dialog#" + piece);

    static Sprite Loading(string piece) => Sprite.Load("framework/art/loading#" + piece);

    static UiPlace Square(float side) => UiPlace.Center.Sized(side, side);

    static void Pinwheel(IParent parent, UiPlace place) =>
        parent.Image("Pinwheel", Loading("pinwheel"), place).Owner.Add(new EndlessRotation { speed = (0, 0, -3) });

    /// <summary>
    /// Starts one line high at a fixed width and grows downwards with its text, which the card's
    /// stack then makes room for.
    /// </summary>
    static UiText Paragraph(IParent card, string name, float size, Color color) =>
        card.Frame(name, UiPlace.Center.Sized(TextWidth, size))
            .Owner.Add(new UiText { FontSize = size, Color = color, GrowsToFit = true }).Hidden();

    /// <summary>
    /// The toggle sits on the row, so hiding it hides box and label too. The label is returned as
    /// well, for the caller to fill.
    /// </summary>
    static (UiToggle Toggle, UiText Label) CheckBox(IParent card)
    {
        var row = card.Panel("Toggle", Color.Clear, UiPlace.Center.Sized(700, 100));
        row.PressMargin = 15;
        // Only the tick is the toggle's mark; the box around it stays visible when the choice is
        // off.
        var tick = row.Image("Box", Dialog("box"), UiPlace.Inside(Anchor.Left, 0)).Image("Tick", Dialog("tick"));
        var label = row.Label("Label", "", 42, DialogLook.Ink, UiPlace.Inside(Anchor.Right, 0).Sized(585, 100));
        label.Alignment = Anchor.Left;
        return (row.Owner.Add(new UiToggle { Mark = tick.Owner }).Hidden(), label);
    }
}

/*
 * Builds each widget as a scene object with a layout rectangle, which AddObject makes, and then
 * adds the parts that draw it or react to input. A tool starts with CreateCanvas, hangs a stack or
 * scroll view under it, and passes that as the parent of texts, buttons, toggles and input fields.
 * The static builders keep no state, so the caller holds on to what they return. An instance adds
 * just one object, stretched over the given rectangle.
 */
using System.Numerics;

namespace Zelq;

/// <summary>Builds plain UI in code, for the tools that have no authored scene. An anchor is (min x, min y, max x, max y).</summary>
public partial class CanvasConstructor
{
    /// <summary>The tools are laid out for a screen of this height.</summary>
    const float LayoutHeight = 600;

    public SceneObject baseObject;
    public LayoutRect baseTran;

    public CanvasConstructor(string nameObj, LayoutRect canvasRect)
    {
        baseObject = AddObject(nameObj, canvasRect, out baseTran);
        baseTran.Stretch();
    }

    public static UiFont defaultFont => UiFont.Default;

    /// <summary>
    /// A null parent makes a root object, which is how CreateCanvas uses it.
    /// </summary>
    public static SceneObject AddObject(string name, Transform? parent, out LayoutRect rectTran)
    {
        rectTran = new SceneObject(name, parent).Add(new LayoutRect());
        return rectTran.Owner;
    }

    /// <summary>
    /// The rectangle's minimum becomes the offset from the anchors, and its size is added to the
    /// span between them. With anchors (0, 1, 1, 1) and size (0, 40), the result is as wide as the
    /// parent and 40 high.
    /// </summary>
    public static SceneObject AddObject(
        string name, Transform parent, out LayoutRect rectTran, Vector4 anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f)
    {
        var made = AddObject(name, parent, out rectTran);
        rectTran.Pivot = (pivotX, pivotY);
        rectTran.SetAnchors((anchor.X, anchor.Y), (anchor.Z, anchor.W));
        rectTran.AnchoredPosition = rect.Min;
        rectTran.ExtraSize = rect.Size;
        return made;
    }

    public static SceneObject AddObject(
        string name, Transform parent, Vector4 anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f) =>
        AddObject(name, parent, out _, anchor, rect, pivotX, pivotY);

    /// <summary>
    /// The scale is worked out once, here: a screen 1080 high gives 1080 / 600 = 1.8. A later
    /// change of the screen's height does not reach it.
    /// </summary>
    public static UiCanvas CreateCanvas(string nameObj, CanvasSpace renderMode, out LayoutRect rectTransform) =>
        AddObject(nameObj, null, out rectTransform).Add(new UiCanvas { Space = renderMode, Scale = Screen.Height / LayoutHeight });

    public static LayoutRect CreateCanvas(string nameObj, CanvasSpace renderMode, int sortingOrder)
    {
        CreateCanvas(nameObj, renderMode, out var rectTransform).SortOrder = sortingOrder;
        return rectTransform;
    }

    public static LayoutRect AddHorizontal(Transform parent) => AddStack("Horizontal", parent, vertical: false);

    public static LayoutRect AddVertical(Transform parent) => AddStack("Vertical", parent, vertical: true);

    /// <summary>
    /// The width comes from the anchors alone. The height is added to their vertical span, so it is
    /// the exact height only when both anchors have the same Y.
    /// </summary>
    public static UiText AddText(Transform parent, Vec2 anchorMin, Vec2 anchorMax, float height) =>
        AddText(parent, new Vector4(anchorMin.X, anchorMin.Y, anchorMax.X, anchorMax.Y), new Rect(0, 0, 0, height));

    public static UiText AddText(Transform parent, Vector4 anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f) =>
        AddObject("Text", parent, anchor, rect, pivotX, pivotY).Add(new UiText { Font = defaultFont, BestFit = true, Color = Color.Black });

    public static UiButton AddButton(Transform parent, string label, Action onClick)
    {
        var button = AddPlate("Button", parent, Color.FromBytes(255, 255, 255, 175)).Add(new UiButton());
        AddLabel(button.Transform).Text = label;
        button.Clicked.Listen(onClick);
        return button;
    }

    /// <summary>The first state is drawn, but does not reach <paramref name="onChange"/>.</summary>
    public static UiToggle AddToggle(Transform parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        // IsOn is set before anything listens to the toggle, so the starting value causes no call.
        var toggle = AddPlate("Toggle", parent, new Color(0.8f, 0.8f, 0.8f)).Add(new UiToggle { IsOn = isOn, PressedScale = 1 });
        var flag = AddPlate("Flag", toggle.Transform, Color.White).Get<UiImage>();
        // With no extra size, the flag fills exactly the half of the plate that OnChange gives it
        // by anchors.
        flag.Layout.ExtraSize = Vec2.Zero;
        toggle.Graphic = flag;

        var change = new ChangeToggle(flag, AddLabel(toggle.Transform), toggle);
        change.label.Text = label;
        toggle.Changed.Listen(change.OnChange);
        // Draws the first state before onChange is attached; swapping these two lines would report
        // that state to the caller.
        change.OnChange(isOn);
        change.OnChangeEvent += onChange;
        return toggle;
    }

    /// <summary>Returns the content of a view that scrolls up and down.</summary>
    public static LayoutRect AddRectView(Transform parent, float contentHeight, out LayoutRect viewTran)
    {
        var view = AddPlate("RectView", parent, new Color(0.8f, 0.8f, 0.8f, 0.3f));
        viewTran = LayoutRect.Of(view);
        viewTran.Pivot = (0.5f, 1);
        // Both vertical anchors and the pivot lie at the top edge, so contentHeight is the whole
        // height and a taller content grows downwards.
        AddObject("Content", viewTran, out var content, new Vector4(0, 1, 1, 1), new Rect(0, 0, 0, contentHeight), 0.5f, 1);
        view.With(new UiClip(), new UiScrollView { Content = content });
        return content;
    }

    public static UiInputField AddInputField(Transform parent)
    {
        var plate = AddPlate("InputField", parent, Color.White);
        var text = AddLabel(plate.Transform);
        // Typed markup has to show as plain characters instead of styling the text.
        text.Rich = false;
        return plate.Add(new UiInputField { Label = text });
    }

    /// <summary>
    /// Sets no anchors or size, so a plate relies on its parent stack, or on the caller, for its
    /// place.
    /// </summary>
    static SceneObject AddPlate(string name, Transform parent, Color color) =>
        AddObject(name, parent, out _).With(new UiImage { Color = color });

    /// <summary>
    /// Anchors from corner to corner and no extra height make the label cover its parent.
    /// </summary>
    static UiText AddLabel(Transform parent) => AddText(parent, Vec2.Zero, Vec2.One, 0);

    static LayoutRect AddStack(string name, Transform parent, bool vertical) =>
        AddObject(name, parent, out _)
            .Add(new UiStack { Vertical = vertical, Spacing = 7, Padding = (3, 3), Sizing = StackSizing.Share }).Layout;
}

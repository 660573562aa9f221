namespace Mopples.Engine;

/// <summary>
/// The words that UI is written in: <c>stage.Canvas().Button("Pause", icon, Anchor.TopRight, Pause)</c>.
/// Whatever they return can hold further objects. Without a place, an object sits in its parent's centre.
/// </summary>
public static class UiAuthoring
{
    /// <summary>The least width and height by which a button can be pressed, however small its picture.</summary>
    const float SmallHand = 130;

    /// <summary>A canvas that fills the screen: over everything, or in a camera's view among the sprites.</summary>
    public static UiCanvas Canvas(this IParent parent, string name = "Canvas", int order = 0, CanvasSpace space = CanvasSpace.Overlay)
    {
        var canvas = parent.Child(name).Add(new UiCanvas { Space = space, SortOrder = order });
        canvas.Fit();
        return canvas;
    }

    /// <summary>A canvas that stands in the room, at a place in world units, and is laid out in pixels like any other.</summary>
    public static UiCanvas WorldCanvas(this IParent parent, string name, Vec3 at, int order = 0)
    {
        var root = parent.Child(name, at).Scaled(1 / UiCanvas.PixelsPerUnit).With(new LayoutRect());
        return root.Add(new UiCanvas { Space = CanvasSpace.World, SortOrder = order });
    }

    /// <summary>An empty rectangle; without a place it covers its parent.</summary>
    public static LayoutRect Frame(this IParent parent, string name, UiPlace? place = null) =>
        NewRect(parent, name, place ?? UiPlace.Fill());

    /// <summary>A picture at its natural size, unless the place gives one.</summary>
    public static UiImage Image(this IParent parent, string name, Sprite sprite, UiPlace? place = null)
    {
        var image = new UiImage { Sprite = sprite, KeepAspect = true };
        return NewRect(parent, name, place, image.NaturalSize).Owner.Add(image);
    }

    /// <summary>A plain rectangle; without a place it covers its parent.</summary>
    public static UiImage Panel(this IParent parent, string name, Color color, UiPlace? place = null, float rounding = 0,
        (float Width, Color Color) border = default) =>
        parent.Frame(name, place).Owner.Add(new UiImage { Color = color, Rounding = rounding, Border = border });

    /// <summary>Centred words that shrink to fit; without a place they cover their parent.</summary>
    public static UiText Label(this IParent parent, string name, string text, float size, Color color, UiPlace? place = null) =>
        NewRect(parent, name, place ?? UiPlace.Fill(), (size * 16, size * 1.5f)).Owner
            .Add(new UiText { Text = text, FontSize = size, Color = color, BestFit = true, CatchesPresses = false });

    public static UiButton Button(this IParent parent, string name, Sprite icon, UiPlace? place = null, Action? onClick = null) =>
        parent.Image(name, icon, place).AsButton(onClick);

    public static UiButton AsButton(this UiGraphic face, Action? onClick = null)
    {
        face.CatchesPresses = true;
        face.PressMargin = MathF.Max(SmallHand - MathF.Min(face.Layout.Size.X, face.Layout.Size.Y), 0) / 2;
        return face.Owner.Add(new UiButton { Clicked = onClick is null ? [] : [onClick] });
    }

    /// <summary>A toggle that shows <paramref name="mark"/> over its face while it is on.</summary>
    public static UiToggle Toggle(this IParent parent, string name, Sprite face, Sprite mark, UiPlace? place = null, bool on = false)
    {
        var image = parent.Image(name, face, place);
        return image.Owner.Add(new UiToggle { Mark = image.Image("Mark", mark).Owner, IsOn = on });
    }

    /// <summary>A pill that fills up, along its longer side, and lets presses through.</summary>
    public static UiSlider Meter(this IParent parent, string name, UiPlace place, Color track, Color filling, float max = 1)
    {
        var slider = Bar(parent, name, place, track, filling, max);
        slider.Interactable = false;
        slider.Graphic!.CatchesPresses = slider.Filling!.CatchesPresses = false;
        return slider;
    }

    /// <summary>A pill with a round handle to drag.</summary>
    public static UiSlider Slider(this IParent parent, string name, UiPlace place, Color track, Color filling, float max = 1)
    {
        var slider = Bar(parent, name, place, track, filling, max);
        var width = MathF.Min(slider.Layout.Size.X, slider.Layout.Size.Y) * 1.6f;
        slider.Handle = slider.Panel("Handle", filling, UiPlace.Center.Sized(width, width), width, (width / 8, Color.White)).Layout;
        slider.Fraction = 0;
        return slider;
    }

    public static UiStack Row(this IParent parent, string name, UiPlace? place = null, float spacing = 0, StackSizing sizing = default) =>
        parent.Frame(name, place).Owner.Add(new UiStack { Spacing = spacing, Sizing = sizing });

    public static UiStack Column(
        this IParent parent, string name, UiPlace? place = null, float spacing = 0, StackSizing sizing = default) =>
        parent.Frame(name, place).Owner.Add(new UiStack { Vertical = true, Spacing = spacing, Sizing = sizing });

    /// <summary>A clipped view whose <see cref="UiScrollView.Content"/> is a column, or a row, as long as what is put into it.</summary>
    public static UiScrollView ScrollList(this IParent parent, string name, UiPlace place, float spacing = 0, bool vertical = true)
    {
        var view = parent.Panel(name, Color.Clear, place);
        var content = view.Frame("Content", vertical ? UiPlace.Between((0, 1), (1, 1)) : UiPlace.Between((0, 0), (0, 1)));
        content.Pivot = (vertical ? Anchor.Top : Anchor.Left).Point();
        content.Owner.Add(new UiStack { Vertical = vertical, Spacing = spacing, Sizing = StackSizing.Hug });
        return view.Owner.With(new UiClip()).Add(new UiScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
    }

    /// <summary>Makes a template's root, or any other object, a UI object at that place.</summary>
    public static LayoutRect Placed(this SceneObject thing, UiPlace place)
    {
        var layout = LayoutRect.Of(thing);
        place.Apply(layout, layout.Size);
        return layout;
    }

    /// <summary>Keeps presses on it from whatever lies behind.</summary>
    public static T Blocking<T>(this T graphic) where T : UiGraphic
    {
        graphic.Owner.Add(new UiBlocker());
        return graphic;
    }

    public static UiImage Filled(this UiImage image, ImageFill fill, float amount = 0)
    {
        (image.Fill, image.FillAmount) = (fill, amount);
        return image;
    }

    /// <summary>Starts with its object inactive.</summary>
    public static T Hidden<T>(this T element) where T : UiElement
    {
        element.Owner.Active = false;
        return element;
    }

    static LayoutRect NewRect(IParent parent, string name, UiPlace? place, Vec2? naturalSize = null)
    {
        var layout = parent.Child(name).Add(new LayoutRect());
        (place ?? UiPlace.Center).Apply(layout, naturalSize ?? layout.Size);
        return layout;
    }

    static UiSlider Bar(IParent parent, string name, UiPlace place, Color track, Color filling, float max)
    {
        var bar = parent.Frame(name, place);
        var (vertical, width) = (bar.Size.Y > bar.Size.X, MathF.Min(bar.Size.X, bar.Size.Y));
        bar.Owner.Add(new UiImage { Color = track, Rounding = width, Border = (width / 8, Color.White) });
        var inside = bar.Panel("Filling", filling, UiPlace.Fill(width / 8), width)
            .Filled(vertical ? ImageFill.FromBottom : ImageFill.FromLeft);
        return bar.Owner.Add(new UiSlider { Max = max, Vertical = vertical, Filling = inside });
    }
}

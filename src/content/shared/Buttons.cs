using Zelq;

namespace Mopples.Content;

/// <summary>Round buttons that dip and click when pressed.</summary>
static class Buttons
{
    /// <summary>On a canvas; <paramref name="size"/> is in pixels.</summary>
    public static UiButton RoundButton(this IParent parent, string name, Sprite icon, UiPlace place, Action? onClick = null,
        float size = 150) => parent.Button(name, icon, place.Sized(size, size), onClick).Clicking();

    /// <summary>In the world, in front of the scene, with a collider; <paramref name="size"/> is in world units.</summary>
    public static SceneObject WorldButton(this IParent parent, string name, Sprite icon, Vec3 at, Action? onPress = null,
        float size = 1.5f)
    {
        var button = parent.Child(name, at).Grouped(layer: SortLayers.Interface).TappableDisc(size * 0.55f);
        var face = button.Picture(icon, Vec3.Zero, name: "Face").Scaled(size / icon.Bounds.Height);
        return button.With(new PressResponse { Face = face, Pressed = [ButtonClickSound.Play, onPress ?? (() => { })] });
    }

    public static T Clicking<T>(this T control) where T : UiControl
    {
        control.Owner.Add(new ButtonClickSound());
        return control;
    }
}

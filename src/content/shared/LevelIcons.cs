using Zelq;

namespace Mopples.Content;

/// <summary>A level's picture in a round frame. It wears a padlock for as long as its button or collider is switched off.</summary>
static class LevelIcons
{
    const float PictureShare = 0.64f;

    public static Sprite Open => Sprite.Load("shared/art/badges#open");
    public static Sprite Locked => Sprite.Load("shared/art/badges#locked");

    /// <summary>On a canvas; <paramref name="size"/> is in pixels.</summary>
    public static UiButton LevelIcon(this IParent parent, string name, Sprite picture, UiPlace place, float size = 260)
    {
        var icon = parent.RoundButton(name, Open, place, size: size);
        icon.DisabledTint = Color.White;
        var shown = icon.Image("Picture", picture, UiPlace.Center.Sized(size * PictureShare, size * PictureShare));
        var corner = UiPlace.At(Anchor.Center, size * 0.3f, size * -0.3f).Sized(size * 0.4f, size * 0.4f);
        var padlock = icon.Image("Padlock", Icons.Padlock, corner);
        icon.Owner.Add(new LockedLook { Picture = shown.Owner, Padlock = padlock.Owner });
        return icon;
    }

    /// <summary>In the world, with a collider; <paramref name="size"/> is in world units.</summary>
    public static SceneObject WorldLevelIcon(this IParent parent, string name, Sprite picture, Vec3 at, float size = 2.4f,
        bool locked = false)
    {
        var width = Open.Bounds.Width;
        var icon = parent.Picture(Open, at, name: name).Grouped(layer: SortLayers.Front).Scaled(size / width).TappableDisc(width / 2);
        icon.Get<Collider>().Enabled = !locked;
        var shown = icon.Fitted(picture, Vec2.Zero, Vec2.One * (width * PictureShare), order: 1);
        var padlock = icon.Picture(Icons.Padlock, (width * 0.3f, width * -0.3f), order: 2, name: "Padlock");
        return icon.With(
            new LockedLook { Picture = shown, Padlock = padlock },
            new PressResponse { Face = shown, Pressed = [ButtonClickSound.Play] });
    }
}

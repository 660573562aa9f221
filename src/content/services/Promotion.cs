using PromoPlugin;
using Zelq;

namespace Mopples.Content;

/// <summary>The promotion box, and the scene that shows it large.</summary>
static class Promotion
{
    const float Window = 150;

    /// <summary>A card, 370 by 190 pixels, in whose window the icons of the maker's other games roll by.</summary>
    public static SceneObject PromotionBox(this IParent parent, UiPlace place)
    {
        var box = parent.Frame("PromoBox", place.Sized(370, 190));
        var card = box.Panel("Board", Paints.Cream, rounding: 48, border: (10, Paints.Orange));
        card.Caption("more_games", UiPlace.At(Anchor.Center, 80, 32).Sized(160, 86), 36);
        card.Image("Pinwheel", Sprite.Load("framework/art/loading#pinwheel"), UiPlace.At(Anchor.Center, 80, -46).Sized(64, 64))
            .Owner.Add(new RotatableObject { acceleration = -4 });

        var window = card.Panel("Window", Paints.Sand, UiPlace.Inside(Anchor.Left, 20).Sized(Window, Window), rounding: 32);
        window.Owner.Add(new UiClip { Rounding = 32 });

        // The strip makes its element as long as the window plus the element's width, so this width is the gap between two icons.
        var element = window.Frame("Element", UiPlace.Center.Sized(12, Window));
        var frame = element.Frame("Rounding", UiPlace.Center.Sized(Window, Window)).Owner.Add(new UiClip { Rounding = 32 });
        var icon = frame.Panel("PromoIcon", Color.White).Owner;
        icon.Add(new UiButton { Clicked = [icon.Add(new PromoButton()).Action] }).Clicking();
        window.Owner.Add(new MovableIcon { direction = MovableObject.Directions.Vertical, obj = element, mask = window.Layout });

        return box.Owner.With(new PromoAnimatedUI { scroller = card.Layout });
    }

    [Scene(Scenes.HomeADSBox)]
    static void Build(Stage stage)
    {
        Valley.Build(stage);
        stage.Music("GameBackground");
        stage.Picture(Valley.Cottage, (0, -1.3f), layer: SortLayers.Back).Scaled(0.52f);
        Valley.Butterfly(stage, (-6.8f, -3.4f), 0xFFD24A);
        Valley.Butterfly(stage, (6.8f, -3.2f), 0xFB9DB8);
        Host(Cast.Tilsa, "hello-tilsa", -4.2f, Motion.Wave.Times(3));
        Host(Cast.Dezuzi, "hello-dezuzi", 4.2f, Motion.Cheer.Times(2));

        var canvas = stage.Canvas();
        canvas.PromotionBox((0, 305)).Scaled(2);
        canvas.BackButton(Scenes.MainMenu);

        void Host(Character who, string line, float x, Motion pastime) =>
            stage.Add(who, (x, -3.6f), x < 0 ? Facing.Right : Facing.Left, size: 1.25f).Owner
                .Tappable((2.2f, 3.8f), (0, 1.9f)).Add(new Greeter { Line = line, Pastime = pastime });
    }
}

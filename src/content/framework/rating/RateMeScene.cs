/*
 * Asks the player to rate the game, as a scene of its own or as a dialog made from a template.
 * Both ways end in Ask, which lays the same panel, five stars and two buttons on the canvas it is
 * given. They differ in the canvas order, 5 in the scene against 100 in the template, and in the
 * dimming, white against Ink. Nothing here reacts to a tap; that is left to the script components
 * added along the way.
 */
using RateMePlugin;
using Zelq;
using static Mopples.Content.DialogLook;

namespace Mopples.Content;

/// <summary>Two friends in a meadow ask for stars.</summary>
static class RateMeScene
{
    const int Stars = 5;
    /// <summary>
    /// With five stars, 4 and 5 are marked positive, and 1 to 3 are not.
    /// </summary>
    const int FirstPositiveStar = 4;

    [Resource(RateMeModule.Folder + RateMeModule.clip_prefix + "_English")]
    static SoundClip? Question => SoundClip.Load("Sounds/NonLanguage/rateme_English");

    [Resource(RateMeModule.TemplatePath)]
    static Template Dialog => new("RateMeCanvas", root => Ask(root.Canvas(order: 100), dimming: Ink));

    [Scene(Scenes.RateMeScene)]
    static void Build(Stage stage)
    {
        stage.Picture("workbench/art/meadow");
        stage.Add(Cast.Tilsa, at: (-6.7f, -4.3f), order: 10, size: 1.25f).Idling(Motion.Wave.Looping());
        stage.Add(Cast.Zur, at: (6.7f, -4.3f), Facing.Left, order: 10, size: 1.25f);
        Ask(stage.Canvas(order: 5, space: CanvasSpace.Camera), dimming: Color.White);
    }

    static void Ask(UiCanvas canvas, Color dimming)
    {
        var panel = canvas.Panel("Panel", dimming).Blocking();
        panel.Owner.Add(new PanelScript());
        panel.Panel("Shadow", Ink with { A = 0.18f }, UiPlace.At(Anchor.Center, 0, 44).Sized(1080, 620), rounding: 70);
        var card = panel.Card("Card", UiPlace.At(Anchor.Center, 0, 60).Sized(1080, 620));
        card.Label("Question", "", 58, Ink, UiPlace.At(Anchor.Top, 0, -160).Sized(860, 190)).Owner.Add(new TextScript());

        for (var number = 1; number <= Stars; number++)
        {
            // Star 3 stands in the middle: 1 to 5 land at -380, -190, 0, 190 and 380, which leaves
            // 10 between stars 180 wide. The 3 is the middle of Stars and must move with it.
            var place = UiPlace.At(Anchor.Center, (number - 3) * 190, -70).Sized(180, 180);
            card.Image($"Star {number}", Sprite.Load("framework/art/rating#star"), place).Owner
                .Add(new StarScript { positive = number >= FirstPositiveStar });
        }

        // One full sine per loop, so the scale swings between 0.93 and 1.07 and joins up where it
        // restarts.
        var beat = Clip.Loop(1, (pose, t) => pose.Self.Scale = Vec2.One * (1 + 0.07f * Maths.Sin(360 * t)));
        card.Button("Rate", Sprite.Load("framework/art/dialog#accept"), UiPlace.At(Anchor.Bottom).Sized(190, 200)).Owner
            .With(new Animator(("beat", beat)), new RateButtonScript(), new ButtonClickSound());
        card.Button("Close", Sprite.Load("framework/art/dialog#cancel"), UiPlace.At(Anchor.TopRight, -25, -25)).Owner
            .With(new CloseButton(), new ButtonClickSound());
    }
}

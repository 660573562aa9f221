/*
 * Builds two camp scenes that are not played but watched. LookUp dresses the sky in two places,
 * over the camp and around a point at SkyHeight, and gives the camera and figures to its
 * EntryPoint. HappyBirthday hangs the four star pictures over the camp, gives everyone a motion
 * and plays one shared wish. Each makes its own Camp first, since the figures come from it.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The cut-scenes at the camp fire, before and after the star game.</summary>
static class NightfallScenes
{
    /// <summary>
    /// Taken from the EntryPoint that is given the camera, so that the moon and its surroundings
    /// move along if that height is changed.
    /// </summary>
    const float SkyHeight = Varnel.VarorVuv.Constellations_Intro.EntryPoint.SkyHeight;

    static readonly Vec2[] brightStars = [(-7.9f, 4.4f), (-3.2f, 3), (-1.6f, 4.2f), (0.2f, 2.5f), (1.8f, 3.8f), (3.4f, 2.7f), (5.4f, 4)];

    /// <summary>Varor bids everyone look up, and the view rises to the moon.</summary>
    [Scene(nameof(Scenes.Constellations_Intro))]
    static void LookUp(Stage stage)
    {
        // The sky goes 5 beyond SkyHeight, which covers the highest thing placed there, the
        // shooting star at 4.8.
        var camp = new Camp(stage, skyTop: SkyHeight + 5);
        foreach (var (i, at) in brightStars.Index())
            stage.Picture(NightSky.Art("star"), at, layer: SortLayers.Back).Scaled(0.6f + i % 3 * 0.2f).Turned(20 * i).Pulsing(0.15f, 2);
        NightSky.Cloud(stage, (-5.6f, 3.9f), 1);
        NightSky.Cloud(stage, (4, 9), 1.6f);
        NightSky.Cloud(stage, (-4, 15), 2);
        NightSky.ShootingStar(stage, (-3, 5), every: 4);

        // What hangs on this child is measured from SkyHeight, so the moon's 0.2 means just above
        // it. The clouds at 9 and 15 are measured from the camp instead.
        var heights = stage.Child("Heights", (0, SkyHeight));
        NightSky.MilkyWay(heights);
        NightSky.Moon(heights, (0.3f, 0.2f), 2.1f);
        NightSky.Cloud(heights, (0.6f, -1.9f), 1.2f);
        NightSky.ShootingStar(heights, (-4, 4.8f), every: 2.6f);
        SkyPicture.All[0].Sketch(heights, (-5.4f, 1.4f), 0.55f);
        SkyPicture.All[1].Sketch(heights, (5.8f, -1.2f), 0.55f);

        stage.Voice(camp.Varor, "kv-128");
        stage.Add(new Varnel.VarorVuv.Constellations_Intro.EntryPoint
        {
            _camera = stage.Camera,
            _characters = camp.Everyone.ConvertAll(
                figure => figure.Animate(("idle_sit", Motion.Idle), ("idle_sit_talk", Stargazing.PointUp))),
        });
    }

    /// <summary>Everyone cheers Varor under the pictures that were found.</summary>
    [Scene(nameof(Scenes.VarorVuv_End))]
    static void HappyBirthday(Stage stage)
    {
        const string Wish = "varor-happy-birthday";
        var camp = new Camp(stage);
        // Zip pairs pictures and places in order and stops at the shorter list, so a fifth picture
        // would need a fifth place to be shown.
        foreach (var (picture, at) in SkyPicture.All.Zip<SkyPicture, Vec2>([(-5.6f, 3.7f), (-2, 3.6f), (1.6f, 3.6f), (5, 3.7f)]))
            stage.Child(picture.Name, at).Scaled(0.3f).Picture(picture.Painting, Vec3.Zero).Swaying(6, 2).Glowing(color: Stargazing.Halo);

        // Numbered before the first is skipped, so i starts at 1. The one left out has to be
        // Varor, who is wished well and gets his own laugh below.
        foreach (var (i, figure) in camp.Everyone.Index().Skip(1))
        {
            // Even numbers and Lisa clap, the others cheer. The lengths grow by 0.03, from 0.73
            // for the first, so that no two keep the same time.
            figure.Idling((i % 2 == 0 || figure == camp.Lisa ? Motion.Clap : Motion.Cheer.Standing()).Lasting(0.7f + 0.03f * i));
            stage.Voice(figure, Wish);
        }
        camp.Varor.Idling(Motion.Laugh.Carrying(Props.Gift));

        stage.Emitter(Particles.ConfettiRain with { Rate = 14 }, (0, 5.5f), playing: true);
        // The sound is played once, though every well-wisher was given the line in the loop above.
        stage.After(0.5f, () => AudioControllerBase.PlayVoice(Wish));
        Stargazing.Fireworks(stage, stage.Child("Fireworks"), (-3.9f, 2.4f), (3.4f, 2.2f), (-0.2f, 2.4f), (-7, 2.8f), (6.4f, 2.2f));

        stage.Add(new Varnel.VarorVuv.VarorVuv_End.EntryPoint());
    }
}

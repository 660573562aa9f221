/*
 * Builds the camp with a starry sky above it, and a second group of sky pictures at SkyHeight for
 * the view to reach. Everything under Heights is placed relative to that node. The game's
 * EntryPoint receives the camera and the seated figures, each with its clips under the names
 * idle_sit and idle_sit_talk.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>At the camp fire, Varor bids everyone look up, and the view rises to the moon.</summary>
static class LookUpScene
{
    const float SkyHeight = Varnel.VarorVuv.Constellations_Intro.EntryPoint.SkyHeight;

    static readonly Vec2[] brightStars = [(-7.9f, 4.4f), (-3.2f, 3), (-1.6f, 4.2f), (0.2f, 2.5f), (1.8f, 3.8f), (3.4f, 2.7f), (5.4f, 4)];

    [Scene(Scenes.Constellations_Intro)]
    static void LookUp(Stage stage)
    {
        var camp = new Camp(stage, skyTop: SkyHeight + 5);
        // Varies one star picture by index: the scale runs 0.6, 0.8, 1 and starts over, and each
        // star is turned 20 degrees further than the last.
        foreach (var (i, at) in brightStars.Index())
            stage.Picture(NightSky.Art("star"), at, layer: SortLayers.Back).Scaled(0.6f + i % 3 * 0.2f).Turned(20 * i).Pulsing(0.15f, 2);
        NightSky.Cloud(stage, (-5.6f, 3.9f), 1);
        NightSky.Cloud(stage, (4, 9), 1.6f);
        NightSky.Cloud(stage, (-4, 15), 2);
        NightSky.ShootingStar(stage, (-3, 5), every: 4);

        // Moving this node alone would part it from the height that EntryPoint uses, as both read
        // the same constant.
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
}

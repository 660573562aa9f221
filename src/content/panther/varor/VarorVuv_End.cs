/*
 * Builds the closing party in one pass: pictures in the sky, a looping motion for each figure,
 * then confetti, fireworks and a shared wish that starts after half a second.
 */
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Everyone cheers Varor under the pictures that were found.</summary>
static class HappyBirthdayScene
{
    [Scene(Scenes.VarorVuv_End)]
    static void HappyBirthday(Stage stage)
    {
        const string Wish = "varor-happy-birthday";
        var camp = new Camp(stage);
        // Zip stops at the shorter list, so a fifth picture would need a fifth place here.
        foreach (var (picture, at) in SkyPicture.All.Zip<SkyPicture, Vec2>([(-5.6f, 3.7f), (-2, 3.6f), (1.6f, 3.6f), (5, 3.7f)]))
            stage.Child(picture.Name, at).Scaled(0.3f).Picture(picture.Painting, Vec3.Zero).Swaying(6, 2).Glowing(color: Stargazing.Halo);

        foreach (var (i, figure) in camp.Everyone.Index().Skip(1))
        {
            // Index runs before Skip, so i starts at 1: that figure cheers for 0.73 seconds, the
            // next claps for 0.76, and their loops drift apart.
            figure.Idling((i % 2 == 0 || figure == camp.Lisa ? Motion.Clap : Motion.Cheer.Standing()).Lasting(0.7f + 0.03f * i));
            stage.Voice(figure, Wish);
        }
        camp.Varor.Idling(Motion.Laugh.Carrying(Props.Gift));

        stage.Emitter(Particles.ConfettiRain with { Rate = 14 }, (0, 5.5f), playing: true);
        stage.After(0.5f, () => AudioControllerBase.PlayVoice(Wish));
        Stargazing.Fireworks(stage, stage.Child("Fireworks"), (-3.9f, 2.4f), (3.4f, 2.2f), (-0.2f, 2.4f), (-7, 2.8f), (6.4f, 2.2f));

        stage.Add(new Varnel.VarorVuv.VarorVuv_End.EntryPoint());
    }
}

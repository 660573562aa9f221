/*
 * Sets up the ruins with JungleKit, lays the pedestal, the bobbing idol and a cheering Dad over
 * them, and leaves the two spoken lines and the change of scene to VoiceAndNextScene.
 */
using Drosk;
using Zelq;
using static Mopples.Content.JungleKit;

namespace Mopples.Content;

/// <summary>At the end of the jungle stands the golden idol on its old stone, and Dad jumps for joy.</summary>
static class GoldenIdolScene
{
    [Scene(Scenes.RaccoonDad_7_Idol)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-treehouse");
        JungleKit.Build(stage, "Ruins", new(false, false,
            [new("ruins", -6.4f, -2.7f, 1.3f), new("ruins", 6.6f, -2.7f, -1.2f), new("liana", -2.5f, 5.6f), new("liana", 3.5f, 5.6f, 0.8f)],
            [new("fern", -8.3f, -5.3f), new("fern", 8.3f, -5.3f, -1)]));
        // The ruins are grouped on the background layer, so orders 4, 5 and 10 rank pedestal, idol
        // and Dad against each other, not against the kit's own 0 to 31.
        stage.Picture(Piece("pedestal"), (2.2f, -3.4f), order: 4);
        var idol = stage.Picture(Piece("idol"), (2.2f, -1.5f), order: 5, name: "Idol").Bobbing(0.06f, 2.4f);
        idol.Glowing();
        stage.Emitter(Particles.Glitter, (2.2f, -0.2f), playing: true);

        var dad = stage.Stand(Cast.RaccoonFather, (-2.2f, Floor), Facing.Right, order: 10);
        dad.Play(Motion.Cheer);
        stage.Voice(dad, "Varor_Enot_Joynyy_goes_idol_enough", "dad-idol");
        stage.Add(new VoiceAndNextScene { _arrSoundName = ["Varor_Enot_Joynyy_goes_idol_enough", "dad-idol"], _nextScene = Scenes.RaccoonDad_8_NewPhotos });
    }
}

/*
 * Sets out a closing view that asks for no taps, with night garden, stars, lit windows, lantern
 * and three idling figures, and then starts a timer that leads back to the panthers' menu.
 */
using Drosk;
using Varnel.AuntLeyla;
using Zelq;

namespace Mopples.Content;

/// <summary>Night over the garden: Leyla, Varor and Lisa wave to their lantern as it glows high among the stars.</summary>
static class LanternInTheSkyScene
{
    const string Art = LeylasBirthday.Party;

    [Scene(Scenes.AuntLeyla_End)]
    static void Build(Stage stage)
    {
        LeylasBirthday.NightInTheGarden(stage, darkness: 0.8f, moon: (-6.4f, 3.7f), moonSize: 0.9f);
        foreach (var (at, seconds) in new (Vec2, float)[] { ((-3.6f, 4.3f), 1.8f), ((3.8f, 4.5f), 2.3f), ((6.2f, 3.2f), 1.6f), ((-1.2f, 3.0f), 2.6f) })
            stage.Picture($"{Art}#star", at, order: 1).Twinkling(0.3f, seconds);

        stage.Picture($"{Art}#windows-lit", PanthersGarden.VillaAt, order: PanthersGarden.Order + 8).Scaled(PanthersGarden.VillaSize);

        // Halo and lantern are children of one object, so they bob and sway together; the halo's
        // lower order puts it behind the paper.
        var lantern = stage.Child("Lantern in the sky", (1.6f, 2.4f)).Bobbing(0.25f, 3).Swaying(4, 4);
        lantern.Picture($"{Art}#halo", Vec3.Zero, order: 2).Scaled(1.6f).Twinkling(0.6f, 1.5f);
        lantern.Picture($"{Art}#lantern-2", Vec3.Zero, order: 3).Scaled(0.7f);
        stage.Emitter(Particles.Glitter, (1.6f, 2.2f), playing: true);

        var leyla = LeylasBirthday.LeylaInHerDress(stage, (-4.8f, PanthersGarden.Floor), order: 30, size: 1.0f);
        leyla.Idling(Motion.LookUp);
        stage.Add(Cast.Varor, (-1.8f, PanthersGarden.Floor), order: 32, size: 1.05f).Idling(Motion.Wave);
        stage.Add(Cast.Lisa, (1.2f, PanthersGarden.Floor), Facing.Left, order: 34, size: 1.05f).Idling(Motion.Cheer);

        var home = stage.Child("Back to the menu").Add(new ZelqSceneSwitch { _scene = Scenes.ChoosePanthersBirthday });
        var wait = home.Owner.Add(new WaitAndDo { _do = [home.SwitchToScene] });
        // The wait is begun from a callback and not directly in Build; when its 3 seconds are up,
        // _do runs SwitchToScene.
        stage.After(0, () => wait.Wait(3));
    }
}

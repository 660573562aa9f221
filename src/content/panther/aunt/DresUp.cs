using Drosk;
using Varnel.AuntLeyla.DressUp;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// At home, five party dresses hang on a rail. The child taps one, Leyla puts it on and dances in it, and the green button keeps
/// the dress she wears; Lisa watches and cheers each dance.
/// </summary>
static class DressUpScene
{
    const float RailY = 3.3f, RailLeft = -0.5f, Spacing = 1.7f, DressSize = 1.2f;

    [Scene(Scenes.DresUp)]
    static void Build(Stage stage)
    {
        _ = new LivingRoom(stage);
        stage.Music(LeylasBirthday.Tune);
        var leyla = LeylasBirthday.Leyla(stage, (-3.6f, LivingRoom.Floor), order: 40, size: 1.1f);
        var lisa = stage.Add(Cast.Lisa, (-7.2f, LivingRoom.Floor), order: 42, size: 1.05f);

        var elements = Rail(stage);
        var canvas = stage.Canvas("Dress canvas");
        var pulse = canvas.Frame("OK pulse", UiPlace.Inside(Anchor.BottomRight, 60).Sized(190, 190)).Owner.Pulsing(0.06f);
        var ok = pulse.RoundButton("OK", Icons.Yes, UiPlace.Center, size: 190);

        var mama = stage.Add(new MamaController
        {
            _skeletonAnimation = leyla.Track(
                ("idle", Motion.Idle),
                ("joi_2", Motion.Cheer),
                ("Dance_1", Motion.Dance),
                ("Dance_2", Motion.Dance.Lasting(0.8f).With((s, t) => s.Hop = 0.2f * Maths.Sin(180 * t))),
                ("Dance_3", Motion.Dance.Lasting(1.6f).With((s, t) => s.Pose.Self.ScaleX = Maths.Cos(360 * t))),
                ("Dance_4", Motion.Wave.Lasting(0.8f).With((s, t) => s.Lean = 10 * Maths.Sin(360 * t))),
                ("Dance_5", Motion.Clap.Lasting(0.8f))),
        });
        var panel = stage.Add(new DressesPanel { _button_OK = ok, _dressElements = elements });
        ok.Clicked.Add(panel.Callback_ButtonOK_WasClicked);
        var scene = stage.Add(new EntryPoint { _mamaController = mama, _dressesPanel = panel });
        scene.Recording(PlayerProgressHandler.Character.PantherMom, 1);

        Acting(stage, scene, leyla, lisa);
    }

    /// <summary>A rail across the right of the room, with the dresses on their hangers, each tapped anywhere on it.</summary>
    static List<DressElement> Rail(Stage stage)
    {
        var rail = stage.Child("Rail", (RailLeft + 2 * Spacing, RailY));
        rail.Picture($"{LeylasBirthday.Art}#rail", Vec3.Zero, order: 44).Scaled(DressSize * 1.05f);
        List<DressElement> elements = [];
        for (var id = 1; id <= 5; id++)
        {
            var hanger = rail.Child($"Dress {id}", ((id - 3) * Spacing, 0.1f));
            var dress = hanger.Picture(LeylasBirthday.OnTheRail(id), Vec3.Zero, order: 45).Scaled(DressSize);
            dress.Pulsing(0.06f, 1.1f).Get<ClipPlayer>().Stop();
            hanger.Tappable((1.7f, 3), (0, -1.4f));
            elements.Add(hanger.Add(new DressElement { _id = id, _dress = dress }));
        }
        return elements;
    }

    /// <summary>While the rail waits for a first choice its dresses pulse; each dance cheers Lisa.</summary>
    static void Acting(Stage stage, EntryPoint scene, Figure leyla, Figure lisa)
    {
        stage.Voice(leyla, "kv-141", "kv-142", "kv-144", "kv-145", "kv-146", "kv-147");
        var dresses = scene.DressesPanel._dressElements.ConvertAll(element => element._dress);
        stage.PulseWhile(() => scene.WaitsForDress && scene.DressesPanel.Current_ID == 0, dresses.Select(dress => dress.Get<ClipPlayer>()));
        stage.OnChange(() => scene.MamaController.IsDancing, dancing => lisa.Play(dancing ? Motion.Clap : Motion.Idle));
        stage.Reminds(() => scene.WaitsForDress, "kv-142");
        stage.When(() => scene.IsCompleting, () =>
        {
            lisa.Idling(Motion.Cheer).Play(Motion.Cheer);
            leyla.Tracks.Set("joi_2", loop: true);
        });
    }
}

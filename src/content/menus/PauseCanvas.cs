/*
 * Builds the pause button and its dialog once, on a canvas of their own that is held across scene
 * changes. Build makes the canvas and the scene check, which closes the dialog and switches the
 * controls off in the main menu and switches them on elsewhere. Dialog makes the shade and the
 * card with resume, home and sound. Where the home button leads depends on the current scene, by
 * the table in WaysHome.
 */
using Drosk;
using Zelq;
using Zelq.SceneManagement;

namespace Mopples.Content;

/// <summary>The pause button and its dialog, kept for the whole run and shown over every scene but the main menu.</summary>
static class PauseCanvas
{
    const int Order = 100;
    const float Column = 330;

    public static void Build(Stage stage)
    {
        var canvas = stage.Canvas("PauseCanvas", Order);
        var controls = canvas.Frame("Pause");
        var button = controls.RoundButton("PauseButton", Icons.Pause, Anchor.TopRight);
        button.Owner.Add(new PauseButton { pause = true });
        var dialog = Dialog(controls);
        // Out of sight until the scene check first finds a scene other than the main menu.
        controls.Owner.Hidden();

        // The holder and the check sit on the canvas and not on the controls, because they must
        // stay active while the controls are off; the check is what turns them on again. The
        // dialog closes without a tween, as its parent is switched off in the very next step.
        canvas.Owner.With(new DontDestroyHolder(), new PauseCanvasController { ButtonPause = button.Owner }, new Zelq_CheckSceneAndDo
        {
            // In the main menu Escape belongs to the quit dialog, so there the pause dialog must not even listen.
            _isOnSceneSwitch = true,
            _listScenes = [Scenes.MainMenu],
            _doIfEqual = [() => dialog.ShowPannel(false, use_tween: false), () => controls.Owner.Active = false],
            _doIfNotEqual = [() => controls.Owner.Active = true],
        });
    }

    static PausePanel Dialog(LayoutRect controls)
    {
        // The shade is made before the card so that it lies beneath it. Both start hidden and are
        // handed to the panel below, which shows and hides them together.
        var shade = controls.Panel("Shade", DialogLook.Shade).Hidden();
        var card = controls.TitledCard("pause_title", (1060, 520), Paints.Orange).Hidden();
        card.RoundButton("ResumeButton", Icons.Play, (0, 14), size: 280).Owner.Add(new PauseButton { pause = false });
        card.Caption("play_btn", Under(0));
        card.RoundButton("HomeButton", Icons.Home, (-Column, -12), size: 200).Owner
            .With(new GoToSceneButton(), new Zelq_GoToSceneExpander { ListOptions = WaysHome() });
        card.Caption("home_btn", Under(-Column));
        card.SoundSwitch("SoundSwitch", Icons.Sound, AudioToggle.Toggles.Sounds, (Column, -12), 200);
        card.Caption("sounds_btn", Under(Column));
        return controls.Owner.Add(new Zelq.Linker.PausePanel { pannel = card.Layout, blocker = shade.Owner });
    }

    /// <summary>
    /// Captions are 300 wide and the columns 330 apart, so neighbours keep 30 between them.
    /// </summary>
    static UiPlace Under(float x) => UiPlace.At(Anchor.Center, x, -172).Sized(300, 60);

    /// <summary>
    /// Each option names a target and the scenes from which home leads there: the three birthday
    /// and character menus lead back to the choice of family, and the scenes of a story lead to the
    /// menu of its own family. A new scene outside these lists and ranges needs an entry here.
    /// </summary>
    static List<Zelq_GoToSceneExpander.SceneOption> WaysHome() =>
    [
        new()
        {
            Target = Scenes.ChooseFamily,
            ListCheckedScenes = [Scenes.ChoosBithday, Scenes.ChoosePanthersBirthday, Scenes.ChooseRaccoonCharacter],
        },
        new()
        {
            Target = Scenes.ChoosBithday,
            ListCheckedScenes = [.. Between(Scenes.CharacterSelection, Scenes.leo18_2), Scenes.Circus],
            ListKeywords = [FamilyWalkScene.Name],
        },
        new()
        {
            Target = Scenes.ChooseRaccoonCharacter,
            ListCheckedScenes = Between(Scenes.RaccoonZude_1_Photos, Scenes.RaccoonDad_8_NewPhotos),
        },
        new() { Target = Scenes.ChoosePanthersBirthday, ListCheckedScenes = Between(Scenes.VarorVuv_Start, Scenes.AuntLeyla_End) },
    ];

    /// <summary>
    /// Takes both ends and all values between them, by the numbers of the enum. Where a scene
    /// stands in the enum therefore decides its way home: one inserted inside a range joins it, and
    /// one moved out leaves it. A first above the last gives an empty list.
    /// </summary>
    static List<Scenes> Between(Scenes first, Scenes last) => [.. Enum.GetValues<Scenes>().Where(scene => scene >= first && scene <= last)];
}

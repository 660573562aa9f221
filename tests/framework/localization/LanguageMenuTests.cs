/*
 * Builds a language button with a sliding list of flag toggles and works it by touch. StartIn runs
 * Menu, which fills the two fields and spawns the toggles; the test then opens the list, taps
 * Russian and compares the language, label, image and toggles. The tap positions and end position
 * depend on the sizes set in Menu.
 */
using Zelq.Localization;
using static Languages;

namespace Mopples.Tests;

public class LanguageMenuTests : OverlayTest
{
    static readonly Template flag = new("Flag", root => root.With(new LayoutRect(), new UiImage(), new UiToggle(), new LangToggle()));

    LangButton button = null!;
    SlidingPanel panel = null!;

    [GameFact]
    public void TheListOffersTheAvailableLanguagesAndATapChoosesOne()
    {
        StartIn(Menu);
        var toggles = panel.Owner.FindAllInChildren<UiToggle>();
        // Four sprites go in and two toggles come out: german gets none, and klingon is reported
        // in the log as no language.
        Assert.Equal([("English", true), ("Russian", false)], toggles.Select(toggle => (toggle.Owner.Name, toggle.IsOn)));
        Assert.Contains("LangButton: Key are not language klingon", TakeLog(LogLevel.Info));

        Finger.Tap(button);
        Run(0.6f);
        // The list must have slid out before this tap, because the point is where the Russian
        // entry then lies.
        Finger.Tap((960, 385));
        RunUntil(() => button.language_text!.Text == "Язык: Русский");
        Assert.Equal((Language.Russian, "russian", false), (GetLanguage(), button.GetButtonImage().Sprite!.Name, toggles[0].IsOn));

        panel.ShowMenu();
        Run(0.2f);
        // Called again 0.2 seconds after the first call, before the slide has had its time. The
        // panel must still end in a full position: shifted by 120, the list's height, along
        // slide_direction, with the arrow at 180 degrees.
        panel.ShowMenu();
        Run(0.6f);
        Assert.Equal(
            (new Vec3(0, -120), 180, 0), (panel.Transform.LocalPosition, panel.Rotator!.LocalAngle, panel.scroller!.VerticalPosition));
    }

    void Menu(Stage stage)
    {
        var canvas = stage.Canvas();
        var list = canvas.ScrollList("List", UiPlace.Center.Sized(100, 120), spacing: -20);
        list.Content.Owner.Add<UiToggleGroup>();
        panel = list.Owner.Add(new SlidingPanel { slide_direction = (0, -1), Rotator = canvas.Frame("Arrow") });
        button = canvas.Button("Language", Sprite.Disc, Anchor.Top, panel.ShowMenu).Owner.Add(new LangButton
        {
            lang_array = [.. new[] { "English", "german", "klingon", "russian" }.Select(Sprite.Disc.Named)],
            toggles_parrent = list.Content,
            toggle_prefab = flag,
            language_text = canvas.Label("Name", "", 40, Color.Black),
        });
        // Comes last, since the toggles are made from the array, parent and prefab set above.
        button.SpawnToggles();
    }
}

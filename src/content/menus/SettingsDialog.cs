/*
 * Builds the settings button and the dialog it opens, with switches for sounds and music and a
 * button for the language. The dialog's body holds two layers, first the drawer and then the card
 * that covers it. The language button pulls the drawer out, and its LangButton fills the drawer's
 * list with toggles made from the languageToggle template. Build wires these together, so each
 * piece has to exist before the one that refers to it.
 */
using Zelq;
using Zelq.AssetBundles;
using Zelq.Localization;

namespace Mopples.Content;

/// <summary>The settings button and its dialog: sounds, music, and a drawer of languages that slides out under the card.</summary>
static class SettingsDialog
{
    const float Column = 350;
    const float SwitchSize = 220;
    const float SwitchRow = 10;
    const float CaptionRow = -150;

    static readonly Vec2 cardSize = (1240, 500);

    /// <summary>
    /// Run anew for each toggle: a flag that keeps its proportions, with a tick in its corner as
    /// the mark of the toggle.
    /// </summary>
    static readonly Template languageToggle = new("Language", root =>
    {
        root.Placed(UiPlace.Center.Sized(150, 150));
        var flag = root.Add(new UiImage { KeepAspect = true });
        var tick = flag.Image("Tick", Icons.Yes, UiPlace.At(Anchor.BottomRight, -16, 20).Sized(64, 64));
        root.Add(new UiToggle { Mark = tick.Owner }).Clicking();
        root.Add(new LangToggle());
    });

    public static void Build(UiCanvas canvas)
    {
        var opener = canvas.RoundButton("SettingsButton", Icons.Settings, Anchor.TopRight);
        var holder = canvas.Frame("Settings");
        var shade = holder.Panel("Shade", DialogLook.Shade).Hidden();
        var body = holder.Frame("Body", UiPlace.At(Anchor.Center, 0, 60).Sized(cardSize.X, cardSize.Y));
        // The panel component sits on the holder, which stays active, while the body and the shade
        // that it controls start hidden.
        var dialog = holder.Owner.Add(new Zelq.Linker.SettingsPanel { pannel = body, blocker = shade.Owner });
        body.Owner.Hidden();
        opener.Clicked.Add(dialog.OpenSettingsPannel);

        // The drawer must come before the card: later children are drawn over earlier ones, and
        // the card has to hide the drawer while it is in.
        var (drawer, flags) = Drawer(body);
        var card = body.TitledCard("settings_title", cardSize, Paints.Violet);
        card.SoundSwitch("SoundSwitch", Icons.Sound, AudioToggle.Toggles.Sounds, (-Column, SwitchRow), SwitchSize);
        card.Caption("sounds_btn", Under(-Column), 36);
        card.SoundSwitch("MusicSwitch", Icons.Music, AudioToggle.Toggles.Music, (0, SwitchRow), SwitchSize);
        card.Caption("music_btn", Under(0), 36);
        card.RoundButton("CloseButton", Icons.No, UiPlace.At(Anchor.TopRight, -24, -24), () => dialog.ShowPannel(false), size: 136);

        var language = card.Frame("Language");
        var button = language.RoundButton("LanguageButton", Icons.Language, (Column, SwitchRow), drawer.ShowMenu, SwitchSize);
        // SpawnToggles comes last, as it works from the flags, the parent and the template set
        // just before. The button and the name label share one frame, which is handed over as the
        // parent of the setting.
        button.Owner.Add(new LangButton
        {
            lang_array = [.. Sprite.Groups("menus/art/flags")],
            parentSettings = language.Owner,
            toggles_parrent = flags,
            toggle_prefab = languageToggle,
            language_text = language.Label("LanguageName", "", 36, Paints.Ink, Under(Column)),
        }).SpawnToggles();
        DownloadProgress(button);
    }

    static void DownloadProgress(UiButton button)
    {
        // Lies over the whole language button with the same icon and starts disabled, so that
        // nothing of it shows until a download is to be seen.
        button.Image("Download", Icons.Language, UiPlace.Fill()).Filled(ImageFill.Clockwise).Enabled = false;
        button.Label("Percent", "", 56, Color.White).Outline = (6, Paints.Ink);
        button.Owner.Add(new LanguageBundleProgress { bundle = BundlesManager.localizedBundle });
    }

    /// <summary>
    /// The caption's top edge is at -120 and the switches end at -100, which leaves 20 between
    /// them.
    /// </summary>
    static UiPlace Under(float x) => UiPlace.At(Anchor.Center, x, CaptionRow).Sized(420, 60);

    static (SlidingPanel Drawer, LayoutRect Flags) Drawer(LayoutRect body)
    {
        // A frame without size serves as the point from which the drawer slides. It lies 150 above
        // the card's bottom edge, and the drawer reaches 145 down from its middle, so at rest it
        // ends 5 inside the card. A taller drawer would peep out.
        var runners = body.Frame("Runners", UiPlace.At(Anchor.Bottom, Column - 30, 150).Sized(0, 0));
        var drawer = runners.Card("Drawer", UiPlace.Center.Sized(440, 290)).Blocking();
        var flags = drawer.ScrollList("Flags", UiPlace.At(Anchor.Center, 0, -30).Sized(350, 170), spacing: 36, vertical: false).Content;
        // The group sits on the same object that the toggles are put under, the list's content.
        flags.Owner.Add(new UiToggleGroup());
        // The slide goes straight down, out from under the card's bottom edge.
        return (drawer.Owner.Add(new SlidingPanel { slide_direction = (0, -0.8f), sliderDeuration = 0.25f }), flags);
    }
}

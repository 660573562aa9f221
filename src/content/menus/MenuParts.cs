using Zelq;
using Zelq.Localization;
using Zelq.SceneManagement;

namespace Mopples.Content;

/// <summary>What the menus and their dialogs are put together from.</summary>
static class MenuParts
{
    /// <summary>In the top-left corner.</summary>
    public static UiButton BackButton(this UiCanvas canvas, Scenes target)
    {
        var button = canvas.RoundButton("BackButton", Icons.Back, Anchor.TopLeft);
        button.Owner.Add(new GoToSceneButton { target = target });
        return button;
    }

    /// <summary>Words from the text tables, which follow the language.</summary>
    public static UiText Caption(this IParent parent, string key, UiPlace place, float size = 40, Color? color = null)
    {
        var label = parent.Label(key, "", size, color ?? Paints.Ink, place);
        label.Owner.Add(new LanguageTextKey { text_key = key });
        return label;
    }

    /// <summary>A round switch that is crossed out while what it controls is silent.</summary>
    public static UiToggle SoundSwitch(this IParent parent, string name, Sprite icon, AudioToggle.Toggles controls, Vec2 at, float size)
    {
        var toggle = parent.Toggle(name, icon, Icons.Off, UiPlace.At(Anchor.Center, at.X, at.Y).Sized(size, size));
        toggle.Mark!.Placed(UiPlace.At(Anchor.Center, 0, size * 0.014f).Sized(size * 0.85f, size * 0.85f));
        toggle.Owner.Add(new AudioToggle { ToggleType = controls });
        return toggle.Clicking();
    }

    /// <summary>A card with its title on a tab across the top edge.</summary>
    public static UiImage TitledCard(this IParent parent, string titleKey, Vec2 size, Color color)
    {
        var card = parent.Card("Card", UiPlace.Center.Sized(size.X, size.Y)).Blocking();
        card.Panel("Tab", color, UiPlace.At(Anchor.Top).Sized(520, 124), rounding: 62, border: (10, Color.White))
            .Caption(titleKey, UiPlace.Fill(16), 62, Color.White);
        return card;
    }
}

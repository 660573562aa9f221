/*
 * Builds the menu where each panther, when tapped, offers an episode and its levels. Build
 * describes the three episodes, Member turns each into a figure, a cloud and a row of buttons, and
 * the resulting CharacterMenus go to the controllers. Clouds and level icons start at a scale of
 * zero, and that scale is the shared sign of who is chosen: the hint, the welcome and the hats all
 * read it.
 */
using RaccoonFamily;
using Varnel.ChoosePanthersBirthday;
using Zelq;

namespace Mopples.Content;

/// <summary>The panthers wait in their garden. Whoever is tapped offers an episode, in a cloud overhead.</summary>
static class PanthersMenuScene
{
    const float Floor = PanthersGarden.Floor;

    // The clouds are drawn where they hang, and their rows are measured in pixels.
    const float Pixels = UiCanvas.PixelsPerUnit, RowY = 325, Slot = 238;

    /// <summary>
    /// The order of Levels matters: a level's index gives both its place in the row and the number
    /// that its button needs.
    /// </summary>
    sealed record Episode(Character Host, PlayerData.Character Progress, Scenes Start, (string Picture, Scenes Scene)[] Levels);

    [Scene(Scenes.ChoosePanthersBirthday)]
    static void Build(Stage stage)
    {
        PanthersGarden.Build(stage, "telescope", "gifts", "table", "balloons");
        stage.Music("panther-menu");
        var canvas = stage.Canvas();
        canvas.BackButton(Scenes.ChooseFamily);

        var varor = Member(stage, canvas, -4.6f, "panthers-varor", new(Cast.Varor, PlayerData.Character.PantherDad, Scenes.VarorVuv_Start,
        [
            ("tyre", Scenes.Repair_Compressor), ("bus", Scenes.RepairDone_Intro), ("grill", Scenes.Barbecue_Intro),
            ("stars", Scenes.Constellations_Intro),
        ]));
        var lisa = Member(stage, canvas, 0, "panthers-lisa", new(Cast.Lisa, PlayerData.Character.PantherDaughter, Scenes.Lisa_Start,
            [("pinata", Scenes.ChoosePinata), ("sweets", Scenes.FillPinata), ("bat", Scenes.Backyard), ("clown", Scenes.Clown)]));
        var leyla = Member(stage, canvas, 4.8f, "panthers-leyla", new(Cast.Leyla, PlayerData.Character.PantherMom, Scenes.AuntLeyla_Start,
            [("dress", Scenes.DresUp), ("cake", Scenes.Cake)]));
        List<CharacterMenu> menus = [varor, lisa, leyla];

        stage.Add(new EntryPoint
        {
            _charactersController = stage.Add(new CharactersController { _characters = menus.ConvertAll(menu => menu.Get<Animator>()) }),
            _menuController = stage.Add(new MenuController { _menus = menus }),
        });

        // The play button's scale stands for the whole cloud, since Member gives the cloud itself
        // as _playButton. The exact comparison works because Shrunk sets a true zero.
        bool NobodyIsChosen() => menus.TrueForAll(static menu => menu._playButton.Transform.LocalScale.X == 0);
        var hint = stage.Child("Hint", (-4.6f, Floor));
        hint.Hand("Hand", (0.15f, 1.9f));
        hint.Picture("panther/menu/art/clouds#spot", Vec3.Zero, order: -5).Pulsing();
        stage.HintWhile(NobodyIsChosen, hint, patience: 0.3f);
        // Asks again after the second has passed, so that the welcome does not talk over a panther
        // who was tapped meanwhile. Lisa's Greeter says it, though her own line is another.
        stage.After(1, () =>
        {
            if (NobodyIsChosen())
                lisa.Get<Greeter>().Say("panthers-welcome");
        });
    }

    static CharacterMenu Member(Stage stage, UiCanvas canvas, float x, string line, Episode episode)
    {
        var name = episode.Host.Name;
        var figure = stage.Add(episode.Host, (x, Floor), x > 0 ? Facing.Left : Facing.Right, size: 1.12f);
        // The tap area is raised by half its height so that it stands on the ground: 4.7 high, its
        // middle is at 2.35 and its lower edge at the feet.
        var height = episode.Host.Build == Content.Build.Child ? 3.5f : 4.7f;
        figure.Animator.Enabled = false;
        figure.Owner.Tappable((2.9f, height), (0, height / 2)).Add(new Greeter { Line = line, Pastime = Motion.Wave.Times(2) });

        var cloud = Sprite.Load($"panther/menu/art/clouds#{name.ToLowerInvariant()}");
        // Both are measured from the sprite's own origin in units; the tip is turned into pixels
        // here, the area only where it is used.
        var (tip, area) = (cloud.Home * Pixels, cloud.Bounds);
        // Centres the play button, index 0, and the levels after it on the cloud. Four levels give
        // -2 to 2 slots, or -476 to 476 pixels; two levels give -238, 0 and 238.
        Vec2 SlotAt(int index) => (tip.X + area.Center.X * Pixels + (index - episode.Levels.Length / 2f) * Slot, RowY);

        // The cloud grows from the tip of its tail, and brings the play button with it.
        var bubble = Shrunk(canvas.Frame($"{name} cloud", tip));
        bubble.Image("Cloud", cloud, ((UiPlace)(area.Center * Pixels)).Sized(area.Width * Pixels, area.Height * Pixels));
        // SlotAt counts from the canvas, but this frame lies inside the bubble, whose origin is
        // the tip, so the tip is taken off. The level icons lie on the canvas itself and use
        // SlotAt as it is.
        var play = bubble.Frame("Pulse", SlotAt(0) - tip).Owner.Pulsing(0.04f);
        Leading(play.RoundButton($"{name} play", Icons.Play, UiPlace.Center, size: 226), episode.Start, needs: 0);

        var menu = figure.Owner.Add(new CharacterMenu
        {
            _character = figure.Owner.Interactive(),
            _characterData = episode.Progress,
            _playButton = bubble.Owner,
            _levels = [.. episode.Levels.Select((level, i) => Shrunk(Leading(
                canvas.LevelIcon($"{name} {i + 1}", Sprite.Load($"panther/menu/art/levels#{level.Picture}"), SlotAt(i + 1), size: 220),
                level.Scene, needs: i + 1)).Get<UiImage>())],
        });
        // Puts a party hat on the host as soon as the cloud begins to grow, and takes it off when
        // the cloud is back at zero.
        stage.OnChange(() => bubble.Transform.LocalScale.X > 0, chosen => figure.Hat = chosen ? Hats.Party() : null);
        return menu;
    }

    /// <summary>
    /// Makes the button lead to the scene and returns it, so that calls can be nested. The play
    /// button needs 0, the first level 1, the second 2.
    /// </summary>
    static UiButton Leading(UiButton button, Scenes target, int needs)
    {
        button.Owner.Add(new SwitchSceneOnClick { _nameScene = target, SceneCount = needs, _isUIButton = true });
        return button;
    }

    /// <summary>
    /// Only the scale is changed, so the element stays active and can be grown later. It returns
    /// the same element, typed as it came.
    /// </summary>
    static T Shrunk<T>(T element) where T : Component
    {
        element.Transform.LocalScale = Vec3.Zero;
        return element;
    }
}

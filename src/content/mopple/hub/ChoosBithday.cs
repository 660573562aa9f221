/*
 * Builds the garden hub, where the player opens a family member's cloud of level icons or the
 * grandparents' circus popup. Build makes a menu and a figure for each member in the order of the
 * family table, then the grandparents, who are handed one of the finished selectors. A member's
 * index in that table is the id that ties things together: it picks the menu art, is the menu's
 * place among the children of Menus, and is compared with GlobalVariables.birthday_id. Menus and
 * popup are hidden by a scale of zero, and the hint hand goes by that scale.
 */
using Zelq;

namespace Mopples.Content;

/// <summary>The Mopples wait in their garden. Each has a cloud of level icons, and the grandparents have the circus.</summary>
static class BirthdayChoiceScene
{
    const float Floor = -4.5f;
    /// <summary>
    /// The spacing exceeds the size by 0.2, which is the gap between neighbouring icons.
    /// </summary>
    const float IconSize = 2.05f, IconSpacing = 2.25f;

    /// <summary>
    /// In the coordinates of the scene, not of a menu. AddMenu takes off the cloud's Home, so all
    /// the menus centre their rows on this one spot whatever their art.
    /// </summary>
    static readonly Vec2 middleOfCloud = (-2.15f, 1.92f);

    /// <summary>
    /// The position in this array is the member's id, so reordering it also reorders the menus and
    /// their art. A fifth entry would need art named menu-4 and a wider range in NoMenuShows.
    /// </summary>
    static readonly Member[] family =
    [
        new(Cast.Tilsa, X: -7.1f, Colour: 0x35B8A6, Keepsakes.AlarmClock,
        [
            new(Keepsakes.MixingBowl, "Kv_g2", Scenes.kv_g2_s1),
            new(Keepsakes.Door, "Kv_g3", Scenes.kv_g3_s1),
            new(Keepsakes.MagicHat, "Kv_g4", Scenes.kv_g4_s1),
            new(Keepsakes.BirthdayCake, "Kv_g5", Scenes.kv_g5_s1),
        ]),
        new(Cast.MoppleMother, X: -4.35f, Colour: 0xA07FE6, Keepsakes.Crayons,
        [
            new(Keepsakes.Drawing, "Mg_g2", Scenes.mj_g7_s1),
            new(Keepsakes.Card, "Mg_g3", Scenes.mj_g7_s2),
            new(Keepsakes.Breakfast, "Mg_g4", Scenes.mj_g8_s2),
        ]),
        new(Cast.Dezuzi, X: -1.55f, Colour: 0xF2685C, Keepsakes.PirateHat,
        [
            new(Keepsakes.Flag, "Gee_g2", Scenes.gee_g11_s1),
            new(Keepsakes.Car, "Gee_g3", Scenes.gee_g11_s3),
            new(Keepsakes.Treasure, "Gee_g4", Scenes.gee_g12_s3),
        ]),
        new(Cast.MoppleFather, X: 1.25f, Colour: 0xF7A938, Keepsakes.Books,
        [
            new(Keepsakes.Photo, "Leo_g2", Scenes.leo16_1),
            new(Keepsakes.BerryCake, "Leo_g3", Scenes.leo16_2),
            new(Keepsakes.WeatherVane, "Leo_g4", Scenes.leo18_0),
        ]),
    ];

    /// <param name="Opening">The picture of the first icon, which is always open and starts the story.</param>
    sealed record Member(Character Who, float X, int Colour, Sprite Opening, Chapter[] Later);

    sealed record Chapter(Sprite Picture, string Key, Scenes Scene);

    [Scene(Scenes.ChoosBithday)]
    static void Build(Stage stage)
    {
        stage.Music("mopple-garden");
        stage.Canvas().BackButton(Scenes.ChooseFamily);
        Outdoors.ByDay(stage, "garden");

        // Scaled so that an open menu shows its art at the size it was drawn.
        var menus = stage.Child("Menus").Scaled(1 / BithSelector.MenuScale);
        // ToList runs the lazy query here, once and in order, so Menus has its children in id
        // order before the hint looks one up.
        var members = family.Select((member, id) => AddMember(stage, menus, member, id)).ToList();
        var grandparents = AddGrandparents(stage, members[0]);

        // The grandparents close a menu that the game still counts as open, so the hint goes by what is seen.
        bool NoMenuShows() =>
            GlobalVariables.birthday_id is < 0 or > 3 || menus.Transform.Children[GlobalVariables.birthday_id].LocalScale.X == 0;
        // An id outside 0 to 3 counts as no menu, and is tested first because it would index
        // outside the children of Menus.
        stage.HintWhile(() => NoMenuShows() && !grandparents._isShow, stage.Hand("Hint", (family[0].X, -3.05f)));
    }

    static BithSelector AddMember(Stage stage, SceneObject menus, Member member, int id)
    {
        AddMenu(menus, member, id);
        var height = member.Who.Height;
        var figure = stage.Add(member.Who, (member.X, Floor), id < 2 ? Facing.Right : Facing.Left, name: $"Member{id}");
        figure.Animate(("joy_2", Motion.Cheer.Times(2).ThenIdle()));
        // The area is centred half the height above the feet. Its width of 2.6 stays below the
        // 2.75 to 2.8 between neighbours.
        figure.Owner.Tappable((2.6f, height + 0.5f), (0, height / 2));

        // Whoever's menu is open has the birthday.
        var (hat, confetti) = (Hats.Party(member.Colour), stage.Emitter(Particles.Sparkles, (member.X, Floor + height)));
        stage.OnChange(() => GlobalVariables.birthday_id == id, chosen => figure.Hat = chosen ? hat : null);
        figure.Animator.OnEnter("joy_2", _ => confetti.Play());
        return figure.Owner.Add(new BithSelector { popUpMenu = menus.Transform });
    }

    static void AddMenu(SceneObject menus, Member member, int id)
    {
        // Swaps the one key colour of the art for the member's. Tilsa's colour is that key colour,
        // so hers comes out unchanged.
        var cloud = Sprite.Load($"mopple/hub/art/menus#menu-{id}").Recolored(new Palette((0x35B8A6, member.Colour)));
        // Menus is shrunk by 1 / MenuScale, so the position is multiplied by MenuScale to land on
        // the cloud's Home again.
        var menu = menus.Picture(cloud, cloud.Home * BithSelector.MenuScale, order: -1, SortLayers.Front, $"Menu{id}");
        Chapter[] chapters = [new(member.Opening, "", Scenes.CharacterSelection), .. member.Later];

        // The game counts the daughter's menu as open from the start.
        var shown = id == 0 ? 1 : 0;
        for (var i = 0; i < chapters.Length; i++)
        {
            // Centres the row for any number of chapters. Five icons stand at -4.5, -2.25, 0, 2.25
            // and 4.5 from the middle, four at -3.375, -1.125, 1.125 and 3.375.
            var place = menu.Child("Place", middleOfCloud - cloud.Home + ((i - (chapters.Length - 1) / 2f) * IconSpacing, 0));
            // The size is divided by IconScale because an open place is scaled by it, which leaves
            // the icon at IconSize.
            var icon = place.WorldLevelIcon($"{member.Who.Name}Icon{i + 1}", chapters[i].Picture, Vec3.Zero,
                IconSize / BithSelector.IconScale, locked: i > 0);
            icon.Add(new GoToScene { target = chapters[i].Scene, UnlockName = chapters[i].Key });
            if (i == 0)
                icon.Pulsing();
            place.Scaled(BithSelector.IconScale * shown);
        }
        menu.Scaled(BithSelector.MenuScale * shown);
    }

    static GrannyChoose AddGrandparents(Stage stage, BithSelector anyMember)
    {
        // Cancels the scale of the open popup: art enlarged by 1 / PopupScale shows at its drawn
        // size once the popup stands at PopupScale.
        const float Enlarged = 1 / GrannyChoose.PopupScale;
        var popup = stage.Child("CircusPopup", (6.2f, 0.55f)).Grouped(layer: SortLayers.Front);
        var roof = popup.Child("Decoration");
        roof.Picture("mopple/hub/art/circus#roof", Vec3.Zero, order: 1).Scaled(Enlarged);
        popup.Picture("mopple/hub/art/circus#tent", Vec3.Zero, order: -1).Scaled(Enlarged);
        popup.WorldLevelIcon("CircusIcon", Keepsakes.Juggler, (0, 1.15f), IconSize * Enlarged).Pulsing()
            .Add(new GoToScene { target = Scenes.Circus });
        // This scene is reached by its name through safeTarget, so the target itself is None.
        popup.WorldLevelIcon("WalkIcon", FamilyWalkScene.Basket, (-2.3f * Enlarged, 1.15f), IconSize * Enlarged).Pulsing()
            .Add(new GoToScene { target = Scenes.None, safeTarget = FamilyWalkScene.Name });
        roof.Scaled(0);
        popup.Scaled(0);

        var couple = stage.Child("Grandparents", (6.2f, Floor)).Tappable((4.8f, 4.2f), (0, 1.9f));
        var grandmother = couple.Add(Cast.MoppleGrandmother, (-1.15f, 0), Facing.Left, order: 1);
        var grandfather = couple.Add(Cast.MoppleGrandfather, (1.15f, 0.1f), Facing.Left);
        var choice = couple.Add(new GrannyChoose { popup = popup.Transform, pers = anyMember });
        stage.When(() => choice._isShow, () =>
        {
            grandmother.Play(Motion.Clap.Times(2).ThenIdle());
            grandfather.Play(Motion.Cheer.Times(2).ThenIdle());
        });
        return choice;
    }
}

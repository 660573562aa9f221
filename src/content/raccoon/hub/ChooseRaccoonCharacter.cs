/*
 * Builds the menu where a child picks a raccoon and then one of that raccoon's chapters. The
 * family table drives it: each row gives one board and one figure, and the row's index ties them
 * together, as the figure's click handler names its board by that index and OpenPanel is compared
 * with it. The boards are made first, then the controller that holds them, then the raccoons that
 * need the controller. The hint hand and the spoken welcome depend on no board being open.
 */
using Drosk;
using RaccoonFamily;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The raccoons wait before their treehouse. Whoever is tapped cheers, and a board of their chapters swings down.</summary>
static class RaccoonHubScene
{
    const string Art = "raccoon/hub/art";
    const float Floor = -4.45f, BoardY = 2.55f, IconSize = 1.75f, IconSpacing = 2.05f;

    /// <summary>
    /// One raccoon's row: X is its place along the floor, Progress the character whose saved
    /// progress its icons follow, Start the scene of the play button, and Levels the further icons
    /// from left to right.
    /// </summary>
    sealed record Member(Character Who, float X, PlayerProgressHandler.Character Progress, Scenes Start, (string Picture, Scenes Scene)[] Levels);

    /// <summary>
    /// The order matters beyond the layout: an index here is also the panel's index, the hint hand
    /// points at the first raccoon, and the welcome is voiced by the second.
    /// </summary>
    static readonly Member[] family =
    [
        new(Cast.Zude, -5.3f, PlayerProgressHandler.Character.Zude, Scenes.RaccoonZude_1_Photos,
        [
            ("coin", Scenes.RaccoonZude_4_ZurFindCoins), ("dress", Scenes.RaccoonZude_6_DressStore),
            ("flower", Scenes.RaccoonZude_8_DragFlowers), ("gramophone", Scenes.RaccoonZude_9_PatefonTap),
            ("gift", Scenes.RaccoonZude_10_OpenGifts),
        ]),
        new(Cast.Zur, 0.2f, PlayerProgressHandler.Character.Zur, Scenes.RaccoonZur_1_Photos,
        [
            ("alarm", Scenes.RaccoonZur_2_ZurRoomWakeUp), ("wheel", Scenes.RaccoonZur_3_AmusementPark),
            ("basket", Scenes.RaccoonZur_4_Picnic), ("moon", Scenes.RaccoonZur_5_Evening),
        ]),
        new(Cast.RaccoonFather, 5.4f, PlayerProgressHandler.Character.Dad, Scenes.RaccoonDad_1_Photos,
            [("clock", Scenes.RaccoonDad_2_Sleep), ("boat", Scenes.RaccoonDad_3_Boat), ("palm", Scenes.RaccoonDad_6_walk)]),
    ];

    [Scene(Scenes.ChooseRaccoonCharacter)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-treehouse");
        stage.Canvas().BackButton(Scenes.ChooseFamily);
        Backdrop(stage);
        stage.Add(new PlayerDataController());

        var boards = stage.Child("Boards", (0, BoardY)).Grouped(layer: SortLayers.Front);
        var panels = family.Select((member, i) => Board(boards, member, i)).ToArray();
        var controller = stage.Add(new LevelsPanelController { _arrPanels = panels, _scale = 1, _scaleDuration = 0.5f });
        var raccoons = family.Select((member, i) => Raccoon(stage, member, controller, i)).ToArray();

        stage.HintWhile(() => controller.OpenPanel is null, stage.Hand("Hint", (family[0].X + 0.3f, Floor + 2.2f)), patience: 1);
        stage.Voice(raccoons[1], "raccoons-welcome");
        // The welcome waits a second and is dropped if a board has been opened by then, so that it
        // does not talk over a choice already made.
        stage.After(1, () =>
        {
            if (controller.OpenPanel is null)
                AudioControllerBase.PlayVoice("raccoons-welcome");
        });
    }

    static void Backdrop(Stage stage)
    {
        var valley = stage.Pictures("menus/art/valley", layer: SortLayers.Background,
            only: ["sky", "rays", "sun", "cloud-1", "cloud-2", "cloud-3", "cloud-4", "land"]);
        // Sun and rays share one centre, so the rays turn about the sun.
        valley["sun"].Transform.Position = valley["rays"].Transform.Position = (-6.6f, 3.9f);
        valley["rays"].Spinning(60);
        // Each cloud gets its own figure, 25, 28, 31 and 34, so that they do not drift in step.
        for (var i = 1; i <= 4; i++)
            valley[$"cloud-{i}"].Drifting(0.45f, 22 + 3 * i);
        stage.Picture(Valley.Treehouse, (2.9f, -2.3f), order: 20, SortLayers.Background).Scaled(1.7f);
        foreach (var flower in stage.Pictures("menus/art/valley#flowers", layer: SortLayers.Front).Transform.Children)
            flower.Owner.Swaying(5, 3.5f);
        Valley.Butterfly(stage, (-1.6f, -0.4f), 0x8FD0F7);
    }

    /// <summary>The play button is not among the icons, so it is always open.</summary>
    static IconsActivator Board(SceneObject boards, Member member, int id)
    {
        var name = member.Who.Name;
        // Scaled to nothing, the board stays unseen until it is opened; the boards share one
        // place, so they would cover each other if shown together.
        var board = boards.Child($"{name}Board").Scaled(0);
        var count = member.Levels.Length + 1;
        // The plank is stretched to its icons: six slots give (6 × 2.05 + 0.5) / 12.8 = 1, and
        // four give about 0.68. The picture is scaled rather than the board, which leaves the
        // icons their size.
        board.Picture($"{Art}/board#board", Vec3.Zero, order: -2).Scaled((count * IconSpacing + 0.5f) / 12.8f);
        // Centres the row on the board: four slots fall at -3.075, -1.025, 1.025 and 3.075.
        // Dividing by 2f keeps the half; whole-number division would shift an even row sideways by
        // half a slot.
        float XOf(int slot) => (slot - (count - 1) / 2f) * IconSpacing;

        var play = board.WorldLevelIcon($"{name} play", Keepsake("album"), (XOf(0), 0), IconSize * 1.1f);
        play.Add(new SwitchSceneOnClick { _nameScene = member.Start });
        play.Pulsing();

        var icons = member.Levels.Select((level, i) =>
        {
            var icon = board.WorldLevelIcon($"{name} {i + 1}", Keepsake(level.Picture), (XOf(i + 1), 0), IconSize, locked: true);
            // SceneCount runs from one and leaves out the play button, so the first keepsake is 1
            // although it stands in slot 1 after the button's slot 0.
            var switching = icon.Add(new SwitchSceneOnClick { _nameScene = level.Scene, SceneCount = i + 1 });
            // The jungle remembers its walks while the game runs; coming in by the icon starts it afresh.
            if (level.Scene == Scenes.RaccoonDad_6_walk)
            {
                var jungle = icon.Add(new ToolsController());
                icon.Add(new OnClickObject { _sceneEvent = [jungle.ResertProgress] });
            }
            return switching;
        }).ToArray();
        // Read off a finished icon, so the activator gets the size that WorldLevelIcon really set;
        // the fallback covers a member without levels.
        var scale = icons.Length > 0 ? icons[0].Transform.LocalScale : Vec3.One;
        return board.Add(new IconsActivator { _character = member.Progress, _scale = scale, _scaleTime = 0.18f, _arrIconDatas = icons });
    }

    static Figure Raccoon(Stage stage, Member member, LevelsPanelController panels, int id)
    {
        // Those right of the middle face left and the others right, so that the family looks
        // inward.
        var figure = stage.Add(member.Who, (member.X, Floor), member.X > 0 ? Facing.Left : Facing.Right, order: 2);
        figure.Moves().Playing(Raccoons.Idle);
        var height = member.Who.Height;
        // The touch box is centred at half the figure's height because the figure's place is at
        // its feet.
        figure.Owner.Tappable((2.8f, height + 0.3f), (0, height / 2));
        figure.Owner.Add(new OnCharacterClick
        {
            _panelController = panels,
            _indexLevelPanel = id,
            _animNameJoy = Raccoons.Joy,
            _animNameIdle = Raccoons.Idle,
        });
        var sparkles = stage.Emitter(Particles.Sparkles, (member.X, Floor + height));
        stage.OnChange(() => panels.OpenPanel == id, chosen =>
        {
            if (chosen)
                sparkles.Play();
        });
        return figure;
    }

    static Sprite Keepsake(string name) => Sprite.Load($"{Art}/keepsakes#{name}");
}

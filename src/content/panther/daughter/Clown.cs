using Drosk;
using Varnel;
using Varnel.Lisa.Clown;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// A clown performs in the garden. The child picks one of five tricks from the row above and taps the clown, who performs it while
/// the guests watch and cheer; after the third trick the green button ends the show.
/// </summary>
static class ClownShowScene
{
    const string Art = "panther/daughter/art/clown";

    static readonly (TrickType Trick, string Picture)[] tricks =
    [
        (TrickType.Juggling, "trick-juggling"), (TrickType.Dance, "trick-dance"), (TrickType.Flip, "trick-flip"),
        (TrickType.Unicycle, "trick-unicycle"), (TrickType.BigBall, "trick-bigball"),
    ];

    /// <summary>
    /// The audience in two groups that leave the middle to the clown, each a pair at the back and one in front between their heads;
    /// Lisa stands at the front of the left group, and each group faces the ring.
    /// </summary>
    static readonly (Vec2 At, Facing Facing)[] seats =
    [
        ((-7.1f, -2.55f), Facing.Right), ((-4.3f, -2.7f), Facing.Right), ((4.3f, -2.7f), Facing.Left),
        ((-5.7f, -4.6f), Facing.Right), ((5.4f, -4.6f), Facing.Left), ((6.95f, -2.55f), Facing.Left),
    ];

    [Scene(Scenes.Clown)]
    static void Build(Stage stage)
    {
        // The balloons leave their corner, where the guests at the right now stand, for the lawn beside the clown.
        PanthersGarden.Build(stage, "balloons")["balloons"].Transform.LocalPosition += new Vec3(-4.8f, 0.35f, 0);
        stage.Music(LisasParty.Tune);

        var clown = stage.Add(Cast.Clown, (0.3f, -3.85f), Facing.Left, order: 30, size: 1.2f);
        clown.Hat = Hats.Party(0xF577A8);
        clown.Animator.Enabled = false;
        ClownTricks.Give(clown);

        var audience = Audience(stage, out var lisa);
        var panel = Panel(stage, out var elements);
        var canvas = stage.Canvas("Show canvas");
        var pulse = canvas.Frame("OK pulse", UiPlace.Inside(Anchor.BottomRight, 60).Sized(190, 190)).Owner.Pulsing(0.06f);
        var ok = pulse.RoundButton("OK", Icons.Yes, UiPlace.Center, size: 190);

        var hint = stage.HintFinger("Hint on the clown", clown.Transform.Position + (0.4f, 1.9f), seconds: 40);
        (ClownController? performer, TricksPanel? chooser) = (null, null);
        panel.Add(new WaitAndDo { _do = [() => hint.Owner.Active = performer?.IsPerforming == false && chooser?.IsActive == true] });

        var clownController = performer = stage.Add(new ClownController
        {
            _skeletonAnimation = clown.Tracks,
            _interactiveObject = clown.Owner.Tappable((2.4f, 3.4f), (0, 1.6f)).Interactive(),
        });
        var tricksPanel = chooser = stage.Add(new TricksPanel { _panel = panel, _button_OK = ok, _trickElements = elements });
        var show = stage.Add(new EntryPoint
        {
            _miscCharactersController = audience,
            _clownController = clownController,
            _tricksPanel = tricksPanel,
        });
        ok.Clicked.Add(show.Callback_AllTricksCompleted);
        show.Recording(PlayerProgressHandler.Character.PantherDaughter, 4);

        Acting(stage, show, clown, lisa, hint);
    }

    static MiscCharactersController Audience(Stage stage, out Figure lisa)
    {
        Character[] watchers = [Cast.Fox, Cast.Lamb, Cast.Hedgehog, Cast.Lisa, Cast.Piglet, Cast.Mouse];
        var figures = watchers.Zip(seats, (who, seat) =>
            stage.Add(who, seat.At, seat.Facing, order: seat.At.Y < -4 ? 20 : 10, size: 0.92f)).ToList();
        lisa = figures[3];
        lisa.Hat = Hats.Party(LisasParty.HatColour);
        var audience = stage.Add(new MiscCharactersController
        {
            _characters = figures.ConvertAll(figure => figure.Animate(("idle", Motion.Clap.Lasting(1.1f)), ("joy", Motion.Cheer))),
        });
        audience.Owner.Add(new PlaySounds
        {
            _arrSounds = [("party-cheer-1", StreamGroup.FX), ("party-cheer-2", StreamGroup.FX), ("party-cheer-3", StreamGroup.FX)],
        });
        return audience;
    }

    /// <summary>The row of tricks, which grow in turn each time the panel comes back.</summary>
    static SceneObject Panel(Stage stage, out List<TrickElement> elements)
    {
        var panel = stage.Child("Tricks", (0, 3.35f)).Grouped(layer: SortLayers.Front);
        elements = [];
        foreach (var (i, (trick, picture)) in tricks.Index())
        {
            var card = panel.Child($"{trick} trick", ((i - 2) * 2.3f, 0));
            var outline = card.Picture($"{Art}#trick-outline", Vec3.Zero, order: -1).Hidden();
            card.Picture($"{Art}#{picture}", Vec3.Zero).Pulsing(0.08f, 1.1f).Get<ClipPlayer>().Stop();
            card.TappableDisc(1);
            elements.Add(card.Add(new TrickElement { _trickType = trick, _interactiveObject = card.Interactive(), _outline = outline }));
        }
        var showUp = panel.Add(new ShowUpByScale
        {
            _listObjects = elements.ConvertAll(element => element.Transform),
            _scaleTime = 0.25f,
            _delayTime = 0.08f,
        });
        panel.Add(new Enabler { _sceneEventEnable = [showUp.Show] });
        return panel;
    }

    static void Acting(Stage stage, EntryPoint show, Figure clown, Figure lisa, FingerHelp hint)
    {
        var (panel, performer) = (show.TricksPanel, show.ClownController);
        stage.Voice(clown, "kv-138", "kv-139");
        stage.OnChange(() => performer.IsPerforming || !panel.IsActive, busy =>
        {
            if (busy)
                hint.StopHelp();
        });

        // While no trick is chosen, the pictures pulse; once one is, it wears its outline.
        var pulses = panel._trickElements.ConvertAll(element => element.Transform.Children[1].Owner.Get<ClipPlayer>());
        stage.PulseWhile(() => panel.IsActive && panel.CurrentTrickType == TrickType.NONE, pulses);
        stage.Reminds(() => panel.IsActive && !performer.IsPerforming && !show.IsCompleting, "kv-139");
        stage.When(() => show.IsCompleting, () =>
        {
            clown.Tracks.Set("Dance_1", loop: true);
            lisa.Animator.Play("joy");
        });
    }
}

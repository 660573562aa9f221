/*
 * Sets up the search for drawing things in the nursery and hands it to the mj_g6_s1 game
 * component. Sheets and pencils are made first, because the toys that cover them take them as
 * arguments. The hint tours and repeaters come next, since the game component receives them.
 * Glows, sparkles and cheers are then attached as conditions that watch the state of the game and
 * its items.
 */
using Drosk;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Tilsa and Dezuzi look for a clean sheet and three bundles of pencils, under the toys too, and sit down to draw.</summary>
static class FetchThePaperScene
{
    /// <summary>Of the toys: large enough to hide a sheet or a bundle of pencils.</summary>
    const float ToySize = 1.7f;

    /// <summary>
    /// The two scenes that follow the drawing, JoinTheDotsScene and RunToFatherScene, play this
    /// same tune.
    /// </summary>
    public const string Tune = "mopple-drawing";

    [Scene(Scenes.mj_g6_s1)]
    static void Build(Stage stage)
    {
        stage.Music(Tune);
        var room = new Nursery(stage);
        room.LayCushions();
        var tilsa = stage.Add(Cast.Tilsa, at: (-4.7f, -3.35f), Facing.Right, order: 5);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (-6.9f, -3.8f), Facing.Right, order: 4);
        string[] lines = ["kv-19", "kv-20", "kv-21", "kv-22", "kv-23", "kv-24", "kv-25", "kv-26", "kv-27"];
        stage.Voice(tilsa, lines);

        // The name picks the art and also decides the answer: only "clean" counts as clear paper.
        TakePaper Sheet(string name, Vec2 at, float angle) =>
            stage.Picture(Nursery.Sheet($"sheet-{name}"), at).Tappable(0.15f).Turned(angle)
                .Add(new TakePaper { isClearPaper = name == "clean" });
        var sheets = new[] { Sheet("scribbled", (-2.4f, -2.05f), 4), Sheet("stained", (-0.8f, -1.95f), -3), Sheet("clean", (0.8f, -2), 2), Sheet("torn", (2.4f, -2.05f), -5) };
        // Picked by position, so the clean sheet must stay third in the array above.
        var clean = sheets[2];

        TakePencils Bundle(int number, Vec2 at) =>
            stage.Picture(Nursery.Pencils(number), at).Tappable(0.2f).Shadowed(1).Add(new TakePencils());
        var bundles = new[] { Bundle(1, (4.6f, -3.75f)), Bundle(2, (-1.7f, -4.25f)), Bundle(3, (2.1f, -4.45f)) };

        // Order 2 draws the toy over what it hides. Pushed is where it ends up, and a toy that
        // hides nothing leaves both optional arguments null, as the duck does.
        MoveToys Toy(string name, Vec2 at, Vec2 pushed, TakePaper? paper = null, TakePencils? pencils = null) =>
            stage.Picture(PartyRoom.Toy(name), at, order: 2).Scaled(ToySize).Tappable(0.1f).Shadowed(0.9f)
                .Add(new MoveToys { MoveToPosition = pushed, _takePaper = paper, _takePencil = pencils });
        var teddy = Toy("teddy", (0.85f, -1.55f), (1.55f, -1.05f), paper: clean);
        // A false trail: the car hides the stained sheet, while the teddy hides the clean one.
        var car = Toy("car", (-0.85f, -1.85f), (-1.5f, -1.25f), paper: sheets[1]);
        var ball = Toy("ball", (-1.7f, -4.15f), (-3, -4.35f), pencils: bundles[1]);
        var drum = Toy("drum", (2.1f, -4.3f), (3.3f, -4.6f), pencils: bundles[2]);
        Toy("duck", (6.3f, -4.1f), (7.1f, -4.3f));

        var helpPaper = stage.HintTour("Paper hint", [teddy.Transform]);
        // The first bundle lies in the open, so the tour points at the bundle itself. For the
        // other two it points at the toy on top.
        var helpPencils = stage.HintTour("Pencil hint", [bundles[0].Transform, ball.Transform, drum.Transform]);
        var game = stage.Add(new mj_g6_s1
        {
            tilsa_anim = tilsa.Animate(
                ("idle_talk", Motion.VoicedTalk),
                ("idle_sit_talk", Motion.VoicedTalk.SittingUp()),
                ("idle_sit", Motion.Idle.SittingUp())),
            dezuzi_anim = dezuzi.Animate(("idle_sit", Motion.Idle.SittingUp())),
            tilsa_left_hand = tilsa.OtherHand.Transform,
            _repeaterPaper = stage.Add(new Repeater { _preTime = 8, _repeatRate = 9, _task = [helpPaper.ShowFinger, () => Remind(lines, "kv-20")] }),
            _repeaterPencils = stage.Add(new Repeater { _preTime = 6, _repeatRate = 9, _task = [helpPencils.ShowFinger] }),
            _helpPaper = helpPaper,
            _helpPencils = helpPencils,
        });

        // Pairs each bundle with the thing the player must touch to find it, in the same order as
        // the tour. The cast gives the mixed list of bundle and toys a common type.
        foreach (var (bundle, under) in bundles.Zip((Component[])[bundles[0], ball, drum]))
        {
            // Takes the stop out of the tour by the covering thing, not by the bundle, because
            // that is what the tour was built from.
            stage.When(() => bundle.is_taped, () => helpPencils.RemoveIndexByTransform(under.Transform));
            stage.ShowWhile(() => game.WaitsForPencils && !bundle.is_taped, under.Owner.Glowing((1.9f, 1.6f))["Glow"]);
        }
        stage.ShowWhile(() => game.WaitsForPaper, teddy.Owner.Glowing((2.2f, 2.2f))["Glow"]);
        stage.When(() => clean.IsTaken, () => stage.Emitter(Particles.Sparkles, clean.Transform.Position).Play());
        // The jump returns to "idle_sit" by name, so that clip has to be registered on Dezuzi
        // above.
        stage.When(() => game.current_stage == mj_g6_s1.Stages.stage_4, () =>
        {
            stage.Emitter(Particles.Hearts, (-4.8f, 0.4f)).Play();
            dezuzi.Play(Motion.Cheer.SittingUp().Times(2).Then("idle_sit"));
        });
    }

    /// <summary>Tilsa says what to look for again, unless she is speaking.</summary>
    static void Remind(string[] lines, string line)
    {
        // Checks all of the scene's lines, not just the one to repeat, so a reminder can't talk
        // over another sentence.
        if (!lines.Any(each => AudioControllerBase.IsSoundPlaying(each)))
            AudioController.PlaySound(line, StreamGroup.VOICE);
    }
}

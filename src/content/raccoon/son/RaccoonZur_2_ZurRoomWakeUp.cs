/*
 * Assembles Zur's bedroom and hands its pieces to a RaccoonBedroomZurController, which runs the
 * morning while this class supplies only things, clips and cues. Build sets up the room, then
 * Window, Zur and Chest return the animated pieces that the controller receives. The controller's
 * object stays hidden until the opening voice line ends, and the end of the walk out saves
 * progress and moves on to the next scene. Cues comes last, since it reads the controller's state
 * to show hints, glows, reminders and particles.
 */
using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// Zur's morning in his room: open the curtains to wake him, put back the coins that spill from his chest (two crabs make off with
/// one each), wind his gramophone, and do his exercises with him by swiping over him, before he sets off for the park.
/// </summary>
static class ZursMorningScene
{
    const string Art = "raccoon/son/art/bedroom";
    /// <summary>
    /// Drop is in the chest's own units: its spot is scaled by 0.65, so 1.05 / 0.65, about 1.62, is
    /// a fall of 1.05 on the stage, from y -0.42 to -1.47. Change the chest's size and the fall
    /// still ends on the same spot.
    /// </summary>
    const float ZurSize = 0.8f, ChestSize = 0.65f, Drop = 1.05f / ChestSize;
    /// <summary>
    /// From back to front: cabinet 18, chest from 20, loose coins 50, bed 55, folded blanket 58,
    /// Zur 60, spread blanket 62, crabs 70 and 71, toy box 80, arrow 90. Zur has to stay between
    /// bed and blanket to look tucked in.
    /// </summary>
    const int ChestOrder = 20, BedOrder = 55, ZurOrder = 60, BlanketOrder = 62, CrabOrder = 70, FrontOrder = 80;

    static readonly Vec3 inBed = (3.1f, -0.12f), chestOnCabinet = (1.45f, -0.42f);

    /// <summary>
    /// Where the spilled coins lie, on the stage. The length of this list also sets how many coins
    /// and how many places in the chest are made.
    /// </summary>
    static readonly Vec3[] coinsLie =
        [(-0.5f, -2.05f), (0.3f, -2.65f), (0.9f, -1.85f), (1.65f, -2.5f), (2.4f, -1.7f), (3.2f, -2.65f), (3.85f, -1.95f), (4.6f, -2.55f)];

    [Scene(Scenes.RaccoonZur_2_ZurRoomWakeUp)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-son");
        stage.Camera.Size = 3.5f;
        // Scaling the room scales its coordinates too: the table top that ZursRoom gives as (-1.8,
        // -2.1) is here at (-1.26, -1.47). Without the desk, the right side is free for the bed.
        new ZursRoom(stage.Child("Room").Scaled(0.7f), desk: false);
        var bed = stage.Pictures(Art, order: BedOrder, only: ["bed", "pillow"]);
        var cabinet = stage.Pictures(Art, order: ChestOrder - 2, only: ["cabinet"]);
        // The spread blanket is passed on as a renderer and the folded one as a hidden object;
        // they are two pictures, one drawn over Zur and one behind him.
        var blanket = stage.Pictures(Art, order: BlanketOrder, only: ["blanket"])["blanket"].Get<SpriteRenderer>();
        var folded = stage.Pictures(Art, order: ZurOrder - 2, only: ["folded"])["folded"].Hidden();
        stage.Pictures(Art, order: FrontOrder, only: ["toybox"]);

        var window = Window(stage);
        var zur = Zur(stage);
        var chest = Chest(stage);
        var gramophone = new Gramophone(stage.Child("GramophoneCorner", (-3.35f, -2.65f)).Scaled(0.7f), Vec3.Zero, order: 10);
        gramophone.Root.Name = "gramophone";
        gramophone.Root.Tappable((2.6f, 3.4f), (0.45f, 1.7f)).Get<Collider>().Enabled = false;

        // The coins start at size zero, so they can't be seen before the spill. ToList makes them
        // once; a lazy query would add new pictures to the stage each time it was read.
        var coins = coinsLie.Select((at, i) => stage.Picture(Coins.Gold, at, order: 50, name: $"Coin{i + 1}").Tappable(0.2f).Scaled(0)).ToList();
        // The offset of -1.05 is the chest's fall, so the places sit in the box where it lands,
        // not on the cabinet.
        var places = stage.Child("CoinPlaces", chestOnCabinet + (0.05f, -1.05f));
        // One place for each coin, from x -0.32 to 0.31 in steps of 0.09, every second one 0.05
        // higher so that the row looks heaped.
        for (var i = 0; i < coins.Count; i++)
            places.Child($"Place{i + 1}", (-0.32f + 0.09f * i, 0.5f + 0.05f * (i % 2)));
        var crabs = stage.Child("Crabs");
        Crabs.Crab(crabs, "Crab1", (7.3f, -2.2f), order: CrabOrder).Scaled(0.8f);
        Crabs.Crab(crabs, "Crab2", (7.6f, -2.8f), order: CrabOrder + 1).Scaled(0.8f);

        var hint = stage.Child("GramophoneHint");
        var hand = hint.Hand("Hand", Vec3.Zero, ("Anim_muve_HAND_loop", Hands.Tap)).Get<Animator>();
        hint.Active = false;
        var arrow = stage.Child("Arrow", (0, 0.35f)).Grouped(90);
        arrow.Picture(Sprite.Load($"{Art}#arrow"), Vec3.Zero).Pulsing(0.08f, 0.8f);
        arrow.Transform.LocalAngles = (0, 0, 90);
        arrow.Active = false;

        var morning = stage.Child("Morning").Hidden();
        var game = morning.Add(new RaccoonBedroomZurController
        {
            _raccoonZur = zur.Animator,
            _window = window,
            _gramophone = gramophone.Animator,
            _blanket = blanket,
            _chestObject = chest.Animator,
            _loseCoinsObject = chest.SpillAnimator,
            _staticBlanketObject = folded,
            _coinOldPosObject = places.Transform,
            _chestCoinHolder = stage.Child("ChestCoins").Transform,
            _crabsPlaceHolder = crabs.Transform,
            _coinContainer = coins,
            _raccoonGramaphoneTutorial = hint,
            _gramophoneHand = hand,
            _moppleBedroomArrowTuttorial = arrow,
        });
        // The arrow rides over Zur wherever he stands.
        arrow.Transform.SetParent(zur.Transform, keepWorldPose: false);
        // This follows SetParent because the position is now measured from Zur. Dividing by his
        // size cancels his scale: 2.75 / 0.8 is about 3.44 of his units, 2.75 on the stage.
        arrow.Transform.LocalPosition = (0, 2.75f / ZurSize);

        var progress = morning.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zur, _currentLevel = 1 });
        // Nothing else in this method activates the morning, so without this callback the
        // controller would stay on a hidden object and the game would not begin.
        var sounds = stage.Add(new PlaySounds { _arrSounds = [new() { SoundName = "kv-101", Group = StreamGroup.VOICE, EventOnEnd = [() => morning.Active = true] }] });
        var manager = sounds.Owner.Add(new ZurScene_2_SceneManager
        {
            _playSounds = sounds,
            _zur = zur.Tracks,
            _sleep = SkelStaticAnimations.Names.sleep_in_bed,
            _nextScene = Scenes.RaccoonZur_3_AmusementPark,
        });
        // Saving is added ahead of NextScene, the step that leaves this scene.
        game.WalkedOut.Add(progress.SavePlayerProgress);
        game.WalkedOut.Add(manager.NextScene);

        Cues(stage, game, zur, window, gramophone);
    }

    /// <summary>Curtains drawn over the window of the room; "open" pulls them apart.</summary>
    static Animator Window(Stage stage)
    {
        var curtains = stage.Pictures(Art, order: 1, only: ["curtain-left", "curtain-right", "rod"]);
        curtains.Name = "window";
        curtains.Tappable((2.9f, 2.6f), (-4.62f, 1.9f));
        var open = curtains.Add(new Animator(("open", Clip.Once(1.2f, (pose, t) =>
        {
            // Eased from 0 to 1; each curtain narrows to 1 - 0.55 = 0.45 of its width and so still
            // frames the window.
            var drawn = Ease.InOutSine.At(t);
            pose.Part("curtain-left").ScaleX *= 1 - 0.55f * drawn;
            pose.Part("curtain-right").ScaleX *= 1 - 0.55f * drawn;
        }))));
        open.Enabled = false;
        return open;
    }

    /// <summary>Zur asleep in his bed, and everything that the morning asks of him.</summary>
    static Figure Zur(Stage stage)
    {
        var zur = stage.Add(Cast.Zur.InPyjamas(0x8FC6F2), inBed, Facing.Left, order: ZurOrder, size: ZurSize, name: "raccoonZur");
        zur.HasShadow = false;
        // Sleep goes on the tracks, which the scene manager is given, and the other motions on the
        // animator, which the controller is given. The aliases below let one motion answer to two
        // state names, so renaming a motion means changing its alias too.
        zur.Track((Raccoons.Sleep, Motion.Sleep));
        zur.Animate(
                ("zurWakeUp", Motion.Wake.Lasting(2.4f).Then("sitting")),
                ("sitting", Motion.Idle.SittingUp()),
                ("walk", Motion.Walk),
                ("naklonRight", Exercise("naklonRight", (s, b) =>
                {
                    s.Lean = -24 * b;
                    (s.NearArm, s.FarArm) = ((-150 * b, 0), (150 * b, 0));
                })),
                ("naklonLeft", Exercise("naklonLeft", (s, b) =>
                {
                    s.Lean = 30 * b;
                    (s.NearArm, s.FarArm) = ((80 * b, 10 * b), (80 * b, 10 * b));
                })),
                ("prisedaniya", Exercise("prisedaniya", (s, b) =>
                {
                    s.Shift = (0, -0.4f * b);
                    (s.NearArm, s.FarArm) = ((90 * b, 0), (90 * b, 0));
                })),
                ("mopple_tilt_up", Exercise("mopple_tilt_up", (s, b) =>
                {
                    (s.Stretch, s.Hop, s.Tilt) = (0.08f * b, 0.12f * b, 14 * b);
                    (s.NearArm, s.FarArm) = ((-170 * b, 0), (170 * b, 0));
                })),
                ("lastochka", Exercise("lastochka", (s, b) =>
                {
                    s.Lean = 55 * b;
                    s.FarFoot = new Vec2(-0.7f, 0.55f) * b;
                    (s.NearArm, s.FarArm) = ((-95 * b, 0), (95 * b, 0));
                })))
            .Alias("ZurWakeUp", "zurWakeUp").Alias("Zur_walk", "walk").Alias("Zur_idle", Figure.IdleState)
            .Alias("Zur_tilt_right", "naklonRight").Alias("Zur_tilt_left", "naklonLeft").Alias("Zur_tilt_dawn", "prisedaniya")
            .Alias("Zur_tilt_up", "mopple_tilt_up").Alias("Zur_tilt_swallow", "lastochka");
        // The collider is made now but starts disabled, like the gramophone's, so early taps do
        // not land on him.
        zur.Owner.Tappable((1.6f, 2.6f), (0, 1.2f)).Get<Collider>().Enabled = false;
        return zur;
    }

    /// <summary>Out to the full stretch and back in 1.3 s, with a happy face, then idle.</summary>
    static Motion Exercise(string name, Action<Stance, float> stretch) => Motion.Once(name, 1.3f, (s, t) =>
    {
        // The stretch rises to 1 by t 0.35 (0.46 s), holds until 0.65 (0.85 s) and returns to 0.
        // Each exercise multiplies its angles and shifts by it, so it begins and ends in the plain
        // stance; a value left unscaled would jump at both ends.
        var b = Curve.At(t, (0, 0), (0.35f, 1), (0.65f, 1), (1, 0));
        stretch(s, b);
        s.Ears = 10 * b;
        s.Eyes = b > 0.5f ? Eyes.Happy : Eyes.Open;
        s.Mouth = Mouth.Grin;
    }).Standing().ThenIdle();

    static CoinChest Chest(Stage stage)
    {
        // Smaller than the beach's, to stand on his cabinet; it falls to the floor.
        var chest = new CoinChest(stage.Child("ChestSpot", chestOnCabinet).Scaled(ChestSize), Vec3.Zero, order: ChestOrder, drop: Drop);
        // Takes over from the last pose of CoinChest's opening clip: box down by Drop and tilted
        // -12, lid at 80. At t 0 the angles are the same, so nothing jumps, and by t 1 the box is
        // upright and the lid shut. The box stays on the floor, so Drop must be the value given to
        // the constructor.
        chest.Animator.Add("chest_close", Clip.Once(0.7f, (pose, t) =>
        {
            pose.Part("box").Y -= Drop;
            pose.Part("box").Angle -= 12 * (1 - t);
            pose.Part("lid").Angle += 80 * (1 - Ease.OutBounce.At(t));
        })).Alias("Chest_close", "chest_close");
        return chest;
    }

    /// <summary>
    /// Turns the controller's state into what the player sees and hears. The conditions are
    /// lambdas, read again as the game goes on, so nothing here has to be told when a step begins
    /// or ends.
    /// </summary>
    static void Cues(Stage stage, RaccoonBedroomZurController game, Figure zur, Animator window, Gramophone gramophone)
    {
        stage.Voice(zur, "kv-101", "kv-268", "kv-269", "kv-270", "kv-271", "kv-272", "kv-273", "kv-274", "kv-275", "kv-103", "kv-104",
            "kv-106", "kv-107", "kv-108", "kv-109", "kv-110", "kv-111", "kv-112", "kv-113", "kv-278");
        // The glow has the size and centre of the curtains' tap area in Window, and the
        // gramophone's glow those of its tap area in Build; change them in pairs.
        stage.ShowWhile(() => game.WaitsForWindow, window.Owner.Glowing((2.9f, 2.6f), (-4.62f, 1.9f))["Glow"]);
        stage.ShowWhile(() => game.WaitsForGramophone, gramophone.Root.Glowing((2.6f, 3.4f), (0.45f, 1.7f))["Glow"]);
        stage.When(() => game.MusicPlays, gramophone.Notes.Play);
        stage.Reminds(() => game.WaitsForWindow, "kv-268");
        stage.Reminds(() => game.WaitsForCoin, "kv-272");
        stage.Reminds(() => game.WaitsForGramophone, "kv-274");
        // The sign of the wanted swipe picks the line: (1, 0) or (-1, 0) gives kv-104, (0, -1)
        // gives kv-109 and (0, 1) gives kv-111. Zero matches none of the three.
        stage.Reminds(() => game.SwipeWanted.Y == 0 && game.SwipeWanted.X != 0, "kv-104");
        stage.Reminds(() => game.SwipeWanted.Y < 0, "kv-109");
        stage.Reminds(() => game.SwipeWanted.Y > 0, "kv-111");
        stage.Reminds(() => game.WaitsForSwallow, "kv-113");
        stage.When(() => game.WalksOut, gramophone.Notes.Stop);
        // He walks left out of bed, turns to the middle of the room, and leaves by the right.
        stage.When(() => zur.Transform.X < 0.7f, () => zur.Owner.Faced(Facing.Right));
        var swallowHand = stage.Hand("SwallowHint", (1.45f, -0.9f));
        stage.ShowWhile(() => game.WaitsForSwallow, swallowHand);
        var swipe = stage.Hand("SwipeHint", (1.31f, -0.35f), ("left", Hands.SwipeLeft), ("right", Hands.SwipeRight), ("down", Hands.SwipeDown),
            ("up", Hands.SwipeUp));
        stage.ShowWhile(() => game.SwipeWanted != Vec2.Zero, swipe);
        stage.InviteWhile(() => game.SwipeWanted != Vec2.Zero, zur.Owner, TouchKind.Stroke);
        // One hand serves all four directions and changes its clip with the wanted swipe; (0, -1),
        // for example, plays "down". Zero needs no clip, as the hand is hidden then.
        stage.OnChange(() => game.SwipeWanted, way =>
        {
            if (way != Vec2.Zero)
                swipe.Get<Animator>().Play(way.X < 0 ? "left" : way.X > 0 ? "right" : way.Y < 0 ? "down" : "up");
        });
        // At (1.65, -1.22), a little above where the fallen chest stands, not up on the cabinet.
        stage.When(() => game.ChestIsClosed, stage.Emitter(Particles.Sparkles, chestOnCabinet + (0.2f, -0.8f)).Play);
    }
}

/*
 * Sets up the pinata scene around one EntryPoint, which receives the pinata, Lisa, the guests and
 * the sweets as separate controllers. Each helper builds its objects in their starting state,
 * often inactive or disabled, and hands them over in that state. The DaughterController's
 * WaitsForTap links the game to the help: while it is true, the finger and the spoken reminder may
 * come, and when it turns false the finger goes. The tie point is shared, so that cords, pinata,
 * bursts and sweets stay in line when it moves.
 */
using Drosk;
using Varnel;
using Varnel.Lisa.Backyard;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// The filled pinata hangs from a rope between the palms. Blindfolded Lisa steps closer and swings her bat each time she is tapped,
/// until the pinata bursts, and the guests run laughing to the sweets.
/// </summary>
static class PinataPartyScene
{
    const string Art = "panther/daughter/art/backyard", Treats = "panther/daughter/art/fillers";

    /// <summary>Where the pinata's string meets the rope.</summary>
    static readonly Vec2 tie = (0.5f, 0.3f);

    /// <summary>
    /// One set for each of the three holders that Sweets hands over by index, growing from 3 to 4
    /// to 6 sweets. With fewer than three sets that indexing would throw, and a fourth would be
    /// built but never handed over. The names are picture names in the treats art.
    /// </summary>
    static readonly string[][] sets =
    [
        ["sweet-red", "lolly-pink", "sweet-blue"],
        ["ball-yellow", "sweet-green", "lolly-orange", "duck"],
        ["lolly-violet", "sweet-red", "car", "ball-teal", "cupcake", "sweet-blue"],
    ];

    /// <summary>Where sweets land: more places than any set has sweets.</summary>
    static readonly Vec2[] landing =
        [(0, -3.6f), (0.9f, -4.6f), (1.6f, -3.3f), (2.5f, -4.3f), (3.3f, -3.5f), (4.1f, -4.6f), (0.6f, -2.9f), (2.9f, -2.8f)];

    /// <summary>The guests watch from either side, and each has a place by the sweets to run to.</summary>
    static readonly (Vec2 At, Facing Facing, Vec2 Place)[] guests =
    [
        ((-7.6f, -2.75f), Facing.Right, (-4.4f, -2.6f)), ((3.4f, -2.55f), Facing.Left, (0.4f, -2.45f)),
        ((5.3f, -2.7f), Facing.Left, (2.2f, -2.4f)), ((7.3f, -2.85f), Facing.Left, (4, -2.6f)),
        ((6.4f, -4.45f), Facing.Left, (5.3f, -4.1f)),
    ];

    [Scene(Scenes.Backyard)]
    static void Build(Stage stage)
    {
        PanthersGarden.Build(stage, "balloons");
        stage.Music(LisasParty.Tune);
        stage.Picture($"{Art}#rope", order: PanthersGarden.Order + 20);

        var pinata = Hanging(stage);
        // Two loose cord pieces at the tie, the second 0.1 further right. Both start disabled,
        // because the pinata's skeleton draws the whole cord itself.
        var rope = stage.Picture($"{Art}#cord-left", tie, order: 5).Get<SpriteRenderer>();
        var rope1 = stage.Picture($"{Art}#cord-right", tie + (0.1f, 0), order: 5).Get<SpriteRenderer>();
        rope.Enabled = rope1.Enabled = false;
        // The looks are active themselves and stay unseen only through this inactive parent.
        // ToList creates them once and keeps them in order, so the index in the list is the
        // pinata's id.
        var looks = stage.Child("Pinata looks", active: false);
        var pinatas = Enumerable.Range(0, Pinatas.Count).Select(id =>
        {
            var look = looks.Child($"Look {id}");
            look.Picture(Pinatas.Picture(id));
            return look;
        }).ToList();

        var (lisa, daughter) = Lisa(stage);
        var party = stage.Add(new EntryPoint
        {
            _pinatasDatabase_SO = Pinatas.Catalogue(),
            _daughterController = daughter,
            _miscCharactersController = Guests(stage),
            _pinataController = stage.Add(new PinataController { _pinata = pinata, _pinatas = pinatas, _rope = rope, _rope1 = rope1 }),
            _fillersController = Sweets(stage),
        });
        party.Recording(PlayerProgressHandler.Character.PantherDaughter, 3);
        party.Owner.Add(new PlaySounds { _arrSounds = [("mv-29", StreamGroup.FX), ("mv-30", StreamGroup.FX), ("mv-31", StreamGroup.FX)] });
        stage.Voice(lisa, "kv-137");
    }

    /// <summary>The pinata on its string, in every look: look "k+1" is the picture "pinata_k".</summary>
    static Tracks Hanging(Stage stage)
    {
        // Cord and pinata are two slots on a single bone, so turning "string" swings both as one
        // piece.
        var skeleton = new Skeleton();
        skeleton.AddBone("string");
        skeleton.AddSlot("cord", "string", new Attachment(Sprite.Load($"{Art}#cord")) { Offset = Vec2.Zero });
        // The slot shows look 0 by default. The loop then adds an attachment under the same name
        // for each skin, id 0 included, so changing the skin changes the pinata while the slot's
        // attachment name stays the same.
        var slot = skeleton.AddSlot("pinata", "string", ("pinata", Dangling(0)));
        for (var id = 0; id < Pinatas.Count; id++)
            slot.Add("pinata", Dangling(id), Pinatas.SkinOf(id));
        var pinata = stage.Child("Pinata", tie).Grouped(10).Scaled(1.15f);
        pinata.Add(new Rig { Skeleton = skeleton });
        // The angle follows a sine: in "moove" it is 14 degrees at t = 0.25, -14 at 0.75 and 0 at
        // both ends, so the loop closes without a jump. "idel" does the same with 2.5 degrees, six
        // times as slowly. The tracks are found by name, so these spellings must match wherever
        // they are played.
        return pinata.Add(new Tracks(
            ("moove", Clip.Loop(0.5f, (pose, t) => pose["string"].Angle = 14 * Maths.Sin(360 * t))),
            ("idel", Clip.Loop(3, (pose, t) => pose["string"].Angle = 2.5f * Maths.Sin(360 * t)))).Playing("idel"));
    }

    /// <summary>A pinata at the end of the cord, which hangs it level with Lisa's bat.</summary>
    static Attachment Dangling(int id) => new(Pinatas.Picture(id)) { Offset = (0, -0.8f) };

    static (Figure Lisa, DaughterController Controller) Lisa(Stage stage)
    {
        var start = stage.Spot("Lisa's start", (-5.9f, PanthersGarden.Floor));
        var lisa = stage.Add(Cast.Lisa, start.Position, order: 30, size: 1.05f);
        lisa.Hat = Hats.Party(LisasParty.HatColour);
        var bat = Sprite.Load($"{Art}#bat");
        // Each motion is wrapped to hold the same bat, so it stays in her hand when the track
        // changes.
        var tracks = lisa.Track(
            ("idle", Motion.Idle.Holding(bat)),
            ("walk", Motion.Sneak.Holding(bat)),
            ("blow_by_bat_1", Swing.Holding(bat)),
            ("joi", Motion.Cheer.Holding(bat)));
        // Her tracks alone move her, as the game sets them.
        lisa.Animator.Enabled = false;
        // A child of the lips, so that it moves with her face; it starts inactive and is handed to
        // the controller.
        var blindfold = lisa.Lips.Child("Blindfold", (-0.02f, 0.3f)).Grouped(40);
        blindfold.Picture($"{Art}#blindfold", Vec3.Zero).Scaled(0.75f);
        blindfold.Active = false;

        var burst = stage.Emitter(Particles.Confetti, tie + (0, -2));
        var burst2 = stage.Emitter(Particles.Sparkles.Sized(1.4f), tie + (0, -2));
        var hint = stage.HintFinger("Hint on Lisa", Vec3.Zero, seconds: 40);
        // Declared before it exists, because the timer's tick asks the controller whether Lisa
        // waits, while the controller needs the finished timer.
        DaughterController? controller = null;

        // The finger comes back every few seconds while Lisa waits, wherever she stands.
        var timer = stage.Add(new ColliderClickTimer
        {
            _cooldownTime = 4,
            _isFromStart = true,
            _doEveryTick = [() =>
            {
                // Comparing with true also covers a controller that is still null: the tick then
                // does nothing.
                if (controller?.WaitsForTap != true)
                    return;
                // Worked out anew at each tick, since Lisa moves between her spots: from her start
                // at x = -5.9 the finger goes to -5.6, and from the third step at -1.5 to -1.2.
                hint.Transform.Position = lisa.Transform.Position + (0.3f, 1.6f);
                hint.Owner.Active = true;
            }],
        });
        controller = stage.Add(new DaughterController
        {
            _daughter = lisa.Owner,
            _skeletonAnimation = tracks,
            _interactiveObject = lisa.Owner.Tappable((2.4f, 3.4f), (0, 1.6f)).Interactive(),
            _blindfold = blindfold,
            _clickTimer = timer,
            _particles = burst,
            _particles2 = burst2,
            _point_Start = start,
            _point_StepOne = stage.Spot("First step", (-4.4f, PanthersGarden.Floor)),
            _point_StepTwo = stage.Spot("Second step", (-2.95f, PanthersGarden.Floor)),
            _point_StepThree = stage.Spot("Third step", (-1.5f, PanthersGarden.Floor)),
        });
        // The timer only ever shows the finger; this hides it as soon as Lisa stops waiting,
        // without leaving it up until the next tick.
        stage.OnChange(() => controller.WaitsForTap, waits =>
        {
            if (!waits)
                hint.StopHelp();
        });
        stage.Reminds(() => controller.WaitsForTap, "kv-137");
        return (lisa, controller);
    }

    /// <summary>A big swing of the bat over the head and down in front.</summary>
    static readonly Motion Swing = Motion.Once("Swing", 1, (s, t) =>
    {
        // The curve raises the bat to 1 at t = 0.35, brings it down to -0.6 at 0.62, holds it
        // there until 0.85 and returns to 0. The far arm thus goes from 95 up to 165, down to 53
        // and back to 95, while the prop turns to -40 and then 24. As start and end are equal, the
        // swing leaves the pose where it began.
        var swing = Curve.At(t, (0, 0), (0.35f, 1), (0.62f, -0.6f), (0.85f, -0.6f), (1, 0));
        s.FarArm = (95 + 70 * swing, 10);
        s.NearArm = (80 + 60 * swing, 14);
        s.PropAngle = -40 * swing;
        s.Lean = -6 * swing;
        s.Mouth = Mouth.Grin;
    });

    static MiscCharactersController Guests(Stage stage)
    {
        // Filled side by side in one loop, so that the same index gives a guest and that guest's
        // place by the sweets.
        var (animators, places) = (new List<Animator>(), new List<Transform>());
        foreach (var ((at, facing, place), guest) in guests.Zip(Cast.Guests))
        {
            // Whoever stands below y = -4 is nearer the viewer: the guest at -4.45 gets order 40
            // and is drawn over Lisa at 30, while the others get 12 and stay behind her.
            var figure = stage.Add(guest, at, facing, order: at.Y < -4 ? 40 : 12, size: 0.95f);
            var animator = figure.Animate(("walk", Motion.Run), ("joy", Motion.Cheer));
            figure.Idling(Motion.Clap);
            // Only the clapping runs at first; "walk" and "joy" belong to an animator that is
            // handed over switched off.
            animator.Enabled = false;
            animators.Add(animator);
            // The count is read after the guest was added, so the spots are numbered from 1.
            places.Add(stage.Spot($"By the sweets {animators.Count}", place));
        }
        return stage.Add(new MiscCharactersController { _characters = animators, _points = places });
    }

    static FillersController Sweets(Stage stage)
    {
        // Takes its x from the tie, so the sweets lie straight below the pinata.
        var floor = stage.Spot("Under the pinata", (tie.X, -3.2f));
        var holders = sets.Select((set, i) =>
        {
            // The holder is inactive, and its sweets all sit at its centre, so a set starts as one
            // heap and spreads only when its sweets are moved to the landing spots.
            var holder = stage.Child($"Sweets {i + 1}", floor.Position, active: false);
            var sweets = set.Select(name => holder.Picture($"{Treats}#{name}", Vec3.Zero, order: 20).Scaled(0.75f).Transform).ToList();
            return (holder, sweets);
        }).ToList();
        return stage.Add(new FillersController
        {
            _go_FillersOne = holders[0].holder,
            _fillers_One = holders[0].sweets,
            _go_FillersTwo = holders[1].holder,
            _fillers_Two = holders[1].sweets,
            _go_FillersThree = holders[2].holder,
            _fillers_Three = holders[2].sweets,
            _point_Floor = floor,
            _points = [.. landing.Select((at, i) => stage.Spot($"Landing {i + 1}", at))],
        });
    }
}

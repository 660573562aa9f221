using Mopples.Content;
using Zelq;

namespace Mopples.Tests;

/// <summary>
/// A pose that is not made again, because nothing in it would change, must be the very pose that making it would give. Each play is
/// made twice from the same start, with the same dice and the same touches: once making every pose and arranging every rig afresh,
/// once skipping what holds. Every rig's pose and pieces must match in every frame.
/// </summary>
public class HeldPoseTests : GameTest
{
    /// <summary>What one rig shows in one frame.</summary>
    sealed record Shot(Rig Rig, float[] Bones, string?[] Slots, Piece[] Pieces);

    /// <summary>What an object that plays clips without a rig, or any object under it, shows in one frame.</summary>
    readonly record struct Look(string Name, Vec3 Position, Vec3 Angles, Vec3 Scale, bool Active, Color? Tint, string? Sprite);

    /// <summary>A piece of a rig, its picture by name, as each play of a scene has pictures of its own.</summary>
    readonly record struct Piece(float Order, string Slot, string Picture, System.Numerics.Matrix3x2 Place);

    /// <summary>A figure at rest, and each of the things that may change it, one at a time and in the middle of a blink or not.</summary>
    static readonly Action<Figure>[] Changes =
    [
        figure => figure.Eyes = Eyes.Happy,
        figure => figure.Eyes = null,
        figure => figure.Mouth = Mouth.Sad,
        figure => figure.Rig.Skeleton.FindSlot(Anatomy.Tail)!.Add(Anatomy.Tail, Sprite.Square),
        figure => figure.Rig.Skeleton.FindSlot("nose")!.Usual = null,
        figure => figure.IsTalking = true,
        figure => figure.IsTalking = false,
        figure => figure.Animator.SetBool(Figure.TalkFlag, true),
        figure => figure.Animator.SetBool(Figure.TalkFlag, false),
        figure => figure.Seated(),
        figure => figure.Seated(1.2f),
        figure => (figure.Posture, figure.SeatHeight) = (Posture.Lying, null),
        figure => figure.Posture = Posture.Standing,
        figure => figure.Transform.Position += (1, 0.5f, 0),
        figure => figure.Transform.LocalScale = (1.4f, 1.4f, 1),
        figure => figure.Floor = figure.Transform.Y - 1,
        figure => figure.HasShadow = false,
        figure => figure.Size = 0.8f,
        figure => figure.Hat = Hats.Party(),
        figure => figure.Hold(Props.Horn),
        figure => figure.Hold(Props.Horn, Grip.BothHands),
        figure => figure.LetGo(),
        figure => figure.Rig.SetAttachment(Anatomy.Mouth, nameof(Mouth.Round)),
        figure => figure.Rig.ResetSlots(),
        figure => figure.Rig.Skeleton.AddSkin("square", _ => Sprite.Square),
        figure => figure.Rig.Skin = "square",
        figure => figure.Rig.Skin = null,
        figure => figure.Get<Puppeteer>().Enabled = false,
        figure => figure.Get<Puppeteer>().Enabled = true,
        figure => figure.Play(Motion.Wave),
        figure => figure.Play(Motion.Cheer.Lasting(0)),
        figure => figure.Track(("held", Motion.Cheer.Lasting(0)), ("wave", Motion.Wave)).Set("held", loop: false),
        figure => figure.Tracks.Upper.Set("wave", loop: true, weight: 0.7f),
        figure => figure.Tracks.Upper.Empty(0.5f),
        figure => figure.Animator.Play(Figure.IdleState),
        figure => figure.Owner.Add(new Lean()),
        figure => figure.Owner.Get<Lean>().DestroyNow(),
        figure => figure.Owner.Add(new ClipPlayer { Clip = Clip.Once(1, (pose, t) => pose[Anatomy.Head].Angle = t), PlaysByItself = true }),
        figure => figure.Owner.Get<ClipPlayer>().DestroyNow(),
        figure => figure.Liveliness = 0.5f,
        figure => figure.Liveliness = 0,
        figure => Clock.Scale = 0.5f,
        figure => Clock.Scale = 1,
        figure => figure.Character = Cast.Zur,
        figure => figure.Owner.Active = false,
        figure => figure.Owner.Active = true,
        figure => figure.Rig.Skeleton = Anatomy.Of(Cast.Tilsa),
        figure => figure.Transform.SetParent(new SceneObject("Swing").Transform),
        figure => figure.Transform.Parent!.LocalPosition += (0.5f, 0.2f, 0),
        figure => figure.Transform.Parent!.LocalScale = (1.3f, 1.3f, 1),
        figure => figure.Track(("rest", Motion.Idle.Sitting()), ("wave", Motion.Wave)).Set("rest", loop: true),
        figure => figure.Tracks.Upper.Set("wave", loop: true, weight: 0.7f),
        figure => figure.Tracks.Upper.Empty(0.5f),
        figure => figure.Animator.Trigger(Animator.Exit),
    ];

    /// <summary>
    /// The menu is left alone until it rests, with its blinks and waves, is woken by a tap on Tilsa, and rests again. The other
    /// scenes have figures that walk, sit, talk and lie, and are tapped here and there as a child would.
    /// </summary>
    [GameTheory]
    [InlineData(nameof(Scenes.MainMenu), 75, 60)]
    [InlineData(nameof(Scenes.kv_g1_s1), 12, 2)]
    [InlineData(nameof(Scenes.kv_g3_s1), 12, 2)]
    [InlineData(nameof(Scenes.Circus), 12, 2)]
    [InlineData(nameof(Scenes.Backyard), 12, 2)]
    [InlineData(nameof(Scenes.DresUp), 12, 2)]
    [InlineData(nameof(Scenes.Barbecue_Intro), 12, 2)]
    [InlineData(nameof(Scenes.RaccoonZur_4_Picnic), 12, 2)]
    public void AHeldPoseInAScene(string scene, int seconds, int tapEvery)
    {
        StartGame(setup => setup with { Seed = 7 });
        RunUntil(() => Journey.IsSettled);
        var tapFrames = tapEvery * Clock.FramesPerSecond;
        var kept = Compare(scene, () =>
        {
            Dice.Seed(7);
            var load = SceneDirector.Load(scene)!;
            RunUntil(() => load.IsDone);
            InputQueue.PointerMove((960, 540));
            var random = new Random(7);
            Vec2 Anywhere() => (random.Next(Screen.Width), random.Next(Screen.Height));
            return frame =>
            {
                if (frame % tapFrames == tapFrames - 1)
                    InputQueue.PointerDown(scene == nameof(Scenes.MainMenu) ? Tilsa() : Anywhere());
                else if (frame > tapFrames && frame % tapFrames == 5)
                    InputQueue.PointerUp((960, 540));
            };
        }, seconds * Clock.FramesPerSecond, out var shots);
        // At rest the menu's figures keep their poses but for their blinks, each wave and the ears and tail settling after it.
        if (scene == nameof(Scenes.MainMenu))
            Assert.True(kept > shots / 5, $"The menu's figures kept their poses in only {kept} of {shots} frames");

        static Vec2 Tilsa() => Camera.Main.WorldToScreen(SceneObject.Named(Cast.Tilsa.Name)!.Transform.Position + (0, 1.2f, 0));
    }

    [GameFact]
    public void AHeldPoseOfAFigureThatIsChanged()
    {
        const int Apart = 131;
        StartEngine();
        var plays = 0;
        var kept = Compare("a figure at rest", () =>
        {
            Figure figure = null!;
            Show(stage => figure = stage.Add(Cast.Tilsa, at: (1, -2)), $"Play {++plays}");
            figure.Liveliness = 0;
            return frame =>
            {
                if (frame % Apart == Apart - 1 && frame / Apart < Changes.Length)
                    Changes[frame / Apart](figure);
            };
        }, (Changes.Length + 1) * Apart, out var shots);
        Assert.True(kept > shots / 5, $"The figure kept its pose in only {kept} of {shots} frames");
    }

    /// <summary>
    /// Scenery held still, with a tail that its clip swings and a sprite on it, and each of the things that may set it going or move
    /// it, one at a time: a held clip makes nothing again until one of them comes, whatever else the frames bring.
    /// </summary>
    [GameFact]
    public void AHeldClipThatIsChanged()
    {
        const int Apart = 37;
        var sway = Clip.Loop(4, (pose, t) => (pose.Self.X, pose.Part("Tail").Angle, pose.Part("Tail").ScaleY) =
            (Maths.Sin(360 * t), 20 * Maths.Cos(360 * t), 1 + 0.2f * Maths.Sin(360 * t)));
        var hop = Clip.Once(1, (pose, t) => pose.Self.Y = t);
        var glow = Clip.Loop(2, (pose, t) => pose.Part("Tail").Tint = new Color(1, t, t));
        var flicker = Clip.Loop(0.25f, (pose, t) => pose.Part("Flag").Active = t < 0.5f);
        StartEngine();
        var plays = 0;
        Compare("scenery held still", () =>
        {
            SceneObject kite = null!, tail = null!, post = null!;
            Show(stage =>
            {
                stage.Add(Cast.Tilsa, at: (1, -2));
                post = stage.Child("Post", (-3, 0));
                kite = stage.Child("Kite", (2, 1)).Playing(sway);
                tail = kite.Child("Tail", (0, -1)).With(new SpriteRenderer { Sprite = Sprite.Square });
                kite.Child("Flag", (1, 0)).Playing(Clip.Loop(1, (pose, t) => pose.Self.Y = 1 + t));
            }, $"Play {++plays}");
            var player = kite.Get<ClipPlayer>();
            Action[] changes =
            [
                () => player.Speed = 0,
                () => player.Speed = 0.5f,
                () => player.Speed = 0,
                () => player.Play(),
                () => player.Current!.Time = 1.3f,
                () => (player.Speed, player.Current!.TimeScale) = (1, 0),
                () => player.Current!.TimeScale = 2,
                () => player.Speed = 0,
                () => player.Stop(),
                () => player.Play(),
                () => player.Play(hop),
                () => player.Speed = 1,
                () => player.Play(sway),
                () => player.Speed = 0,
                () => kite.Transform.LocalPosition += (1, 0, 0),
                () => kite.Transform.MoveX(-2, 0.4f),
                () => tail.Transform.LocalAngle = 5,
                () => tail.Transform.LocalScale = (2, 2, 1),
                () => tail.Get<SpriteRenderer>().Color = new(1, 0, 0),
                () => kite.Transform.SetParent(post.Transform),
                () => post.Transform.LocalPosition += (0, 1, 0),
                () => kite.Add(new ClipPlayer { Clip = hop, PlaysByItself = true }),
                () => kite.Components.OfType<ClipPlayer>().Last().Enabled = false,
                () => player.Enabled = false,
                () => player.Enabled = true,
                () => player.Speed = 0,
                () => kite.Active = false,
                () => kite.Active = true,
                () => player.Speed = 0,
                () => kite.Components.OfType<ClipPlayer>().Last().DestroyNow(),
                () => tail.Active = false,
                () => tail.Active = true,
                () => kite.Add(new Lean()),
                () => kite.Get<Lean>().Enabled = false,
                () => kite.Get<Lean>().Enabled = true,
                () => kite.Get<Lean>().Enabled = false,
                () => kite.Get<Lean>().Enabled = true,
                () => kite.Get<Lean>().DestroyNow(),
                () => player.Play(glow),
                () => tail.Get<SpriteRenderer>().DestroyNow(),
                () => tail.Add(new SpriteRenderer { Sprite = Sprite.Square }),
                () => (player.Speed, player.Clip) = (1, flicker),
                () => player.Play(),
            ];
            return frame =>
            {
                if (frame % Apart == Apart - 1 && frame / Apart < changes.Length)
                    changes[frame / Apart]();
            };
        }, 44 * Apart, out _);
    }

    sealed class Lean : RigOverlay
    {
        protected internal override void Apply(Pose pose, float delta) => pose.Self.Angle += 10;
    }

    /// <summary>Plays twice, as <paramref name="start"/> sets it going and the action that it gives acts before each frame.</summary>
    /// <returns>How often a rig kept its pose from one frame to the next.</returns>
    static int Compare(string what, Func<Action<int>> start, int frames, out int shots)
    {
        var looks = new List<Look[]>();
        var made = Play(start, frames, skips: false, looks: looks);
        shots = made.Sum(frame => frame.Count);
        Assert.True(shots > 10 * Clock.FramesPerSecond, $"{what} showed too few figures to tell");

        var (versions, kept) = (new Dictionary<Rig, long>(), 0);
        Play(start, frames, skips: true, check: (frame, shots) =>
        {
            var scenery = Scenery();
            Assert.True(scenery.Length == looks[frame].Length, $"{what}, frame {frame}: {scenery.Length} looks in place of {looks[frame].Length}");
            if (Mismatch(looks[frame], scenery) is >= 0 and var differs)
                Assert.Fail($"{what}, frame {frame}: {scenery[differs]} in place of {looks[frame][differs]}");
            Assert.True(shots.Count == made[frame].Count, $"{what}, frame {frame}: {shots.Count} rigs in place of {made[frame].Count}");
            foreach (var (shot, expected) in shots.Zip(made[frame]))
            {
                var name = shot.Rig.Owner.Name;
                Assert.True(expected.Rig.Owner.Name == name, $"{what}, frame {frame}: {name} in place of {expected.Rig.Owner.Name}");
                var at = Mismatch(expected.Bones, shot.Bones);
                Assert.True(at < 0, $"{what}, frame {frame}: {name}'s {shot.Rig.Skeleton.Bones[Math.Max(at, 0) / 5].Name} differs");
                at = Mismatch(expected.Slots, shot.Slots);
                Assert.True(at < 0, $"{what}, frame {frame}: {name}'s slot {shot.Rig.Skeleton.Slots[Math.Max(at, 0)].Name} differs");
                at = Mismatch(expected.Pieces, shot.Pieces);
                Assert.True(at < 0, $"{what}, frame {frame}: {name}'s piece {at} of {shot.Pieces.Length} differs");
                kept += versions.GetValueOrDefault(shot.Rig) == shot.Rig.Pose.Version ? 1 : 0;
                versions[shot.Rig] = shot.Rig.Pose.Version;
            }
        });
        return kept;
    }

    /// <summary>The shots of every frame, or with <paramref name="check"/> each frame's shots handed over as they are taken.</summary>
    static List<List<Shot>> Play(Func<Action<int>> start, int frames, bool skips, Action<int, List<Shot>>? check = null,
        List<Look[]>? looks = null)
    {
        Poser.Skips = skips;
        var act = start();
        var played = new List<List<Shot>>();
        for (var frame = 0; frame < frames; frame++)
        {
            act(frame);
            Game.Step();
            var shots = Shots();
            check?.Invoke(frame, shots);
            looks?.Add(Scenery());
            played.Add(check is null ? shots : []);
        }
        return played;
    }

    static List<Shot> Shots()
    {
        var shots = new List<Shot>();
        foreach (var rig in SceneDirector.Loaded.SelectMany(scene => scene.TopObjects).SelectMany(top => top.FindAllInChildren<Rig>()))
        {
            var pose = rig.Pose;
            var bones = rig.Skeleton.Bones.Select(bone => pose[bone])
                .SelectMany(bone => new[] { bone.X, bone.Y, bone.Angle, bone.ScaleX, bone.ScaleY });
            var slots = pose.Slots.Select(slot => $"{slot.Choice.Own?.Sprite.Name ?? slot.Choice.Name} {slot.Choice.Hidden} {slot.Lift}");
            var pieces = rig.Pieces.Select(piece => new Piece(piece.Order, piece.Slot, piece.Picture.Sprite.Name, piece.Place));
            shots.Add(new(rig, [.. bones], [.. slots], [.. pieces]));
        }
        return shots;
    }

    /// <summary>Every object that plays clips without a rig, and everything under it, as it shows.</summary>
    static Look[] Scenery() =>
    [
        .. SceneDirector.Loaded.SelectMany(scene => scene.TopObjects).SelectMany(top => top.FindAllInChildren<Poser>())
            .Where(poser => poser.Find<Rig>() is null).SelectMany(poser => poser.Owner.Family(includeInactive: true))
            .Select(thing => new Look(thing.Name, thing.Transform.LocalPosition, thing.Transform.LocalAngles, thing.Transform.LocalScale,
                thing.Active, thing.Find<ITinted>()?.Color, thing.Find<IPictured>()?.Sprite?.Name)),
    ];

    /// <summary>The first place at which the two differ, or -1.</summary>
    static int Mismatch<T>(T[] expected, T[] actual) => expected.Length != actual.Length
        ? 0
        : Enumerable.Range(0, expected.Length).FirstOrDefault(i => !EqualityComparer<T>.Default.Equals(expected[i], actual[i]), -1);
}

/*
 * Checks what drives a figure's pose: an Animator that picks states by triggers and flags, Tracks
 * that play and queue named entries, overlays on top of both, and clips that move plain child
 * objects. Figure starts the engine and spawns a figure with a small rig, so it comes before any
 * Run. Clips made by Arm add a fixed angle to one bone, which lets ArmOf tell from a single number
 * which clips show and at what weight. Tests of callbacks gather names in a shared list and
 * compare their order.
 */
namespace Mopples.Tests;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so the allocation count here does not
/// overlap with the texture cache tests, which belong to the same collection.
/// </summary>
[Collection(AllocationCounting.Name)]
public class AnimationTests : GameTest
{
    readonly List<string> calls = [];

    sealed class Blower : Component
    {
        public int Pauses, Blows;

        /// <summary>
        /// Stops the animator from inside its own event, which is the case the event test needs: a
        /// second event at the same moment is then still waiting.
        /// </summary>
        public void Pause() => (Pauses, Get<Animator>().Speed) = (Pauses + 1, 0);

        public void Blow() => Blows++;
    }

    /// <summary>
    /// Adds to the angle the clip has just given, so a hand carried to 90 degrees ends at 95.
    /// </summary>
    sealed class Nod : RigOverlay
    {
        protected internal override void Apply(Pose pose, float delta) => pose["hand"].Angle += 5;
    }

    [GameFact]
    public void TriggersTakeEffectInTheCallAndExitLeadsToTheLastIdle()
    {
        var animator = Figure(new Animator(("idle", Arm(0)), ("sit", Arm(10)), ("walk", Arm(20, 2)), ("joy", Arm(30), Animator.Exit))
            .Idles("idle", "sit")).Get<Animator>();
        Run(0.5f);
        // Already in an idle state, exit changes nothing: the clip keeps its time of about 0.5
        // instead of starting again.
        animator.Trigger("exit");
        Assert.True(animator.Current!.Time > 0.4f);

        animator.Trigger("exit");
        animator.Trigger("joy");
        animator.Trigger("walk");
        // Triggers act inside the call, so of several in a row the last known one wins. The
        // unknown name leaves walk in place and is only traced as missing.
        animator.Trigger("moonwalk");
        Assert.Equal(("walk", 2), (animator.State, animator.StateLength));
        Assert.Equal("Figure.moonwalk", Assert.Single(Take("missing"))["name"]);
        Run(0.5f);
        // Unlike exit in an idle state, triggering the running state by its own name starts it
        // again from zero.
        animator.Trigger("walk");
        Assert.Equal(0, animator.Current!.Time);

        // Sit becomes the last idle state, so joy, which exits after its one second, returns there
        // and not to the first state, idle.
        animator.Trigger("sit");
        animator.Trigger("joy");
        Assert.Equal(1, RunUntil(() => animator.State == "sit"), 3);
    }

    [GameFact]
    public void DisablingFreezesEnablingRestartsAndDeactivatingForgets()
    {
        var wave = Clip.Loop(1, (pose, t) => pose["arm"].Angle = 90 * t);
        var figure = Figure(new Animator(("idle", Arm(10)), ("wave", wave)) { Enabled = false });
        var animator = figure.Get<Animator>();
        RunFrames();
        Assert.Equal(10, ArmOf(figure));

        // A trigger on a disabled animator is kept as the state that enabling starts, but no time
        // passes for it until then.
        animator.Trigger("wave");
        Run(1);
        animator.Enabled = true;
        Run(0.5f);
        animator.Enabled = false;
        Run(0.25f);
        // Half a second of the wave gives 45 degrees. Had the quarter second after disabling
        // counted, the arm would stand at 67.5.
        Assert.Equal(45, ArmOf(figure), 2);
        // Nothing was asked for during this pause, so enabling goes back to the first state
        // instead of resuming the wave.
        animator.Enabled = true;
        Assert.Equal("idle", animator.State);

        animator.SetBool("wave", true);
        Assert.Equal("wave", animator.State);
        // Deactivating the object goes further than disabling the animator: the flag is cleared
        // too, otherwise wave would be chosen again on return.
        figure.Active = false;
        figure.Active = true;
        Assert.Equal(("idle", false), (animator.State, animator.GetBool("wave")));
    }

    [GameFact]
    public void FlagsChooseStatesAndLayersAndNumbersSetThePace()
    {
        var figure = Figure(new Animator(("idle", Arm(0)), ("run", Arm(20)), ("joy", Arm(30)))
            .PacedBy("run", "Speed").Over("isTalk", Arm(5)));
        var animator = figure.Get<Animator>();
        animator.SetBool("run", true);
        animator.SetBool("joy", true);
        // With joy off again, the run flag is still set, so the state falls back to run and not to
        // idle.
        animator.SetBool("joy", false);
        animator.SetBool("isTalk", true);
        animator.SetFloat("Speed", 0.5f);
        Run(1);
        // At a pace of 0.5, one second moves the clip by 0.5. The talk layer adds its 5 degrees to
        // the 20 of run, which makes 25.
        Assert.Equal(("run", 0.5f, 25), (animator.State, MathF.Round(animator.Current!.Time, 3), ArmOf(figure)));
        animator.SetBool("run", false);
        animator.SetBool("isTalk", false);
        Run(1);
        Assert.Equal(0, ArmOf(figure));
    }

    [GameFact]
    public void EventFiresOnceEvenWhenItStopsTheClip()
    {
        var clip = Clip.Still.Lasting(1)
            .WithEvent(0.5f, nameof(Blower.Pause)).WithEvent(0.5f, nameof(Blower.Blow)).WithEvent(1, "Nobody");
        var figure = Figure(new Animator(("blow", clip)), new Blower());
        var blower = figure.Get<Blower>();
        Run(3);
        // Pause and Blow are both due at 0.5. Pause sets the speed to zero, so Blow has to wait,
        // and Pause must not fire again while the clip stands at that time.
        Assert.Equal((1, 0), (blower.Pauses, blower.Blows));
        figure.Get<Animator>().Speed = 1;
        Run(3);
        // Running on delivers the waiting Blow without repeating Pause, then reaches the event at
        // 1, whose method no component has; that is traced once.
        Assert.Equal((1, 1), (blower.Pauses, blower.Blows));
        Assert.Equal("method", Assert.Single(Take("missing")).Subject);
    }

    [GameFact]
    public void CompleteIsForEveryPassAndEndForReplacement()
    {
        var figure = Figure(new Tracks(("a", Arm(10).WithEvent(0.5f, "step")), ("b", Arm(20)), ("c", Arm(30))));
        var tracks = figure.Get<Tracks>();
        tracks.Completed.Listen(entry => calls.Add($"{entry.Name} complete"));
        tracks.EventReached.Listen(reached => calls.Add(reached.Name));
        tracks.Set("c", loop: false);
        tracks.Queue("c", loop: true);
        Run(0.5f);
        // Set replaces the running entry and drops the queued one, so c never completes. Its end
        // is told on a later update, which is why a listener added after this call still hears it.
        tracks.Set("a", loop: true);
        tracks.Ended.Listen(entry => calls.Add($"{entry.Name} end"));
        Run(1.2f);
        // Without a delay the queued entry waits for the end of the current pass: asked at 1.2, b
        // starts at 2, after a second step and a second completion. Nothing replaces b, so it
        // reports no end and holds its pose.
        tracks.Queue("b", loop: false);
        Run(5);
        Assert.Equal(["c end", "step", "a complete", "step", "a complete", "a end", "b complete"], calls);
        Assert.Equal(20, ArmOf(figure));

        // An unknown name still yields an entry that completes once, even when looped, so code
        // waiting for it can go on.
        tracks.Set("unknown", loop: true).Completed += () => calls.Add("went on");
        Run(1);
        Assert.Single(calls, "went on");
        Assert.Single(Take("missing"));
    }

    [GameFact]
    public void TheSecondTrackShowsAtItsWeightAndFadesOutAfterItsDelay()
    {
        var figure = Figure(new Tracks(("sit", Arm(10)), ("shiver", Arm(30)), ("wave", Arm(50, 2))).Playing("sit"));
        var tracks = figure.Get<Tracks>();
        tracks.Upper.Set("shiver", loop: true, weight: 0.3f);
        tracks.Upper.QueueEmpty(mix: 0.2f, delay: 1.5f);
        Run(1.4f);
        // The upper track adds on top of the lower one: 10 + 0.3 × 30 = 19. The fade starts at 1.5
        // and takes 0.2, so the checks at 1.4, 1.6 and 1.8 fall before, within and after it.
        Assert.Equal(19, ArmOf(figure), 2);
        Run(0.2f);
        Assert.InRange(ArmOf(figure), 10.5f, 18.5f);
        Run(0.2f);
        Assert.Equal((10, false), (ArmOf(figure), tracks.Upper.Shows));

        tracks.Upper.Set("shiver", loop: true, weight: 0.5f);
        tracks.Upper.Empty(mix: 0);
        // An emptied track has nothing to wait for, so the queued wave starts at once: 10 + 0.5 ×
        // 50 = 35.
        tracks.Upper.Queue("wave", loop: false, weight: 0.5f);
        RunFrames();
        Assert.Equal(("wave", 35), (tracks.Upper.Playing, ArmOf(figure)));
    }

    [GameFact]
    public void AnEntryStartsPastItsEndAtItsOwnPaceAndADelayEndsItsLoop()
    {
        var figure = Figure(new Tracks(("sit", Arm(10)), ("wave", Arm(50, 2))));
        var tracks = figure.Get<Tracks>();
        var wave = tracks.Set("wave", loop: true);
        (wave.Time, wave.TimeScale) = (5, 2);
        Run(0.25f);
        // At double pace 0.25 seconds add 0.5 to the 5, and 5.5 wraps in the two-second loop to
        // 1.5.
        Assert.Equal(1.5f, wave.Time, 2);
        // The delay counts at the wave's own pace from when it was set: 0.9 has passed after 0.45
        // seconds and 1.1 after 0.55, so the change falls between the two checks, in mid-loop.
        tracks.Queue("sit", loop: true, delay: 1);
        Run(0.2f);
        Assert.Equal("wave", tracks.Current!.Name);
        Run(0.1f);
        Assert.Equal("sit", tracks.Current!.Name);
        // An entry that does not loop is held at its length, so a time of 3 becomes 2.
        tracks.Set("wave", loop: false).Time = 3;
        Assert.True(tracks.Current.Time == 2 && tracks.Current.Progress == 1);
    }

    [GameFact]
    public void TheLastAskedDrivesTheRigAndPosesBlend()
    {
        var figure = Figure(new Tracks(("up", Arm(80))).Playing("up"), new Animator(("idle", Arm(0))));
        RunFrames();
        Assert.Equal(80, ArmOf(figure));
        // Any request, even exit, hands the rig to the component that was asked. The arm glides
        // from 80 to 0, so after five frames it must be somewhere between.
        figure.Get<Animator>().Trigger("exit");
        RunFrames(5);
        Assert.InRange(ArmOf(figure), 20, 60);
        Run(1);
        Assert.Equal(0, ArmOf(figure));
        figure.Get<Tracks>().Set("up", loop: false);
        Run(1);
        Assert.Equal(80, ArmOf(figure));
    }

    [GameFact]
    public void BonesCarryPicturesAndFollowersAlsoInAMirroredFigure()
    {
        var figure = Figure(new Animator(("idle", Arm(90))), new Nod()).Faced(Facing.Left);
        var rig = figure.Get<Rig>();
        var cup = figure.Child("Cup").With(new BoneFollower { Rig = rig, Bone = "hand" });
        rig.Hold("prop", Sprite.Square);
        RunFrames();
        // Pivots are given in the figure's space. Turning the arm by 90 degrees about (1, 2) takes
        // the hand from (3, 2) to (1, 4), and facing left mirrors that to (-1, 4).
        Assert.True(Vec2.Distance((-1, 4), cup.Transform.Position.XY) < 0.001f);
        Assert.Equal(95, cup.Transform.LocalAngle, 2);
        Assert.True(Vec2.Distance((-1, 4), rig.Bounds.Center) < 0.001f);
    }

    [GameFact]
    public void SlotShowsTheClipsChoiceThenTheRigsInItsSkin()
    {
        var figure = Figure(new Animator(("idle", Clip.Still), ("bare", Clip.Loop(1, (pose, _) => pose.Hide("hat")))));
        var rig = figure.Get<Rig>();
        rig.Skeleton = new Skeleton();
        rig.Skeleton.AddBone("head");
        rig.Skeleton.AddSlot("hat", "head", ("cap", Sprite.Square), ("crown", Sprite.Square)).Add("crown", Sprite.Disc, skin: "2");
        rig.Skin = "2";
        // Skin 2 has no cap of its own, so the slot shows the plain one.
        Assert.Same(Sprite.Square, rig.AttachmentIn("hat")!.Sprite);
        rig.SetAttachment("hat", "crown");
        rig.SetAttachment("hat", "wig");
        rig.Skin = "3";
        // The unknown attachment and the unknown skin are both traced and ignored, so the crown of
        // skin 2 stays.
        Assert.Same(Sprite.Disc, rig.AttachmentIn("hat")!.Sprite);
        Assert.Equal(2, Take("missing").Count);
        figure.Get<Animator>().Play("bare");
        RunFrames();
        Assert.Null(rig.AttachmentIn("hat"));
    }

    [GameFact]
    public void ClipsMoveChildrenBesideATweenAndAreRightInACopy()
    {
        StartEngine();
        var bounce = Clip.Loop(1, (pose, _) =>
        {
            pose.Self.Y = 1;
            var quilt = pose.Part("Quilt");
            (quilt.X, quilt.Alpha, quilt.Active, quilt.Sprite) = (2, 0.5f, true, Sprite.Disc);
        });
        var bed = new SceneObject("Bed");
        bed.Child("Quilt", (1, 0), active: false).Add(new SpriteRenderer { Sprite = Sprite.Square });
        bed.Add(new Animator(("idle", Clip.Still), ("bounce", bounce))).Trigger("bounce");
        bed.Transform.MoveX(5, 0.5f);
        Run(1);
        // The tween owns x and the clip adds to y, so neither overwrites the other.
        Assert.Equal(new Vec3(5, 1), bed.Transform.Position);

        var copy = bed.Copy();
        RunFrames();
        // A clip's position is an offset from rest, so the quilt stands at 1 + 2 = 3. The copy
        // takes the resting values, not those the clip is showing at that moment.
        Assert.Equal((3, 0.5f, true, Sprite.Disc), QuiltOf(bed));
        Assert.Equal((1, 1, false, Sprite.Square), QuiltOf(copy));
        Assert.Equal(new Vec3(5, 0), copy.Transform.Position);

        static (float, float, bool, Sprite?) QuiltOf(SceneObject bed)
        {
            var quilt = bed["Quilt"].Get<SpriteRenderer>();
            return (quilt.Transform.LocalPosition.X, quilt.Alpha, quilt.Owner.Active, quilt.Sprite);
        }
    }

    [GameFact]
    public void BobbingDoesNotDriftWhileATweenCarriesItUnderAScaledParent()
    {
        StartEngine();
        var boat = new SceneObject("Sea").Scaled(0.37f).Child("Boat", (0, 1.3f))
            .Playing(Clip.Once(1, (pose, t) => pose.Self.Y = Maths.Sin(180 * t)));
        boat.Transform.Parent!.Y = 7.7f;
        boat.Transform.MoveX(5, 2);
        Run(2);
        // The bob is back at zero by then, as the sine of 180 degrees. If the tween wrote the
        // bobbing height back as the resting one, or rounding in the scaled parent piled up, y
        // would have left 1.3.
        Assert.Equal(1.3f, boat.Transform.LocalPosition.Y, 3);
    }

    [GameFact]
    public void TemplateTellsItsLengthsWithoutLeavingAnything()
    {
        StartEngine();
        var hand = new Template("Hand", root => root.Add(new Tracks(("tap", Arm(0, 2).WithEvent(0.5f, "down").Lasting(4)))));
        var before = SceneObject.Everything(includeInactive: true).Count();
        // Lasting stretches the clip from 2 to 4 seconds and its events with it, so the one at 0.5
        // moves to 1.
        Assert.Equal((4, 1), hand.Peek(root => (root.Get<Tracks>().LengthOf("tap"), root.Get<Tracks>().TimeOfEvent("down"))));
        Assert.Equal(before, SceneObject.Everything(includeInactive: true).Count());
    }

    [GameFact]
    public void RunningTweensAndClipsAllocateNothing()
    {
        var sway = Clip.Loop(0.2f, (pose, t) => pose["arm"].Angle = pose.Part("Cup").Y = Curve.At(t, (0, 0), (0.5f, 9), (1, 0)));
        var figure = Figure(new Animator(("idle", sway)).Over("isTalk", Arm(5)), new Tracks(("a", Arm(1, 0.1f))).Playing("a"), new Nod());
        figure.Child("Cup");
        figure.Get<Animator>().Trigger("idle");
        figure.Get<Animator>().SetBool("isTalk", true);
        Tweens.Sequence().Append(figure.Transform.MoveAlong([(1, 1), (2, 0)], 0.2f)).Append(figure.Transform.Spin(90, 0.1f)).Yoyo();
        figure.Get<Rig>().Fade(0, 0.1f).Loop();
        // The first two seconds let caches and lists grow. The loops are so short that the
        // measured two seconds include many repeats, for instance ten passes of the sway.
        Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Adds instead of setting, so layers and tracks sum up, and the angle is the same at any time
    /// within the clip.
    /// </summary>
    static Clip Arm(float angle, float seconds = 1) => Clip.Loop(seconds, (pose, _) => pose["arm"].Angle += angle);

    static float ArmOf(SceneObject figure) => figure.Get<Rig>().Pose["arm"].Angle;

    /// <summary>
    /// The hand hangs on the arm two units to its right, so turning the arm moves it. Since the
    /// engine is started here, a test calls this once, before anything else that needs a scene.
    /// </summary>
    SceneObject Figure(params Component[] components)
    {
        StartEngine();
        var skeleton = new Skeleton();
        skeleton.AddBone("arm", pivot: (1, 2));
        skeleton.AddBone("hand", "arm", (3, 2));
        skeleton.AddSlot("prop", "hand");
        return new Template("Figure", root => root.With([new Rig { Skeleton = skeleton }, .. components]).Name = "Figure").Spawn();
    }
}

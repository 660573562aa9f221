/*
 * Tests the order in which the engine creates, runs, copies and destroys objects, scenes and
 * components. Probe and Clockwork write a word into the shared list, calls, from their hooks, and
 * the tests compare that list with the expected sequence. Several tests clear it after their
 * set-up, so that only the step under test is compared. Frames and scene loads are driven by hand,
 * which fixes the moment at which deferred work such as Destroy takes effect.
 */
namespace Mopples.Tests;

public class LifecycleTests : GameTest
{
    /// <summary>
    /// Static, so that the nested components and the static Load routine can write to it without
    /// being handed a reference.
    /// </summary>
    static readonly List<string> calls = [];

    class Probe : Component
    {
        public Action? Created;
        /// <summary>
        /// Frames leave no entry of their own, or long runs would swamp the list; a test hooks in
        /// here instead.
        /// </summary>
        public Action? Framed;

        protected override void OnCreate()
        {
            Note("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Note("enable");
        protected override void OnFirstFrame() => Note("first");
        protected override void OnFrame() => Framed?.Invoke();
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The listener belongs to this probe, so it should fall silent once the probe is
        /// destroyed.
        /// </summary>
        public void Echo(Signal<Scene> signal, string word) => signal.Listen(_ => Note(word));

        /// <summary>
        /// Called by name through Send, so the name must match the string there. It destroys the
        /// probe while the message is still going round.
        /// </summary>
        void Leave()
        {
            Note("leave");
            DestroyNow();
        }

        void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }

    sealed class EarlyProbe : Probe
    {
        /// <summary>
        /// Lower numbers run first, so this probe comes before those with the default order, even
        /// when added last.
        /// </summary>
        public override int HookOrder => -1;
    }

    [GameFact]
    public void AStoppedGameLetsGoOfItsWholeWorldAndStaysStopped()
    {
        StartEngine(stage => stage.Picture(Sprite.Disc).Add(new Probe()));
        new SceneObject("kept").Add(new Probe()).Owner.KeepAcrossScenes();
        RunFrames();
        // Drawing fills the texture cache; without it, the zero after the stop would prove
        // nothing.
        Game.Draw(new SkiaSharp.SKCanvas(new SkiaSharp.SKBitmap(320, 180)), 320, 180);
        Assert.True(TextureCache.Bytes > 0);
        calls.Clear();

        Game.Stop();
        // Equivalent ignores order, so this does not fix which of the two objects goes first.
        Assert.Equivalent(new[] { "Disc disable", "Disc destroy", "kept disable", "kept destroy" }, calls);
        Assert.Empty(SceneObject.Everything(includeInactive: true));
        Assert.Equal(0, TextureCache.Bytes);
        Assert.True(Game.IsStopped);
        Assert.Throws<InvalidOperationException>(() => Game.Start(new GameSetup { Assemblies = [], StartScene = "Empty", Profile = Profile }));
    }

    [GameFact]
    public void ALoadRunsItsStepsInOrder()
    {
        StartEngine(stage => stage.Child("old").Add(new Probe()));
        SceneDirector.Declare("Next", stage => stage.Child("new").Add(new Probe()));
        SceneDirector.ActiveSceneChanged.Listen(change => calls.Add($"'{change.Previous.Name}' to {change.Next.Name}"));
        var loader = new SceneObject("loader").Add(new Probe());
        // The routine runs on this object, so it has to outlive the scene that the load replaces.
        loader.Owner.KeepAcrossScenes();
        // Gets the loader's own create, enable and first frame out of the way before the list is
        // cleared.
        RunFrames();
        calls.Clear();

        var routine = loader.StartRoutine(Load());
        RunUntil(() => routine.IsDone);

        // Progress stands at 0.9 while the old scene is still whole. The waiting routine goes on
        // after the new scene is active, but before its first frame.
        Assert.Equal(["0.9", "old disable", "old destroy", "new create", "new enable", "'' to Next", "done", "new first"], calls);
        Assert.Null(SceneDirector.Load("Nowhere"));
        Assert.Equal("Nowhere", Assert.Single(Traced("missing"))["name"]);

        static IEnumerator Load()
        {
            // Declared as "Next": scene names match whatever their case.
            var load = SceneDirector.Load("NEXT")!;
            yield return null;
            // Invariant formatting keeps the decimal point under any culture.
            calls.Add(FormattableString.Invariant($"{load.Progress}"));
            yield return load;
            calls.Add("done");
        }
    }

    [GameFact]
    public void ASceneWakesWholeAndInactiveObjectsWait()
    {
        SceneObject asleep = null!, hidden = null!;
        Probe off = null!;
        StartEngine(stage =>
        {
            // The callback uses variables that are filled only further down, so it relies on no
            // hook running until the whole stage is built. It switches two others off before their
            // turn to be enabled.
            stage.Child("a").Add(new Probe { Created = () => (off.Enabled, hidden.Active) = (false, false) });
            hidden = stage.Child("hidden").With(new Probe());
            asleep = stage.Child("asleep", active: false).With(new Probe());
            off = stage.Child("off").Add(new Probe());
            stage.Child("early").Add(new EarlyProbe());
        });
        // "hidden" and "off" are still created, because they were active when the scene began to
        // wake, but they get no enable or first frame. "asleep" was inactive from the start and
        // gets nothing.
        Assert.Equal(["early create", "early enable", "a create", "a enable", "hidden create", "off create", "early first", "a first"],
            calls);

        calls.Clear();
        asleep.Active = true;
        Assert.Equal(["asleep create", "asleep enable"], calls);
        RunFrames();
        Assert.Equal("asleep first", calls[^1]);
    }

    sealed class Clockwork : Component
    {
        public SceneObject? Doomed;

        protected override void OnPhysicsStep() => calls.Add("physics");

        protected override void OnFrame()
        {
            calls.Add("frame");
            // Happens in one frame only, since the field is cleared afterwards.
            if (Doomed is not null)
            {
                new SceneObject("newcomer").Add(new Probe());
                Doomed.Destroy();
                Doomed = null;
            }
        }

        protected override void OnLateFrame() => calls.Add("late");
        protected override void OnAfterDraw() => calls.Add("after draw");

        /// <summary>
        /// Reached by name through CallAfter, so a rename must change the string too.
        /// </summary>
        void Timed() => calls.Add("timed call");

        public IEnumerator Resume()
        {
            while (true)
            {
                // Yields before it writes, so starting the routine adds no entry.
                yield return null;
                calls.Add("routine");
            }
        }

        public IEnumerator AtTheEnd()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                calls.Add("end of frame");
            }
        }
    }

    [GameFact]
    public void AFrameRunsItsStagesInOrder()
    {
        StartEngine();
        var skeleton = new Skeleton();
        skeleton.AddBone("arm");
        var figure = new Template("figure", root => root.With(
            new Rig { Skeleton = skeleton },
            new Animator(("idle", Clip.Loop(1, (_, _) => calls.Add("animator")))))).Spawn();
        // The doomed probe is created before the list is cleared, so only its first frame and its
        // end show up.
        var clockwork = figure.Add(new Clockwork { Doomed = new SceneObject("doomed").With(new Probe()) });
        clockwork.StartRoutine(clockwork.Resume());
        clockwork.StartRoutine(clockwork.AtTheEnd());
        clockwork.CallAfter("Timed", 0);
        // Ten seconds outlast the test, so the timer updates in each frame that is run.
        Tweens.Timer(10).OnUpdate(() => calls.Add("tween"));
        calls.Clear();

        RunFrames();
        // The newcomer wakes at once inside the frame hook and has its first frame later in the
        // same frame. Destroy was called there too, but takes effect only after the end-of-frame
        // routines. Physics steps are left out because they follow their own clock.
        Assert.Equal(
            ["doomed first", "frame", "newcomer create", "newcomer enable", "timed call", "routine", "newcomer first", "tween", "animator", "late",
                "after draw", "end of frame", "doomed disable", "doomed destroy"],
            calls.Where(call => call != "physics"));

        // Physics steps every 0.02 s of game time, so half a second holds 25, each before the hooks of its frame.
        calls.Clear();
        Run(0.5f);
        Assert.InRange(calls.Count(call => call == "physics"), 24, 26);
        // This needs frames no longer than a physics step: two steps in one frame would put
        // "physics" after "physics".
        Assert.All(calls.Index().Where(call => call.Item == "physics"), physics => Assert.Equal("frame", calls[physics.Index + 1]));
    }

    [GameFact]
    public void DestructionIsDeferredAndThenTheObjectIsMissing()
    {
        StartEngine();
        var thing = new SceneObject("thing");
        var probe = thing.Child("child").Add(new Probe());
        var heard = 0;
        // One listener is bound to the probe, which will be gone when the event fires; the other
        // must still be reached.
        BoundEvent bound = [probe.StopAllRoutines, () => heard++];

        thing.Destroy(0.5f);
        // A second request must neither put off the end nor bring about a second one.
        thing.Destroy(0.5f);
        Run(0.4f);
        Assert.True(probe != null);
        Run(0.1f);
        bound.Fire();

        // The variables still hold their references; the comparison with null is true because the
        // objects are destroyed. A check by reference, such as Assert.Null, would not do here.
        Assert.True(probe == null && thing == null);
        Assert.Single(calls, "child destroy");
        Assert.Null(SceneObject.Named("thing"));
        Assert.Equal(1, heard);
    }

    [GameFact]
    public void ADestroyedChildLeavesItsLivingParent()
    {
        StartEngine(stage => stage.Child("Parent").Child("Child").Child("Grandchild"));

        // Taken from the middle of the tree, so the parent's list of children has to be updated.
        SceneObject.Named("Child")!.DestroyNow();

        Assert.Empty(SceneObject.Named("Parent")!.Transform.Children);
    }

    [GameFact]
    public void NothingDestroyedComesBackOrOutlivesItsScene()
    {
        StartEngine();
        SceneDirector.Declare("Next", _ => { });
        var (sorted, kept) = (new SceneObject("sorted"), new SceneObject("kept"));
        sorted.Add(new Probe()).Echo(SceneDirector.SceneLoaded, "heard");
        sorted.DestroyNow();
        kept.DestroyNow();
        Probe? straggler = null;
        // Made while the old scene is being unloaded, so it must go down with that scene.
        SceneDirector.SceneUnloaded.Listen(_ => straggler = new SceneObject("straggler").Add(new Probe()));

        // Sorting or keeping an object puts it on a list, and neither may bring a destroyed one
        // back.
        sorted.Transform.SiblingIndex = 0;
        kept.KeepAcrossScenes();
        Assert.DoesNotContain(SceneObject.Everything(includeInactive: true), thing => thing.IsDestroyed);
        var load = SceneDirector.Load("Next")!;
        RunUntil(() => load.IsDone);

        Assert.True(straggler!.IsDestroyed);
        Assert.DoesNotContain("sorted heard", calls);
    }

    [GameFact]
    public void AMessageReachesEveryComponentThoughOneLeaves()
    {
        StartEngine();

        new SceneObject("pair").With(new Probe(), new Probe()).Send("Leave");

        Assert.Equal(2, calls.Count(call => call == "pair leave"));
    }

    [GameFact]
    public void AFailingHookEndsOnlyItself()
    {
        var frames = 0;
        StartEngine(stage =>
        {
            stage.Add(new Probe { Framed = () => throw new InvalidOperationException("broken") });
            stage.Add(new Probe { Framed = () => frames++ });
        });
        RunFrames(2);

        Assert.Equal(2, frames);
        // One entry for each frame: the failing hook is run again in the next frame, not switched
        // off.
        Assert.Equal(2, TakeLog(LogLevel.Exception).Count);
    }

    sealed class Lamp : Component
    {
        /// <summary>
        /// Lies outside the copied tree, so a copy keeps pointing at the same object, whereas
        /// references into the tree move to the copy's own parts.
        /// </summary>
        public required Transform Outside;
        public required Dictionary<SceneObject, List<Transform>> Inside;
        public HashSet<SceneObject> Lit = [];
        public BoundEvent Switched = [];
        int uses;

        public event Action? Used;

        public int Use()
        {
            Switched.Fire();
            Used?.Invoke();
            // Counts for this lamp alone: the original has been used once before the copy is made,
            // yet the copy's first use returns 1.
            return ++uses;
        }
    }

    [GameFact]
    public void ACopyPointsAtItselfAndLeavesListenersBehind()
    {
        StartEngine();
        var wall = new SceneObject("wall").Transform;
        var original = new SceneObject("lamp");
        var bulb = original.Child("bulb");
        var lamp = original.Add(new Lamp { Outside = wall, Inside = new() { [bulb] = [bulb.Transform] } });
        lamp.Use();
        lamp.Lit.Add(bulb);
        original.Add(new Tracks(("glow", Clip.Still))).Completed.Listen(_ => calls.Add("track"));
        // Added with Add, this one goes along with the copy, while those given to Listen or to the
        // event do not.
        lamp.Switched.Add(() => bulb.Active = false);
        lamp.Switched.Listen(() => calls.Add("listener"));
        lamp.Used += () => calls.Add("event");

        // The copy is hung inside the very tree it is made from.
        var copy = original.Copy(bulb.Transform, at: (3, 4));
        var twin = copy.Get<Lamp>();
        // Played once without looping, the copy's track ends, which would add "track" if its
        // listener had been copied.
        copy.Get<Tracks>().Set("glow", loop: false);
        RunFrames(2);

        Assert.Equal(1, twin.Use());
        Assert.Equal(("lamp(Clone)", new Vec3(3, 4)), (copy.Name, copy["bulb"].Transform.Position));
        Assert.Same(wall, twin.Outside);
        Assert.Same(copy["bulb"].Transform, twin.Inside[copy["bulb"]][0]);
        Assert.Contains(copy["bulb"], twin.Lit);
        Assert.Same(bulb, Assert.Single(lamp.Inside.Keys));
        // The lambda captured the first bulb, yet firing the copy's event turned off the copy's
        // bulb.
        Assert.Equal((true, false), (bulb.Active, copy["bulb"].Active));
        Assert.Empty(calls);
    }

    /// <summary>
    /// The rows cover a plain scale, a mirror with no depth, a half turn, and a half turn with a
    /// mirror. Scales in x and y are of equal size, since uneven ones would shear a turned child,
    /// which a turn and a scale cannot express.
    /// </summary>
    [GameTheory]
    [InlineData(0, 30, 2, 2, 1)]
    [InlineData(0, 30, -2, 2, 0)]
    [InlineData(180, 70, 0.5f, 0.5f, 1)]
    [InlineData(180, 0, -3, 3, 1)]
    public void ReparentingKeepsTheWorldPose(float yaw, float roll, float scaleX, float scaleY, float scaleZ)
    {
        StartEngine();
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.LocalAngles, parent.LocalScale) = ((1, 2), (0, yaw, roll), (scaleX, scaleY, scaleZ));
        var thing = new SceneObject("thing").Turned(20).Scaled(1.5f).Faced(Facing.Left).Transform;
        thing.Position = (-4, 1);
        // A point off the origin shows errors in position, turn, scale and mirroring alike.
        var corner = thing.ToWorld((1, 2));

        foreach (var holder in new[] { parent, null })
        {
            thing.SetParent(holder);
            Assert.InRange(Vec3.Distance(corner, thing.ToWorld((1, 2))), 0, 0.001f);
            Assert.InRange(Vec3.Distance((1, 2), thing.ToLocal(corner)), 0, 0.001f);
        }

        // With a parent of scale zero the pose cannot be kept; the local values must only stay
        // finite. Lengths are not negative, so the sum is finite only if both are.
        parent.LocalScale = Vec3.Zero;
        thing.SetParent(parent);
        Assert.True(float.IsFinite(thing.LocalPosition.Length + thing.LocalScale.Length));
    }
}

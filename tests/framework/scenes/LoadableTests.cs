/*
 * Checks how SceneLoader treats loadables during a scene change: it waits for them in turn,
 * reports their shared progress, survives those that fail and loads those tied to a scene only on
 * the way there. Download is driven by hand through Share, while Unwilling and NeverDone fail in
 * ways a plain routine cannot. The tests register loadables first and then start the switch.
 */
using Zelq;

namespace Mopples.Tests;

public class LoadableTests : TransitionTest
{
    public enum Failure { InItsRoutine, BeforeItsRoutine, OnItsOwn, NoRoutine, ForeignRoutine }

    [GameFact]
    public void TheSceneWaitsForEachLoadableInTurnAndShowsItsSize()
    {
        StartInMenu();
        var progress = new List<float>();
        SceneLoader.OnLoadProgressChange += progress.Add;
        // The size of 10 << 20 bytes is shown as 10 Mb; the first download has no size to show.
        var (first, second) = (new Download("first", size: 0), new Download("second", size: 10 << 20));
        first.LoadForNextScene();
        second.LoadForNextScene();
        SceneLoader.SwitchToScene("A");

        first.Share = 0.5f;
        Run(2);
        // Progress is the mean of both downloads: (0.5 + 0) / 2 gives 0.25, and later (1 + 0.15) /
        // 2 gives 0.575. The text then shows 0.15 of 10 Mb as 1.5/10.
        Assert.Equal(0.25f, progress[^1]);

        (first.Share, second.Share) = (1, 0.15f);
        Run(2);
        Assert.Equal(0.575f, progress[^1], 0.001f);
        Assert.Contains(SceneObject.FindAllAnywhere<UiText>(), text => text.Text == "1.5/10 Mb Please wait, the update is downloading.");
        // The old scene stays until the second download is complete as well.
        Assert.Equal("MainMenu", Journey.Scene);

        second.Share = 1;
        Settle();
        Assert.Equal("A", Journey.Scene);
        Assert.DoesNotContain(SceneObject.FindAllAnywhere<UiText>(), text => text.Text.Contains("Please wait"));
    }

    [GameTheory]
    [InlineData(Failure.InItsRoutine)]
    [InlineData(Failure.BeforeItsRoutine)]
    [InlineData(Failure.OnItsOwn)]
    [InlineData(Failure.NoRoutine)]
    [InlineData(Failure.ForeignRoutine)]
    public void AFailingLoadableIsLoggedOnceAndTheCurtainOpens(Failure failure)
    {
        StartInMenu();
        // The failures strike at different moments: a second into the routine, on asking for the
        // routine, in a routine already started by LoadAsync, with null in place of a routine, and
        // in a class that does not derive from LoadableObject.
        SceneLoader.AddLoadable(failure switch
        {
            Failure.InItsRoutine => new LoadableObject.LoadableEnumerator(Failing(), "bad"),
            Failure.BeforeItsRoutine => new Unwilling(),
            Failure.OnItsOwn => new LoadableObject.LoadableEnumerator(Failing(), "bad").LoadAsync(),
            Failure.NoRoutine => new NeverDone(null),
            _ => new NeverDone(Failing()),
        });
        // Queued behind the failing one, so its isDone shows that the queue moves on after a
        // failure.
        var next = new Download("next", size: 0) { Share = 1 }.LoadForNextScene();

        GoTo("A");

        Assert.True(next.isDone);
        // Both logs are joined before Assert.Single, so a failure reported in each of them would
        // count twice and fail.
        Assert.Contains("SceneLoader ► Loadable", Assert.Single(TakeLog(LogLevel.Exception).Concat(TakeLog(LogLevel.Error))));
    }

    [GameFact]
    public void ALoadableTiedToASceneLoadsOnlyOnTheWayThere()
    {
        StartInMenu();
        var tied = new Download("tied", size: 0) { Share = 1 }.SetNecessaryFor(["MainMenu"]);

        // Going to MainMenu while already there, and then to A, leaves it unloaded. Only the way
        // back from A loads it, and one change later the loader no longer holds it.
        GoTo("MainMenu");
        GoTo("A");
        Assert.False(tied.isDone);

        GoTo("MainMenu");
        Assert.True(tied.isDone);
        GoTo("A");
        Assert.Null(SceneLoader.FindOffer<Download>());
    }

    /// <summary>
    /// The wait moves the exception into a later step, when the loader is already running the
    /// routine.
    /// </summary>
    static IEnumerator Failing()
    {
        yield return Wait.Seconds(1);
        throw new FormatException();
    }

    sealed class Download : LoadableObject
    {
        public float Share;

        public Download(string name, long size) : base(name) => content_length = size;

        public override float progress => Share;

        protected override IEnumerator GetInstruction()
        {
            while (Share < 1)
                yield return null;
        }
    }

    /// <summary>
    /// GetInstruction has no yield and is therefore no iterator: it throws as soon as it is called,
    /// not at the first step.
    /// </summary>
    sealed class Unwilling() : LoadableObject("unwilling")
    {
        public override float progress => 0;
        protected override IEnumerator GetInstruction() => throw new FormatException();
    }

    /// <summary>
    /// Its isDone stays false whatever happens, so a loader that waited for isDone alone would hang
    /// on it.
    /// </summary>
    sealed class NeverDone(IEnumerator? routine) : ILoadable
    {
        public string identifier => "never";
        public bool isDone => false;
        public float progress => 0;
        public string? GetProgressBytesString() => null;
        public IEnumerator GetEnumerator() => routine!;
        public void Dispose() { }
    }
}

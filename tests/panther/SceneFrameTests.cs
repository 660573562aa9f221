/*
 * Follows a scene entry point through its life with Recorder, which logs its hooks and timers in
 * Steps, and checks that leaving the scene cuts off what was still pending. A second test covers
 * list shuffling.
 */
using System.Collections;
using Varnel;

namespace Mopples.Tests;

public class SceneFrameTests : GameTest
{
    [GameFact]
    public void ASceneIsWiredThenSetUpThenToldAndNothingOfItRunsAfterItsEnd()
    {
        var entry = new Recorder();
        StartEngine(stage => stage.Add(entry));
        Run(0.5f);
        Assert.Same(entry, Recorder.Instance);

        // The switch comes at about 0.5 s: after the 0.2 s timer, but before the timer, tween and
        // story line due at 1 s, none of which may then appear in the two seconds that follow.
        Show(_ => { }, "Next");
        Run(2);
        Assert.Equal(["wired", "set up", "told", "early timer", "exit"], entry.Steps);
    }

    [GameFact]
    public void ShufflingReachesEveryOrderAndLeavesTheListAlone()
    {
        List<char> letters = ['a', 'b', 'c'];
        Dice.Seed(1);
        // Six orders are looked for in 100 draws; the fixed seed makes the outcome repeat from run
        // to run.
        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(letters.Shuffle())).Distinct().Order();
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders);
        Assert.Equal("abc", string.Concat(letters));
    }

    sealed class Recorder : SceneEntryPoint<Recorder>
    {
        readonly TimerController timer = new();

        public List<string> Steps { get; } = [];

        protected override void Dependences() => Steps.Add("wired");

        protected override void Inits()
        {
            Steps.Add("set up");
            timer.Init(this);
        }

        protected override IEnumerator Sequence()
        {
            Steps.Add("told");
            timer.StartTimer(Steps.Add, "early timer", 0.2f);
            timer.StopTimer(timer.StartTimer(Steps.Add, "stopped timer", 0.3f));
            timer.StartTimer(Steps.Add, "late timer", 1);
            Tweens.After(1, () => Steps.Add("tween"));
            yield return Wait.Seconds(1);
            Steps.Add("story");
        }

        protected override void Exits() => Steps.Add("exit");
    }
}

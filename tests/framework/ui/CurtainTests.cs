/*
 * Checks the screen fade of ServiceFade: its timing, the order of its callbacks, and how it copes
 * without its template or with a receiver that throws. Two tests run the whole game through
 * StartIn, the third only the bare engine. Receivers and fade callbacks write to one list, heard,
 * so a single comparison proves the order across both.
 */
using Zelq;

namespace Mopples.Tests;

public class CurtainTests : OverlayTest
{
    readonly List<string> heard = [];

    static UiGroup Curtain => ServiceFade.agent!.Get<UiGroup>();

    [GameTheory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ItTakesHalfASecondEachWayAtAnyTimeScaleAndTakesPressesMeanwhile(float timeScale)
    {
        StartIn();
        // The start's own transition has shown and hidden the indicator; the template must have it hidden too.
        ServiceFade.agent!.Owner.DestroyNow();
        var receiver = new Receiver(heard);
        ServiceFade.AddReceiver(receiver);
        // Added twice on purpose: heard must end with one "dark" and one "visible", so a duplicate
        // is not told twice.
        ServiceFade.AddReceiver(receiver);
        Clock.Scale = timeScale;

        ServiceFade.FadeScreen(1, 0.5f, () => heard.Add("closed"));
        Assert.NotNull(UiInput.TargetAt(Corner));
        var indicator = Curtain.Transform.Children.Select(child => child.Owner).ToList();
        // The count is checked too, because the later TrueForAll would pass on an empty list.
        Assert.False(indicator.Count == 0 || indicator.Exists(part => part.Active), "The loading indicator was up at once.");
        ServiceFade.ShowLoadingUI();
        Assert.True(indicator.TrueForAll(part => part.Active));
        Assert.Equal(0.5f, RunUntil(() => heard.Contains("closed")), 0.001f);
        ServiceFade.FadeScreen(0, 0.5f, () => heard.Add("open"));
        Assert.Equal(0.5f, RunUntil(() => heard.Contains("open")), 0.001f);

        Assert.Equal(["dark", "closed", "visible", "open"], heard);
        Assert.Null(UiInput.TargetAt(Corner));
    }

    [GameFact]
    public void OnlyTheNewestFadeRunsEvenIfAnInterruptedOneAnswersWithAnother()
    {
        StartIn();
        ServiceFade.FadeScreen(1, 1, () =>
        {
            heard.Add("first");
            ServiceFade.FadeScreen(1, 100, () => heard.Add("answer"));
        });
        Run(0.5f);

        // This call must run both older callbacks before it returns, and the 100 s fade that the
        // first one begins must not take over. The curtain is half closed, after 0.5 s of a 1 s
        // fade, yet opening it still takes the full 0.5 s.
        ServiceFade.FadeScreen(0, 0.5f, () => heard.Add("newest"));
        Assert.Equal(["first", "answer"], heard);
        Assert.Equal(0.5f, Curtain.Alpha, 0.05f);
        Assert.Equal(0.5f, RunUntil(() => heard.Count == 3), 0.001f);
        Run(1);
        Assert.Equal(0, Curtain.Alpha);
        // The curtain is already open, so the callback comes inside the call and null is returned.
        Assert.Null(ServiceFade.FadeScreen(0, 0.5f, () => heard.Add("at once")));
        Assert.Equal("at once", heard[^1]);
    }

    [GameFact]
    public void WithoutItsTemplateFadesEndAtOnceAndAFailingReceiverStopsNobody()
    {
        StartEngine();
        // The null list makes this receiver throw. Taking the logged exception below also keeps
        // Dispose from failing the test.
        ServiceFade.AddReceiver(new Receiver(null!));
        ServiceFade.AddReceiver(new Receiver(heard));
        ServiceFade.FadeScreen(0.95f, 1);
        Assert.Null(ServiceFade.FadeScreen(1, 1, () => heard.Add("closed")));

        Assert.Equal(["dark", "closed"], heard);
        Assert.Contains("ServiceFade", Assert.Single(TakeLog(LogLevel.Exception)));
        Assert.Contains("Zelq.ServiceFade: Prefab not found to path FadeScreen", TakeLog(LogLevel.Warning));
    }

    sealed class Receiver(List<string> heard) : IFadeCallbackReceiver
    {
        public void OnScreenBeganToGetDark() => heard.Add("dark");

        public void OnScreenBecameFullyVisible() => heard.Add("visible");
    }
}

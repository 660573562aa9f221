/*
 * Checks the panels that the game lays over any scene, WarningPanel and ServiceMessage, and the
 * CanvasConstructor that builds tool screens. Most tests start the game through StartIn, open a
 * panel by its static Show methods, act through Finger and let real time pass for it to open or
 * close. WarningPanel.agent is the current panel, so it changes as panels cover each other. Two
 * tests use the bare engine, one of them to show that calls without templates do nothing.
 */
using Zelq;

namespace Mopples.Tests;

public class ServicePanelTests : OverlayTest
{
    [GameFact]
    public void EscapeAsksAndTakesTheQuestionBackAndOnlyTheTickQuits()
    {
        StartIn(stage => stage.Add(new QuitMenu()));
        // Each way gets the panel as an argument, because every round opens a new one with its own
        // cancel button.
        Action<WarningPanel>[] ways = [_ => Finger.Hit(Key.Escape), _ => Finger.Tap(Corner), panel => Finger.Tap(panel.cancel_button)];
        foreach (var dismiss in ways)
        {
            var asking = Ask();
            // A tap on the question itself must not dismiss it.
            Finger.Tap(asking.warning_text);
            Assert.True(WarningPanel.IsShown);
            dismiss(asking);
            Run(0.6f);
            Assert.Equal((true, false), (asking.IsDestroyed, Game.IsQuitRequested));
        }

        Finger.Tap(Ask().accept_button);
        Assert.True(Game.IsQuitRequested);
        // Nothing has taken these entries since the game started, so an asset other than a sound
        // that was missing at any point fails the test.
        Assert.Empty(Traced("missing").FindAll(entry => entry.Subject != "sound"));

        static WarningPanel Ask()
        {
            // Escape also takes the question back, so this must be called only when no panel is
            // open.
            Finger.Hit(Key.Escape);
            Run(0.5f);
            return WarningPanel.agent!;
        }
    }

    [GameFact]
    public void APanelWorksInAPauseAboveTheCurtainAndClosesItselfOnRealTime()
    {
        StartIn();
        PauseManager.SetPause(true);
        ServiceFade.FadeScreen(1, 0);
        List<bool> choices = [];
        var panel = WarningPanel.ShowUpdateApplication().SetToggle("Remind me", choices.Add, def_value: true).HideMessage(3);
        // A second request while a panel is up returns that panel, and its hide after 3 s still
        // stands.
        Assert.Same(panel, WarningPanel.ShowWarningTryLater(true, true));

        Run(0.5f);
        Finger.Tap(panel.toggle);
        // The toggle began as true and setting that reported nothing, so the single entry comes
        // from the tap.
        Assert.Equal([false], choices);
        // 2.5 s is what remains of the 3 s after the 0.5 s run; closing then takes 0.5 s more
        // before the panel is destroyed.
        Assert.Equal(2.5f, RunUntil(() => !WarningPanel.IsShown), 0.05f);
        Assert.Equal(0.5f, RunUntil(() => panel.IsDestroyed), 0.05f);
    }

    [GameFact]
    public void ACoveredWaitComesBackAsTheCurrentPanelWithItsIndicatorRunning()
    {
        StartIn();
        var waiting = WarningPanel.ShowPleaseWait(false, true);
        // Hidden at once, but it needs time to close, so the wait is still covered on the next
        // line.
        WarningPanel.Show("On top", false, true).HideMessage();
        Assert.False(waiting.Owner.Active);

        Run(0.6f);
        var indicator = waiting.process_indicator!;
        var fill = indicator.FillAmount;
        RunFrames();
        Assert.Same(waiting, WarningPanel.agent);
        Assert.NotEqual(fill, indicator.FillAmount);

        // A known progress replaces the endless one: the rotation is removed, or it would move the
        // fill away from 0.25 during these frames.
        waiting.SetProgress(0.25f);
        RunFrames(5);
        Assert.Equal((0.25f, null), (indicator.FillAmount, indicator.Find<EndlessRotation>()));
    }

    /// <summary>The shade of a wait that no tap ends takes presses but offers nothing; once a tap on it closes the panel, it does.</summary>
    [GameFact]
    public void AShadeIsAPlaceToTouchOnlyWhileATapOnItDoesSomething()
    {
        StartIn();
        var panel = WarningPanel.Show("Waiting for the network", false, true).SetEndlessProgress(true);
        Run(0.6f);
        bool Offered() => UiInput.Pressables().Exists(each => each.Target == panel.Owner);

        Finger.Tap(Corner);
        Run(0.6f);
        // The tap closed nothing, yet the shade still catches it, so it cannot reach what lies
        // below.
        Assert.Equal((false, false, panel.Owner), (Offered(), panel.IsDestroyed, UiInput.TargetAt(Corner)));
        // Even a null callback is enough to make a tap on the shade close the panel.
        panel.OnFadeClick(null);
        Assert.True(Offered());
        Finger.Tap(Corner);
        Run(0.6f);
        Assert.True(panel.IsDestroyed);
    }

    [GameFact]
    public void ShowingAMessageAgainCancelsItsPendingHide()
    {
        StartIn();
        ServiceMessage.Show("Soon gone", 2);
        Run(1);
        var notice = ServiceMessage.Show("Stays").SetPosition(Anchor.Bottom);
        // This passes the 2 s limit of the first message, which would have hidden the notice by
        // now.
        Run(2);
        Assert.Equal((true, new Vec3(960, 0)), (notice.Owner.Active, notice.Transform.Position));

        ServiceMessage.Hide(1);
        Assert.Equal(1, RunUntil(() => !notice.Owner.Active), 0.02f);
    }

    [GameFact]
    public void WithoutTemplatesThePanelsIgnoreEveryCallAndLeaveTheContainerAlone()
    {
        StartEngine();
        var value = false;
        var panel = WarningPanel.ShowPleaseWait(false, true).SetTitle("x").SetImage(Sprite.Square).SetProgress(1).OnAccept(null)
            .OnCancel(null);
        Assert.False(panel.TryGetToggleValue(ref value));
        WarningPanel.Hide();
        ServiceMessage.Show("x", 0.1f).SetPosition(Anchor.Top).SetAlligment(Anchor.Top);
        ServiceMessage.Hide();
        // Long enough for the 0.1 s hide to fall due, which must be harmless as well.
        Run(1);
        Assert.Equal((true, true), (panel.IsDestroyed, ServiceContainer.container.Active));
    }

    [GameFact]
    public void ABuiltToggleReportsOnlyRealChangesAndACentredPivotMovesNothing()
    {
        StartEngine();
        List<bool> changes = [];
        var root = new CanvasConstructor("Root", CanvasConstructor.CreateCanvas("Tools", CanvasSpace.Overlay, -500));
        var row = CanvasConstructor.AddHorizontal(root.baseTran);
        row.Stretch();
        var toggle = CanvasConstructor.AddToggle(row, "Music", true, (_, on) => changes.Add(on));
        CanvasConstructor.AddButton(row, "Close", () => changes.Add(true));
        RunFrames();

        // This point lies on the toggle. A press that landed on the button instead would add true
        // and be noticed.
        Finger.Tap((100, 540));
        Assert.Equal([false], changes);
        Assert.Equal(0.5f, toggle.Graphic!.Layout.AnchorMin.X);

        var box = root.baseTran.Frame("Box", UiPlace.Center.Sized(200, 100));
        box.Pivot = Vec2.Zero;
        // Moving the pivot from the corner to the middle of a 200x100 box must shift the anchored
        // position by half its size, (100, 50), so that the box stays in place.
        RectTransformUtils.CenterPivot(box);
        Assert.Equal(new Vec2(100, 50), box.AnchoredPosition);
    }
}

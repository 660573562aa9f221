/*
 * Checks which views OrderedViewsManager shows as they are added, removed, covered by an ad or
 * broken. Plain views test the manager itself, through AddView, RemoveView and the manager's
 * static last, which is null once nothing is registered. The later tests reach the same manager
 * through scene components: ordered objects, external links and a dialog.
 */
using Zelq;
using Zelq.ADS.Core;
using static Zelq.OrderedViewsManager;

namespace Mopples.Tests;

public class OrderedViewTests : GameTest
{
    readonly View banner = new("banner"), a = new("a"), b = new("b"), c = new("c");

    /// <summary>
    /// Names come in this fixed order, not in the order of adding, and views outside these four are
    /// left out.
    /// </summary>
    string Visible => string.Join(" ", new[] { banner, a, b, c }.Where(view => view.Shown).Select(view => view.Name));

    [GameFact]
    public void OnlyTheHighestGroupShowsAndNothingUnderAnAd()
    {
        StartEngine();
        AddView(a);
        AddView(banner, int.MinValue);
        Assert.Equal("a", Visible);
        AddView(b);
        // Order 2 puts c beside b, which was added without an order just after a; the two form the
        // top group and a is hidden.
        AddView(c, 2);
        Assert.Equal("b c", Visible);

        AdsInterop.isFullscreenAdVisible = true;
        Assert.Equal("", Visible);
        AdsInterop.isFullscreenAdVisible = false;
        Assert.Equal("b c", Visible);

        // Adding a again moves it to the top. It leaves no second entry, since one removal below
        // is enough to uncover the banner.
        AddView(a);
        Assert.Equal("a", Visible);
        foreach (var view in new[] { b, a, c })
        {
            RemoveView(view);
            // Cleared by hand, so that the last check does not depend on removal telling the view
            // to hide.
            view.Shown = false;
        }
        Assert.Equal("banner", Visible);
    }

    [GameFact]
    public void AViewThatThrowsIsDroppedAndTheOneBelowStays()
    {
        StartEngine();
        AddView(a);
        AddView(new View("broken") { Broken = true });
        Assert.Equal(("a", a), (Visible, last!.value));
        Assert.Contains("Ordered View", Assert.Single(TakeLog(LogLevel.Exception)));
    }

    [GameFact]
    public void ObjectsAndLinksHiddenByTheManagerComeBack()
    {
        // Here a is not registered; it only records whether the link was last told to show or
        // hide.
        StartEngine(stage => stage.Add(new ExternalLinkComponent
        {
            is_static = true,
            OnExternalLinkShow = [() => a.Shown = true],
            OnExternalLinkHide = [() => a.Shown = false],
        }));
        var lower = new SceneObject("Lower").With(new OrderedGameObject());
        var upper = new SceneObject("Upper").With(new OrderedGameObject());
        Assert.Equal((false, false), (a.Shown, lower.Active));

        // Upper is switched off from outside and gives up its place, while Lower, switched off by
        // the manager, kept its own. The link stays hidden until Lower is gone too.
        upper.Active = false;
        Assert.Equal((false, true), (a.Shown, lower.Active));
        lower.DestroyNow();
        Assert.True(a.Shown);
        Show(_ => { }, "Next");
        Assert.Null(last);
    }

    [GameTheory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ACoveredDialogClosesOrWaitsAndNeverStaysRegistered(bool closesWhenCovered, bool comesBack)
    {
        DialoguePanel dialog = null!;
        StartEngine(stage => dialog = stage.Add(new DialoguePanel
        {
            pannel = stage.Canvas().Frame("Body"),
            blocker = stage.Child("Blocker"),
            contains_external_links = true,
            disable_on_overlap_view = closesWhenCovered,
        }));
        dialog.TogglePannel();
        Run(0.3f);
        AddView(a);
        Run(0.3f);
        Assert.False(dialog.pannel.Owner.Active);
        RemoveView(a);
        Assert.Equal(comesBack, dialog.pannel.Owner.Active);

        // In the first row the dialog is closed already, so closing it again must do no harm
        // either.
        dialog.ShowPannel(false);
        dialog.Owner.Active = false;
        Assert.Null(last);
    }

    sealed class View(string name) : IOrderedView
    {
        public bool Shown, Broken;

        public string Name => name;

        public void OnVisibilityChanged(bool visible) => Shown = Broken ? throw new InvalidOperationException() : visible;
    }
}

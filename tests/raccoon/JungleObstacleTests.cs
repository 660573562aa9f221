/*
 * Checks the two ways in which the jungle clearing reacts to its count of obstacles: bushes that
 * slide off when the count falls far enough, and vines that lower the count when they are cut. The
 * bush test builds a small stage and sets the count by hand, while the vine test enters the real
 * scene and swipes as a player would.
 */
using Mopples.Playtest;
using RaccoonFamily;
using Zelq;

namespace Mopples.Tests;

public class JungleObstacleTests : GameTest
{
    /// <summary>A bush and the clearing's count: the count starts, then takes one value a frame.</summary>
    [GameTheory]
    [InlineData(5, new[] { 3 }, 3, true)]
    [InlineData(5, new[] { 4, 2 }, 3, true)]
    [InlineData(5, new[] { 4 }, 3, false)]
    [InlineData(2, new[] { 1, 0 }, 3, false)]
    public void ABushSlidesAsideOnceWhenTheCountReachesOrStepsPastItsValue(int start, int[] counts, int value, bool slides)
    {
        StartEngine(stage =>
        {
            stage.Add(new GameManager());
            stage.Child("Bush", (2, 0)).Add(new BushController { obstacleCountToOff = value, mooveTo = 9 });
        });
        var bush = SceneObject.FindAnywhere<BushController>()!;
        // The frames after the start let the bush see the first count before it changes. That
        // matters for the row that starts at 2: the count is already below 3, so falling to 0
        // never crosses the value and the bush stays.
        GameManager.Instance.StartClearing(start);
        RunFrames();
        foreach (var count in counts)
        {
            GameManager.Instance.ObstacleCountScene18 = count;
            RunFrames();
        }
        Run(2.5f);
        Assert.Equal(slides ? 9 : 2, bush.Transform.X, tolerance: 0.01);
        if (!slides)
            return;

        // Put back by hand, the bush must ignore a further drop of the count, because it has had
        // its one slide.
        bush.Transform.X = 2;
        GameManager.Instance.ObstacleCountScene18 = 0;
        Run(2.5f);
        Assert.Equal(2, bush.Transform.X, tolerance: 0.01);
    }

    [GameFact]
    public void AVineIsCutByASwipeAloneCountsOnceAndAPieceThatFellIsCutWithoutCounting()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        // The index has to be set before the scene is entered; with 4 the clearing starts with two
        // obstacles, as asserted below.
        SceneIndexSaver.sceneIndex = 4;
        player.Enter(Scenes.Scene18minigame12scratch);
        var vine = player.Find<LianSpecialEdition>();
        var cutter = player.Find<RopeCutter>();
        var links = vine.Transform.Children.ToList();
        Assert.Equal(2, GameManager.Instance.ObstacleCountScene18);

        // A press that rests on the vine, and then one far from it, cut nothing.
        player.Press(links[^3].Owner.Get<Collider>().Bounds.Center);
        player.Release();
        player.Tap(new Vec2(6, 3));
        Assert.False(vine.isCutted);

        // Cutting the third link from the end takes three links off the vine and hangs them under
        // a new object. That object carries no vine component, so later cuts to it cannot count.
        SwipeAcross(links[^3]);
        Assert.Equal(1, GameManager.Instance.ObstacleCountScene18);
        Assert.True(vine.isCutted);
        Assert.Equal(links.Count - 3, vine.Transform.Children.Count);
        var piece = links[^1].Parent!.Owner;
        Assert.Equal("new part", piece.Name);
        Assert.Null(piece.Find<LianSpecialEdition>());

        // The piece lies on the path by now; cut it, and what is left of the vine above.
        player.Until(() => cutter.MayCutAgain, deadline: 1);
        player.Wait(1.5f);
        SwipeAcross(links[^1]);
        // The last two links lie close enough that the swipe may cut either, so one disabled hinge
        // among them is enough.
        Assert.Contains(links[^2..], link => !link.Get<Hinge>().Enabled);
        player.Until(() => cutter.MayCutAgain, deadline: 1);
        // Cutting link 2 leaves links 0 and 1 on the vine. The count stays at 1, since this vine
        // was already counted at its first cut.
        SwipeAcross(links[2]);
        Assert.False(links[2].Get<Hinge>().Enabled);
        Assert.Equal(2, vine.Transform.Children.Count);
        Assert.Equal(1, GameManager.Instance.ObstacleCountScene18);

        void SwipeAcross(Transform link)
        {
            var at = link.Owner.Get<Collider>().Bounds.Center;
            player.Stroke(at - (1.5f, 0), [at + (1.5f, 0)], seconds: 0.05f);
        }
    }
}

/*
 * Plays the skewer game through a scripted player that taps plates, fire and bottles, then reads
 * the scene's controllers. Tests begin with Enter, or with AwaitAnOrder, which puts in a chosen
 * shape and returns when plates can be tapped. A cell is a place on the skewer and a piece an
 * entry among the ingredients added; the two indexes part once a double piece takes two cells.
 */
using Mopples.Playtest;
using Varnel.VarorVuv.Barbecue;
using Zelq;
using static Varnel.VarorVuv.Barbecue.IngridientSizeType;

namespace Mopples.Tests;

public class BarbecueTests
{
    static EntryPoint Barbecue => EntryPoint.Instance;
    static SkewerTemplate Order => Barbecue.SkewerTemplateController.CurrentTemplate!;
    /// <summary>
    /// Read afresh at each use: after a skewer is served this is the next one, so a test that needs
    /// the old one must keep it in a variable first.
    /// </summary>
    static Skewer OnTheGrill => Barbecue.GrillController.CurrentSkewer!;
    static Transform Ring => circleShowOnChildren.instance._circle.Transform;

    [GameFact]
    public void AWrongIngredientIsAnsweredAndNotTaken()
    {
        using var player = AwaitAnOrder(One, One);
        player.Tap(Plate(1));
        player.Wait(1.5f);

        Assert.True(player.HasHeard("uv-kv-65") || player.HasHeard("uv-kv-66"));
        Assert.Empty(OnTheGrill.CurrentIngridients);
        AssertAsksFor(player, cell: 0, piece: 0);
    }

    [GameFact]
    public void PiecesLandOnTheirCellsOneAtATimeWhileTheHintsMoveOn()
    {
        // The double piece takes cell 1 and the empty cell 2 after it, so what goes on cell 3 is
        // piece 2.
        using var player = AwaitAnOrder(One, IngridientSizeType.Double, NONE, One);
        player.Tap(Plate(0));
        player.Tap(Plate(1));
        // The second tap comes too soon after the first and is dropped.
        Assert.Single(OnTheGrill.CurrentIngridients);

        foreach (var (cell, piece) in new[] { (1, 1), (3, 2) })
        {
            player.Wait(1.3f);
            AssertAsksFor(player, cell, piece);
            player.Tap(Plate(cell));
        }
        player.Wait(1.3f);
        player.Tap(Plate(3));

        Assert.Equal(3, OnTheGrill.CurrentIngridients.Count);
        Transform[] cells = [OnTheGrill._points_oneCells[0], OnTheGrill._points_doubleCells[1], OnTheGrill._points_oneCells[3]];
        // Zip stops at the shorter side, so the count checked before it makes sure that three
        // pairs are compared.
        Assert.All(cells.Zip(OnTheGrill.CurrentIngridients), each => AssertAt(each.First.Position, each.Second.Transform));
        Assert.False(Ring.Owner.Active);
        Assert.Empty(player.All<Varnel.FingerHelp>());
    }

    [GameFact]
    public void AnOrderThatEndsInAnEmptyCellIsCompleteWithItsLastPiece()
    {
        using var player = AwaitAnOrder(IngridientSizeType.Double, NONE);
        player.Tap(Plate(0));
        player.UntilSound("kv-99_BBQ", deadline: 3);
    }

    [GameFact]
    public void TheFireAndTheRightSauceActOnlyInTheirTurnAndTheGuestKeepsTheSkewer()
    {
        using var player = AwaitAnOrder(One);
        var (skewer, bottle) = (OnTheGrill, $"{Order.sauceContainer.type} bottle");
        player.Tap("Fire");
        player.Tap(bottle);
        player.Tap(Plate(0));
        player.Until(() => Barbecue.GrillController._isCanClick_Fire);
        // The tap on the fire before its turn must not have been remembered.
        Assert.False(skewer.CurrentIngridients[0]._coocked.Owner.Active);

        player.Tap("Fire");
        player.Tap("Fire");
        player.Until(() => Barbecue.IngridientsController._isCanClick_Sauce);
        Assert.Single(player.Sounds, "microwave");
        Assert.True(skewer.CurrentIngridients[0]._coocked.Owner.IsActiveInScene);

        player.Tap(Order.sauceContainer.type == SauceType.Mayo ? "Ketchup bottle" : "Mayo bottle");
        Assert.Null(skewer.CurrentSauce);
        player.Tap(bottle);
        Assert.NotNull(skewer.CurrentSauce);

        // Once the next guest is current, the first holds the skewer and the grill has a new,
        // empty one. The replaced sequence has just one shape, so the second order also shows one
        // piece.
        player.Until(() => Barbecue.CharacterController.Current_ID == 1);
        Assert.Same(Barbecue.CharacterController._characters[0].Point_Hand, skewer.Transform.Parent);
        player.UntilSound("kv-98_BBQ");
        Assert.Empty(OnTheGrill.CurrentIngridients);
        Assert.Single(Barbecue.ThinkingCloudController._skewer.Point_Ingridients.Children);
    }

    [GameFact]
    public void EveryShapeOfTheSceneCanBeFilledWithoutARepeat()
    {
        using var player = Enter();
        foreach (var shape in Barbecue.IngridientsSequence_SO.containers)
        {
            var cells = Barbecue.SkewerTemplateController.Get_IngridientsContainers(shape.sizes);
            Assert.Equal(shape.sizes, cells.Select(cell => cell.size));
            // NONE is left out because a shape may hold it more than once.
            Assert.Distinct(cells.Where(cell => cell.size != NONE));
        }
    }

    [GameFact]
    public void SkippingRecordsTheLevelAndLeavesInTheMiddleOfAnOrder()
    {
        using var player = AwaitAnOrder(One, One);
        player.Tap(Plate(0));
        Barbecue.SkipLevel();
        player.Until(() => Prefs.GetInt("PantherDad") == 3, deadline: 1.1f);
        player.UntilScene(Scenes.Constellations_Intro);
    }

    static Player Enter()
    {
        var player = Player.Start(new Options { Scene = nameof(Scenes.Barbecue) });
        player.Wait(0.1f);
        return player;
    }

    /// <summary>Plays until the first guest has ordered that shape and the panel has come down.</summary>
    static Player AwaitAnOrder(params List<IngridientSizeType> shape)
    {
        var player = Enter();
        // Swapped in shortly after the start, before the first order is drawn from it; any later,
        // that order would have a shape of the scene's own. The caller disposes the player.
        Barbecue.SkewerTemplateController._ingridientsSequence_SO = new([new(shape)]);
        player.Until(() => Barbecue.IngridientsController._isCanClick_Ingridients);
        player.Wait(0.6f);
        return player;
    }

    static string Plate(int cell) => $"{Order.ingridientsContainers[cell].type} plate";

    static void AssertAsksFor(Player player, int cell, int piece)
    {
        // The finger points at the plate for the cell, while the ring marks the piece on the
        // panel's skewer, not the one on the grill.
        var finger = Assert.Single(player.All<Varnel.FingerHelp>());
        Assert.True(SceneObject.Named(Plate(cell))!.Get<Collider>().Contains(finger.Transform.Position.XY));
        Assert.True(Ring.Owner.Active);
        AssertAt(Barbecue.SkewerPanel._skewer.CurrentIngridients[piece].Transform.Position, Ring);
    }

    static void AssertAt(Vec3 place, Transform thing) => Assert.Equal(0, Vec3.Distance(place, thing.Position), 0.01);
}

/*
 * Plays the uncle's arrival by watching it, and his barbecue by following the current order, where
 * each call serves the first need it finds: an ingredient, then the fire, then the sauce.
 */
using Varnel.VarorVuv.Barbecue;
using Zelq;

namespace Mopples.Playtest;

/// <summary>The uncle's arrival at the picnic place, and his barbecue.</summary>
static class PantherBarbecue
{
    [Walkthrough(Scenes.Barbecue_Intro)]
    static void WatchTheBusArrive(Player player) { }

    [Walkthrough(Scenes.Barbecue)]
    static void FillTheOrders(Player player)
    {
        var barbecue = player.Find<EntryPoint>();
        var tray = barbecue.IngridientsController;
        if (barbecue.SkewerTemplateController.CurrentTemplate is not { } order)
            return;
        // NextIngredient is an index into the order's containers: at 0 the first container's type
        // names the plate to tap.
        if (tray.WaitsForAnIngredient)
            player.Tap($"{order.ingridientsContainers[tray.NextIngredient].type} plate");
        else if (barbecue.GrillController.WaitsForTheFire)
            player.Tap("Fire");
        else if (tray.WaitsForSauce)
            player.Tap($"{order.sauceContainer.type} bottle");
    }
}

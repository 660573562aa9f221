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
        if (tray._isCanClick_Ingridients && !tray._isComplete_Ingridients)
            player.Tap($"{order.ingridientsContainers[tray._helpIndex].type} plate");
        else if (barbecue.GrillController._isCanClick_Fire)
            player.Tap("Fire");
        else if (tray._isCanClick_Sauce)
            player.Tap($"{order.sauceContainer.type} bottle");
    }
}

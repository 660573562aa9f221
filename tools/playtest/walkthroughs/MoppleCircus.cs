using Mopples.Content;
using Сircus;
using static Сircus.C_Enums;

namespace Mopples.Playtest;

/// <summary>The grandfather's circus, from the grandparents' pop-up: the costumes, then every act that the ring offers.</summary>
static class MoppleCircus
{
    [Story("mopple-circus")]
    static Route Story() => new()
    {
        ToMenu = Menus.ToMopples,
        Menu = Scenes.ChoosBithday,
        Icons = [new(OpenTheCircus)],
        Scenes = [Scenes.Circus],
        Hears =
        [
            "menu_music", "gp - 1", "tl - 1", "Loc2_wait_for_select_loop_00", "tl - 12", "tl - 8", "Loc2_jugger_music_loop_00",
            "ball-caught", "applause", "circus-dress-up", "take_a_picture", "tl - 9", "Loc2_klolibelnaya", "tl - 12",
        ],
    };

    static void OpenTheCircus(Player player)
    {
        player.Tap("Grandparents");
        player.Tap("CircusIcon");
    }

    [Walkthrough(Scenes.Circus)]
    static void PlayTheCircus(Player player)
    {
        if (C_Menu.instance is not { IsGoingBack: false })
            return;
        switch (C_Menu.m_typeLocation)
        {
            case me_typeLocation.Game1:
                DressTheTroupe(player, player.Find<C_Game1>());
                break;
            case me_typeLocation.Game2 when player.Find<C_Game2>().WaitsForChoice:
                ChooseAnAct(player);
                break;
            case me_typeLocation.Game3:
                WatchTheStrongman(player, player.Find<C_Game3>());
                break;
            case me_typeLocation.Game4:
                HelpTheJuggler(player, player.Find<C_Game4>());
                break;
            case me_typeLocation.Game5:
                DressAFriend(player, player.Find<C_Game5>());
                break;
            case me_typeLocation.Game6:
                WatchTheClown(player, player.Find<C_Game6>());
                break;
        }
    }

    /// <summary>Only the act in front is shown, so that no other act's routines run behind it.</summary>
    [Invariant(Scenes.Circus)]
    static bool OnlyTheActInFrontIsShown(Player player)
    {
        if (C_Menu.instance is not { } menu || C_Menu.m_typeLocation < me_typeLocation.Game1)
            return true;
        SceneObject[] acts = [menu.mv_Game1, menu.mv_Game2, menu.mv_Game3, menu.mv_Game4, menu.mv_Game5, menu.mv_Game6];
        return acts.Index().All(act => act.Item.Active == (act.Index == C_Menu.m_typeLocation - me_typeLocation.Game1));
    }

    /// <summary>
    /// Back from an act returns to the ring, and back from the ring is the circus's own end, as every act there is the child's choice;
    /// only back from the costumes, which the child must put on first, leaves the circus unfinished.
    /// </summary>
    [LeadsOn(Scenes.Circus)]
    static bool BackLeadsOn(Player player) => C_Menu.m_typeLocation >= me_typeLocation.Game2;

    /// <summary>Takes the hat on top of the box to the head it belongs on.</summary>
    static void DressTheTroupe(Player player, C_Game1 intro)
    {
        if (!intro.WaitsForDrag || intro.IsDragging)
            return;
        var top = intro.ml_items.Where(item => !item.m_isSet && !item.IsFlyingBack).MaxBy(item => item._sortingOrder);
        if (top is not null)
            player.Drag(top, top.m_startPos);
    }

    /// <summary>Opens each act that has not been played yet, and leaves the circus once all have been.</summary>
    static void ChooseAnAct(Player player)
    {
        if (C_Game3.instance is { HasLifted: false })
            player.Tap("ChooseDog");
        else if (C_Game4.instance is { HasWon: false })
            player.Tap("ChooseElephant");
        else if (C_Game5.instance is { HasTakenPhoto: false })
            player.Tap("ChooseHare");
        else if (C_Game6.instance is { m_itemClown: null })
            player.Tap("ChooseRingClown");
        else
            player.Tap("Back");
    }

    /// <summary>Taps away whatever is not a ball; the act goes back to the choice by itself after the third ball.</summary>
    static void HelpTheJuggler(Player player, C_Game4 act)
    {
        if (act.Flying.FirstOrDefault(thing => thing.m_typeItem == me_itemJungler.Item) is { } wrong)
            player.TryTap(wrong);
    }

    /// <summary>Picks the hare, puts a hat on her head, takes her photo and goes back.</summary>
    static void DressAFriend(Player player, C_Game5 act)
    {
        if (act.HasTakenPhoto && act.WaitsForChoice)
            player.Tap("BackButton");
        else if (act.WaitsForChoice)
            player.Tap("DressHare");
        else if (act.IsDressing && !act.IsDressed && act.ml_pers.Find(model => model.Active)?.Get<Figure>() is { } model)
            player.Drag(act.ml_item[1], model.Transform.Position + new Vec3(0, model.Character.Height * model.Size * 0.85f, 0));
        else if (act.IsDressing)
            player.Tap("Photo");
    }

    /// <summary>Gives the clown one toy to play with, and goes back once he has played.</summary>
    static void WatchTheClown(Player player, C_Game6 act)
    {
        if (!act.WaitsForTap)
            return;
        if (act.m_itemClown is null)
            player.Tap(act.ml_itemClown.First(toy => toy.m_item == me_itemClown.Bear));
        else
            player.Tap("BackButton");
    }

    static void WatchTheStrongman(Player player, C_Game3 act)
    {
        if (!act.WaitsForTap)
            return;
        if (!act.HasLifted)
            player.Tap(act.ml_item.First(item => item.Owner.Active));
        else
            player.Tap("BackButton");
    }
}

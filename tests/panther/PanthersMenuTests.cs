/*
 * Checks the menu of family members: which scenes each one offers for the stored progress, and how
 * the menus open and close as members are tapped. Enter starts the scene, and Open taps a member
 * and waits until that menu reports itself open, so later checks do not meet a menu still in
 * motion.
 */
using Mopples.Playtest;
using RaccoonFamily;
using Varnel.ChoosePanthersBirthday;
using Zelq;

namespace Mopples.Tests;

public class PanthersMenuTests
{
    /// <summary>
    /// Progress n offers the first n + 1 scenes: 0 offers one, 3 offers four. Only the member's own
    /// key counts, so PantherDad at 4 opens nothing more for Leyla, while the unlocked setting
    /// offers all of hers at progress 0.
    /// </summary>
    [GameTheory]
    [InlineData("Varor", "PantherDad", 0, false, "VarorVuv_Start")]
    [InlineData("Varor", "PantherDad", 2, false, "VarorVuv_Start Repair_Compressor RepairDone_Intro")]
    [InlineData("Lisa", "PantherDaughter", 3, false, "Lisa_Start ChoosePinata FillPinata Backyard")]
    [InlineData("Leyla", "PantherMom", 1, false, "AuntLeyla_Start DresUp")]
    [InlineData("Leyla", "PantherDad", 4, false, "AuntLeyla_Start")]
    [InlineData("Leyla", "PantherMom", 0, true, "AuntLeyla_Start DresUp Cake")]
    public void AMenuOffersWhatItsMembersProgressHasOpened(string member, string key, int progress, bool unlocked, string scenes)
    {
        using var player = Enter();
        // Progress and setting are put in place before the menu is opened.
        Prefs.SetInt(key, progress);
        ZelqSettings.isUnlockedProgress = unlocked;
        Open(player, member);
        // Filters by both tests, because a button may be in reach yet locked, or belong to a menu
        // that is closed.
        var offered = player.All<SwitchSceneOnClick>().Where(way => way._button!.Interactable && player.CanReach(way));
        Assert.Equal(scenes.Split(' '), offered.Select(way => way._nameScene.ToString()));
    }

    [GameFact]
    public void ATapRestartsAnOpeningMenuLeavesAnOpenOneAndClosesTheOthers()
    {
        using var player = Enter();
        player.Tap("Varor");
        player.Wait(0.7f);
        // Taps Varor again 0.7 s into the opening, which restarts it and sounds a second time. The
        // next tap meets an open menu and must add no third sound.
        var varor = Open(player, "Varor");
        player.Tap("Varor");
        Assert.Equal(2, player.Sounds.Count(sound => sound == "ikonka_2"));

        Open(player, "Lisa");
        Assert.Equal(CharacterMenuStatus.Close, varor.CurrentStatus);
        Assert.False(player.CanReach("Varor play"));

        player.Tap("BackButton");
        player.UntilScene(Scenes.ChooseFamily);
    }

    static Player Enter() => Player.Start(new Options { Scene = nameof(Scenes.ChoosePanthersBirthday) });

    static CharacterMenu Open(Player player, string member)
    {
        var menu = SceneObject.Named(member)!.Get<CharacterMenu>();
        player.Tap(member);
        player.Until(() => menu.CurrentStatus == CharacterMenuStatus.Open, deadline: 3);
        return menu;
    }
}

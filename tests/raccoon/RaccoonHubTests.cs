/*
 * Checks the character choice, where a tap on a raccoon opens a panel of icons that lead to its
 * scenes. Enter starts the game there, and Open taps a raccoon and waits until the icons of its
 * panel have grown to full size. Progress is stored between the two, so that the panel opens with
 * it.
 */
using Mopples.Playtest;
using RaccoonFamily;
using Zelq;

namespace Mopples.Tests;

public class RaccoonHubTests
{
    /// <summary>
    /// Progress counts only under the raccoon's own key: 5 stored for Zur leaves Zude with the
    /// first scene. The unlocked setting opens Dad's scenes at progress 0, and 12 offers no more
    /// than Zur's five.
    /// </summary>
    [GameTheory]
    [InlineData("Zude", "Zude", 0, false, "RaccoonZude_1_Photos")]
    [InlineData("Zude", "Zude", 3, false, "RaccoonZude_1_Photos RaccoonZude_4_ZurFindCoins RaccoonZude_6_DressStore RaccoonZude_8_DragFlowers")]
    [InlineData("Zude", "Zur", 5, false, "RaccoonZude_1_Photos")]
    [InlineData("Dad", "Dad", 0, true, "RaccoonDad_1_Photos RaccoonDad_2_Sleep RaccoonDad_3_Boat RaccoonDad_6_walk")]
    [InlineData("Zur", "Zur", 12, false,
        "RaccoonZur_1_Photos RaccoonZur_2_ZurRoomWakeUp RaccoonZur_3_AmusementPark RaccoonZur_4_Picnic RaccoonZur_5_Evening")]
    public void APanelOpensThePlayButtonAndTheIconsThatProgressReaches(string member, string key, int progress, bool unlocked, string scenes)
    {
        using var player = Enter();
        Prefs.SetInt(key, progress);
        ZelqSettings.isUnlockedProgress = unlocked;
        var board = Open(player, member);
        var offered = player.All<SwitchSceneOnClick>().Where(way => way.Get<Collider>().Enabled && player.CanReach(way));
        Assert.Equal(scenes.Split(' '), offered.Select(way => way._nameScene.ToString()));
        Assert.All(board._arrIconDatas.Where(icon => !icon.Get<Collider>().Enabled),
            icon => Assert.Equal(board.fadedColor, icon.Get<SpriteRenderer>().Color));
    }

    [GameFact]
    public void ATapRestartsAPanelAndAnotherRaccoonStopsItsIcons()
    {
        using var player = Enter();
        var zude = Open(player, "Zude");
        player.Tap("Zude");
        Assert.Equal(2, player.Sounds.Count(sound => sound == "ikonka_2"));
        // Icons below their full size show that the second tap began the opening again.
        Assert.All(zude._arrIconDatas, icon => Assert.True(icon.Transform.LocalScale.X < zude._scale.X));

        player.Tap("Zur");
        var popsBefore = player.Sounds.Count(sound => sound == "ikonka");
        player.Wait(0.1f);
        Assert.Equal(0f, zude.Transform.LocalScale.X);
        Assert.All(zude._arrIconDatas, icon => Assert.Equal(0f, icon.Transform.LocalScale.X));
        Open(player, "Zur");
        // Exactly four more pops may sound until Zur's panel is full; an icon of Zude's that still
        // popped would raise the number.
        Assert.Equal(popsBefore + 4, player.Sounds.Count(sound => sound == "ikonka"));
    }

    static Player Enter() => Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });

    static IconsActivator Open(Player player, string member)
    {
        // The order of the names must match that of the panels: Zude 0, Zur 1, Dad 2. An unknown
        // name gives -1 and fails at the lookup.
        var index = Array.IndexOf(["Zude", "Zur", "Dad"], member);
        var board = player.Find<LevelsPanelController>()._arrPanels[index];
        player.Tap(member);
        player.Until(() => board._arrIconDatas.All(icon => icon.Transform.LocalScale == board._scale), deadline: 4);
        return board;
    }
}

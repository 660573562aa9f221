/*
 * Each test starts a scripted player in one scene of Zude's chapter, acts through taps and drags,
 * and reads the scene's controllers or the audio groups afterwards. Steps are paced by waiting for
 * a state such as IsWaiting or WaitsForTap, because input sent too early would meet a scene that
 * is not ready for it. The sound tests start in the character menu, so the mute settings are in
 * place before the chapter's scenes load.
 */
using Mopples.Playtest;
using RaccoonFamily;
using Zelq;
using DragItem = RaccoonFamily.DragItem;

namespace Mopples.Tests;

public class ZudeChapterTests
{
    /// <summary>
    /// The gramophone is tapped first, so the scene is left after it has been answered and not
    /// while it still waits. Back in the menu both groups must be muted or not exactly as set at
    /// the start.
    /// </summary>
    [GameTheory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void LeavingTheGramophoneByThePausePanelLeavesTheSoundAsThePlayerSetIt(bool effectsOff, bool musicOff)
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        AudioController.MuteStreams(StreamGroup.FX, effectsOff, save_settings: true);
        AudioController.MuteStreams(StreamGroup.MUSIC, musicOff, save_settings: true);
        player.Enter(Scenes.RaccoonZude_9_PatefonTap);
        var gramophone = player.Find<RZude9Script>();
        player.Until(() => gramophone.WaitsForTap);
        player.Tap("TapAnywhere");

        player.Tap("PauseButton");
        player.Wait(0.3f);
        player.Tap("HomeButton");
        player.UntilScene(Scenes.ChooseRaccoonCharacter);
        Assert.Equal((effectsOff, musicOff), Muted());
    }

    /// <summary>
    /// The mute must outlast two scene changes, so it is checked on arrival in each scene. Effects
    /// were never muted, hence the false in first place.
    /// </summary>
    [GameFact]
    public void MusicThatThePlayerSwitchedOffStaysOffAfterTheGifts()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChooseRaccoonCharacter) });
        AudioController.MuteStreams(StreamGroup.MUSIC, true, save_settings: true);
        player.Enter(Scenes.RaccoonZude_9_PatefonTap);
        player.Finish();
        player.UntilScene(Scenes.RaccoonZude_10_OpenGifts);
        Assert.Equal((false, true), Muted());
        player.Finish();
        player.UntilScene(Scenes.RaccoonZude_11_NewPhotos);
        Assert.Equal((false, true), Muted());
    }

    [GameFact]
    public void ACoverLiftsOnceAndAPebbleAnswersWithAVoice()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonZude_4_ZurFindCoins) });
        player.Find<CameraMoveLeftRight>().ReturnToStartPosition();
        // The cover must be both liftable and within reach of a finger, since the tap goes through
        // the real input path.
        var cover = player.All<MoveItemByClick>().Find(cover => cover.CanLift && player.CanReach(cover))!;
        player.Tap(cover);
        player.Until(() => !cover.Transform.IsTweening(), deadline: 2);
        var lifted = cover.Transform.Position;
        Assert.False(cover.CanLift);
        // The second tap goes to the place where the cover now lies, and the exact comparison
        // below shows that it did not stir.
        player.Tap(lifted.XY);
        player.Wait(0.6f);
        Assert.Equal(lifted, cover.Transform.Position);

        // A cover and its coins share a parent. Single fails the test if that parent has no active
        // coin or more than one.
        var pebble = cover.Transform.Parent!.Owner.FindAllInChildren<CoinStateHandler>().Single(coin => coin.Owner.IsActiveInScene);
        // Forcing the state makes the outcome the same whichever coin the scene laid here.
        pebble.ChangeState(CoinState.falseCoin);
        // Sounds pile up over the whole run, so the count before the tap is needed. Either of the
        // two lines is accepted as the answer.
        var lines = player.Sounds.Count(sound => sound is "zude-6" or "zude-7");
        player.Tap(pebble);
        player.Wait(0.2f);
        Assert.Equal(lines + 1, player.Sounds.Count(sound => sound is "zude-6" or "zude-7"));
        Assert.False(pebble.Owner.IsActiveInScene);
    }

    [GameFact]
    public void EachFlowerComesOutOnceAndAFlowerGlidingBackIgnoresThePointer()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonZude_8_DragFlowers) });
        var handedOut = new List<string>();
        var basket = player.Find<BasketController>();
        while (!basket.IsEmpty)
        {
            // The basket may run empty while the test waits, with no further flower to come, so
            // either condition ends the wait.
            player.Until(() => basket.IsEmpty || player.All<DragItem>().Any(flower => flower.IsWaiting));
            if (player.All<DragItem>().Find(flower => flower.IsWaiting) is not { } flower)
                break;
            // Only the first flower goes through this. It is dropped away from its slot and
            // dragged again at once, while it is still gliding back, and that second drag must not
            // place it.
            if (handedOut.Count == 0)
            {
                player.Drag(flower, (6, 3));
                player.Drag(flower, flower.DropCollider!, seconds: 0.2f);
                Assert.False(flower.IsInPosition);
                player.Until(() => flower.IsWaiting, deadline: 2);
            }
            handedOut.Add(flower.Kind);
            player.Drag(flower, flower.DropCollider!);
            player.Until(() => flower.IsInPosition && flower.CurrentState == DragItemState.InPosition, deadline: 2);
        }
        // A flower handed out twice would appear twice here, and one left out would be missing, so
        // the sorted list catches both.
        Assert.Equal(["bell", "daisy", "rose", "tulip", "violet"], handedOut.Order());
    }

    /// <summary>A tap where it lies, and a drag that passes over its slot but ends elsewhere, leave each flower in the basket.</summary>
    [GameFact]
    public void AFlowerIsPlacedOnlyByADragThatEndsOverItsSlot()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.RaccoonZude_8_DragFlowers) });
        var basket = player.Find<BasketController>();
        var placed = new List<string>();
        while (!basket.IsEmpty)
        {
            player.Until(() => basket.IsEmpty || player.All<DragItem>().Any(flower => flower.IsWaiting));
            if (player.All<DragItem>().Find(flower => flower.IsWaiting) is not { } flower)
                break;
            player.Tap(flower);
            player.Wait(0.1f);
            Assert.False(flower.IsInPosition, $"The {flower.Kind} was tapped");
            player.Until(() => flower.IsWaiting, deadline: 2);

            // The path crosses the slot with the finger still down and ends at (6, 3), so only the
            // point of release can decide the outcome.
            player.Press(flower);
            player.MoveTo(flower.DropCollider!, 0.3f);
            player.MoveTo((6, 3), 0.3f);
            player.Release();
            Assert.False(flower.IsInPosition, $"The {flower.Kind} was let go away from its slot");
            player.Until(() => flower.IsWaiting, deadline: 2);

            // A proper drag places the flower, without which the basket would not move on to the
            // next one.
            player.Drag(flower, flower.DropCollider!);
            player.Until(() => flower.IsInPosition, deadline: 2);
            placed.Add(flower.Kind);
        }
        Assert.Equal(5, placed.Count);
    }

    static (bool, bool) Muted() =>
        (AudioController.GetGroup(StreamGroup.FX).IsMuted(), AudioController.GetGroup(StreamGroup.MUSIC).IsMuted());
}

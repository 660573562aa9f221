/*
 * Plays Lisa's scenes, from the pinata album through the filling and the backyard to the clown,
 * and checks both their rules and the scene data those rules lean on. The play tests wait for a
 * controller's own flag, such as WaitsForTap or IsActive, before a tap that should count, and tap
 * outside it to show that the tap is ignored. The tests named "IsBuiltForItsRules" play nothing:
 * they open a scene and check its lists, identifiers and layout. The chosen pinata travels between
 * scenes as a number in the save, so some tests write that save before entering the scene that
 * reads it.
 */
using Drosk;
using Mopples.Content;
using Mopples.Playtest;
using Varnel;
using Zelq;
using Album = Varnel.Lisa.ChoosePinata;
using Clowning = Varnel.Lisa.Clown;
using Filling = Varnel.Lisa.FillPinata;
using Party = Varnel.Lisa.Backyard;

namespace Mopples.Tests;

// The Mopple father's album has the same name in the global namespace.
using AlbumController = Varnel.Lisa.ChoosePinata.AlbumController;

/// <summary>The rules of Lisa's party, played by pointer, and what its scenes must be built to for those rules to work.</summary>
public class LisaPartyTests : GameTest
{
    /// <summary>
    /// A name of two parts gives its number plus one, whatever the word: pinata_4 gives 5 and
    /// word_12 gives 13. A name with no underscore or with more than one gives "1", so two_words_3
    /// does not become 4.
    /// </summary>
    [GameTheory]
    [InlineData("pinata_0", "1")]
    [InlineData("pinata_4", "5")]
    [InlineData("word_12", "13")]
    [InlineData("plain", "1")]
    [InlineData("two_words_3", "1")]
    public void APicturesNameGivesTheLookAfterItsNumber(string sprite, string skin) =>
        Assert.Equal(skin, Party.PinataController.SkinFromSpriteName(sprite));

    [GameFact]
    public void TheAlbumIgnoresTapsUntilItHasSpokenAndThePinataTappedLastIsTheOneChosen()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChoosePinata) });
        var album = player.Find<Album.AlbumController>();
        var (first, second) = (Element(album, 0), Element(album, 5));
        // The album is now in view and at rest but not yet active, which is the moment when a tap
        // could wrongly be taken.
        player.Until(() => album._album.Active && !album._album.Transform.IsTweening());
        player.Tap(first._button_Element);
        Assert.Null(album.ChosenElement);
        Assert.False(album._button_PageLeft.Owner.Active);

        player.Until(() => album.IsActive);
        player.Tap(first._button_Element);
        player.Tap(album._button_PageRight);
        // The second element lies on the next page, so the turn has to finish before it is tapped.
        // On page 1 only the way back is shown, as it is the last page.
        player.Until(() => album.CurrentPack_ID == 1 && !album.IsTurning);
        Assert.True(album._button_PageLeft.Owner.Active && !album._button_PageRight.Owner.Active);
        player.Tap(second._button_Element);

        // The OK of the other square of that page confirms it all the same.
        var other = album._colorSquares.Find(square => square.Transform.IsUnder(album._packs[1].Transform) && !square._elements.Contains(second))!;
        player.Tap(other._button_OK);
        player.UntilScene(Scenes.FillPinata);
        // Element 0 was tapped first and 5 last, and 5 must be stored in both places, the save and
        // the preferences.
        Assert.Equal(5, SavesController.Read().pinata_ID);
        Assert.Equal(5, Prefs.GetInt(Album.ColorSquare.PinataKey));
    }

    [GameFact]
    public void ATapWhileTheTreatsFlyOrAfterTheLastOneIsIgnored()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.FillPinata) });
        var panel = player.Find<Filling.FillersPanel>();
        player.Until(() => panel.WaitsForTap);
        var wanted = Wanted(panel);
        player.Tap(wanted);
        player.Until(() => panel.IsFlying, deadline: 1);
        // The same filler is tapped again in flight. If that counted, the task index would be past
        // 1 or the sound would be heard twice.
        player.Tap(wanted);
        player.Until(() => !panel.IsFlying);
        Assert.Equal(1, panel._currentTaskIndex);
        Assert.Single(player.Sounds, sound => sound == "msfx_chrono_latency_hammer");

        while (!panel.HasFinished)
        {
            player.Until(() => panel.WaitsForTap);
            // Looked up again in each round, because the wanted sprite changes with the task.
            wanted = Wanted(panel);
            player.Tap(wanted);
            player.Until(() => !panel.IsFlying);
        }
        player.TryTap(wanted);
        player.UntilScene(Scenes.Backyard);
        // One sound for each of the three tasks; a fourth would mean that the tap after the last
        // one was taken.
        Assert.Equal(3, player.Sounds.Count(sound => sound == "msfx_chrono_latency_hammer"));
    }

    [GameFact]
    public void TheGuestsLaughterNeverStartsOneClipTwiceAtOnce()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Backyard) });
        // The names come from the scene's own sound table, so laughs added there are covered
        // without a change here.
        var laughs = player.Find<Party.EntryPoint>().Get<PlaySounds>()._arrSounds.Select(sound => sound.SoundName).ToHashSet();
        player.Finish();

        var started = Traced("sound").Where(entry => laughs.Contains(entry.Subject!)).ToList();
        // Guards the next check, which would pass on an empty list.
        Assert.True(started.Count >= 9, $"{started.Count} laughs");
        // Grouped by time and clip together: different clips may start at the same moment, and one
        // clip may return later, but no pair may share both.
        Assert.All(started.GroupBy(entry => (entry.Time, entry.Subject)), same => Assert.Single(same));
    }

    /// <summary>
    /// A valid number n gives the object pinata_n and the look n + 1, so 5 gives pinata_5 and "6".
    /// Numbers above or below the range, such as 42 and -1, fall back to pinata 0.
    /// </summary>
    [GameTheory]
    [InlineData(5, "pinata_5", "6", false)]
    [InlineData(42, "pinata_0", "1", true)]
    [InlineData(-1, "pinata_0", "1", true)]
    public void TheSavedPinataIsCarriedAndHungOrElseTheFirstOne(int saved, string carried, string look, bool isComplained)
    {
        // Starts in a scene other than the two under test, so that the save is in place before
        // either is entered.
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Lisa_End) });
        SavesController.Write(new PlayerSaves { pinata_ID = saved });
        player.Enter(Scenes.FillPinata);
        var family = player.Find<Filling.CharactersController>();
        player.Until(() => family.Pinata is not null, deadline: 10);
        Assert.Equal(carried, family.Pinata!.Name);

        player.Enter(Scenes.Backyard);
        Assert.Equal(look, player.Find<Party.PinataController>().Skin);
        // Two scenes are entered with the bad number, and two warnings naming it are expected in
        // all; a good number gives none.
        Assert.Equal(isComplained ? 2 : 0, TakeLog(LogLevel.Warning).Count(line => line.Contains($"pinata {saved}")));
    }

    [GameFact]
    public void FiveTakenTapsOnLisaBurstThePinataAndTapsDuringASwingDoNotCount()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Backyard) });
        var (lisa, sweets) = (player.Find<Party.DaughterController>(), player.Find<Party.FillersController>());
        player.Wait(1.5f);
        // Comes before Lisa waits for a tap, so the counter stays at zero.
        player.Tap(lisa._interactiveObject);
        Assert.Equal(0, lisa.CounterOfClicks);

        for (var tap = 1; tap <= 5; tap++)
        {
            player.Until(() => lisa.WaitsForTap);
            player.Tap(lisa._interactiveObject);
            // Two extra taps fall within the swing, one at once and one half a second in. The
            // counter must still equal the number of accepted taps.
            player.TryTap(lisa._interactiveObject);
            player.Wait(0.5f);
            player.TryTap(lisa._interactiveObject);
            Assert.Equal(tap, lisa.CounterOfClicks);
            player.Until(() => !lisa.IsSwinging);
            // Sweets fall from the third tap on: taps 1 to 5 give 0, 0, 1, 2 and 3 uses. Checked
            // after the swing has ended, as is the burst, which only the fifth tap brings.
            Assert.Equal(Math.Max(0, tap - 2), sweets.CounterOfUses);
            Assert.Equal(tap == 5, player.Find<Party.PinataController>().HasBurst);
        }
        player.UntilScene(Scenes.Clown, deadline: 8);
    }

    [GameFact]
    public void TheOkButtonComesWithTheEndOfTheThirdTrickAndARestartedTrickCountsTwice()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Clown) });
        var show = player.Find<Clowning.EntryPoint>();
        var (panel, clown) = (show.TricksPanel, show.ClownController);
        player.Until(() => panel.IsActive);
        // No trick has been chosen yet, so a tap on the clown starts nothing.
        player.Tap(clown._interactiveObject);
        Assert.False(clown.IsPerforming);

        player.Tap(Trick(panel, Clowning.TrickType.Flip)._interactiveObject);
        player.Tap(clown._interactiveObject);
        player.Wait(0.5f);
        // Restarts the trick half a second in. The broken-off showing and the full one both count,
        // which makes two, still one short of the OK button.
        player.Tap(clown._interactiveObject);
        player.Until(() => !clown.IsPerforming);
        Assert.Equal(2, show.CounterOfTricksShown);
        Assert.False(panel.IsButtonOKShown);

        player.Until(() => panel.IsActive && player.CanReach(clown._interactiveObject));
        // The chosen trick stays chosen, so the clown can be tapped again without a new choice.
        // This is the third showing.
        player.Tap(clown._interactiveObject);
        player.Until(() => !clown.IsPerforming);
        Assert.Equal(3, show.CounterOfTricksShown);
        Assert.True(panel.IsButtonOKShown);
    }

    [GameFact]
    public void TheAlbumIsBuiltForItsRules()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.ChoosePinata) });
        var album = player.Find<Album.AlbumController>();
        Assert.True(album._packs.Count >= 2);
        // A page without a colour square would leave nothing to choose on it.
        Assert.All(album._packs, pack => Assert.Contains(album._colorSquares, square => square.Transform.IsUnder(pack.Transform)));
        Assert.All(album._colorSquares, square =>
        {
            // The OK buttons start disabled, and each must carry a task named "enable".
            Assert.False(square._button_OK.Interactable);
            Assert.Contains(square._button_OK.Get<Task>()._listTasks, task => task.Name == "enable");
        });
        // Sorted, the identifiers must be exactly 0 up to the count less one. A gap, a duplicate
        // or a number without a pinata breaks the equality.
        var ids = album._colorSquares.SelectMany(square => square._elements).Select(element => element.ID).Order();
        Assert.Equal(Enumerable.Range(0, Pinatas.Count), ids);
    }

    [GameFact]
    public void TheFillingIsBuiltForItsRules()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.FillPinata) });
        var panel = player.Find<Filling.FillersPanel>();
        // The sprites are split into equal blocks, one for each task, so the count must divide
        // without remainder.
        Assert.Equal(0, panel._listSprites.Count % panel._countOfFillers);
        Assert.Equal(panel._listSprites.Count, panel._listSprites.Select(sprite => sprite.Name).Distinct().Count());
        var block = panel._listSprites.Count / panel._countOfFillers;
        // Each task's wanted sprite must come from its own block. With blocks of 4, for example,
        // task 1 may want only sprites 4 to 7.
        Assert.All(panel.TaskSprites.Index(), each => Assert.InRange(panel._listSprites.IndexOf(each.Item), each.Index * block,
            (each.Index + 1) * block - 1));
        // The two lists must hold the same renderers in the same order, so that one index means
        // the same filler in both.
        Assert.Equal(panel._listFillerElements.Select(element => element.ChildRenderer), panel._listRenderers);

        // Grown to 2 x 2 on a panel of its full size, no two colliders overlap.
        var cells = panel._listFillerElements.Select(element => Rect.Around(element.Transform.LocalPosition.XY, (2, 2))).ToList();
        // Each cell is compared only with those after it, which covers every pair once and never a
        // cell with itself.
        Assert.All(cells.Index(), each => Assert.All(cells.Skip(each.Index + 1), other => Assert.False(each.Item.Overlaps(other))));

        var catalogue = player.Find<Filling.EntryPoint>().PinatasDatabase_SO;
        // A missing prefab gives null here, just as a prefab without a SortGroup does, so either
        // one fails the check.
        Assert.All(Enumerable.Range(0, Pinatas.Count), id => Assert.NotNull(catalogue.Get_Prefab(id)?.Peek(root => root.Find<SortGroup>())));
    }

    [GameFact]
    public void TheBackyardIsBuiltForItsRules()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Backyard) });
        var (pinata, sweets, guests) =
            (player.Find<Party.PinataController>(), player.Find<Party.FillersController>(), player.Find<Party.MiscCharactersController>());
        Assert.False(pinata._rope.Enabled || pinata._rope1.Enabled);
        var skeleton = pinata.CurrentPinata.Get<Rig>().Skeleton;
        // The look's sprite name is turned into a skin name by the same method the game uses, and
        // the skeleton must have that skin.
        Assert.All(pinata._pinatas, look => Assert.True(skeleton.HasSkin(Party.PinataController.SkinFromSpriteName(
            look.Transform.Children[0].Owner.Get<SpriteRenderer>().Sprite!.Name))));
        // Each set needs at least one sweet and no more sweets than there are points to place
        // them.
        Assert.All((List<Transform>[])[sweets._fillers_One, sweets._fillers_Two, sweets._fillers_Three],
            set => Assert.InRange(set.Count, 1, sweets._points.Count));
        Assert.True(guests._points.Count >= guests._characters.Count);
        Assert.Equal(Cast.Guests.Count, guests._characters.Count);
    }

    [GameTheory]
    [InlineData(Scenes.Backyard)]
    [InlineData(Scenes.Clown)]
    public void HintsStayUntilTheyAreDoneAndEverySoundOfATableIsHeard(Scenes scene)
    {
        using var player = Player.Start(new Options { Scene = scene.ToString() });
        // A hint that hid itself sooner than 30 s could vanish while the player still needs it.
        Assert.All(player.All<FingerHelp>(), hint => Assert.True(hint._delayHide >= 30, $"{hint.Owner.Name} hides after {hint._delayHide} s"));
        Assert.All(player.All<PlaySounds>().SelectMany(table => table._arrSounds), entry => Assert.True(entry.IsOverride, entry.SoundName));
    }

    [GameFact]
    public void TheClownKnowsHisTricksAtTheirLengths()
    {
        using var player = Player.Start(new Options { Scene = nameof(Scenes.Clown) });
        var tracks = player.Find<Clowning.ClownController>()._skeletonAnimation;
        (string Name, float Length)[] once =
        [
            ("Clown_ball_juggling", 7), ("Dance_5", 1), ("Clown_does_wheel_1", 1), ("Clown_makes_salto_back", 1), ("Clown_velo_1", 0.8f),
            ("Clown_velo_2", 3), ("Clown_velo_3", 3), ("Clown_velo_4", 3), .. Enumerable.Range(1, 6).Select(i => ($"Clown_boll_{i}", 0.8f)),
        ];
        Assert.All(once, trick => Assert.Equal(trick.Length, tracks.LengthOf(trick.Name), 0.01f));
        Assert.All(player.Find<Clowning.TricksPanel>()._trickElements, element => Assert.False(element.IsOutlined));
        // The first value of the enum is left out because no element stands for it; the others
        // must appear in the enum's order.
        Assert.Equal(Enum.GetValues<Clowning.TrickType>().Skip(1), player.Find<Clowning.TricksPanel>()._trickElements.Select(element => element.TrickType));
    }

    /// <summary>
    /// Single throws if the number is missing or used twice, so a wrong element is never tapped
    /// unnoticed.
    /// </summary>
    static Album.PinataElement Element(Album.AlbumController album, int id) =>
        album._colorSquares.SelectMany(square => square._elements).Single(element => element.ID == id);

    /// <summary>
    /// Finds the filler that now shows the wanted sprite, and throws if none does. The answer holds
    /// only for the current task.
    /// </summary>
    static Filling.FillerElement Wanted(Filling.FillersPanel panel) =>
        panel._listFillerElements.First(element => element.ChildRenderer.Sprite == panel.Wanted);

    static Clowning.TrickElement Trick(Clowning.TricksPanel panel, Clowning.TrickType type) => panel._trickElements.Single(element => element.TrickType == type);
}

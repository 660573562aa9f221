/*
 * Plays three party scenes in the order of the story: guests at the door, the magic show and the
 * candles. A scripted player taps when a scene's own flag allows it, or too early on purpose, and
 * the sounds heard and numbers stored show what the scene counted. Finishing a scene leads to the
 * next, so those passages are checked as well.
 */
using Mopples.Playtest;
using Zelq;
using Zelq.Audio;

namespace Mopples.Tests;

public class PartyTests
{
    static bool HintIsShown => SceneObject.Named("Hint") is { Active: true };

    [GameFact]
    public void TheDoorOpensOnlyWhenAskedAndGuestsComeLastFirstEachToTheirOwnPlace()
    {
        using var player = Enter(Scenes.kv_g3_s1);
        var hall = player.Find<kv_g3_s1>();
        // Copied because the hall's list loses a place with each guest: it is down to i entries
        // once guest i has been given theirs.
        var places = hall.guests_target_pos_list.ToArray();
        player.Tap("door");
        Assert.DoesNotContain(hall.guests_list, guest => guest.Active);

        for (var i = 4; i >= 0; i--)
        {
            var guest = hall.guests_list[i];
            player.Until(() => hall.canWeOpenTheDoor && HintIsShown);
            player.Tap("door");
            // The second tap must not let another guest in.
            player.Tap("door");
            Assert.Equal(hall.guests_list[i..], hall.guests_list.Where(other => other.Active));

            player.Until(() => hall.guests_target_pos_list.Count == i);
            // The animator's speed is still altered just after the place is given out; the guest
            // has to stand on it 1.1 seconds later.
            Assert.NotEqual(1, guest.Get<Animator>().Speed);
            player.Wait(1.1f);
            Assert.Equal(0, Vec3.Distance(places[i], guest.Transform.Position), 0.001);
        }
        player.UntilScene(Scenes.kv_g4_s1);
        Assert.Equal(5, player.Count("Party_Horn"));
        Assert.Equal(1, Prefs.GetInt("Kv_g4"));
    }

    [GameFact]
    public void AWrongAnswerDoesNotCountAndFiveRightOnesEndTheShow()
    {
        using var player = Enter(Scenes.kv_g4_s1);
        var show = player.Find<kv_g4_s1>();
        HashSet<int> guessed = [];
        // Five right and two wrong answers: only the right ones raise tricks_count, and an answer
        // guessed right is not asked for again.
        foreach (var right in (bool[])[false, true, true, false, true, true, true])
        {
            player.Until(() => show.weCanTouchTheTips);
            Assert.Equal(guessed.Count, show.tricks_count);
            Assert.DoesNotContain(show.right_answer_id, guessed);
            player.Wait(1.6f);
            // The comparisons chain from the left: whether the tip is the right answer must equal
            // what the round wants, so false picks a tip that is wrong.
            player.Tap(show.tips.First(tip => tip.current_answer_id == show.right_answer_id == right));
            if (right)
                guessed.Add(show.right_answer_id);
        }
        player.UntilScene(Scenes.kv_g5_s1, deadline: 8);
        Assert.Equal((5, 2, 1), (player.Count("dv-8"), player.Count("dv-9"), Prefs.GetInt("Kv_g5")));

        // A longer verdict or reaction would run into the next trick.
        string[] brief = ["dv-8", "dv-9", "dv-37", "mv-29", "j-4", "mv-1", "dv-1"];
        Assert.All(brief, line => Assert.InRange(AudioControllerBase.GetSound(line)!.Length, 0.1f, 1.5f));
    }

    [GameFact]
    public void TheShowHintsUntilAChoiceAndAHastyChoiceLeavesOnlyItsOwnCloud()
    {
        using var player = Enter(Scenes.kv_g4_s1);
        var show = player.Find<kv_g4_s1>();
        player.Until(() => player.Count("magic-hint") == 2);
        var fingertip = SceneObject.Named("Hint")!.Transform.Position;
        player.Tap(new Vec2(fingertip.X, fingertip.Y));
        Assert.True(show.wrightAnsver);
        Assert.False(HintIsShown);

        // Tapped while the clouds are still growing, so the choice has to stop the others, or they
        // would stay beside the chosen one.
        player.Until(() => show.weCanTouchTheTips && show.tips.Any(tip => tip.Transform.LocalScale.X > 0.1f));
        var first = show.tips.MaxBy(tip => tip.Transform.LocalScale.X)!;
        player.Tap(first);
        player.Wait(1.5f);
        Assert.Equal([first], show.tips.Where(tip => tip.Transform.LocalScale.X > 0));
        Assert.Equal(2, player.Count("magic-hint"));
    }

    [GameFact]
    public void LeftAloneTilsaIsPromptedAtHerFourthBreathFallsAfterHerFifthAndStartsOver()
    {
        using var player = Enter(Scenes.kv_g5_s1);
        player.Until(() => player.Count("kv-16") == 2, deadline: 90);

        const string Breath = "breathe_air_1";
        // One try from first breath to starting over; hearing it twice proves the restart. Sounds
        // outside this list are filtered away before comparing.
        string[] oneTry = [Breath, Breath, Breath, "mv-27", Breath, Breath, "releasing_air", "kv-16"];
        Assert.Equal([.. oneTry, .. oneTry], player.Sounds.Where(oneTry.Contains));
    }

    [GameFact]
    public void OnlyATapDuringABreathBlowsOutTheNextCandleAndTheLastEndsTheStory()
    {
        using var player = Enter(Scenes.kv_g5_s1);
        var party = player.Find<kv_g5_s1>();
        for (var blown = 1; blown <= 5; blown++)
        {
            // A tap between breaths must blow out nothing; if it counted, two candles would be out
            // at the check below.
            player.Tap(Vec2.Zero);
            player.Until(() => party.isBlowing);
            player.Tap(new Vec2(-4, 2));
            Assert.Equal(party.candles[blown..], party.candles.Where(candle => candle.Get<ParticleEmitter>().IsEmitting));
        }
        player.Until(() => GlobalVariables.birthday_id == 4);
        player.UntilScene(Scenes.CharacterSelection);
    }

    static Player Enter(Scenes scene) => Player.Start(new Options { Scene = scene.ToString() });
}

file static class Observing
{
    public static int Count(this Player player, string sound) => player.Sounds.Count(heard => heard == sound);
}

/*
 * Plays three party scenes with one tap each, made only while the scene's own state allows it, so
 * that a call at any other time does nothing.
 */
using Zelq;

namespace Mopples.Playtest;

/// <summary>Tilsa's party: the guests, the magic show and the candles.</summary>
static class MoppleParty
{
    [Walkthrough(Scenes.kv_g3_s1)]
    static void LetTheGuestsIn(Player player)
    {
        if (player.Find<kv_g3_s1>().canWeOpenTheDoor)
            player.Tap("door");
    }

    [Walkthrough(Scenes.kv_g4_s1)]
    static void FindTheSameToy(Player player)
    {
        var show = player.Find<kv_g4_s1>();
        // Holds back until each tip has grown beyond a scale of 1; Single then throws unless
        // exactly one tip carries the right answer.
        if (show.weCanTouchTheTips && show.tips.All(tip => tip.Transform.LocalScale.X > 1))
            player.Tap(show.tips.Single(tip => tip.current_answer_id == show.right_answer_id));
    }

    [Walkthrough(Scenes.kv_g5_s1)]
    static void BlowOutTheCandles(Player player)
    {
        if (player.Find<kv_g5_s1>().isBlowing)
            player.Tap(Vec2.Zero);
    }
}

/*
 * Sets up a short talk in the living room that ends in a cheer. Build places three figures, passes
 * their animators to leo16_2, and lets two watchers add the thought cloud and the confetti as the
 * scene moves on.
 */
namespace Mopples.Content;

/// <summary>Back in the living room with the album ready, the mother asks what else the father likes, and they decide on a cake.</summary>
static class WhatElseScene
{
    [Scene(Scenes.leo16_2)]
    static void Build(Stage stage)
    {
        stage.Music(TheMotherSlipsOutScene.Tune);
        PartyRoom.Build(stage);
        var mother = stage.Add(Cast.MoppleMother, at: (3.6f, -2.9f), Facing.Left, order: 4);
        var tilsa = stage.Add(Cast.Tilsa, at: (-1.2f, -3.2f), Facing.Right, order: 5);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (-4.4f, -3.6f), Facing.Right, order: 6);
        stage.Voice(mother, "mv-54", "mv-55");
        stage.Voice(tilsa, "kv-74", "kv-7");
        stage.Voice(dezuzi, "j-1");
        var thought = stage.ThoughtCloud("Cake", (-0.7f, 0.3f), Keepsakes.BerryCake, Facing.Right).Hidden();

        var cheer = Motion.Cheer.Times(2).ThenIdle();
        var game = stage.Add(new leo16_2
        {
            Mopple_mama_anim = mother.Animate(("idle_talk", Motion.VoicedTalk)),
            Tilsa_anim = tilsa.Animate(("idle_talk", Motion.VoicedTalk), ("joy", cheer)),
            Gee_anim = dezuzi.Animate(("joy", cheer)),
        });
        // The cloud starts hidden and appears when Tilsa enters the talking state. The text must
        // match the name given to Animate above, or the cloud would never come; nothing here hides
        // it again.
        stage.When(() => tilsa.Animator.State == "idle_talk", () => thought.Active = true);
        stage.When(() => game.IsCheering, () => stage.Emitter(Particles.Confetti, (-2.5f, 1.5f)).Play());
    }
}

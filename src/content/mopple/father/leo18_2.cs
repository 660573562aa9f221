using Drosk;
using Zelq;

namespace Mopples.Content;

/// <summary>In the garden the father comes out with the cake and eats it, all laugh, and the camera goes up to the new vane on the roof.</summary>
static class TheFathersCakeScene
{
    const string Art = TheBrokenVaneScene.Art;

    static readonly Motion Laughs = Motion.Laugh.Times(2).ThenIdle();

    [Scene(Scenes.leo18_2)]
    static void Build(Stage stage)
    {
        stage.Music(PartyRoom.Tune);
        Outdoors.ByDay(stage, "garden");

        // The new vane on the roof, turning a little in the wind.
        var pole = stage.Picture(Sprite.Square, (6.1f, 3.45f), order: 1, layer: SortLayers.Back).Tinted(Color.Hex(0x8C7B6A));
        pole.Transform.LocalScale = (0.07f, 1.15f, 1);
        stage.Picture($"{Art}#vane", (6.1f, 4.0f), order: 2, layer: SortLayers.Back).Scaled(0.15f).Swaying();
        stage.Emitter(Particles.Glitter, (6.1f, 4), playing: true);

        var mother = stage.Add(Cast.MoppleMother, at: (-5.6f, -3.55f), Facing.Right, order: 4);
        var tilsa = stage.Add(Cast.Tilsa, at: (-3.2f, -3.9f), Facing.Right, order: 5);
        var dezuzi = stage.Add(Cast.Dezuzi, at: (-1.1f, -4.25f), Facing.Right, order: 6);
        var father = stage.Add(Cast.MoppleFather, at: (5.2f, -3.09f), Facing.Left, order: 3);
        father.Owner.Add(new LeoController18());
        stage.Voice(mother, "mv-64", "mv-65");
        stage.Voice(tilsa, "kv-76");
        stage.Voice(father, "dv-39", "dv-40", "dv-41", "dv-42");

        // He holds the cake low in both hands, below his face, from his first step to the end.
        father.Hand.Picture(Keepsakes.BerryCake, (0.25f, -0.45f), order: 40).Scaled(0.5f);
        var admiring = Motion.LookUp;
        Animator Family(Figure who, bool talks) => talks
            ? who.Animate(("admiring", admiring), ("idle_talk", Motion.VoicedTalk), ("laugh", Laughs))
            : who.Animate(("admiring", admiring), ("laugh", Laughs));

        // Close on the family at first; then the whole garden, and at the end up to the roof.
        var camera = stage.Camera;
        camera.Size = 3.6f;
        var home = camera.Transform.Position;
        camera.Transform.Position = home + (-2.6f, -1.4f, 0);
        var wide = stage.Child("Wide view", home);
        var roof = stage.Child("Roof view", home + (1.3f, 0.6f, 0));
        Camera Reference(string name, float size) => stage.Child(name, active: false).With(new Camera { Size = size }).Get<Camera>();
        camera.Owner.Add(new MoveObject
        {
            _listMoveTargets =
            [
                new() { MoveTarget = wide.Transform, MoveTime = 1.2f, MoveType = Ease.InOutSine },
                new() { MoveTarget = roof.Transform, MoveTime = 1.6f, MoveType = Ease.InOutSine },
            ],
        });
        camera.Owner.Add(new CameraController { _listCameraPositions = [Reference("Wide size", 5), Reference("Roof size", 4.3f)], _zoomTime = 1.2f });

        var game = stage.Add(new leo18_2
        {
            Mopple_papa = father.Transform,
            Mopple_papa_anim = father.Animate(
                ("walk_with_cake", Motion.Walk.Carrying()),
                ("eating_cake_1", Motion.Eat.Carrying().Times(2).Then("idle_cake")),
                ("idle_talk_cake", Motion.VoicedTalk.Carrying()),
                ("idle_cake", Motion.Idle.Carrying()),
                ("eating_cake_2", Motion.Eat.Carrying().Times(2).Then("idle_cake")),
                ("idle_talk_admiring", Motion.LookUp.Talking()),
                ("idle_talk", Motion.VoicedTalk),
                ("laugh", Laughs)),
            Mopple_mama_anim = Family(mother, true),
            Tilsa_anim = Family(tilsa, true),
            Dezuzi_anim = Family(dezuzi, false),
            _camera = camera,
        });
        stage.When(() => game.IsLaughing, () => stage.Emitter(Particles.Confetti, (-2, 3)).Play());
        stage.When(() => game.LooksAtTheVane, () => stage.Emitter(Particles.Sparkles, (6.1f, 4)).Play());
    }
}

using Drosk;
using Zelq;

namespace Mopples.Content;

/// <summary>The family sits in the car by the garden gate; the horn toots, everybody laughs, and off they go.</summary>
static class InTheCarScene
{
    [Scene(Scenes.gee_g12_s1)]
    static void Build(Stage stage)
    {
        stage.Music(Pirate.Tune);
        Outdoors.ByDay(stage, "garden");
        Outdoors.Balloons(stage, (-7.4f, -3.4f));

        var car = new FamilyCar(stage, (-0.6f, -4.3f), size: 1.05f, order: 5);
        var (tilsa, dezuzi, mother, father) = car.SeatFamily();
        var laugh = ("laugh", Motion.Laugh.Sitting());
        var game = stage.Add(new gee_g12_s1
        {
            Tilsa_anim = tilsa.Animate(("idle_talk", Motion.Talk.Sitting()), laugh),
            Dezuzi_anim = dezuzi.Animate(laugh),
            Mopple_mama_anim = mother.Animate(laugh),
            Mopple_papa_anim = father.Animate(laugh, ("drive", Motion.Drive.Sitting())),
            car = car.Animator,
        });
        father.Idling(Motion.Drive.Sitting());

        // The horn sends notes up from the bonnet, and the car starts to roll.
        var notes = stage.Emitter(Particles.Notes with { Burst = 6, Rate = 0 }, (2.4f, -2.2f));
        car.Animator.OnEnter("moove", _ =>
        {
            notes.Play();
            car.Root.Transform.MoveX(1.2f, 3).With(Ease.InOutSine);
        });

        // The scene itself drives on, once the laughs are over.
        var onward = stage.Add(new WaitAndDo { _do = new BoundEvent { () => TimedSwitch.To(Scenes.gee_g12_s2) } });
        stage.When(() => game.HasFinished, () => onward.Wait(0.5f));
    }
}

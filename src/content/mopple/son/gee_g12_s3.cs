namespace Mopples.Content;

/// <summary>Back home, where the party waits: the car pulls up by the garden, and the family runs in at the door.</summary>
static class BackHomeScene
{
    [Scene(Scenes.gee_g12_s3)]
    static void Build(Stage stage)
    {
        stage.Music(Pirate.Tune);
        Outdoors.ByDay(stage, "garden");
        Outdoors.Balloons(stage, (8.2f, -2.3f));
        stage.Picture(Pirate.Flag, (3.4f, -2.1f), order: -1).Scaled(0.7f).Swaying(2);

        // Sized so that the family's walk ends at the house's door.
        var car = new FamilyCar(stage, (-14, -3.78f), size: 1.5f, order: 5);
        var (tilsa, dezuzi, mother, father) = car.SeatFamily();
        car.Animator.Default = "moove";
        foreach (var (figure, inFront) in ((Figure, int)[])[(tilsa, 30), (dezuzi, 30), (mother, 20), (father, 20)])
        {
            // Out of the car they stand, and come in front of it.
            var seat = figure.Transform.LocalPosition;
            stage.OnChange(() => figure.Transform.LocalPosition != seat, out_ =>
            {
                figure.Posture = out_ ? Posture.Standing : Posture.Sitting;
                figure.HasShadow = out_;
                figure.Order = out_ ? inFront + figure.Order : figure.Order;
            });
        }

        stage.Add(new gee_g12_s3
        {
            Tilsa = tilsa.Transform,
            Dezuzi = dezuzi.Transform,
            Mopple_mama = mother.Transform,
            Mopple_papa = father.Transform,
            car = car.Root.Transform,
            Tilsa_anim = tilsa.Animate(("walk", Motion.Walk)),
            Dezuzi_anim = dezuzi.Animate(("run", Motion.Run), ("joy_speak", Motion.Cheer.Talking())),
            Mopple_mama_anim = mother.Animate(("walk", Motion.Walk)),
            Mopple_papa_anim = father.Animate(("walk", Motion.Walk)),
            car_anim = car.Animator,
        });
    }
}

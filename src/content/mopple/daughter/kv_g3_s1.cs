using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Tilsa lets her five friends in at the front door.</summary>
static class HallScene
{
    const string Art = "mopple/daughter/art/hall";
    const float Size = 1.15f;

    /// <summary>
    /// Three in front and two behind, in the gaps and far enough back that every face shows over the heads in front. The first to
    /// arrive, the last here, goes farthest, so nobody has to walk through anybody.
    /// </summary>
    static readonly Vec2[] places = [(-2.95f, -4.45f), (-1.55f, -2.05f), (-0.15f, -4.45f), (1.2f, -2.05f), (2.55f, -4.45f)];

    /// <summary>Short, so that the child need not wait long for the next ring.</summary>
    static readonly Motion Toots = Motion.Toot.Lasting(0.8f);

    [Scene(Scenes.kv_g3_s1)]
    static void Build(Stage stage)
    {
        stage.Music(PartyRoom.Tune);
        stage.Picture($"{Art}#hall", order: -10);
        stage.Picture($"{Art}#pendulum", order: -9).Swaying(10, 2);
        stage.Decoration("cool-balloons", (5.4f, -1.95f), order: -8).Swaying(2);
        stage.Decoration("presents", (-7.2f, -4.6f), order: 30);
        var door = Door(stage);

        var mother = stage.Add(Cast.MoppleMother, at: (7.4f, -2.4f), Facing.Left, size: Size);
        stage.Voice(mother, "mv-22");
        var tilsa = stage.Add(Cast.Tilsa, at: (10.4f, -4.1f), Facing.Left, order: 20, size: Size);
        tilsa.Hat = Hats.Crown;

        var hall = stage.Add(new kv_g3_s1
        {
            Tilsa = tilsa.Transform,
            Tilsa_anim = tilsa.Animate(("walk", Motion.Walk), ("idle_talk", Motion.Talk), ("run", Motion.Run)),
            door_anim = door.Get<Animator>(),
            guests_list = [.. Cast.Guests.Select((guest, i) => Guest(stage, guest, i))],
            guests_target_pos_list = [.. places],
            dudka = Toots,
            door_bell_sounds = ["door-bell-1", "door-bell-2", "door-bell-3"],
        });

        Bell(stage, hall.door_bell_sounds);
        stage.ShowWhile(() => hall.canWeOpenTheDoor, stage.Picture($"{Art}#door-light", order: 2).Twinkling(0.35f, 1.2f));
        stage.HintWhile(() => hall.canWeOpenTheDoor, stage.Hand("Hint", (-5.2f, -0.3f)), patience: 0.5f);
        stage.Reminds(() => hall.canWeOpenTheDoor, "kv-10");
        foreach (var guest in hall.guests_list)
            Welcome(stage, guest.Get<Figure>(), [tilsa, mother, .. hall.guests_list.Select(other => other.Get<Figure>())]);
        Lanes(stage, hall);
    }

    /// <summary>
    /// Once all five are in, each guest stands in a lane of its own, set back from where it stands by as much for all, so that the
    /// run to the room, which ends at the same x in every guest's own frame, carries the two rows off whole and at one pace rather
    /// than squeezing them into the corner. The lanes are set back far enough that the rows are still in the hall, running, as the
    /// curtain falls.
    /// </summary>
    static void Lanes(Stage stage, kv_g3_s1 hall)
    {
        const float SetBack = 7;
        var lanes = hall.guests_list.Select((guest, i) => stage.Child($"{guest.Name} lane", (places[i].X - SetBack, 0)).Transform).ToList();
        stage.When(() => hall.isWeMeetQuests && hall.guest_count == 0, () =>
        {
            foreach (var (guest, lane) in hall.guests_list.Zip(lanes))
                guest.Transform.SetParent(lane);
        });
    }

    static SceneObject Door(Stage stage)
    {
        var door = stage.Child("door", (-5.5f, 0.5f)).Tappable(size: (3.4f, 5));
        door.Picture($"{Art}#door", (-1.5f, -2.4f), order: 3, name: "Leaf");
        return door.With(new Animator(
            ("shut", Clip.Still),
            ("open", Clip.Once(0.5f, (pose, t) => Swing(pose, Ease.OutQuad.At(t)))),
            ("close", Clip.Once(0.5f, (pose, t) => Swing(pose, 1 - Ease.InOutSine.At(t))))));

        static void Swing(Pose pose, float open) => pose.Part("Leaf").ScaleX = Maths.Cos(118 * open);
    }

    static void Bell(Stage stage, string[] chimes)
    {
        var ring = Clip.Once(1.4f, (pose, t) => pose.Self.Angle = 32 * (1 - t) * Maths.Sin(360 * 4 * t));
        var bell = stage.Picture($"{Art}#bell").Add(new Animator(("still", Clip.Still), ("ring", ring)));
        var notes = stage.Emitter(Particles.Notes with { Burst = 5, Rate = 0 }, (-3.2f, 2.8f));
        bell.OnEnter("ring", _ => notes.Play());
        foreach (var chime in chimes)
            stage.When(() => AudioControllerBase.IsSoundPlaying(chime), () => bell.Trigger("ring"));
    }

    /// <summary>The horn sets everybody in the hall waving and cheering.</summary>
    static void Welcome(Stage stage, Figure guest, Figure[] everybody) => stage.When(() => guest.Animator.State == "dudka", () =>
    {
        foreach (var figure in everybody.Where(figure => figure != guest && figure.Owner.Active))
            figure.Play(Cast.Guests.Contains(figure.Character) ? Motion.Cheer.Times(2).ThenIdle() : Motion.Wave.Times(2).ThenIdle());
    });

    /// <summary>Waits down the garden path, where the door hides all of it; comes up to the step, and then in front of the others.</summary>
    static SceneObject Guest(Stage stage, Character who, int number)
    {
        var guest = stage.Add(who, at: (-5.6f, -1.15f), order: 1, size: 0.68f * Size, active: false);
        guest.Hat = PartyRoom.Hat(number);
        guest.Hold(PartyRoom.Present(number), Grip.OtherHand);
        var confetti = guest.Owner.Emitter(Particles.Confetti with { Burst = 40 }, (1.2f, 2));
        var animator = guest.Animate(("walk", Motion.Walk), ("dudka", Toots.Then("walk")), ("run", Motion.Run));
        stage.When(() => animator.State == "walk" && guest.Size < Size, () =>
        {
            guest.GroundSpeed = 2;
            guest.Transform.MoveY(-1.9f, 0.9f).With(Ease.Linear);
            Tweens.To(guest, () => guest.Size, size => guest.Size = size, Size, 0.9f).With(Ease.Linear);
        });
        animator.OnEnter("dudka", _ =>
        {
            (guest.GroundSpeed, guest.Size) = (0, Size);
            guest.Order = 10 - (int)(2 * places[number].Y);
            confetti.Play();
        });
        return guest.Owner;
    }
}

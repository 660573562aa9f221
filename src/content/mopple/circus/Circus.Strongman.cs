/*
 * Builds the weight-lifting act: a dog with a barbell, a kettlebell and two friends on pedestals
 * to lift. Each of the four gets a C_ItemStrongMan and goes into one list, which C_Game3 receives
 * with the dog, the camera, the audience's animators and a hidden hare. A lifted weight is shown
 * by a second picture on the dog's crown, passed as m_liftObj. A lifted friend is shown by a
 * second figure there, which this code turns on and off by watching the dog's animator.
 */
using Zelq;
using Zelq.Audio;
using Сircus;
using static Сircus.C_Enums;

namespace Mopples.Content;

static partial class CircusScene
{
    /// <summary>
    /// The height at which performers stand in the acts seen through a full-size camera; the
    /// dress-up and juggling acts place their things by it too.
    /// </summary>
    const float BigFloor = -3.4f;

    /// <summary>The dog lifts weights and friends over his head; the guests clap for every weight.</summary>
    static void Strongman(Stage stage, SceneObject act)
    {
        var camera = Ring(act, Camera.DefaultSize);
        var fans = Audience(act, 0.62f);
        var dog = act.Add(Cast.Dog, (0, BigFloor), order: 20, name: "Strongman");
        dog.Hat = Hats.Top(0xF2685C);
        // A lift starts with a short bend and then holds the thing high, so that lowering the bool after 0.1 s leaves it be.
        var hold = Motion.Cheer.Lasting(2.2f).ThenIdle();
        // The three lifting states all run into "dog_lift", which holds for 2.2 s and then goes to
        // the idle. The watches below rely on these names, so rename them in both places.
        dog.Animate(
            ("appearance", Motion.Wave),
            ("lifting_item", Motion.PickUp.Lasting(0.06f).Then("dog_lift")),
            ("lifting_pers", Motion.PickUp.Lasting(0.06f).Then("dog_lift")),
            ("lifting_pers2", Motion.PickUp.Lasting(0.06f).Then("dog_lift")),
            ("dog_lift", hold));
        stage.Voice(dog, "tl - 5");

        var things = new List<C_ItemStrongMan>();
        // Turns a shown object into a liftable thing: it is renamed, tagged and added to things,
        // whose order is therefore the order of the calls. The friends pass null for lifted and so
        // have no m_liftObj.
        C_ItemStrongMan Thing(string name, me_itemType kind, SceneObject shown, SceneObject? lifted)
        {
            shown.Name = name;
            shown.Tag = "item";
            var thing = shown.Add(new C_ItemStrongMan { m_itemType = kind, m_liftObj = lifted?.Transform });
            things.Add(thing);
            return thing;
        }

        var barbell = act.Child("Barbell", (-4.6f, BigFloor + 0.45f)).Tappable((3.2f, 1.4f));
        barbell.Picture($"{Art}#barbell", Vec3.Zero, order: 12).Shadowed(3);
        Thing("Barbell", me_itemType.Item, barbell, dog.Crown.Picture($"{Art}#barbell", (0, 0.35f), order: 40, name: "BarbellUp").Scaled(1.2f));
        var kettlebell = act.Child("Kettlebell", (-2.6f, BigFloor)).Tappable((1.4f, 1.5f), (0, 0.6f));
        kettlebell.Picture($"{Art}#kettlebell", Vec3.Zero, order: 12);
        Thing("Kettlebell", me_itemType.Item, kettlebell, dog.Crown.Picture($"{Art}#kettlebell", (0, 0.1f), order: 40, name: "KettlebellUp"));

        // The pedestal stands on the floor and the friend 0.74 above it, at -2.66. The kind also
        // chooses the flag that shows the friend aloft: Pers1 goes with "lifting_pers" and Pers2
        // with "lifting_pers2".
        foreach (var (who, x, kind) in new[] { (Cast.Cat, 3.2f, me_itemType.Pers1), (Cast.Elephant, 5.6f, me_itemType.Pers2) })
        {
            act.Picture($"{Art}#pedestal", (x, BigFloor), order: 10);
            var friend = act.Add(who, (x, BigFloor + 0.74f), Facing.Left, order: 14, name: who.Name);
            friend.Owner.Tappable((1.8f, 3.2f), (0, 1.5f));
            Thing(who.Name, kind, friend.Owner, null);
            // Held high while the dog lifts this friend.
            var up = dog.Crown.Child($"{who.Name}Up", (0, 0.1f));
            var aloft = up.Add(who, Vec3.Zero, Facing.Left, order: 41, size: 0.7f).Idling(Motion.Cheer);
            up.Active = false;
            var flag = kind == me_itemType.Pers1 ? "lifting_pers" : "lifting_pers2";
            // Only the raising of the flag counts here. It is lowered while the dog still holds
            // the friend up, so hiding on that change would make the friend vanish in mid-lift.
            stage.OnChange(() => dog.Animator.GetBool(flag), raised => { if (raised) up.Active = true; });
            // The friend goes out of sight when the dog enters any state outside the lift. In a
            // run of "lifting_pers", "dog_lift", idle, the first two leave it shown and the third
            // hides it.
            stage.OnChange(() => dog.Animator.State, state => { if (state is not "dog_lift" and not "lifting_pers" and not "lifting_pers2") up.Active = false; });
        }

        var hare = act.Add(Cast.Hare, (-7.2f, BigFloor), order: 16, name: "Hare").Idling(Motion.Wave);
        hare.Owner.Active = false;
        var strongman = act.Add(new C_Game3
        {
            mc_dog = dog.Owner.Add(new C_Pers()),
            m_MainCamera = camera,
            ml_item = things,
            ml_animArena = fans,
            mv_zayac = hare.Owner,
        });
        foreach (var thing in things)
            stage.ShowWhile(() => strongman.WaitsForTap && thing.Owner.Active, thing.Owner.Glowing()["Glow"]);
        // Weights and friends both pass through "dog_lift", so this one watch serves every lift.
        stage.When(() => dog.Animator.State == "dog_lift", stage.Emitter(Particles.Sparkles, (0, 3.8f)).Play);
        // The condition turns true when act 3 is the current place and its game has not started.
        // It changes again when the game starts, and the test of intro keeps that change silent.
        stage.OnChange(() => C_Menu.m_typeLocation == me_typeLocation.Game3 && !strongman.m_isStart,
            intro => { if (intro) AudioController.PlaySound(C_Game3.Applause, StreamGroup.FX, 0.4f); });
        stage.Reminds(() => strongman.WaitsForTap, "tl - 8");
    }
}

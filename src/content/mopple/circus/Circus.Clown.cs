/*
 * Builds the clown's act. For each entry of props it makes a toy to tap, a hidden copy in the
 * clown's hand and a state of his animator named after the toy; the bear, the dino and the box get
 * a hidden living double too. C_Game6 runs the act with the clown and the toys, and C_AnimEvent
 * holds the doubles and the toys they stand for. Tricks of toys with a double last as long as
 * their sound.
 */
using Zelq;
using Zelq.Audio;
using Сircus;
using static Сircus.C_Enums;

namespace Mopples.Content;

static partial class CircusScene
{
    /// <summary>What each of the clown's props does: the motion of the trick, how long it lasts and the sound that times it.</summary>
    static readonly (me_itemClown Kind, string Picture, string Sound, float X, Motion Trick)[] props =
    [
        (me_itemClown.Dino, "dino", "Loc2_roar_01", -6.2f, Motion.Dance),
        (me_itemClown.Gudok, "", "Loc2_kqa_kqa_00", -3.9f, Motion.Toot.Lasting(1.6f)),
        (me_itemClown.Box, "jack-box", "Loc2_triam_01", 3.9f, Motion.Surprised.Lasting(1.8f)),
        (me_itemClown.Dram, "drum", "Loc2_drum_rooll_loop_00", 6.2f, Motion.Clap),
        (me_itemClown.Bear, "teddy", "Loc2_klolibelnaya", -1.8f, Motion.Dance.With((s, _) => s.Eyes = Eyes.Happy)),
    ];

    /// <summary>The clown plays a trick with each toy that the child taps, while the cat and the hare look on.</summary>
    static void Clown(Stage stage, SceneObject act)
    {
        var camera = Ring(act, Camera.DefaultSize);
        var clown = act.Add(Cast.RingClown, (0.6f, BigFloor), order: 20, name: "Clown");
        clown.Hat = Hats.Party(0xF2685C);
        var cat = act.Add(Cast.Cat, (-7.3f, BigFloor + 1.2f), Facing.Right, order: 6, size: 0.8f, name: "Cat").Idling(Motion.Clap);
        var hare = act.Add(Cast.Hare, (7.3f, BigFloor + 1.2f), Facing.Left, order: 6, size: 0.8f, name: "Hare").Idling(Motion.Clap);

        var animated = new Dictionary<me_itemClown, SceneObject>();
        var toys = new List<C_ItemClown>();
        // States are found by name, and a toy's state is called just as its enum value, so the
        // names here and in the GetBool call below must stay equal.
        var states = new List<(string, Motion)> { ("appearance", Motion.Wave) };
        foreach (var (kind, picture, sound, x, trick) in props)
        {
            var art = kind == me_itemClown.Gudok ? Props.Horn : Sprite.Load($"{Art}#{picture}");
            var toy = act.Child(kind.ToString(), (x, BigFloor)).Tappable((1.8f, 1.8f), (0, 0.75f));
            toy.Tag = "item";
            toy.Picture(art, Vec3.Zero, order: 12).Scaled(kind == me_itemClown.Gudok ? 1.4f : 1.2f);
            // The toy's copy in the clown's hand, handed to the toy's component, which can then
            // show it without knowing the clown.
            var held = clown.Hand.Picture(art, Vec3.Zero, order: 40, name: $"{kind}Held").Scaled(0.8f).Hidden();
            toys.Add(toy.Add(new C_ItemClown { m_item = kind, m_liftObj = held.Transform, m_Audio = sound }));

            // The bear, the dino and the box also come alive beside him, until his trick's end puts them back.
            var ends = kind is me_itemClown.Bear or me_itemClown.Dino or me_itemClown.Box;
            // Counts only for the three with a double; the horn and the drum keep the length of
            // their own motion.
            var seconds = AudioLength(sound);
            // The event falls shortly before the end, while the state still plays: at 1.94 in a
            // trick of 2 seconds.
            states.Add((kind.ToString(), ends ? trick.Lasting(seconds).WithEvent(0.97f * seconds, nameof(C_AnimEvent.f_Inactive)) : trick));
            // The double appears on the side where its toy lies: the box at 3.9 comes up at 2.6,
            // the dino and the bear at -1.6. The clown stands at 0.6, so both places are about two
            // steps from him. The box shows its opened picture here.
            if (ends)
                animated[kind] = act.Picture(kind == me_itemClown.Box ? Sprite.Load($"{Art}#jack-out") : art, (x > 0 ? 2.6f : -1.6f, BigFloor + 0.2f),
                    order: 30, name: $"{kind}Alive").Scaled(1.2f).Bobbing(0.3f, 0.5f).Hidden();
        }
        // Has to follow the loop, which gathers the states, and precede the watchers below, which
        // read the animator.
        clown.Animate([.. states]);
        // Watches each double's state and shows the double when it is raised. Nothing happens here
        // when it falls, as hiding is left to the event in the trick.
        foreach (var (kind, alive) in animated)
            stage.OnChange(() => clown.Animator.GetBool(kind.ToString()), raised =>
            {
                if (raised)
                    alive.Active = true;
            });

        // All three doubles must have been made above, or the lookup throws; Single also insists
        // that each kind occurs just once in props.
        clown.Owner.Add(new C_AnimEvent
        {
            mv_bear = animated[me_itemClown.Bear],
            mv_dino = animated[me_itemClown.Dino],
            mv_box = animated[me_itemClown.Box],
            mv_bearOrig = toys.Single(toy => toy.m_item == me_itemClown.Bear).Owner,
            mv_dinoOrig = toys.Single(toy => toy.m_item == me_itemClown.Dino).Owner,
            mv_boxOrig = toys.Single(toy => toy.m_item == me_itemClown.Box).Owner,
            mv_kotOrig = cat.Owner,
            mv_zayOrig = hare.Owner,
        });
        var show = act.Add(new C_Game6 { mc_clown = clown.Owner.Add(new C_Pers()), m_MainCamera = camera, ml_itemClown = toys });
        // A toy glows only while a tap is awaited and the toy itself is there, so one that is put
        // away doesn't invite a tap.
        foreach (var toy in toys)
            stage.ShowWhile(() => show.WaitsForTap && toy.Owner.Active, toy.Owner.Glowing()["Glow"]);
        stage.When(() => show.IsPerforming, act.Emitter(Particles.Confetti, (0.6f, 1)).Play);
        stage.Voice(clown, "tl - 9");
        stage.Reminds(() => show.WaitsForTap, "tl - 9");
    }

    /// <summary>
    /// A sound that can't be found counts as 2 seconds, so its trick still has a length and its
    /// closing event.
    /// </summary>
    static float AudioLength(string sound) => AudioControllerBase.GetSound(sound)?.Length ?? 2;
}

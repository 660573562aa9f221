/*
 * Builds the juggling act: an elephant in the ring, four launch points, three coloured balls and
 * three other things that fly at him. A ball comes as several objects: the flying one, which
 * carries C_ItemJungler, and two hidden pictures it refers to, one for when it is juggled and one
 * for when it falls. C_Game4 gets all of these, with the audience's animators, the finale and the
 * burst. The watches at the end read its HasWon, Juggled and IsInFront to play effects and the
 * reminder.
 */
using Сircus;
using static Сircus.C_Enums;

namespace Mopples.Content;

static partial class CircusScene
{
    /// <summary>
    /// Balls fly to the elephant, who juggles them, and other things fly at him too, which the child taps away. Every launch point
    /// is less than 7.4 units from where things arrive, so that a flight lasts under 2 s.
    /// </summary>
    static void Juggler(Stage stage, SceneObject act)
    {
        var camera = Ring(act, Camera.DefaultSize);
        var fans = Audience(act, 0.62f);
        act.Picture($"{Art}#spotlight", (0, BigFloor - 0.1f), order: 4).Twinkling(0.85f, 2.4f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            act.Picture($"{Art}#hoop-stand", (6.6f * side, BigFloor + 0.6f), order: 8).Scaled(0.85f);
        var elephant = act.Add(Cast.Elephant, (0, BigFloor), order: 20, name: "Juggler");
        elephant.Hat = Hats.Crown;
        elephant.Animate(
            ("appearance", Motion.Wave),
            ("slon_idle", Motion.LookUp),
            ("catch", Motion.Cheer),
            ("lose", Motion.Sad),
            ("isEnd", Motion.Dance));
        stage.Voice(elephant, "tl - 7");

        var points = new Vec2[] { (-6.6f, -1.6f), (6.6f, -1.6f), (-5.2f, 3.3f), (5.2f, 3.3f) }
            .Select((at, i) => act.Spot($"Launch{i}", at)).ToList();
        // The point over the elephant's head from which the juggled balls, the falling balls, the
        // finale and the sparkles are all placed, so that a change to C_ItemJungler.Height moves
        // them together.
        var over = new Vec3(0, BigFloor + C_ItemJungler.Height, 0);

        // Makes one flying thing, left inactive at the act's origin. The boot, fish and teapot
        // pass null twice, as they have no juggled or falling picture.
        C_ItemJungler Thing(string name, string picture, me_itemJungler kind, SceneObject? caught, SceneObject? falling)
        {
            var thing = act.Child(name, active: false).Tappable((1.5f, 1.5f));
            thing.Tag = "item";
            thing.Picture($"{Art}#{picture}", Vec3.Zero, order: 60).Scaled(1.1f).Spinning(1.6f);
            return thing.Add(new C_ItemJungler { m_typeItem = kind, m_ball = caught, m_ballFall = falling });
        }

        var colours = new[] { "blue", "green", "red" };
        // The balls hang at x -0.9, 0 and 0.9, the middle one 0.3 higher because i % 2 is 1 only
        // there. The list must be made before the balls below, which take their juggled picture
        // from it by the same index.
        var juggled = colours.Select((colour, i) =>
            act.Picture($"{Art}#ball-{colour}", over + new Vec3(-0.9f + 0.9f * i, 0.3f * (i % 2), 0), order: 55, name: $"Juggled{i}")
                .Bobbing(0.25f, 0.8f).Hidden()).ToList();
        // Index i ties a ball to its colour and to juggled[i]; "blue" gives the name "BlueBall".
        // The falling picture drops with the square of t, so it gains speed as it goes.
        var balls = colours.Select((colour, i) =>
        {
            var falling = act.Picture($"{Art}#ball-{colour}", over + new Vec3(-0.9f + 0.9f * i, 0, 0), order: 56, name: $"Falling{i}")
                .Moving(1.5f, (self, t) => self.Y -= 3.6f * t * t).Hidden();
            return Thing($"{char.ToUpper(colour[0])}{colour[1..]}Ball", $"ball-{colour}", me_itemJungler.Ball, juggled[i], falling);
        }).ToArray();

        // Three balls stand on a circle of radius 1.1 at 0, 120 and 240 degrees, the first at
        // (1.1, 0), and the parent's spin carries them round. It is hidden here and handed over in
        // ml_ballsJungl.
        var finale = act.Child("Juggling", over + new Vec3(0, 0.4f, 0)).Spinning(1.4f);
        for (var i = 0; i < 3; i++)
        {
            var angle = 120 * i;
            finale.Picture($"{Art}#ball-{colours[i]}", (1.1f * Maths.Cos(angle), 1.1f * Maths.Sin(angle)), order: 57);
        }
        finale.Active = false;

        var burst = act.Picture($"{Art}#burst", Vec3.Zero, order: 90, name: "Pop").Scaled(1.3f).Hidden();
        // The blue ball takes three of the six places in ml_items, and all three are the same
        // object. The green and red balls are passed only through their own fields.
        var juggler = act.Add(new C_Game4
        {
            mc_slon = elephant.Owner.Add(new C_Pers()),
            m_MainCamera = camera,
            ml_poins = points,
            ml_items =
            [
                balls[0], balls[0], balls[0],
                Thing("Boot", "boot", me_itemJungler.Item, null, null),
                Thing("Fish", "fish", me_itemJungler.Item, null, null),
                Thing("Teapot", "teapot", me_itemJungler.Item, null, null),
            ],
            mc_blueBall = balls[0],
            mc_greenBall = balls[1],
            mc_redBall = balls[2],
            ml_balls = juggled,
            ml_ballsJungl = [finale],
            ml_animArena = fans,
            mv_wrongAns = burst,
        });
        stage.When(() => juggler.HasWon, act.Emitter(Particles.Firework, (0, 2.5f)).Play);
        var caught = act.Emitter(Particles.Sparkles, over);
        // The count can also go back to zero, and that change must not set off sparkles.
        stage.OnChange(() => juggler.Juggled, count =>
        {
            if (count > 0)
                caught.Play();
        });
        stage.Reminds(() => juggler.IsInFront && !juggler.HasWon, "tl - 3");
    }
}

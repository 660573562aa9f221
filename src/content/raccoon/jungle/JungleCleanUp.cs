/*
 * Sets up a clearing's cleaning game from two tables, stages for what is covered and places for
 * the scenery, both read by the same index. Build makes the layouts and covers of all stages, and
 * gathers the covers and their touch points into parallel lists for EraserMiniGame11 and
 * MaskCameraGame11. A shared ToolsController holds the chosen tool: the buttons write it, and
 * CleaningGame11 is given it along with the painter. The rest is done by watching, with glows put
 * out when the painter reports the stage done and a sound and reminder tied to WaitsForWipe.
 */
using Drosk;
using RaccoonFamily;
using Zelq;
using static Mopples.Content.JungleKit;

namespace Mopples.Content;

/// <summary>
/// The clean-up of a clearing: cobwebs and tall grass come off with the knife, mossy boulders with the maul. One thing at a time is lit;
/// the child picks the tool and rubs it clean, and when all is clean an arrow leads on.
/// </summary>
static class JungleCleanUp
{
    const float Back = -2.6f;

    /// <summary>A covered object: its picture, its name (which picks the bursts), its place and size.</summary>
    readonly record struct Cover(string Picture, string Name, Vec3 At, float Size = 1)
    {
        /// <summary>
        /// The picture decides the tool, not the name: a boulder takes the maul, and any other
        /// picture the knife, so a new hard thing needs a case here.
        /// </summary>
        public string Tag => Picture == "boulder" ? CleaningGame11.MaulTag : CleaningGame11.KnifeTag;
    }

    /// <summary>The stages by position; only the second and fifth are played.</summary>
    static readonly Cover[][] stages =
    [
        [],
        [new("tall-grass", "grass", (-2.6f, -2.2f), 1.6f), new("cobweb", "spider", (1.2f, 0.6f), 1.5f), new("boulder", "stone", (4.6f, -2.4f), 1.5f)],
        [],
        [],
        [
            new("boulder", "stone", (-3, -2.4f), 1.5f), new("cobweb", "spider", (0.6f, 1.2f), 1.4f),
            new("tall-grass", "grass", (3.6f, -2.2f), 1.6f), new("cobweb", "spider", (5.6f, 1.6f), 1.1f),
        ],
        [],
    ];

    /// <summary>
    /// Keep this in step with stages: entry n is the scenery behind the covers of stages[n], and
    /// the empty entries hold the positions that are not played.
    /// </summary>
    static readonly Place[] places =
    [
        new(false, false, [], []),
        new(false, false, [new("trunk", 1.2f, Back, 1.4f), new("flowers", -2.6f, Back - 0.4f, 1.2f), new("liana", -6, 5.6f)],
            [new("fern", 8.2f, -5.3f, -1)]),
        new(false, false, [], []),
        new(false, false, [], []),
        new(true, false, [new("trunk", 0.6f, Back, 1.4f), new("trunk", 5.6f, Back, 1.2f), new("flowers", 3.6f, Back - 0.4f, 1.2f)],
            [new("fern", -8.3f, -5.3f)]),
        new(false, false, [], []),
    ];

    public static void Build(Stage stage, SceneObject root, int visit)
    {
        var backgrounds = Layouts(root, "Stage", places);
        root.Stand(Cast.RaccoonFather, (-6.4f, -4.7f), Facing.Right, order: 10);

        var covered = new List<EraserMiniGame11.Data>();
        var points = new List<MaskCameraGame11.Data>();
        // Empty stages still add an entry to both lists, so that covered, points and backgrounds
        // keep the same indexes.
        for (var i = 0; i < stages.Length; i++)
        {
            var objects = stages[i].Select((cover, n) => Covered(backgrounds[i], cover, n)).ToList();
            covered.Add(new() { topObjects = [.. objects.Select(o => o.Thing)] });
            points.Add(new() { objects = [.. objects.Select(o => new MaskCameraGame11.Data2 { colliders = o.Points })] });
        }

        var arrow = root.Picture(Piece("arrow"), (7.3f, -1.2f), order: 60, name: "Arrow").Pulsing(0.08f, 1.2f);
        arrow.Tag = "arrow";
        arrow.Tappable(0.3f);
        arrow.Add(new ArrowScript { _scene18minigame12walk = Scenes.RaccoonDad_6_walk });
        // Hidden from the start, as it is the way out; the painter receives it so that it can be
        // brought in later.
        arrow.Active = false;

        var tools = root.Add(new ToolsController());
        // Visits count from one, so visit 2 reads index 1 and starts on the tall grass. The clamp
        // keeps other numbers within the six stages, and a stage with no covers falls back on the
        // arrow, so dust is never null.
        var mask = root.Child("Mask").Add(new MaskCamera { dust = covered[Math.Clamp(visit - 1, 0, 5)].topObjects.FirstOrDefault() ?? arrow });
        var painter = root.Add(new MaskCameraGame11
        {
            arrow = arrow,
            coralParticle = [Bursts(root, Particles.Puff.Sized(0.4f)), Bursts(root, Particles.Sparkles.Sized(0.5f)), Bursts(root, Particles.Puff.Sized(0.3f))],
            coralColiders = points,
            mask = mask,
            dust = mask.dust,
        });
        var game = root.Add(new EraserMiniGame11 { _topObject = covered, background = [.. backgrounds], painter = painter });
        root.Add(new CleaningGame11 { toolsController = tools, painter = painter });

        var knife = ToolButton(root, "Knife", "knife", (-7.6f, 3), () => tools.currentTool = RaccoonFamily.tools.knife);
        var maul = ToolButton(root, "Maul", "maul", (-7.6f, 1.1f), () => tools.currentTool = RaccoonFamily.tools.maul);
        // The size follows the tool held rather than the button pressed, so the picture stays
        // right whoever changes currentTool: the held one is a quarter larger, the other back at
        // one.
        stage.OnChange(() => tools.currentTool, held =>
        {
            knife.Transform.LocalScale = Vec3.All(held == RaccoonFamily.tools.knife ? 1.25f : 1);
            maul.Transform.LocalScale = Vec3.All(held == RaccoonFamily.tools.maul ? 1.25f : 1);
        });
        stage.When(() => painter.StageIsDone, () =>
        {
            // Puts out the glow of every cover in all stages. It counts on the glow being the
            // first child, so in Covered nothing may be attached to the thing before Glowing is
            // called.
            foreach (var thing in covered.SelectMany(stage => stage.topObjects))
                thing.Transform.Children[0].Owner.Active = false;
        });
        stage.OnChange(() => game.WaitsForWipe, waits =>
        {
            if (waits)
                AudioController.PlaySound("sparkle", StreamGroup.FX, 0.5f);
        });
        stage.Reminds(() => game.WaitsForWipe, "pbr-20");
    }

    static SceneObject ToolButton(SceneObject root, string name, string picture, Vec3 at, Action chosen) =>
        root.WorldButton(name, Piece(picture), at, chosen, size: 1.6f);

    /// <summary>
    /// Four emitters of the same effect, so that one burst can still be in the air while another
    /// begins elsewhere.
    /// </summary>
    static MaskCameraGame11.Data3 Bursts(SceneObject root, ParticleEffect effect) =>
        new() { particle = [.. Enumerable.Range(0, 4).Select(_ => root.Emitter(effect))] };

    /// <summary>The object, lit by its first child, with touch points spread over its own box and nowhere else.</summary>
    static (SceneObject Thing, List<Collider> Points) Covered(SceneObject background, Cover cover, int n)
    {
        // The order grows with the position in the stage, so a later cover is drawn over an
        // earlier one where they overlap, and all stay under the arrow at 60.
        var thing = background.Picture(Piece(cover.Picture), cover.At, order: 40 + n, name: cover.Name);
        thing.Transform.LocalScale = Vec3.All(cover.Size);
        thing.Tag = cover.Tag;
        thing.Glowing();
        // Starts dark, since one thing at a time is to be lit.
        thing["Glow"].Active = false;
        // Measured after the scale is set, so the box is the size seen on screen, and the touch
        // points below can be laid out from it.
        var bounds = thing.Get<SpriteRenderer>().Bounds;
        // The collider is scaled with the thing, so the scale is divided out first: at size 1.6,
        // bounds 3.2 wide give a collider of 2, which shows as 3.2 again.
        thing.Add(new BoxCollider { Size = bounds.Size / cover.Size });
        var points = new List<Collider>();
        const int Across = 4, Down = 3;
        for (var x = 0; x < Across; x++)
        {
            for (var y = 0; y < Down; y++)
            {
                // Takes the middle of each cell of a four by three grid: across at 0.125, 0.375,
                // 0.625 and 0.875 of the width, and up at a sixth, a half and five sixths of the
                // height. That makes twelve points a cover, none on the edge.
                var at = new Vec3(bounds.X + bounds.Width * (x + 0.5f) / Across, bounds.Y + bounds.Height * (y + 0.5f) / Down);
                // Hung on the background, not on the thing, so the cover's scale does not change
                // the radius of its points.
                var point = background.Child($"{cover.Name} point {x}-{y}", at);
                point.Tag = MaskCameraGame11.CoralTag;
                points.Add(point.Add(new CircleCollider { Radius = 0.28f }));
            }
        }
        return (thing, points);
    }
}

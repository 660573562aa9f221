using Drosk;
using RaccoonFamily;
using SurfingInPool;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// Down the river from the raccoons' house to the jetty, where Dad waits on his board behind the water scooter; it pulls him out
/// into the stream and away to the right, and the ride begins.
/// </summary>
static class OffDownTheRiverScene
{
    public const string Art = "raccoon/father/art";

    /// <summary>Where the water is under a rider's board.</summary>
    public const float Water = -2.5f;

    /// <summary>How far the hull runs ahead of the scooter's place, which leaves the rope between its stern and Dad's hands.</summary>
    const float RopeLength = 2.6f;

    static readonly ParticleEffect spray = Particles.Splash with { Name = "Spray", Burst = 0, Rate = 14 };

    /// <summary>Standing on the board and leaning back against the pull, both hands on the handle.</summary>
    static readonly Motion Towed = Motion.Drive.Standing().With((s, t) => s.Lean = -6);

    [Scene(Scenes.RaccoonDad_3_Boat)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-river");
        var river = stage.Pictures($"{Art}/river", layer: SortLayers.Background);
        river["ripples"].Drifting();

        // The figure moves by its local x, from its place by the jetty.
        var start = stage.Child("Along the river", (10, Water));
        var doge = start.Child("doge");
        var rider = doge.Child("Rider").Bobbing(0.08f, 1.6f);
        rider.Picture($"{Art}/scooter#board", order: 4);
        var dad = rider.Add(Cast.RaccoonFather, (0, 0.05f), Facing.Right, order: 5);
        dad.HasShadow = false;
        dad.Idling(Motion.Idle);

        // The scooter's place keeps the controller's short lead on the figure; its hull rides a rope's length ahead of that, so that
        // it pulls Dad rather than sits under him, and stays where it was as the towing begins.
        var scooter = stage.Child("m_Skuter", (start.Transform.Position.X + Scene16Controller.Lead, Water));
        var hull = scooter.Child("Hull", (RopeLength, 0)).Bobbing(0.06f, 1.3f);
        hull.Picture($"{Art}/scooter#scooter", order: 6);
        var wake = doge.Emitter(spray, (-0.9f, 0.1f));
        var churn = hull.Emitter(spray, (-1.3f, 0.1f));

        TowRope(hull, dad, order: 7);

        var intro = stage.Add(new Scene16Controller { mainCam = stage.Camera.Transform, doge = doge.Transform, m_Skuter = scooter.Transform });
        var onward = intro.Owner.Add(new WaitAndDo { _do = [() => Leaving.To(Scenes.RaccoonDad_4_AquaTrip)] });
        var sounds = intro.Owner.Add(new PlaySounds { _arrSounds = [("dad-2", StreamGroup.VOICE), ("dad-motor", StreamGroup.FX)] });

        stage.When(() => intro.HasStarted, () => onward.Wait(7.5f));
        stage.When(() => intro.IsTowing, () =>
        {
            sounds.Play(0);
            sounds.Play(1);
            dad.Play(Towed);
            wake.Play();
            churn.Play();
        });
        stage.Voice(dad, "dad-2");
    }

    /// <summary>The tow rope from the scooter's stern to the handle in Dad's hand, which he holds until he lets go of it.</summary>
    public static SceneObject TowRope(SceneObject scooter, Figure dad, int order)
    {
        dad.Hold(Sprite.Load($"{Art}/scooter#handle"));
        var rope = scooter.Child("Rope", (-1.2f, 0.45f)).With(new PolylineRenderer
        {
            InWorld = false,
            Width = 0.07f,
            Color = Color.Hex(0xE8D6A8),
            EdgeColor = Color.Hex(0x9C8452),
            EdgeWidth = 0.02f,
            SortOrder = order,
        });
        rope.Get<PolylineRenderer>().SetPoints(Vec3.Zero, Vec3.Zero);
        rope.Add(new Rope { node = dad.Hand.Transform });
        return rope;
    }
}

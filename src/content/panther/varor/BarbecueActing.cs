/*
 * Turns the state of the barbecue's controllers into gestures, particles and sounds. The methods
 * run once, while the scene is built, and leave conditions with the stage that react later. The
 * grill's story is read from CurrentSkewer: null means there is none, an inactive Owner stands for
 * the time on the fire, and a CurrentSauce means that sauce has been chosen. Cook follows the
 * voice lines instead, and Served follows the guest's grip.
 */
using Varnel.VarorVuv.Barbecue;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The gestures, steam, sparkles and noises that follow the barbecue's story.</summary>
static class BarbecueActing
{
    /// <summary>
    /// Lines and the gestures that go with them. Cook registers the lines as Varor's and looks up
    /// the gesture here, so a line added to this list gets both.
    /// </summary>
    static readonly (string Line, Motion Motion)[] cooksLines =
    [
        ("kv-127", Motion.Wave), ("kv-97_BBQ", Motion.Point), ("kv-98_BBQ", Motion.Talk), ("kv-99_BBQ", Motion.Clap),
        ("kv-126_BBQ", Motion.Point.With((s, _) => (s.FarArm, s.Eyes) = ((52, 6), Eyes.Down))),
        ("kv-100_BBQ", Motion.Nod.With((s, _) => s.Eyes = Eyes.Happy)), ("kv-101_BBQ", Motion.Talk), ("kv-103_BBQ", Motion.Show),
        ("uv-kv-65", Motion.Refuse), ("uv-kv-66", Motion.Talk),
    ];

    static readonly ParticleEffect steam = new("Steam", Rate: 4, Style: new()
    {
        Sprites = [Sprite.Load("panther/places/barbecue/art/orders#steam")],
        Colors = [Color.White with { A = 0.65f }],
        Size = (0.55f, 0.85f),
        Area = (3, 0.1f),
        Lifetime = (1, 1.4f),
        Direction = 90,
        Speed = (0.5f, 0.8f),
        Sway = 0.05f,
        FadeIn = 0.3f,
        FadeOut = 0.6f,
    });

    static readonly Motion reaching = Motion.Show.With((s, _) => s.FarHandTo(0.9f, 0));

    /// <summary>Hops for joy, with the skewer held clear of the face.</summary>
    public static Motion Delight { get; } = Motion.Cheer.With((s, _) => s.FarHandTo(0.9f, -0.1f));

    public static void Cook(Stage stage, Figure varor)
    {
        stage.Voice(varor, [.. cooksLines.Select(each => each.Line)]);
        // When none of the lines sounds, Find returns the default pair, whose Motion is null, and
        // Varor goes back to Idle. While kv-99_BBQ sounds, for instance, he claps.
        stage.OnChange(
            () => Array.Find(cooksLines, static each => AudioControllerBase.IsSoundPlaying(each.Line)).Motion,
            motion => varor.Play(motion ?? Motion.Idle));
    }

    public static void Grill(Stage stage, GrillController grill)
    {
        // Read once, at building time: the steam and the last sparkle stay at this spot even if
        // the grill's centre point should move.
        var grate = grill._point_Center.Position;
        var sparkles = stage.Emitter(Particles.Sparkles, grate);
        var wisps = stage.Emitter(steam, grate + Vec3.Up * 0.6f);
        var heat = stage.Child("Heat", grill._point_Fire.Position).Grouped(GrillTable.Order + 13);
        foreach (var window in (float[])[-1.28f, 1.48f])
            heat.Picture(Particles.Speck("halo"), (window, -0.35f)).Scaled(1.7f).Tinted(Color.Hex(0xFFD060)).Twinkling(0.3f, 0.45f);

        stage.ShowWhile(() => grill.CurrentSkewer is { Owner.Active: false }, heat);
        stage.OnChange(() => grill.IsHatchOpen, isOpen => Play(isOpen ? "grill-open" : "grill-shut"));
        stage.When(() => grill.CurrentSkewer is not null, () => Play("whoosh"));
        // Watching the last piece notices each one threaded on the end. The value is null for an
        // empty skewer or none, hence the check. The piece's position is read only after the 1.2
        // seconds, so the sparkle appears where the piece is by then.
        stage.OnChange(() => grill.CurrentSkewer?.CurrentIngridients.LastOrDefault(), piece =>
        {
            if (piece is null)
                return;
            Play("skewer-thread");
            Tweens.After(1.2f, () => Sparkle(piece.Transform.Position)).InGameTime();
        });
        // The steam starts with the sizzling and goes on after the skewer is active again, until
        // the sauce rule below stops it.
        stage.When(() => grill.CurrentSkewer is { Owner.Active: false }, () =>
        {
            Play("grill-sizzle");
            wisps.Play();
        });
        stage.When(() => grill.CurrentSkewer?.CurrentSauce is not null, () =>
        {
            Tweens.After(0.4f, () => Play("sauce-squirt")).InGameTime();
            Tweens.After(1.3f, () => Sparkle(grate)).InGameTime();
            wisps.Stop();
        });

        // One emitter serves all sparkles, so it has to be moved before it plays.
        void Sparkle(Vec3 at)
        {
            sparkles.Transform.Position = at;
            sparkles.Play();
        }
    }

    public static void Guests(Stage stage, EntryPoint barbecue)
    {
        var (queue, grill) = (barbecue.CharacterController, barbecue.GrillController);
        ActWhile(() => barbecue.ThinkingCloudController._cloud.LocalScale.X > 0.9f, Motion.Think);
        ActWhile(() => grill.CurrentSkewer is { Owner.Active: false }, Motion.Dance);
        ActWhile(() => AudioControllerBase.IsSoundPlaying("kv-100_BBQ") || AudioControllerBase.IsSoundPlaying("kv-103_BBQ"), Motion.Clap);
        ActWhile(() => grill.CurrentSkewer?.CurrentSauce is not null && !AudioControllerBase.IsSoundPlaying("kv-103_BBQ"), reaching);

        // The guest is looked up when the condition changes, not when the rule is made, so one set
        // of rules serves the whole queue. Each rule is watched on its own and ends in Idle.
        void ActWhile(Func<bool> condition, Motion motion) => stage.OnChange(condition,
            holds => queue._characters[queue.Current_ID].Get<Figure>().Play(holds ? motion : Motion.Idle), $"guest acts {motion.Name}");
    }

    /// <summary>The skewer arrives in the grip level, and as large as on the grill; the guest raises it, at a size to suit a paw.</summary>
    public static void Served(Stage stage, Figure guest, Transform grip, string thanks)
    {
        var hearts = guest.Owner.Emitter(Particles.Hearts, (0, 3.6f));
        stage.Voice(guest, thanks);
        // The skewer hangs under the grip, so turning and shrinking the grip carries it along.
        stage.When(() => grip.Children.Count > 0, () =>
        {
            guest.Hold(null);
            grip.RotateLocal((0, 0, 22), 0.4f);
            grip.Scale(0.66f, 0.4f);
            hearts.Play();
            Play("right-answer");
            AudioControllerBase.PlayVoice(thanks);
        });
    }

    static void Play(string effect) => AudioController.PlaySound(effect, StreamGroup.FX);
}

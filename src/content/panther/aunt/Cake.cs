using Drosk;
using Varnel;
using Varnel.AuntLeyla;
using Zelq;
using Party = Varnel.AuntLeyla.Cake;

namespace Mopples.Content;

/// <summary>
/// In the garden Leyla comes to her cake on the party table. Lisa toots her horn and balloons float down over the lawn; the child taps
/// them away, then taps the cake, and Leyla blows out its candles while Varor holds her present.
/// </summary>
static class BlowOutTheCandlesScene
{
    const string Art = LeylasBirthday.Party;

    /// <summary>The cake's place on the garden's table.</summary>
    static readonly Vec2 cakeAt = (2.32f, -2.45f);

    /// <summary>Where each balloon starts above the view, and its colour. They come down one after another.</summary>
    static readonly (Vec2 At, int Colour)[] balloons =
        [((-5.2f, 6.6f), 0xF2685C), ((-1.4f, 8.2f), 0xFFD24D), ((1.8f, 9.6f), 0x7FD4C4), ((5.6f, 11.0f), 0xB9A2EE)];

    [Scene(Scenes.Cake)]
    static void Build(Stage stage)
    {
        PanthersGarden.Build(stage, "table", "gifts");
        stage.Music(LeylasBirthday.Tune);

        var leyla = LeylasBirthday.LeylaInHerDress(stage, (7.6f, PanthersGarden.Floor), Facing.Left, order: 30, size: 1.05f);
        var varor = stage.Add(Cast.Varor, (-5.6f, PanthersGarden.Floor), order: 30, size: 1.05f);
        var lisa = stage.Add(Cast.Lisa, (-2.6f, PanthersGarden.Floor), order: 32, size: 1.05f);
        foreach (var figure in new[] { leyla, varor, lisa })
            figure.Animator.Enabled = false;

        var characters = stage.Add(new Party.CharactersController
        {
            _mama = leyla.Owner,
            _mama_SA = leyla.Track(
                ("walk", Motion.Walk),
                ("idle", Motion.Idle),
                ("joi", Motion.Cheer),
                ("Zur_blowing_heavily_blowing_candles_once", Motion.Blow)),
            _papa_SA = varor.Track(("Stand_with_object_your_hand", Motion.Carry.Holding(Props.Gift))),
            _daughter_SA = lisa.Track(("idle", Motion.Idle), ("play_pipe", Motion.Toot), ("joi", Motion.Cheer)),
            _point_MamaTable = stage.Spot("Leyla at the table", (4.3f, -3.75f)),
        });

        var (cake, wow) = TheCake(stage);
        var scene = stage.Add(new Party.EntryPoint
        {
            _charactersController = characters,
            _balloonsController = Balloons(stage),
            _cakeController = cake,
            _wowEffect = wow,
        });
        scene.Recording(PlayerProgressHandler.Character.PantherMom, 2);

        stage.Voice(varor, "kv-148");
        stage.Voice(lisa, "kv-149");
    }

    /// <summary>The balloons under one parent, whose spawner bursts them into sparkles.</summary>
    static Party.BalloonsController Balloons(Stage stage)
    {
        var holder = stage.Child("Balloons");
        holder.Add(new ParticlesSpawner { _particlesPrefab = Particles.Sparkles.Once });
        var list = balloons.Select((balloon, i) =>
        {
            var one = holder.Child($"Balloon {i + 1}", balloon.At);
            one.Picture(Sprite.Load($"{Art}#balloon").Recolored(Dye.Swapping((0xF2685C, balloon.Colour))), Vec3.Zero, order: 60 + i)
                .Scaled(1.1f).Swaying(6, 2 + 0.3f * i);
            // Wider than the balloon, so that a small hand still catches it as it falls.
            one.Tappable((2.1f, 2.5f), (0, 1));
            return one.Add(new Party.Balloon());
        }).ToList();
        return stage.Add(new Party.BalloonsController { _balloons = list, _point_BallonEnd = stage.Spot("Below the lawn", (0, -6.5f)) });
    }

    /// <summary>The cake on the table with its three flickering candles, its hint, and the burst of joy when they go out.</summary>
    static (Party.CakeController Cake, SceneObject Wow) TheCake(Stage stage)
    {
        var root = stage.Child("Cake", cakeAt).Scaled(0.8f);
        var cake = root.Picture($"{Art}#cake", Vec3.Zero, order: 5).Pulsing(0.05f);
        cake.Get<ClipPlayer>().Enabled = false;
        var flames = new List<Animator>();
        for (var i = -1; i <= 1; i++)
        {
            root.Picture($"{Art}#candle", (0.5f * i, 1.45f), order: 6);
            var flame = root.Picture($"{Art}#flame", (0.5f * i, 1.95f), order: 7);
            flames.Add(flame.Add(new Animator(("on", Clip.Loop(0.35f + 0.05f * i, (pose, t) =>
                pose.Self.Scale = (1 + 0.08f * Maths.Sin(360 * t), 1 + 0.12f * Maths.Sin(360 * t + 90)))))));
        }
        var hint = stage.HintFinger("Cake hint", cakeAt + (0.4f, 1.2f), seconds: 40);
        var wow = stage.Child("Wow", cakeAt + (0, 2.2f), active: false);
        wow.Picture($"{Art}#wow", Vec3.Zero, order: 9).Pulsing(0.12f);
        wow.Emitter(Particles.Confetti, (0, 0.5f));
        var tap = root.Child("Cake tap").Tappable((2.6f, 2.6f), (0, 1.1f)).Interactive();
        var controller = stage.Add(new Party.CakeController
        {
            _cake = tap,
            _helpWait = root.Add(new WaitAndDo { _do = [() => hint.Owner.Active = true] }),
            _candleLights = flames,
        });
        stage.OnChange(() => controller.WaitsForTap, waits => cake.Get<ClipPlayer>().Enabled = waits);
        stage.Reminds(() => controller.WaitsForTap, "kv-149");
        stage.When(() => wow.Active, () => hint.StopHelp());
        return (controller, wow);
    }
}

using Drosk;
using SurfingInPool;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// Dad surfs down the river behind the water scooter. A tap anywhere makes him jump; logs and rocks drift at him, coins bob
/// up now and then, and the meter at the top fills on the way to the jungle shore.
/// </summary>
static class SurfTheRiverScene
{
    const string Art = OffDownTheRiverScene.Art + "/ride";
    const float Water = OffDownTheRiverScene.Water;

    /// <summary>Where the rider stands, and the scooter that pulls him from the right.</summary>
    const float RiderX = -3.5f, ScooterX = 6.2f;

    /// <summary>Wider than the screen, so that one piece covers it while the other jumps ahead.</summary>
    const float PieceWidth = 20;

    const float CoinEverySeconds = 5;
    const float JumpHeight = 1.3f;

    static readonly ParticleEffect spray = Particles.Splash with { Name = "Spray", Burst = 0, Rate = 14 };

    [Scene(Scenes.RaccoonDad_4_AquaTrip)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-river");
        stage.Picture($"{Art}#sky", (0, 0.6f), order: 0, SortLayers.Background);
        stage.Picture($"{Art}#water", (0, 0.6f), order: 1, SortLayers.Background);

        var banks = stage.Child("Banks");
        banks.Tag = "parallax";
        var parallax = banks.Add(new Skrolvan
        {
            layers =
            [
                Layer(banks, "far-bank", (0, 0.75f), order: 2, depth: 0.4f),
                Layer(banks, "ripples", (0, 0.6f), order: 3, depth: 1),
                Layer(banks, "near-bank", (0, -4.3f), order: 30, depth: 1.2f),
            ],
            Speed = -10,
        });

        var rider = stage.Child("Rider", (RiderX, Water));
        rider.Tappable((0.8f, 2.6f), (0, 1.3f)).Get<Collider>().IsTrigger = true;
        var lift = rider.Child("Lift");
        var board = lift.Child("Board").Bobbing(0.06f, 1.4f);
        board.Picture($"{OffDownTheRiverScene.Art}/scooter#board", order: 10);
        var dad = board.Add(Cast.RaccoonFather, (0, 0.05f), Facing.Right, order: 11);
        dad.HasShadow = false;
        dad.Track(
            ("SurfingIdle", Motion.Drive),
            ("SurfingIdle1", Motion.Idle),
            ("SurfingJump", Motion.Jump.Lasting(Scene16Actor.JumpSeconds).WithEvent(1.1f, "SurfingJumpsLanding")),
            ("SurfingJump1", Motion.Leap.Lasting(Scene16Actor.JumpSeconds).WithEvent(1.1f, "SurfingJumpsLanding")),
            ("SurfingFall", Motion.Fall),
            ("SurfingFallIdle", Motion.Sad),
            ("SurfingFallUp", Motion.Jump)).Playing("SurfingIdle");
        var actor = rider.Add(new Scene16Actor());

        var scooter = stage.Child("m_Skuter", (ScooterX, Water));
        scooter.Child("Hull").Bobbing(0.06f, 1.3f).Picture($"{OffDownTheRiverScene.Art}/scooter#scooter", order: 12);
        scooter.Emitter(spray, (-1.3f, 0.1f), playing: true);

        var canvas = stage.Canvas("RideCanvas");
        var meter = canvas.GoalMeter("RideMeter", UiPlace.At(Anchor.Top, 0, -70), filling: Paints.Gold);

        var ride = stage.Add(new Scene16minigame9
        {
            _nextScene = Scenes.RaccoonDad_5_Shore,
            actor = actor,
            parallax = parallax,
            slider = meter,
            levelDuration = 40,
            obstacleSpawnPoint = stage.Spot("ObstacleSpawn", (12, Water)),
            obstacleTemplates = [Afloat("Log", "log"), Afloat("Rock", "rock")],
            minObstacleSpawnTime = 2.6f,
            maxObstacleSpawnTime = 4.2f,
            coinSpawnPoint = stage.Spot("CoinSpawn", (12, Water + 1.6f)),
            coinTemplate = new Template("Coin", root =>
            {
                root.Tag = "Coin";
                root.Picture($"{Art}#coin", order: 14);
                root.Tappable((0.6f, 0.6f)).Get<Collider>().IsTrigger = true;
                root.Add(new Obstacle());
            }),
            minCoinSpawnTime = CoinEverySeconds,
            maxCoinSpawnTime = CoinEverySeconds,
            waterParticles1 = rider.Emitter(spray, (-0.9f, 0.1f), playing: true),
            waterParticles2 = rider.Emitter(spray, (0.9f, 0.1f), playing: true),
            waterParticles3 = rider.Emitter(Particles.Splash, (0, 0.1f)),
        });
        ride.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Dad, _currentLevel = 2 });

        // A coin bobs up at every pass of this clock's clip.
        var coins = ride.Owner.Add(new Tracks(("CoinClock", Clip.Loop(CoinEverySeconds, static (_, _) => { }))));
        coins.AddEvent("CoinClock", CoinEverySeconds / 2, nameof(Scene16minigame9.SpawnCoin));
        coins.Playing("CoinClock");
        coins.EventReached.Listen(clipEvent =>
        {
            if (clipEvent.Name == nameof(Scene16minigame9.SpawnCoin) && !ride.IsOver)
                ride.SpawnCoin();
        });

        // The board clears the water for the jump and is back on it as the jump lands.
        stage.OnChange(() => actor.IsJumping, jumping =>
        {
            if (jumping)
                lift.Transform.MoveLocalY(JumpHeight, Scene16Actor.JumpSeconds / 2).With(Ease.OutQuad).Yoyo(2);
        });
        stage.When(() => ride.HasFallen, () => AudioController.PlaySound("water_landing", StreamGroup.FX));
    }

    static Skrolvan.Layer Layer(SceneObject banks, string piece, Vec3 at, int order, float depth)
    {
        var row = banks.Child(piece);
        Transform[] pieces = [.. Enumerable.Range(0, 2).Select(i =>
            row.Picture($"{Art}#{piece}", at + (i * PieceWidth, 0, 0), order, SortLayers.Background).Transform)];
        return new Skrolvan.Layer { pieces = pieces, pieceWidth = PieceWidth, depth = depth };
    }

    static Template Afloat(string name, string art) => new(name, root =>
    {
        root.Tag = "Obstacle";
        root.Child("Float").Bobbing(0.05f, 1.1f).Picture($"{Art}#{art}", order: 13);
        root.Tappable((0.9f, 0.5f), (0, 0.25f)).Get<Collider>().IsTrigger = true;
        root.Add(new Obstacle());
    });
}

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
    const string RiverFlow = "RiverFlow";

    /// <summary>Where the spots for animals lie along a piece of the near bank, and how far below its pivot.</summary>
    static readonly float[] SpotsAlongAPiece = [-7.5f, -2.5f, 2.5f, 7.5f];
    const float SpotHeight = -0.7f, SpotY = -4.3f + SpotHeight;

    /// <summary>The animals stand behind the near bank's grass, which hides them when they duck.</summary>
    const int BankAnimalOrder = 29;
    const float AnimalSize = 1;

    /// <summary>
    /// The spots, the spawner and destroyer and the animals' own boxes are the banks' machinery, which no finger is to find: the camera
    /// does not see their layer, though the animals' pictures, on their own objects, are seen.
    /// </summary>
    const int Unpicked = 30;

    static readonly string[] Kinds = ["heron", "frog", "turtle", "duck", "crocodile"];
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
        stage.Camera.LayerMask &= ~(1 << Unpicked);
        var spawner = BankAnimals(stage);
        var parallax = banks.Add(new Skrolvan
        {
            ObjectChekerScript = spawner,
            elementIndex = 3,
            Elements =
            [
                Element(banks, "far-bank", (0, 0.75f), order: 2, speedRatio: 0.4f),
                Element(banks, "ripples", (0, 0.6f), order: 3, speedRatio: 1),
                Element(banks, "near-bank-back", (0, -4.3f), order: BankAnimalOrder - 1, speedRatio: 1.2f),
                Element(banks, "near-bank", (0, -4.3f), order: BankAnimalOrder + 1, speedRatio: 1.2f, spots: SpotsAlongAPiece),
            ],
            Speed = -10,
            WrapOverlap = 0.05f,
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

        // Dad lets go of the rope when he falls in.
        var rope = OffDownTheRiverScene.TowRope(scooter, dad, order: 13);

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

        // A coin bobs up half-way through every pass of the river's clip.
        ride.Owner.Add(new Animator((RiverFlow, Clip.Loop(CoinEverySeconds, static (_, _) => { }))));
        ride.Owner.Add(new CustomEventsController
        {
            _customAnimationEvents =
            [
                new() { _eventAnimationName = RiverFlow, _eventFunctionName = nameof(Scene16minigame9.SpawnCoin), _customEventTime = CoinEverySeconds / 2 },
            ],
        });

        // The board clears the water for the jump and is back on it as the jump lands.
        stage.OnChange(() => !ride.IsOver, riding => ride.Invite(TouchKind.Anywhere, riding));
        stage.OnChange(() => actor.IsJumping, jumping =>
        {
            if (jumping)
                lift.Transform.MoveLocalY(JumpHeight, Scene16Actor.JumpSeconds / 2).With(Ease.OutQuad).Yoyo(2);
        });
        stage.When(() => ride.HasFallen, () =>
        {
            AudioController.PlaySound("water_landing", StreamGroup.FX);
            dad.LetGo();
            rope.Active = false;
        });
    }

    static Skrolvan.SkrolvanElement Element(SceneObject banks, string piece, Vec3 at, int order, float speedRatio, float[]? spots = null)
    {
        var row = banks.Child(piece);
        List<SceneObject> pieces = [.. Enumerable.Range(0, 2).Select(i =>
        {
            var each = row.Picture($"{Art}#{piece}", at + (i * PieceWidth, 0, 0), order, SortLayers.Background);
            foreach (var x in spots ?? [])
            {
                var spot = each.Child(ObjectChekerBehaviour.SpawnPointTag, (x, SpotHeight)).Tappable((0.4f, 0.4f)).AsTrigger();
                (spot.Tag, spot.Layer) = (ObjectChekerBehaviour.SpawnPointTag, Unpicked);
            }
            return each;
        })];
        return new Skrolvan.SkrolvanElement { Pieces = pieces, SpeedRatio = speedRatio };
    }

    /// <summary>
    /// The animals that pop up in the grass of the near bank: the one shown in the ring at the top is this ride's friend, and is met
    /// more often than the others. A spawner off the right edge sets them on the bank's spots, and a destroyer off the left clears them.
    /// </summary>
    static ObjectChekerBehaviour BankAnimals(Stage stage)
    {
        var kept = stage.Child("Animals", (0, -40));
        var candidates = stage.Child("Friends", (40, -40));
        var friend = stage.Child("GoodAnimals", (-7.2f, 2.3f));
        friend.Picture($"{Art}#badge-back", order: BankAnimalOrder - 1, layer: SortLayers.Background);
        friend.Picture($"{Art}#badge-front", order: BankAnimalOrder + 20, layer: SortLayers.Background);
        friend.Bobbing(0.05f, 2.6f);
        var chooser = friend.Add(new GoodAnimalsGenerator { animalsList = [.. Kinds.Select(kind => Animal(candidates, kind))], animalsCount = 1 });

        List<SceneObject> spawnable = [.. Kinds.Concat(["frog", "duck"]).Select(kind => Animal(kept, kind))];
        spawnable.ForEach(animal => animal.Active = false);
        var spawner = Region(stage, "Spawner", 10.6f).Add(new ObjectChekerBehaviour
        {
            goodAnimalExemple = chooser,
            CheckerState = ObjectChekerBehaviour.Status.spawner,
            spawnChance = 0.75f,
            goodSpawnChance = 0.5f,
            animalsForSpawn = spawnable,
        });
        Region(stage, "Destroyer", -10.6f).Add(new ObjectChekerBehaviour { CheckerState = ObjectChekerBehaviour.Status.destroyer });
        return spawner;
    }

    /// <summary>A stretch of the near bank just off one edge of the screen, which the spots pass through.</summary>
    static SceneObject Region(Stage stage, string name, float x)
    {
        var region = stage.Child(name, (x, SpotY)).Tappable((1.2f, 3)).AsTrigger();
        region.Layer = Unpicked;
        return region;
    }

    /// <summary>One animal, by its kind, with its feet in the grass; it ducks and pops up once it stands on the bank.</summary>
    static SceneObject Animal(SceneObject holder, string kind)
    {
        var animal = holder.Child(kind);
        (animal.Tag, animal.Layer) = (kind, Unpicked);
        animal.Child("Body").Bobbing(0.03f, 1.8f).Scaled(AnimalSize).Picture($"{OffDownTheRiverScene.Art}/animals#{kind}", order: BankAnimalOrder, layer: SortLayers.Background);
        animal.Tappable((1.1f, 1.4f), (0, 1));
        animal.Add(new AnimalScript()).Enabled = false;
        return animal;
    }

    static Template Afloat(string name, string art) => new(name, root =>
    {
        root.Tag = "Obstacle";
        root.Child("Float").Bobbing(0.05f, 1.1f).Picture($"{Art}#{art}", order: 13);
        root.Tappable((0.9f, 0.5f), (0, 0.25f)).Get<Collider>().IsTrigger = true;
        root.Add(new Obstacle());
    });
}

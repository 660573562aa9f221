using Drosk;
using RaccoonFamily;
using Zelq;

namespace Mopples.Content;

/// <summary>
/// The evening of Zur's day out: the family watches from the meadow by the treehouse while the child bursts the rockets that rise
/// into the sky, until the sky and the screen fill with one big firework.
/// </summary>
static class FireworksScene
{
    const string Art = "raccoon/son/art/evening";

    /// <summary>Clear of the family, so that a rocket rises, and bursts wherever it is tapped, over the open sky rather than their heads.</summary>
    static readonly Vec3[] launchPoints = [(0.3f, -4.2f), (2.5f, -4.2f), (4.7f, -4.2f), (6.9f, -4.2f)];
    static readonly Vec3[] endPoints = [(-4.4f, 3.3f), (-1.6f, 2.5f), (1.2f, 3.4f), (3.8f, 2.5f), (6.4f, 3.2f)];

    [Scene(Scenes.RaccoonZur_5_Evening)]
    static void Build(Stage stage)
    {
        stage.Music("raccoon-son");
        var sky = stage.Pictures(Art, layer: SortLayers.Background, only: ["sky", "moon", "hills", "treehouse", "fence"]);
        sky["moon"].Bobbing(0.05f, 6);

        // Whole inside the frame and a step apart, Zur at the front nearest the rockets.
        (Character Who, Vec2 At)[] family = [(Cast.RaccoonFather, (-6.75f, -4.3f)), (Cast.Zude, (-4.7f, -4.45f)), (Cast.Zur, (-2.85f, -4.65f))];
        var watchers = family.Select((member, i) =>
        {
            var figure = stage.Add(member.Who, member.At, Facing.Right, order: 10 + i, size: 0.85f);
            figure.Idling(Motion.LookUp);
            return figure;
        }).ToList();

        var pool = stage.Child("Rockets", (0, -6)).Add(new GO_Pool { p_Object = Rocket(), p_isStart = true, DefaultObjectSpawnCount = 6 });
        var bigBoom = BigBoom(stage);
        var onScreen = stage.Child("BoomOnScreen").Grouped(200);
        onScreen.Emitter(Particles.ConfettiRain, (0, 5.4f), playing: true);
        onScreen.Emitter(Particles.Firework.Sized(2.2f), (0, 0.5f), playing: true);
        onScreen.Active = false;
        bigBoom.Add(new SoundRepeat { SoundName = "zur-31", StartSeconds = 0.4f, RepeatSeconds = 3.2f });

        var game = stage.Add(new RocketTapGame
        {
            _flySoundName = "zur-rocket-fly",
            _timeRocketLaunchRepeat = 1.1f,
            _timeRocketFly = 2.8f,
            _arrStartPositions = [.. launchPoints.Select((at, i) => stage.Spot($"Launch{i + 1}", at))],
            _arrEndPositions = [.. endPoints.Select((at, i) => stage.Spot($"Top{i + 1}", at))],
            _bigBadaBoom = bigBoom,
            _bigBadaBoomOnScreen = onScreen,
            _showTime = 4.5f,
            _pool = pool,
        });
        var progress = game.Owner.Add(new PlayerProgressHandler { _currentCharacter = PlayerProgressHandler.Character.Zur, _currentLevel = 4 });
        var manager = game.Owner.Add(new ZurScene_5_SceneManager { _nextScene = Scenes.RaccoonZur_6_NewPhotos });
        game.Owner.Add(new WaitAndDo { _do = [progress.SavePlayerProgress, manager.NextScene] });
        stage.Add(new PlaySounds { _arrSounds = [new() { SoundName = "kv-108", Group = StreamGroup.VOICE, EventOnEnd = [game.StartLaunchRockets] }] });

        stage.Voice(watchers[2], "kv-108", "zur-31", "zur-rockets");
        stage.Reminds(() => game.IsLaunching && !game.HasEnded, "zur-rockets");
        stage.When(() => game.HasEnded, () => watchers.ForEach(figure => figure.Idling(Motion.Cheer)));
    }

    /// <summary>A rocket that glows as it rises; a tap shows its burst in place of its body and takes its collider away.</summary>
    static Template Rocket() => new("Rocket", root =>
    {
        var body = root.Child("Body");
        body.Picture(Sprite.Load($"{Art}#rocket"), Vec3.Zero, order: 1).Glowing((1.1f, 1.7f), color: Paints.Gold);
        var burst = root.Child("Burst").Hidden();
        burst.Picture(Sprite.Load($"{Art}#burst"), Vec3.Zero, order: 2).Spinning(90);
        var sparks = root.Emitter(Particles.Firework.Sized(0.6f), Vec3.Zero);
        root.Tappable((1.3f, 1.8f));
        var collider = root.Get<Collider>();
        var rocket = root.Add(new RocketTapController { _mainframe = body, _explosion = burst, _collider = collider, _blowUpSoundName = "zur-rocket-pop" });
        root.Add(new PressResponse
        {
            Pressed =
            [
                () =>
                {
                    (body.Active, burst.Active, collider.Enabled) = (false, true, false);
                    sparks.Play();
                },
                rocket.AddTapCount,
            ],
        });
        root.Grouped(50);
    });

    /// <summary>Bursts all over the sky, one after another, for as long as it is shown.</summary>
    static SceneObject BigBoom(Stage stage)
    {
        var boom = stage.Child("BigBoom").Grouped(60);
        Vec3[] places = [(-5.5f, 2.5f), (-1.8f, 3.4f), (1.6f, 2.2f), (5, 3.2f), (0, 0.8f), (-4, 0.5f), (4.5f, 0.6f)];
        for (var i = 0; i < places.Length; i++)
            boom.Emitter(Particles.Firework.Sized(1.5f), places[i], playing: true).Owner.Name = $"Burst{i + 1}";
        boom.Playing(Clip.Loop(2.1f, (pose, t) =>
        {
            for (var i = 0; i < places.Length; i++)
                pose.Part($"Burst{i + 1}").Active = t >= (i + 0.5f) / places.Length;
        }));
        boom.Active = false;
        return boom;
    }
}

/*
 * Tries small components on a nearly bare stage: it sets one up, lets a chosen amount of time or
 * number of frames pass, and compares the outcome with a value worked out from the settings. Tests
 * that ask which sounds were requested begin with StartIn and read the record through Take, which
 * also empties it, so a later Take sees only what came since. The remaining tests look directly at
 * positions, colours, scales or returned objects.
 */
using Drosk;
using Mopples.Content;
using Zelq;
using Zelq.Audio;

namespace Mopples.Tests;

/// <summary>The toolkit's pieces that no scene exercises yet.</summary>
public class SmallComponentTests : OverlayTest
{
    /// <summary>
    /// The build step adds nothing because the tests need only separate copies, which can be found
    /// under the name Spark(Clone).
    /// </summary>
    static readonly Template spark = new("Spark", _ => { });

    [GameFact]
    public void CoverFlashesFadesAndFlickers()
    {
        FadeCameraSprite cover = null!;
        StartEngine(stage => cover = stage.Add(
            new FadeCameraSprite { _renderer = stage.Child("Veil").Show(Sprite.Square), FxSnow = stage.Emitter(Particles.Sparkles) }));
        (Action Act, float Seconds, float Alpha)[] steps =
        [
            (() => cover.Clip(2), 1.4f, 0.5f),
            (() => { }, 1.1f, 0),
            (() => cover.StartRoutine(cover.Fade(0, 1, 2)), 0.25f, 0.5f),
            (() => cover.FadeSetA(0.2f, 5), 2, 0.2f),
            (() => cover.Flick(0.1f, 0.69f, 0.71f), 1, 0.7f),
            (() => cover.ChangeA(0.3f), 1, 0.4f),
        ];
        foreach (var (act, seconds, alpha) in steps)
        {
            act();
            Run(seconds);
            // The tolerance is wider than the flicker's range of 0.69 to 0.71, so it doesn't
            // matter at which moment that step is sampled.
            Assert.Equal(alpha, cover.GetA(), tolerance: 0.04f);
        }
    }

    [GameFact]
    public void ThingsPopUpInTurnEachWithItsSound()
    {
        ShowUpByScale row = null!;
        StartIn(stage => row = stage.Add(new ShowUpByScale
        {
            _listObjects = [stage.Spot("A", Vec3.Zero), stage.Spot("B", Vec3.Zero), stage.Spot("C", Vec3.Zero)],
            _scaleTime = 0.3f,
            _delayTime = 0.5f,
        }));
        row.HideFast();
        row.Show();
        // The first thing is full size at 0.3 seconds. The second starts at 0.5 and is done at
        // 0.8, and the third would start at 1.0, so at 0.9 two are shown and two sounds were asked
        // for.
        Run(0.9f);
        Assert.Equal([1, 1, 0], row._listObjects.Select(each => each.LocalScale.X));
        Assert.Equal(2, Take("sound", "ikonka").Count);
    }

    /// <summary>
    /// The ratios are 1.33, 1.78 and 1.6. The first takes zoom 7 and moves the sign from 1 to 3 by
    /// its offset, the second takes zoom 6, and the third matches neither, so the camera keeps its
    /// size of 5.
    /// </summary>
    [GameTheory]
    [InlineData(1024, 768, 7, 3)]
    [InlineData(1920, 1080, 6, 1)]
    [InlineData(2560, 1600, 5, 1)]
    public void OnlyASquatScreenRearrangesTheScene(int width, int height, float size, float x)
    {
        StartEngine();
        var sign = new SceneObject("Room").Child("Sign", (1, 0)).Add(new Resize { xOffset = 2 });
        new CameraAspectBehaviour { camToResize = Camera.Main, cameraZoom16_9 = 6, cameraZoom4_3 = 7, toResize = [sign] }
            .Fit((float)width / height);
        Assert.Equal((size, x, Vec3.One), (Camera.Main.Size, sign.Transform.X, sign.Transform.LocalScale));
    }

    [GameFact]
    public void PinsMarkersAndLinesLandWhereTheCameraSeesThem()
    {
        var (ticket, line) = (new MoveTicketToButton(), new PolylineRenderer());
        StartEngine(stage =>
        {
            var pins = stage.Child("Pins");
            pins.Child("Corner").Add(new LocingElementOnScrean
            {
                mainCamera = stage.Camera,
                locX = true,
                locY = true,
                positionX = positionOnScrean.right,
                positionY = positionOnScrean.bot,
            });
            stage.Child("Line").With(line, new LineDebug { holder = pins.Transform });
            stage.Canvas().Frame("Ticket").Owner.Add(ticket);
        });
        RunFrames(3);
        // The camera sees 5 units up and down, and at 16:9 that is 80/9 to either side, so this is
        // the lower right corner. The line has one point because its holder has one child.
        Assert.Equal(0, Vec3.Distance(Assert.Single(line.Points), (80 / 9f, -5)), tolerance: 0.01f);

        ticket.MoveToClickPoint((2, 1));
        RunFrames();
        // The ticket lives on the canvas, so both places are compared in screen pixels, to within
        // half a pixel.
        Assert.Equal(0, Vec2.Distance(Camera.Main.WorldToScreen((2, 1)), ticket.Get<LayoutRect>().ScreenArea.Center), tolerance: 0.5f);
    }

    [GameFact]
    public void ShakenCameraComesBackToItsPlace()
    {
        StartEngine();
        var home = Camera.Main.Transform.Position;
        Camera.Main.Owner.Add(new CameraShaker()).StartShake(1);
        // A quarter of a second is inside the shake of one second; the next run goes past its end.
        Run(0.25f);
        Assert.NotEqual(home, Camera.Main.Transform.Position);
        Run(1);
        Assert.Equal(0, Vec3.Distance(home, Camera.Main.Transform.Position), tolerance: 0.001f);
    }

    [GameFact]
    public void WhipDragsAThingByThePointThatWasPressed()
    {
        SceneObject crate = null!;
        StartEngine(stage => crate = stage.Zone("Crate", (0.5f, 0), (2, 2)).With(new WhipMove()));
        // The press is at the world's origin, half a unit left of the crate's centre. That
        // distance is kept, so dragging to (3, 2) leaves the centre at (3.5, 2).
        Finger.Drag(Screen.Size / 2, Camera.Main.WorldToScreen((3, 2)));
        // This drag starts away from the crate and only ends at the middle of the screen, so it
        // must not move it.
        Finger.Drag(Vec2.One, Screen.Size / 2);
        Assert.Equal(0, Vec3.Distance(crate.Transform.Position, (3.5f, 2)), tolerance: 0.01f);
    }

    [GameFact]
    public void BagHandsOutAllOrNoneFromOffStageAndTakesThemBack()
    {
        var bag = new ObjectPoolManager();
        StartEngine(stage => stage.Child("Bag", (3, 3)).Add(bag));
        bag.CreatePool(spark, 3);
        // Asking for 4 out of 3 gives an empty list and uses nothing up, as the request for all 3
        // right after it shows.
        Assert.Empty(bag.GetListObjects(4));

        var taken = bag.GetListObjects(3);
        // Distinct rules out the same object being handed out twice. The objects appear at (0,
        // 20), wherever the bag itself stands.
        Assert.Equal(3, taken.Distinct().Count(each => each.Active && each.Transform.Position == (0, 20)));
        Assert.Null(bag.GetObject());
        bag.ReleasePoolObject(taken[1]);
        Assert.Same(taken[1], bag.GetObject());
    }

    [GameFact]
    public void FiguresPlayFromAStateOrACanvasAndChangeLayerAndSide()
    {
        Figure tilsa = null!;
        var badge = new Tracks(("1", Clip.Still));
        StartEngine(stage =>
        {
            tilsa = stage.Add(Cast.Tilsa);
            tilsa.Owner.With(new SkelFlip(), new SortingLayerChangerSkel { _sortingLayer = SortingLayer.MOPPLE });
            stage.Child("Badge").With(badge, new SkelUIAnimaHandler { _ui = badge, _isOnEnable = true });
        });
        var tracks = tilsa.Track(("joi", Motion.Cheer));
        var state = new SkelState { _name = SkelStaticAnimations.Names.joi };
        // Entering the win state calls the handler, which starts the joi track. Play must come
        // last, since the handler has to be attached before the state is entered.
        tilsa.Animate(("win", Motion.Wave)).OnEnter("win", state.OnStateEnter).Play("win");
        tilsa.Get<SkelFlip>().Flip();
        RunFrames();
        Assert.Equal(("1", "joi", "Mopple"), (badge.Current?.Name, tracks.Current?.Name, tilsa.Get<Rig>().SortLayer));
        // After the flip, a world point to the right of the figure lies on the left in its own
        // space.
        Assert.Equal(-1, tilsa.Transform.ToLocal((1, 0)).X, 3);
    }

    [GameFact]
    public void TheFirstMusicSourceLastsAndFollowsTheSettings()
    {
        var (first, second) = (new BackMusic(), new BackMusic());
        StartIn(stage => stage.Child("Music").With(new SoundSource(), first));
        Show(stage => stage.Child("Music").With(new SoundSource(), second), "Next");
        var volumes = new List<float>();
        GameSettings.OnSoundsVolumeChanged += volumes.Add;
        GameSettings.SetSoundsVol(0.4f);
        // The listener is removed between the two volume changes, so only the first is recorded.
        GameSettings.OnSoundsVolumeChanged -= volumes.Add;
        GameSettings.SetSoundsVol(0.6f);
        GameSettings.SetMusicVol(0.2f);
        GameSettings.EnableMusic(false);
        RunFrames();

        // The source is compared with the volume that the music group reports, not with the 0.2
        // that was set.
        var heard = AudioController.GetGroup(StreamGroup.MUSIC).VolumeMultiplierForStreams();
        Assert.Equal((true, true, heard), (second.IsDestroyed, first.sourceAudio.Muted, first.sourceAudio.Volume));
        Assert.Equal((false, 1), (GameSettings.IsSoundsEnabled(), volumes.Count));
    }

    [GameFact]
    public void SoundCuesAskForTheirOwnSounds()
    {
        StartIn();
        (string Sound, Action<SceneObject> Cue)[] cues =
        [
            ("p-1", host => host.Add(new ParrotScript()).Parrot_say()),
            ("papa_1", host => host.Add(new PersSound()).SoundPlay()),
            ("applause", host => host.Add(new GameBackground { _musicName = ["applause"] })),
            ("kv-106", host => host.With(new PlaySounds { _arrSounds = [("kv-106", StreamGroup.VOICE)] }, new BackgroundMusic())),
            ("pop", host => host.Add(new AnimationEventExample { audioSource = host.Add(new SoundSource()) })
                .PlayAudioClip(SoundClip.Load("Sounds/NonLanguage/pop"))),
        ];
        // A cue counts once it has asked for its sound, whether that was found or is listed as
        // missing. Both lists are emptied in each round, so an earlier cue can't make a later one
        // pass.
        foreach (var (sound, cue) in cues)
        {
            cue(new SceneObject("Cue"));
            RunFrames(2);
            Assert.Contains(Take("sound").Concat(Take("missing")), asked => asked.ToString().Contains(sound));
        }
    }

    [GameFact]
    public void DoorIsRepaintedOpenedAndCopied()
    {
        SpriteRenderer door = null!;
        StartEngine(stage => door = stage.Child("Door", (2, 0)).Turned(30).Show(Sprite.Square));
        door.Owner.Add(new SpriteChanger { _source = Sprite.Disc, _listTargets = [door] }).ChangeSprite();
        door.Owner.Add(new SpriteRendererColorChanger { _listColors = [Color.White, Color.Black] }).ChangeColor(1);
        door.Owner.Add(new DoorLayerController()).ClosedDoor();
        // The copy is made last so that it carries the new sprite, the colour and the sorting
        // order.
        var copy = door.Owner.Add(new PlaneController()).CreatePlane();
        var picture = copy.Get<SpriteRenderer>();
        Assert.Equal((Sprite.Disc, Color.Black, 6), (picture.Sprite, picture.Color, picture.SortOrder));
        // Two colours allow the indexes 0 and 1. Index 2 must throw and name the method, which
        // also shows that the copy brought the component along.
        Assert.StartsWith("SpriteRendererColorChanger | ChangeColor(int index) |",
            Assert.ThrowsAny<Exception>(() => copy.Get<SpriteRendererColorChanger>().ChangeColor(2)).Message);

        door.Owner.Add(new ParticlesSpawner { _particlesPrefab = spark }).SpawnAtPosition((1, 1));
        // The door stands at (2, 0) and is turned, so this proves that the given position is in
        // world space.
        Assert.Equal((1, 1), SceneObject.Named("Spark(Clone)")!.Transform.Position);
    }

    [GameFact]
    public void BlueWaveReachesEveryPointOfAFigure()
    {
        Minigame2.TrickGesture stroke = null!;
        StartIn(stage => stroke = stage.Child("Sign").With(new Minigame2.TrickGestureSpace.TrickGestureRawEffect())
            .Stroke("Roof", [(-3, 0), (0, 2), (3, 0)]));
        // The first point is left out. The others are awaited one after another while time runs
        // on, so they have to turn blue in the order of the stroke.
        foreach (var point in stroke.pointsController.GetAllPoints()[1..])
            RunUntil(() => point.mainSprite.Color is { R: < 0.5f, B: > 0.5f }, deadline: 2);
    }

    [GameFact]
    public void RepeatedLineIsCutShortForGood()
    {
        var repeat = new SoundRepeat { SoundName = "hello-zur", StartSeconds = 1, RepeatSeconds = 10, _isFromStart = true };
        StartIn(stage => stage.Add(repeat));
        // The line sounds at 1 and at 11 seconds, so at 11.2 the second one has only just begun.
        // Stopping must silence it and also cancel the one due at 21.
        Run(11.2f);
        repeat.Stop();
        Assert.False(AudioControllerBase.IsSoundPlaying("hello-zur"));
        Run(20);
        Assert.Equal(2, Take("sound", "hello-zur").Count);
    }

    [GameFact]
    public void FolderLoadsOnlyWhatIsOfTheTypeAndAMissingThingIsNoFault()
    {
        StartIn();
        // Whatever loading the game itself found missing is thrown away, so the last check covers
        // only the calls below.
        Take("missing");
        var (pictures, sounds) = (new List<Sprite>(), new List<SoundClip>());
        CK_LoadData.f_LoadData(pictures, "menus/art");
        CK_LoadData.f_LoadData(sounds, "menus/art");
        Assert.Contains(Sprite.Load("menus/art/title"), pictures);
        Assert.Empty(sounds);
        // Something does exist at these two paths, but it is not a sprite. The answer is null, and
        // nothing is recorded as missing.
        Assert.Null(CK_LoadData.f_LoadData<Sprite>("Sounds/NonLanguage/pop"));
        Assert.Null(CK_LoadData.f_LoadData<Sprite>(FingerManager.PrefabPath));
        Assert.Empty(Take("missing"));
    }

    [GameFact]
    public void ListSurvivesJson()
    {
        // The list is wrapped in an object under data, and an empty list gives an empty array
        // there.
        Assert.Equal("""{"data":[]}""", JsonHelper.ToJson(new List<int>()));
        List<PlayerData.CharacterProgress> list = [new() { character = PlayerData.Character.Zur, CountCompleteLevels = 2 }];
        Assert.Equal(list, JsonHelper.FromJson<PlayerData.CharacterProgress>(JsonHelper.ToJson(list)));
    }
}

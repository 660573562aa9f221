/*
 * Sets up a stargazing stage in which a foreground named Hilltop holds the figures, the paintings
 * and the fireworks, and stays put while the camera zooms over the sky. Build makes one
 * Constellation for each entry of SkyPicture.All and ties it by index to a camera size, a painting
 * and a place in the gallery. Completing a constellation activates its painting, whose clip then
 * runs by itself, and makes the party clap. Conditions on strokes, pointer and voice add the
 * reminders and the fireworks. The same list of constellations goes to the game's controller at
 * the end.
 */
using Varnel.VarorVuv.Constellations;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>The party watches from a hill while the child joins the stars. Each picture comes to life and stays in the sky.</summary>
static class ConstellationsScene
{
    const string Art = "panther/places/camp/art/hilltop";
    const string Reminder = "night-slide";

    static readonly Vec2 easel = (1.7f, 0.5f);
    /// <summary>
    /// Indexed like SkyPicture.All, so a fifth picture would run past the end and throw while the
    /// stage is being built.
    /// </summary>
    static readonly Vec2[] gallery = [(-7.4f, 3.6f), (-4.8f, 3.6f), (-7.4f, 1.2f), (-4.8f, 1.2f)];

    [Scene(Scenes.Constellations)]
    static void Build(Stage stage)
    {
        NightSky.Build(stage, Rect.Around(Vec2.Zero, (29, 16.4f)));
        stage.Music("panther-night");

        // The hill keeps its place on the screen, so that only the sky draws back and comes near.
        var near = stage.Child("Hilltop").With(new ZoomProof());
        var party = Hilltop(stage, near);

        var camera = stage.Add(new CameraController { _cameara = stage.Camera });
        // The list is needed here: Select is lazy, and going over it again would build a second
        // set of constellations on the stage.
        var constellations = SkyPicture.All.Select((picture, i) => Stars(stage, picture, camera._sizes[i] / Camera.DefaultSize)).ToList();
        foreach (var (i, constellation) in constellations.Index())
        {
            // Hung on the foreground, not on the constellation, so that the picture keeps its size
            // and place when the camera changes.
            var painting = Painting(near, SkyPicture.All[i], gallery[i]);
            constellation.OnConstellationCompleted_Event += _ =>
            {
                painting.Active = true;
                AudioController.PlaySound("star-picture");
                party.ForEach(figure => figure.Play(Motion.Clap.Times(3).ThenIdle()));
            };
        }

        // A picture's first stroke only: with more to trace, the words are over before the picture is named.
        var waited = 0f;
        // The condition keeps its own count. It adds Clock.Delta at each check and falls back to 0
        // as soon as the pointer is held or no first stroke is waiting, so a touch after 1.5
        // seconds makes the full two seconds start again.
        stage.When(() => (waited = !Pointer.IsHeld && constellations.Exists(AwaitsItsFirstStroke) ? waited + Clock.Delta : 0) > 2,
            () => AudioControllerBase.PlayVoice(Reminder));
        stage.Reminds(() => constellations.Exists(AwaitsAStroke), Reminder);

        var fireworks = near.Child("Fireworks", easel, active: false);
        Stargazing.Fireworks(stage, fireworks, (-2, 1.5f), (2, 2.2f), (0, -0.5f), (3, 0), (-1, 2.6f), (-2.4f, -0.6f), (1.2f, 1));
        // This line is one of Varor's, so the fireworks start while he is speaking.
        stage.When(() => AudioControllerBase.IsSoundPlaying("kv-78_STAR"), () => fireworks.Active = true);

        stage.Add(new EntryPoint
        {
            _inputController = stage.Add(new InputController { _touchManager = stage.Child("Touch", active: false) }),
            _cameraController = camera,
            _constellationsController = stage.Add(new ConstellationsController { _constellations = constellations }),
        }).Recording(Drosk.PlayerProgressHandler.Character.PantherDad, 4);
    }

    /// <summary>
    /// Needs at least one stroke in each picture, since an empty list would throw here.
    /// </summary>
    static bool AwaitsItsFirstStroke(Constellation constellation) => constellation._trickGestures[0].Pointer.IsActiveInScene;

    static bool AwaitsAStroke(Constellation constellation) => constellation._trickGestures.Exists(stroke => stroke.Pointer.IsActiveInScene);

    static List<Figure> Hilltop(Stage stage, SceneObject near)
    {
        near.Picture($"{Art}#dusk", order: 1, layer: SortLayers.Background);
        near.Pictures(Art, layer: SortLayers.Back, only: ["land", "lantern"]);
        NightSky.MilkyWay(near);
        NightSky.Moon(near, (7.5f, 1.4f), 0.85f);
        NightSky.Cloud(near, (7.9f, 0.55f), 0.5f);
        NightSky.ShootingStar(near, (-3, 5.2f), every: 9);

        var varor = Sitter(Cast.Varor, (-7.5f, -4.3f), "kv-76_STAR", "kv-70_STAR", "kv-74_STAR", "kv-78_STAR");
        varor.Hat = Hats.Party();
        return
        [
            varor, Sitter(Cast.Leyla, (-5.3f, -4.4f), "kv-71_STAR", "kv-73_STAR", Reminder),
            Sitter(Cast.Lisa, (-3.35f, -4.6f), "kv-69_STAR"),
            .. Cast.Guests.Select((guest, i) => Sitter(guest, (7.7f - 1.45f * i, -4.78f - 0.02f * i))),
        ];

        // The sign of X decides the side. The family on the left faces right, is larger and gets
        // falling orders: 7.5 gives 7 / 2 = 3, 5.3 gives 2 and 3.35 gives 1. Guests start at 7.7
        // and step left by 1.45, so a seventh would land at -1 and be treated as family.
        Figure Sitter(Character who, Vec2 at, params string[] lines)
        {
            var figure = near.Add(who, at, at.X < 0 ? Facing.Right : Facing.Left, size: at.X < 0 ? 0.85f : 0.62f).Idling(Motion.LookUp);

            // From the back of the row to its front, so that a raised arm is not lost behind the next head.
            (figure.Posture, figure.Order) = (Posture.SittingUp, at.X < 0 ? (int)-at.X / 2 : 0);
            stage.Voice(figure, lines);
            stage.OnChange(() => figure.IsTalking, talks => figure.Play(talks ? Stargazing.PointUp : Motion.LookUp));
            return figure;
        }
    }

    /// <param name="zoom">Of the camera while this one is traced; every constellation then fills the same part of the screen.</param>
    static Constellation Stars(Stage stage, SkyPicture picture, float zoom)
    {
        // Place and size grow by the same factor as the view. At zoom 2 the root is at (3.4, 1)
        // and twice as large, which looks the same on the screen as (1.7, 0.5) at zoom 1.
        var root = stage.Child(picture.Name, easel * zoom, active: false).Scaled(zoom);
        var stars = picture.Stars.Select(at => root.Picture(NightSky.Art("star"), at, order: 11).Get<SpriteRenderer>()).ToList();
        foreach (var (i, star) in stars.Index())
        {
            // Catches a star while it is still small and faint, at the start of its appearance.
            // The pitch climbs with the index, from 0.67 for the first star to 1.02 for the sixth.
            stage.When(() => star.Transform.LocalScale.X is > 0 and < 0.5f && star.Color.A < 0.5f,
                () => AudioController.PlaySound("star-appears").Pitch(0.67f + 0.07f * i));
        }
        return root.Add(new Constellation
        {
            _stars = stars,
            _longLines = [.. picture.Lines.Select(line => SkyPicture.Beam(root, line, order: 6).Hidden().Get<SpriteRenderer>())],
            _trickGestures =
                [.. picture.Strokes.Select((points, id) => root.Stroke($"Stroke {id}", points, id, active: false, straight: true))],
        });
    }

    /// <summary>Once shown, it fades in under the stars, dances while it is named, and then flies to its place.</summary>
    static SceneObject Painting(SceneObject near, SkyPicture picture, Vec2 place)
    {
        const float Seconds = 7.4f;
        var holder = near.Child($"Painted {picture.Name}", easel, active: false);
        holder.Emitter(Particles.Firework, playing: true);
        holder.Picture(picture.Painting, Vec3.Zero, order: 5, name: "Painting");
        return holder.Playing(Clip.Once(Seconds, (pose, t) =>
        {
            var (painting, time) = (pose.Part("Painting"), t * Seconds);
            // Stays 0 until 6.5 seconds and reaches 1 at 7.4, so the flight takes the last 0.9
            // seconds.
            var flown = Ease.InOutSine.At(Maths.Fraction(Seconds - 0.9f, Seconds, time));
            painting.Alpha = Maths.Fraction(0, 0.5f, time);
            // Swings up to 5 degrees either way, once in 1.2 seconds. The swing builds up between
            // seconds 4 and 5, and the last factor brings it back to 0 so that the picture lands
            // upright.
            painting.Angle = 5 * Maths.Sin(300 * time) * Maths.Fraction(4, 5, time) * (1 - flown);
            // Measured from the easel, where the holder stays: the first picture ends at an offset
            // of (-9.1, 3.1).
            painting.Offset = (place - easel) * flown;
            painting.Grow(1 - 0.72f * flown);
        }));
    }
}

/*
 * Draws two kinds of sheet as PNG files: the whole cast in one picture, or one strip of cells per
 * pair of motion and figure. Both declare a throwaway scene through Show, step the engine by hand
 * with Run, and paint the current state onto the canvas that Save provides. Time moves only in
 * those steps, so the number of steps before a draw decides which moment it shows. The engine must
 * already be started.
 */
using System.Reflection;
using Mopples.Content;
using SkiaSharp;

namespace Mopples.Playtest;

/// <summary>Pictures of the cast and its motions, drawn by the engine, for judging them by eye.</summary>
static class CastSheets
{
    const int Frames = 8, CellWidth = 240, CellHeight = 300;

    const string Meadow = """
        <svg viewBox="-1000 -563 2000 1126">
          <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#9fdcf8"/><stop offset="0.5" stop-color="#eefaff"/></linearGradient>
          <path d="M-1000 -563H1000V563H-1000Z" fill="url(#sky)"/>
          <path d="M-1000 -290Q-640 -410 -260 -310T440 -340T1000 -310V563H-1000Z" fill="#c9ecb0"/>
          <path d="M-1000 -210Q-400 -260 100 -220T1000 -240V563H-1000Z" fill="#b2e394"/>
          <path d="M-1000 330Q-300 270 240 320T1000 300V563H-1000Z" fill="#9fd982"/>
        </svg>
        """;

    /// <summary>
    /// Filled by reflection, so a new public static property of the right type can be picked by
    /// name without being registered here.
    /// </summary>
    static readonly Dictionary<string, Motion> motions = Members<Motion>(typeof(Motion));
    static readonly Dictionary<string, Character> characters = Members<Character>(typeof(Cast));
    static int scenes;

    /// <summary>Everybody: the Mopples at the back, the panthers and raccoons in the middle, the guests in front.</summary>
    public static void SaveCast(string file)
    {
        // Every guest is shown, however many there are.
        Motion[] greetings = [Motion.Cheer, Motion.Wave, Motion.Idle.Carrying(Props.Gift), Motion.Toot, Motion.Wave];
        (Character Who, Motion Doing)[][] rows =
        [
            [
                (Cast.MoppleGrandmother, Motion.Idle), (Cast.MoppleMother, Motion.Idle), (Cast.Tilsa, Motion.Wave),
                (Cast.Dezuzi, Motion.Cheer), (Cast.MoppleFather, Motion.Talk), (Cast.MoppleGrandfather, Motion.Laugh),
            ],
            [
                (Cast.Leyla, Motion.Idle), (Cast.Lisa, Motion.Dance), (Cast.Varor, Motion.Wave),
                (Cast.Zude, Motion.Idle), (Cast.Zur, Motion.Point), (Cast.RaccoonFather, Motion.Idle),
            ],
            [.. Cast.Guests.Select((guest, i) => (guest, greetings[i % greetings.Length]))],
        ];
        Show(stage =>
        {
            stage.Camera.Size = 6.75f;
            // 1126 * 1.2 is about 1351, a hundred times twice the camera's size of 6.75, so the
            // backdrop's scale and the camera's size have to change together.
            stage.Picture(Sprite.FromSvg("meadow", Meadow), order: -1).Scaled(1.2f);
            foreach (var (depth, row) in rows.Index())
            {
                // Centres a row of any length: six figures stand from -9.25 to 9.25, and the rows
                // at heights 2.15, -2.1 and -6.35.
                foreach (var (i, (who, doing)) in row.Index())
                    stage.Add(who, at: (3.7f * (i - (row.Length - 1) / 2f), 2.15f - 4.25f * depth), size: 0.9f).Idling(doing);
            }
        });
        Run(0.36f);
        Save(file, Screen.Width, Screen.Height, canvas => Game.Draw(canvas, Screen.Width, Screen.Height));
    }

    /// <summary>A strip of frames for each motion on each figure. Either list is names between commas, or "all".</summary>
    public static void SaveMotions(string names, string figures, Posture? posture, string file)
    {
        // Listed before anything is drawn, because the count sets the picture's height and an
        // unknown name should fail first. Two motions on three figures give six rows, the first
        // motion's three on top.
        var strips = Pick(motions, names).SelectMany(motion => Pick(characters, figures).Select(who => (motion, who))).ToList();
        Save(file, Frames * CellWidth, strips.Count * CellHeight, canvas =>
        {
            foreach (var (row, (motion, who)) in strips.Index())
                DrawStrip(canvas, row, posture is null ? motion : motion with { Posture = posture }, who);
        });
    }

    static void DrawStrip(SKCanvas canvas, int row, Motion motion, Character who)
    {
        // Units per second over the ground. Zero keeps the figure in place and also selects the
        // other spacing of cells below.
        var speed = motion.Name switch { nameof(Motion.Walk) => 1.6f, nameof(Motion.Run) => 4.5f, nameof(Motion.Sneak) => 0.7f, _ => 0 };
        Figure figure = null!;
        Show(stage =>
        {
            // A lying figure is longer than it is tall, so it is seen from further off.
            var lying = motion.Posture is Posture.Lying || motion.Name is nameof(Motion.Wake) or nameof(Motion.Fall);
            (stage.Camera.Size, stage.Camera.Background) = ((who.Height / 2 + 0.8f) * (lying ? 1.25f : 1), Color.Hex(0xEAF6FC));
            // The two colours alternate so that the ground is seen to slide by under a walking
            // figure.
            for (var x = -8; x < 30; x++)
                stage.Picture(Sprite.Square, at: (x, -0.5f), order: -1).Tinted(Color.Hex(x % 2 == 0 ? 0xB2E394 : 0x9FD982));
            figure = stage.Add(who).Idling(motion);
            // The camera rides along, so a moving figure stays in its cell.
            stage.Camera.Transform.SetParent(figure.Transform);
            var middle = lying ? -who.Height / 5 : motion.Posture is Posture.SittingUp ? -0.5f : 0;
            stage.Camera.Transform.LocalPosition = (middle, stage.Camera.Size - 0.25f, -10);
            figure.Transform.MoveX(speed * 10, 10).With(Ease.Linear);
        });

        // A looping motion first runs one full round; one that plays once is caught from its very
        // start.
        Run(motion.Loops ? motion.Length : 0);
        // The whole screen is drawn at the cell's height and the clip cuts off its sides: at 16:9
        // it is 533 pixels wide, of which the middle 240 remain.
        var screenWidth = (int)(CellHeight * Screen.Aspect);
        for (var frame = 0; frame < Frames; frame++)
        {
            var cell = SKRectI.Create(frame * CellWidth, row * CellHeight, CellWidth, CellHeight);
            canvas.Save();
            canvas.ClipRect(cell);
            Game.Draw(canvas, SKRectI.Create(cell.MidX - screenWidth / 2, cell.Top, screenWidth, CellHeight));
            canvas.Restore();
            // A loop of 1.6 s advances 0.2 s per cell, so the last cell stops short of repeating
            // the first. A single play of 1.4 s also advances 0.2 s, but its eighth cell shows the
            // end.
            Run(speed > 0 ? 1f / 15 : motion.Length / (motion.Loops ? Frames : Frames - 1));
        }
    }

    static Dictionary<string, T> Members<T>(Type owner) => owner.GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(T))
        .ToDictionary(property => property.Name, property => (T)property.GetValue(null)!, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Names are matched without case but not trimmed, so a space after a comma makes a name
    /// unknown; "all" itself must be in lower case.
    /// </summary>
    static IEnumerable<T> Pick<T>(Dictionary<string, T> known, string names) => names == "all"
        ? known.Values
        : names.Split(',').Select(name => known.GetValueOrDefault(name)
            ?? throw new PlaytestFailure($"There is no '{name}'. Choose from {string.Join(", ", known.Keys)}."));

    static void Show(Action<Stage> build)
    {
        // A fresh name for each strip, since all of them are declared in the same run of the
        // engine.
        var name = $"Sheet {++scenes}";
        SceneDirector.Declare(name, build);
        var load = SceneDirector.Load(name)!;
        while (!load.IsDone)
            Game.Step();
    }

    static void Run(float seconds)
    {
        // Rounds to whole frames: at 60 per second, 0.36 s is 22 frames, and 0 s steps none.
        for (var i = 0; i < MathF.Round(seconds * Clock.FramesPerSecond); i++)
            Game.Step();
    }

    static void Save(string file, int width, int height, Action<SKCanvas> draw)
    {
        // The file is written only after all drawing has succeeded, and always as PNG, whatever
        // its extension.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}

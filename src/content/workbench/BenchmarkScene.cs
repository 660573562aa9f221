/*
 * Fills one scene with a fixed load: a row of figures playing looped motions, and a grid of stars
 * that Orbit moves anew each frame.
 */
namespace Mopples.Content;

/// <summary>The load that a frame is measured under: 150 moving sprites and 8 animated figures.</summary>
static class BenchmarkScene
{
    const int Rows = 10, Columns = 15;

    [Scene("Benchmark")]
    static void Build(Stage stage)
    {
        stage.Picture("workbench/art/meadow", order: -1);

        Character[] dancers =
            [Cast.Tilsa, Cast.MoppleMother, Cast.Dezuzi, Cast.MoppleFather, Cast.Lisa, Cast.Varor, Cast.Zur, Cast.Zude];
        Motion[] motions = [Motion.Dance, Motion.Wave, Motion.Walk, Motion.Talk];
        // Four motions over eight dancers give each motion to two of them, spread evenly from x =
        // -7.35 to 7.35.
        for (var i = 0; i < dancers.Length; i++)
            stage.Add(dancers[i], at: (2.1f * i - 7.35f, -4.2f)).Idling(motions[i % motions.Length]);

        var star = Sprite.Load("workbench/art/toys#star");
        for (var i = 0; i < Rows * Columns; i++)
        {
            // The remainder is the column and the whole quotient the row: star 20 is in column 5,
            // row 1, at (-2.25, 4.05).
            Vec2 center = (1.15f * (i % Columns) - 8, 4.5f - 0.45f * (i / Columns));
            stage.Picture(star, center, order: 100).Add(new Orbit { Center = center, Phase = 137 * i });
        }
    }

    sealed class Orbit : Component
    {
        public Vec2 Center;
        public float Phase;

        protected override void OnFrame()
        {
            // Taken from the clock rather than added up, so a slow frame causes no drift; one turn
            // takes four seconds.
            Transform.LocalAngle = Phase + 90 * Clock.Time;
            Transform.LocalPosition = Center + Vec2.FromAngle(Transform.LocalAngle) * 0.4f;
        }
    }
}

/*
 * Leads one constellation from its intro through the tracing of its strokes to its outro.
 * Show_Intro reveals the stars and opens the first stroke; each finished stroke then opens the
 * next and raises a counter. When the counter reaches the number of strokes, Complete hides them
 * and raises the event. Show_Outro is a separate call that Complete does not make. Init must come
 * before the tracing, or finished strokes go unnoticed.
 */
using Minigame2;

namespace Varnel.VarorVuv.Constellations;

/// <summary>One picture in the sky: its stars pop up, its strokes are traced one after another, and its lines light up.</summary>
public class Constellation : Component
{
    /// <summary>
    /// About 0.39, so the lines stay fainter than the stars, which fade to 1.
    /// </summary>
    const float LineAlpha = 100 / 255f;

    static readonly Vec3 DEFAULT_SCALE = (1.5f, 1.5f, 1);

    public required List<SpriteRenderer> _stars;

    /// <summary>No more than there are stars: each fades with the star of its number.</summary>
    public required List<SpriteRenderer> _longLines;

    /// <summary>A stroke's <see cref="TrickGesture.ID"/> is its place here.</summary>
    public required List<TrickGesture> _trickGestures;

    int _counterOf_TG_Completed;

    public delegate void ConstellationHandler(Constellation constellation);

    public event ConstellationHandler? OnConstellationCompleted_Event;

    /// <summary>
    /// Run this once: a second subscription would count each stroke twice and complete the picture
    /// early.
    /// </summary>
    public void Init()
    {
        foreach (var stroke in _trickGestures)
            stroke.OnGestureCompleted += Callback_GestureComplete;
    }

    public void Show_Intro()
    {
        Owner.Active = true;
        StartRoutine(Delayed_Intro());
    }

    public void Show_Outro() => StartRoutine(Delayed_Outro());

    public void Complete()
    {
        // Back to zero before the event, so that a handler finds the counter ready for another
        // round.
        _counterOf_TG_Completed = 0;
        foreach (var stroke in _trickGestures)
            stroke.Owner.Active = false;
        OnConstellationCompleted_Event?.Invoke(this);
    }

    static void MakeClear(List<SpriteRenderer> pictures) => pictures.ForEach(picture => picture.Color = picture.Color with { A = 0 });

    IEnumerator Delayed_Intro()
    {
        _stars.ForEach(star => star.Transform.LocalScale = Vec3.Zero);
        MakeClear(_stars);
        yield return Wait.Seconds(1);
        foreach (var star in _stars)
        {
            star.Transform.Scale(DEFAULT_SCALE, 0.5f);
            star.Fade(1, 0.5f);
            // Shorter than the 0.5 seconds of a star's growth, so the stars overlap as they
            // appear.
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.5f);
        // Opened only after the last star has grown. With five stars that is 1 + 5 × 0.2 + 0.5 =
        // 2.5 seconds after the start. At least one stroke is required.
        _trickGestures[0].Owner.Active = true;
    }

    IEnumerator Delayed_Outro()
    {
        MakeClear(_stars);
        MakeClear(_longLines);
        foreach (var star in _stars)
        {
            star.Fade(1, 0.5f);
            yield return Wait.Seconds(0.2f);
        }
        foreach (var line in _longLines)
        {
            line.Owner.Active = true;
            line.Fade(LineAlpha, 0.3f);
            yield return Wait.Seconds(0.1f);
        }
        for (var i = 0; i < _stars.Count; i++)
        {
            // Declared inside the loop, so each callback shrinks its own star.
            var star = _stars[i].Transform;
            star.Scale(1, 0.5f).Loop(3, LoopStyle.Yoyo).Then(() => star.Scale(0, 0.1f));
            // There may be fewer lines than stars, and the stars left over have none to fade.
            _longLines.ElementAtOrDefault(i)?.Fade(0, 0.3f);
            yield return Wait.Seconds(0.1f);
        }
    }

    void Callback_GestureComplete(TrickGesture stroke)
    {
        Log.Debug($"[x] Gesture Complete | _counterOf_TG_Completed = {_counterOf_TG_Completed}");
        GestureCompleteActions(stroke);
        // Raised before the check, so that with three strokes the third brings it to 3 and
        // completes the picture.
        _counterOf_TG_Completed++;
        Check_AllTrickGesturesCompleted();
    }

    void GestureCompleteActions(TrickGesture stroke)
    {
        // Only the aids for tracing go; the stroke's own object stays active until Complete.
        stroke.End.Active = stroke.Pointer.Active = stroke.TouchZone.Active = false;
        Get_NextTrickGesture(stroke)?.Owner.Active = true;
    }

    /// <summary>
    /// Gives null after the last stroke, so nothing more is opened. The ID must match the place in
    /// the list, or the wrong stroke follows.
    /// </summary>
    TrickGesture? Get_NextTrickGesture(TrickGesture stroke) => _trickGestures.ElementAtOrDefault(stroke.ID + 1);

    void Check_AllTrickGesturesCompleted()
    {
        if (_counterOf_TG_Completed < _trickGestures.Count)
            return;
        Log.Debug("[x] CONSTELLATION COMLETED");
        Complete();
    }
}

/*
 * Drives the optional indicator in one of two modes: an endless animation, or a fixed fill.
 * SetEndlessProgress starts a routine and may add a rotation; SetProgress and
 * HideProgressIndicator both end that mode first, since the routine would otherwise overwrite the
 * fill every frame.
 */
namespace Zelq;

public abstract partial class WarningPanel
{
    public UiImage? process_indicator;

    /// <summary>
    /// Guards against a second routine, and tells OnVisibilityChanged to start the routine again
    /// when a hidden panel returns.
    /// </summary>
    bool endless_process_enabled;

    /// <summary>Lets the indicator fill and empty until a progress is set.</summary>
    public WarningPanel SetEndlessProgress(bool with_rotation = true)
    {
        if (endless_process_enabled || process_indicator is null)
            return this;
        Reveal(process_indicator);
        if (with_rotation)
            process_indicator.Owner.Add<EndlessRotation>();
        StartRoutine(EndlessIndicatorAction(process_indicator));
        endless_process_enabled = true;
        return this;
    }

    /// <param name="percent">From 0 to 1.</param>
    public WarningPanel SetProgress(float percent) => Change(() => Utils.CallLogged(() =>
    {
        // Thrown inside CallLogged, before anything on the panel has changed.
        var indicator = process_indicator ?? throw new InvalidOperationException("The panel has no indicator.");
        StopEndlessProgress(indicator);
        Reveal(indicator).FillAmount = percent;
    }, "Warning Panel progress"));

    public WarningPanel HideProgressIndicator()
    {
        if (process_indicator is null)
            return this;
        StopEndlessProgress(process_indicator);
        process_indicator.Owner.Active = false;
        return this;
    }

    // Mirrored once at each turning point, so that the arc's head chases on and its tail follows.
    static IEnumerator EndlessIndicatorAction(UiImage fillImage)
    {
        while (true)
        {
            // A triangle wave of two seconds on real time: phase 0.5 gives 0.5, phase 1 gives 1,
            // phase 1.5 gives 0.5 again.
            var phase = Clock.RealTime % 2;
            fillImage.FillAmount = 1 - MathF.Abs(phase - 1);
            if (fillImage.FillAmount is < 0.01f or > 0.99f)
                fillImage.Transform.LocalScale = (-fillImage.Transform.LocalScale.X, 1, 1);
            yield return null;
        }
    }

    void StopEndlessProgress(UiImage indicator)
    {
        if (!endless_process_enabled)
            return;
        indicator.Find<EndlessRotation>()?.DestroyNow();
        // No handle to the endless routine is kept, so this ends every routine of the panel; one
        // added for another purpose would stop too.
        StopAllRoutines();
        endless_process_enabled = false;
    }
}

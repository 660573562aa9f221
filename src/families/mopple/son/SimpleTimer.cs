/*
 * Counts the race down and reports its end through LoadNextLevelButton, while a repeating call
 * keeps the engine sound going. Pausing stops both the count and the sound.
 */
using Zelq;
using Zelq.Audio;

/// <summary>The race's time limit, and the engine that hums while it runs.</summary>
public class SimpleTimer : Component
{
    public const string Engine = "engine";

    /// <summary>Seconds left.</summary>
    public float targetTime = 60;

    public bool pause;

    /// <summary>
    /// Makes the end be reported once, as targetTime stays at or below zero afterwards.
    /// </summary>
    bool ended;

    public float GetTargerTime() => targetTime;

    public void PauseTimer()
    {
        CancelCalls(nameof(EngineSound));
        AudioController.StopSound(Engine, StreamGroup.FX);
        pause = true;
    }

    /// <summary>
    /// Expects a PauseTimer before it, which cancels the old repeating call.
    /// </summary>
    public void ResumeTimer()
    {
        StartEngine();
        pause = false;
    }

    protected override void OnFirstFrame() => StartEngine();

    void StartEngine()
    {
        EngineSound();
        CallRepeating(nameof(EngineSound), EngineLength, EngineLength);
    }

    protected override void OnFrame()
    {
        if (pause || ended)
            return;
        targetTime -= Clock.Delta;
        if (targetTime > 0)
            return;
        ended = true;
        gee_g12.instance.OrNull()?.LoadNextLevelButton();
    }

    /// <summary>
    /// A missing sound counts as 0 s, and the floor of 0.1 s keeps the repeat interval above zero.
    /// </summary>
    static float EngineLength => Math.Max(AudioControllerBase.GetSound(Engine)?.Length ?? 0, 0.1f);

    void EngineSound() => AudioController.PlaySound(Engine, StreamGroup.FX);
}

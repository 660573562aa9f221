namespace Zelq;

/// <summary>Pauses every tween with the game, also those on real time, and afterwards plays all that were paused.</summary>
public static class AnimationDefaultsInit
{
    static List<Tween>? paused_tweens;

    [StartUp]
    static void InitDefault()
    {
        AwakeStatic.Done(typeof(AnimationDefaultsInit));
        PauseManager.OnPause += OnPause;
    }

    static void OnPause(bool paused)
    {
        if (!paused)
            paused_tweens?.ForEach(tween => tween.Resume());
        paused_tweens = paused ? Tweens.PauseAll() : null;
    }
}

namespace Zelq;

/// <summary>Transitions without a curtain, until the real one takes this file's place.</summary>
static class ServiceFade
{
    public static void FadeScreen(float target_alpha, float duration, Action? callback, Color background_color) => callback?.Invoke();
    public static void SetAlpha(float target_alpha) { }
    public static void ShowLoadingUI() { }
    public static void HideLoadingUI() { }
}

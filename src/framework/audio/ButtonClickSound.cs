using Zelq.Audio;

namespace Zelq;

/// <summary>Makes a button click, also while the game is paused.</summary>
public sealed class ButtonClickSound : Component, IUiClick
{
    const long VibrationMilliseconds = 20;

    public static void Play()
    {
        AudioControllerBase.Play(ZelqSettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(VibrationMilliseconds);
    }

    public void OnPointerClick(UiPointer pointer) => Play();
}

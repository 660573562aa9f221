using Zelq.Audio;

namespace Zelq;

/// <summary>A settings toggle that is on while the thing it controls is silenced.</summary>
public sealed class AudioToggle : ToggleButton
{
    public required Toggles ToggleType;

    // False while the toggle is being set from the current state, which is not a choice to act on.
    bool active;

    public enum Toggles { MusicDeprecated, Sounds, Vibro, FX, Music, Voice }

    AudioStreamContainer? Group => ToggleType switch
    {
        Toggles.FX => AudioController.GetGroup(StreamGroup.FX),
        Toggles.Music => AudioController.GetGroup(StreamGroup.MUSIC),
        Toggles.Voice => AudioController.GetGroup(StreamGroup.VOICE),
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ToggleType == Toggles.MusicDeprecated || (ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(Platform.Kind)))
            Owner.Active = false;
    }

    protected override void OnEnable() => SetValues();

    protected override void OnValueChanged(bool param)
    {
        if (!active)
            return;

        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(param, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!param, save_settings: true);
        else
            Group?.Mute(param);
    }

    void SetValues()
    {
        active = false;
        SetToggle(ToggleType switch
        {
            Toggles.Sounds => AudioControllerBase.IsMuted(),
            Toggles.Vibro => !Vibration.IsEnabled(),
            _ => Group?.IsMuted() ?? false,
        });
        active = true;
    }
}

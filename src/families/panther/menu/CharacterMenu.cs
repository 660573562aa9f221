using RaccoonFamily;
using Zelq;

namespace Varnel.ChoosePanthersBirthday;

public enum CharacterMenuStatus { NONE, Close, Open }

/// <summary>One family member's play button and level icons, which pop up in turn.</summary>
public class CharacterMenu : Component
{
    const int FullProgress = 9;

    public required InteractiveObject _character;
    public required SceneObject _playButton;

    /// <summary>Each also carries a button and a <see cref="SwitchSceneOnClick"/>.</summary>
    public required List<UiImage> _levels;

    public required PlayerData.Character _characterData;

    CharacterMenuStatus _currentStatus = CharacterMenuStatus.Close;

    public delegate void MenuHandler(CharacterMenu menu);

    public event MenuHandler? OnNeedOpen_Event;

    /// <summary>It counts as closed until its last icon is up.</summary>
    public CharacterMenuStatus CurrentStatus => _currentStatus;

    /// <summary>False while it is being switched.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The play button is still bouncing in, so that a tap on it would slip off.</summary>
    public bool IsOpening => _playButton.Transform.IsTweening();

    int Progress => ZelqSettings.isUnlockedProgress ? FullProgress : Prefs.GetInt(_characterData.ToString());

    public void Init() => _character.OnMouseDown_Event += Callback_CharacterWasClicked;

    public void Callback_CharacterWasClicked() => OnNeedOpen_Event?.Invoke(this);

    /// <summary>Kills every tween of the game.</summary>
    public void SwitchStatus(CharacterMenuStatus status)
    {
        if (status is not (CharacterMenuStatus.Open or CharacterMenuStatus.Close))
            throw new ArgumentOutOfRangeException(nameof(status), status, null);
        IsActive = false;
        StopAllRoutines();
        Tweens.KillAll();
        if (status == CharacterMenuStatus.Open)
            Open();
        else
            Close();
    }

    void Close()
    {
        _playButton.Transform.LocalScale = Vec3.Zero;
        foreach (var icon in _levels)
            icon.Transform.LocalScale = Vec3.Zero;
        (IsActive, _currentStatus) = (true, CharacterMenuStatus.Close);
    }

    void Open()
    {
        AudioController.PlaySound("ikonka_2", StreamGroup.FX);
        _playButton.Transform.Scale(1, 0.5f).With(Ease.OutBounce).Then(() => StartRoutine(OpenLevels()));
    }

    IEnumerator OpenLevels()
    {
        var shown = 0;
        foreach (var icon in _levels)
        {
            AudioController.PlaySound("ikonka", StreamGroup.FX, 0.5f);
            var (needed, progress) = (icon.Get<SwitchSceneOnClick>().SceneCount, Progress);
            Log.Debug($" OpenLevels | {needed} < = {progress}");
            icon.Get<UiButton>().Interactable = needed > 0 && progress >= needed;
            icon.Transform.Scale(1, 0.15f).With(Ease.OutExpo).Then(() =>
            {
                if (++shown == _levels.Count)
                    (IsActive, _currentStatus) = (true, CharacterMenuStatus.Open);
            });
            yield return Wait.Seconds(0.2f);
        }
    }
}

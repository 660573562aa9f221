namespace Zelq;

/// <summary>A button that pauses and resumes the game in turn.</summary>
public class PauseToggleButton : ButtonClickHandler
{
    protected override void OnButtonClick() => PauseManager.TogglePause();
}

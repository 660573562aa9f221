namespace Zelq;

/// <summary>A button that pauses the game, or one that resumes it.</summary>
public class PauseButton : ButtonClickHandler
{
    public required bool pause;

    protected override void OnButtonClick() => PauseManager.SetPause(pause);
}

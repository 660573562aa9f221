using Zelq.Audio;

/// <summary>Starts the main menu's music.</summary>
public class MainMenuController : Component
{
    public string BackMusic = "GameBackground";

    protected override void OnFirstFrame() => AudioControllerBase.PlayMusic(BackMusic, 0.5f);
}

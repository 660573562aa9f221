using Zelq;

/// <summary>Leads back to the birthday choice on Escape. It does not go with the pause panel, which has the same key.</summary>
public class BackToMainMenu : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            SceneLoader.SwitchToScene(Scenes.ChoosBithday);
    }
}

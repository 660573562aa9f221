/// <summary>Serves the buttons of the testers' scene menu.</summary>
public class TestMenu : Component
{
    /// <summary>At once: no curtain, and no offer.</summary>
    public void LoadScene(string scene_name) => SceneDirector.Load(scene_name);
}

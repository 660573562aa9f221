using Zelq;

namespace Mopples.Content;

/// <summary>The first scene that a child sees.</summary>
static class MainMenuScene
{
    [Scene(nameof(Scenes.MainMenu))]
    static void Build(Stage stage) { }
}

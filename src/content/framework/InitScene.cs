using Zelq.SceneManagement;

namespace Mopples.Content;

/// <summary>The start scene. It holds nothing, so the screen is black while the services start.</summary>
static class InitScene
{
    [Scene(SceneLoaderBase.zero_scene)]
    static void Build(Stage stage) { }
}

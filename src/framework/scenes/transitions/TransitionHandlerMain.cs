/*
 * Closes the curtain, asks the offers while the old scene is still loaded, and loads the target
 * once ContinueLoad starts LoadAction.
 */
using static Zelq.SceneManagement.SceneLoaderBase;

namespace Zelq.SceneManagement;

/// <summary>The ordinary transition from one scene to the next.</summary>
public class TransitionHandlerMain(string? scene, float duration, SceneLoadMode scene_load_mode) : TransitionHandler(scene, duration)
{
    protected override void PrepareTransition()
    {
        LogMessage("Prepare default transition");
        CloseCurtain(ChangeScene);
    }

    protected override IEnumerator LoadAction()
    {
        ShowLoading();
        ChangeLoadProgress(0.01f);
        // The bar runs a tenth ahead and is capped: 0.5 shows as 0.6, 0.95 as 1.
        yield return LoadTarget(scene_load_mode, progress => progress + 0.1f);
    }

    void ChangeScene() => CheckAllOffers(GetCurrentSceneName());
}

/*
 * Closes the curtain, replaces the old scene with an empty one, and only then asks the offers.
 * LoadAction, started by ContinueLoad, brings in the target.
 */
using static Zelq.SceneManagement.SceneLoaderBase;

namespace Zelq.SceneManagement;

/// <summary>A transition that unloads the old scene before the offers have their turn and the new one loads.</summary>
public class TransitionViaEmpty(string scene) : TransitionHandler(scene, -1)
{
    string current_scene = "";

    protected override void PrepareTransition()
    {
        LogMessage("Prepare transition via empty");
        CloseCurtain(SceneFaded);
    }

    protected override IEnumerator LoadAction()
    {
        ServiceFade.SetAlpha(1);
        // Unloading filled the bar up to 0.5; loading goes on from 0.6 and reaches the cap of 1 at
        // progress 0.8.
        yield return LoadTarget(SceneLoadMode.Single, progress => progress * 0.5f + 0.6f);
    }

    void SceneFaded()
    {
        ShowLoading();
        ChangeLoadProgress(0.01f);
        current_scene = GetCurrentSceneName();
        CoroutineHandler.Start(LoadEmptyScene());
    }

    IEnumerator LoadEmptyScene()
    {
        LogMessage("Load empty scene");
        SceneDirector.CreateEmpty(none_scene);
        var unload = SceneDirector.Unload(current_scene);
        while (unload is { IsDone: false })
        {
            ChangeLoadProgress(unload.Progress * 0.5f);
            yield return null;
        }
        // Another transition may have taken over during the unload, and then the offers are not
        // this one's to ask. LoadAction sets the alpha back to 1.
        if (GetTransitionHandler() == this && CheckAllOffers(current_scene) == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
    }
}

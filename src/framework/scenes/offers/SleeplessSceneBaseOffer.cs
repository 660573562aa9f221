namespace Zelq.SceneManagement;

/// <summary>Keeps the screen awake in the scenes of a list.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    const int SleepSeconds = 60;

    public virtual int priority => 80;

    public static void SetSleepTimeout(bool neverSleep) => Screen.SleepTimeout = neverSleep ? Screen.NeverSleep : SleepSeconds;

    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public string? OfferScene() => null;

    /// <summary>When true the screen never sleeps in any scene, and the offer needs no turn.</summary>
    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public virtual bool IsEmpty()
    {
        if (!IsNeverSleepScreen())
            return false;
        SetSleepTimeout(true);
        return true;
    }

    public virtual bool IsValid()
    {
        if (ScenesList() is { Count: > 0 })
            return true;
        SetSleepTimeout(false);
        return false;
    }

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene)
            SetSleepTimeout(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }
}

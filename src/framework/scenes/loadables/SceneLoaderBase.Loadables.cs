/*
 * Keeps the list of loadables that a transition must wait for and runs them one at a time.
 * LoadResourcesAction hands out the Run routine, which picks the first unfinished entry and yields
 * HandleLoadable for it until none is left. HandleLoadable steps the loadable's routine through
 * GuardedSteps and reports to the same LoadResources, which turns its progress into one overall
 * figure and shows or hides the message. The list is static, so entries added between transitions
 * stay in it until they are removed or the list is cleared.
 */
namespace Zelq.SceneManagement;

public partial class SceneLoaderBase
{
    internal const string LoadablePrefix = logTag + "Loadable";

    static readonly List<ILoadable> loaddable_list = [];

    /// <summary>Makes the next transition wait for it.</summary>
    public static void AddLoadable(ILoadable? loadable)
    {
        // The same loadable can be added twice; once the first entry has finished, the second is
        // passed over as done, though it still counts in Share.
        if (loadable is { isDone: false })
            loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        // Goes by identifier, so other entries with an equal identifier are disposed and removed
        // too.
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>Disposes and forgets every waiting loadable of that name.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        // FindAll returns a new list, so Abandon can remove from loaddable_list during the walk.
        if (!string.IsNullOrEmpty(identifier))
            loaddable_list.FindAll(loadable => loadable.identifier == identifier).ForEach(Abandon);
    }

    public static T? FindLoadable<T>() where T : class, ILoadable => loaddable_list.OfType<T>().FirstOrDefault();

    public static bool IsResourcesAreWaiting()
    {
        // Finished entries stay while another is unfinished, so they still count in positions and
        // in Share.
        if (loaddable_list.TrueForAll(loadable => loadable.isDone))
            loaddable_list.Clear();
        return loaddable_list.Count > 0;
    }

    /// <summary>The routine that runs the waiting loadables one after the other; none when nothing waits.</summary>
    public static IEnumerator? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return new LoadResources().Run();
        LogMessage("Not found waiting respurces for target scene");
        return null;
    }

    static void Abandon(ILoadable loadable)
    {
        Utils.CallLogged(loadable.Dispose, LoadablePrefix);
        loaddable_list.Remove(loadable);
    }

    static IEnumerator HandleLoadable(ILoadable loadable, LoadResources loader)
    {
        LogMessage("Load resources for scene: " + loadable.identifier);
        IEnumerator? routine = null;
        Utils.CallLogged(() => routine = loadable.GetEnumerator(), LoadablePrefix);
        if (routine is null)
            LogMessage($"Loadable {loadable.identifier} gave no routine", error: true);

        var steps = new GuardedSteps(routine, () => loader.UpdateLoadPercent(loadable.progress));
        while (steps.Advance(out var wait))
        {
            yield return wait;
            loader.HandleMessage(loadable.GetProgressBytesString());
        }

        // Left waiting, it would be picked again for ever and the curtain would never open.
        if ((routine is null || steps.HasFailed) && !loadable.isDone)
            Abandon(loadable);
        yield return Wait.EndOfFrame;
    }

    /// <summary>One transition's walk through the waiting list, with its progress and its please-wait message.</summary>
    sealed class LoadResources
    {
        readonly string loading_message = Languages.GetLanguage() == Languages.Language.Russian
            ? " Пожалуйста, подождите, скачивается обновление."
            : " Please wait, the update is downloading.";

        ServiceMessage? service_mes;
        float load_percent;
        float done_percent;

        static float Share => 1f / Math.Max(loaddable_list.Count, 1);

        public IEnumerator Run()
        {
            LogMessage("Load resources for scene count: " + loaddable_list.Count);
            // The search starts afresh each round, so a loadable added during the walk is still
            // run.
            while (loaddable_list.FindIndex(loadable => !loadable.isDone) is var position and >= 0)
            {
                // Entries before the first unfinished one are all done: at position 2 of 4,
                // done_percent is 0.25 * 2 = 0.5.
                done_percent = Share * position;
                yield return HandleLoadable(loaddable_list[position], this);
            }
            HandleMessage(null);
            loaddable_list.Clear();
            LogMessage("Load resources for scene done!");
        }

        public void UpdateLoadPercent(float progress)
        {
            // With that 0.5 and a progress of 0.5 the goal is 0.5 + 0.5 * 0.25 = 0.625; each call
            // moves at most Clock.Delta towards it, so the shown progress does not jump.
            load_percent = Maths.MoveTowards(load_percent, done_percent + progress * Share, Clock.Delta);
            ChangeLoadProgress(load_percent);
        }

        public void HandleMessage(string? progressBytes)
        {
            if (!string.IsNullOrEmpty(progressBytes))
            {
                service_mes ??= ServiceMessage.Show(loading_message, 0).SetPosition(Anchor.Bottom).SetAlligment(Anchor.TopRight);
                service_mes.SetMessage(progressBytes + loading_message);
            }
            else if (service_mes is not null)
            {
                service_mes = null;
                ServiceMessage.Hide(0);
            }
        }
    }
}

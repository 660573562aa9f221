/*
 * Holds the scene offers and gives them their turns in a transition. The first use of Offers scans
 * the game's assemblies for marked types and creates an instance of each; AddOffer and RemoveOffer
 * change the list later. CheckAllOffers asks the offers from the highest priority down until one
 * replies with something other than Skipped, then records whether the transition was redirected
 * and lets it continue.
 */
namespace Zelq.SceneManagement;

public partial class SceneLoaderBase
{
    const string CreateOfferPrefix = logTag + "create offer";

    // Sorted by rising priority, and asked from the end.
    static List<ISceneOffer>? offers_list;

    static List<ISceneOffer> Offers => offers_list ?? InitializeSceneOffers();

    public static void AddOffer(ISceneOffer offer)
    {
        // IsEmpty is asked only of an offer not yet in the list, and it may do more than answer:
        // SleeplessSceneBaseOffer can set the sleep timeout in it.
        if (Offers.Contains(offer) || offer.IsEmpty())
            return;
        Offers.Add(offer);
        Offers.Sort(SortByPriority);
        LogOffer(offer, "Add Scene Offer: ");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Reads the field and not Offers, so a removal does not set off the assembly scan.
        if (offer is null || offers_list is null)
            return;
        LogOffer(offer, "Remove Scene Offer: ");
        offers_list.Remove(offer);
    }

    public static void RemoveOffers<T>() where T : ISceneOffer
    {
        // Reverse buffers the whole sequence before it gives the first item, so RemoveOffer can
        // change the list inside the loop.
        foreach (var offer in offers_list?.OfType<T>().Reverse() ?? [])
            RemoveOffer(offer);
    }

    public static T? FindOffer<T>() where T : class, ISceneOffer => Offers.OfType<T>().FirstOrDefault();

    /// <summary>One round. The transition goes on at once unless an offer shows an ad.</summary>
    internal static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        LogMessage(Offers.Count == 0 ? "Check Scene Offers skipped, offers not found" : "Check Scene Offers found: " + Offers.Count);
        var reply = OfferReply.Skipped;

        // A copy, since an offer may add or remove offers in its turn.
        var waiting = new Stack<ISceneOffer>(Offers);
        while (reply == OfferReply.Skipped && waiting.TryPop(out var offer))
        {
            // Skips an offer that an earlier one removed in this round; one added meanwhile is not
            // in the copy and waits for the next round.
            if (Offers.Contains(offer))
                Utils.CallLogged(() => reply = Ask(offer, current_scene, target_scene), logTag + "offer");
        }

        // The parameter still holds the scene asked for before the redirect, so the interrupted
        // target is remembered here; any other reply clears it.
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        ContinueLaodSceneAfterOffers(adVisible: reply == OfferReply.ShowWithAds);
        return reply;
    }

    /// <summary>An offer's own scene never counts as the previous one.</summary>
    internal static bool TrySetPreviousSceneName(string scene)
    {
        if (Offers.Exists(offer => offer.OfferScene() == scene))
            return false;
        previous_scene = scene;
        return true;
    }

    static List<ISceneOffer> InitializeSceneOffers()
    {
        // The field is set before any offer is created, so a constructor that uses Offers gets
        // this list and does not start a second scan.
        var offers = offers_list = new List<ISceneOffer>(4);
        Utils.CallLogged(() =>
        {
            var types = Game.Setup.Assemblies.SelectMany(assembly => assembly.GetTypes());
            foreach (var type in types.Where(type => type.IsDefined(typeof(InitializeSceneOfferAttribute), false)))
                Utils.CallLogged(() => CreateOffer(type, offers), CreateOfferPrefix);
        }, CreateOfferPrefix);
        offers.Sort(SortByPriority);
        LogMessage("Initialize Scene Offers count: " + offers.Count);
        return offers;
    }

    static void CreateOffer(Type type, List<ISceneOffer> offers)
    {
        if (Activator.CreateInstance(type) is not ISceneOffer offer)
            LogMessage($"Offer {type.FullName} are not ISceneOffer", error: true);
        else if (!offer.IsEmpty())
            offers.Add(offer);
    }

    static OfferReply Ask(ISceneOffer offer, string current_scene, string target_scene)
    {
        if (!offer.IsValid())
        {
            LogOffer(offer, "Check Scene Offers removed invalid: ");
            Offers.Remove(offer);
            return OfferReply.Skipped;
        }

        var reply = offer.TryShow(current_scene, target_scene);
        if (reply == OfferReply.ShownNoAds)
            LogOffer(offer, $"Scene Offer redirect to {GetTargetSceneName()}: ");
        else if (reply == OfferReply.ShowWithAds)
            LogOffer(offer, "Scene Offer Shown with Ads: ");
        return reply;
    }

    static int SortByPriority(ISceneOffer x, ISceneOffer y) => x.priority.CompareTo(y.priority);

    static void LogOffer(ISceneOffer offer, string message) => LogMessage($"{message}{offer.GetType().Name}:{offer.OfferScene()}");
}

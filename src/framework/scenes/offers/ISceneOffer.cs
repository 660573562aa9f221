namespace Zelq;

/// <summary>Something that gets a turn in every transition, once the curtain has closed and before the target loads.</summary>
public interface ISceneOffer
{
    /// <summary>An empty offer is never registered.</summary>
    bool IsEmpty();

    /// <summary>An offer that is no longer valid is dropped at the next round.</summary>
    bool IsValid();

    /// <summary>The higher, the earlier it is asked.</summary>
    int priority { get; }

    OfferReply TryShow(string current_scene, string target_scene);

    /// <summary>What the names mean is the offer's own business.</summary>
    ICollection<string>? ScenesList();

    /// <summary>The scene to which it redirects, if it has one.</summary>
    string? OfferScene();
}

/// <summary>What an offer did with its turn.</summary>
public enum OfferReply : byte
{
    /// <summary>The next offer is asked.</summary>
    Skipped,

    /// <summary>It redirected the transition to its own scene.</summary>
    ShownNoAds,

    /// <summary>It shows a full-screen ad, for which the transition waits.</summary>
    ShowWithAds,
}

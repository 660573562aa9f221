/*
 * Keeps the curtain's receivers and tells them when it starts to close and when it has gone. The
 * fading code of ServiceFade raises both events, and ForEachReceiver delivers them in order of
 * registration, each call through Utils.CallLogged.
 */
namespace Zelq;

public abstract partial class ServiceFade
{
    static readonly LinkedList<IFadeCallbackReceiver> fade_receivers = [];

    /// <summary>Does nothing when an equal receiver is registered.</summary>
    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        var known = false;
        // Once a match is found, Equals is not asked again.
        ForEachReceiver(other => known = known || other.Equals(receiver));
        if (!known)
            fade_receivers.AddLast(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<T>() where T : IFadeCallbackReceiver
    {
        // ToList takes a copy first, because removing from a linked list while enumerating it
        // throws.
        foreach (var receiver in fade_receivers.OfType<T>().ToList())
            fade_receivers.Remove(receiver);
    }

    /// <summary>
    /// Gives the earliest registered match, or null.
    /// </summary>
    public static T? FindReceiver<T>() where T : class, IFadeCallbackReceiver => fade_receivers.OfType<T>().FirstOrDefault();

    /// <summary>
    /// With a curtain present, this comes before its object is switched on.
    /// </summary>
    public static void CallEventBeganToGetDark() => ForEachReceiver(receiver => receiver.OnScreenBeganToGetDark());

    /// <summary>
    /// With a curtain present, this comes after its object is switched off and before the fade's
    /// callback.
    /// </summary>
    public static void CallEventBecameFullyVisible() => ForEachReceiver(receiver => receiver.OnScreenBecameFullyVisible());

    // The successor is noted first, so that a receiver may remove itself.
    static void ForEachReceiver(Action<IFadeCallbackReceiver> call)
    {
        for (var node = fade_receivers.First; node is not null;)
        {
            var receiver = node.Value;
            node = node.Next;
            Utils.CallLogged(() => call(receiver), nameof(ServiceFade));
        }
    }
}

/*
 * Turns the events of an ad manager into text on two lines for one ad type: one line for loading,
 * one for showing. The constructor writes the starting state and then subscribes, and Dispose has
 * to be called to unsubscribe. The handlers go through Write, which drops news of other types, so
 * several listeners can share one manager.
 */
using Zelq.ADS;

namespace Zelq;

public partial class HiddenInformation
{
    public sealed partial class HiddenWindow
    {
        /// <summary>Keeps two lines on one ad type up to date: whether an ad is ready, and what the last one did.</summary>
        sealed class AdListener : IDisposable
        {
            readonly AdType type;
            readonly IAdMediation? manager;
            readonly UiText current;
            readonly UiText info;

            /// <summary>
            /// Set when an ad completes and cleared when the next one is shown, so that OnClosed
            /// can tell the two endings apart.
            /// </summary>
            bool completeCalled;

            public AdListener(AdType type, IAdMediation? manager, UiText current, UiText info)
            {
                (this.type, this.manager, this.current, this.info) = (type, manager, current, info);
                // Without a manager the text stays as written here and nothing is subscribed,
                // which is why Dispose returns early too.
                if (manager is null)
                {
                    current.Text = $"{type} Ad: not ready";
                    return;
                }

                // An ad may have loaded before this listener existed, so the state is asked for
                // once. IsReady gives no reason for a no, hence "unknown".
                if (manager.IsReady(type))
                    OnLoaded(type);
                else
                    OnFailedToLoad(type, "unknown");
                manager.Loaded += OnLoaded;
                manager.FailedToLoad += OnFailedToLoad;
                manager.Shown += OnShown;
                manager.FailedToShow += OnFailedToShow;
                manager.Clicked += OnClicked;
                manager.Completed += OnCompleted;
                manager.Closed += OnClosed;
            }

            public void Dispose()
            {
                if (manager is null)
                    return;
                manager.Loaded -= OnLoaded;
                manager.FailedToLoad -= OnFailedToLoad;
                manager.Shown -= OnShown;
                manager.FailedToShow -= OnFailedToShow;
                manager.Clicked -= OnClicked;
                manager.Completed -= OnCompleted;
                manager.Closed -= OnClosed;
            }

            void OnLoaded(AdType ad) => Write(current, ad, ": Ready");
            void OnFailedToLoad(AdType ad, string error) => Write(current, ad, " laod error: " + error);
            void OnFailedToShow(AdType ad, string error) => Write(info, ad, " Show failed: " + error);
            void OnClicked(AdType ad) => Write(info, ad, ": Clicked");
            /// <summary>
            /// Shown, Completed, Closed ends in "Impression and Completed"; Shown, Closed ends in
            /// "Successful Impression".
            /// </summary>
            void OnClosed(AdType ad) => Write(info, ad, completeCalled ? ": Impression and Completed" : ": Successful Impression");

            void OnShown(AdType ad)
            {
                // An ad of another type must not clear the flag, so it changes only if Write
                // accepted the news.
                if (Write(info, ad, ": Visible"))
                    completeCalled = false;
            }

            /// <summary>
            /// The event carries no type and is taken as news of a rewarded ad; listeners for other
            /// types ignore it.
            /// </summary>
            void OnCompleted()
            {
                if (Write(info, AdType.Rewarded, ": Completed"))
                    completeCalled = true;
            }

            /// <summary>False for the news of another type.</summary>
            bool Write(UiText line, AdType ad, string news)
            {
                if (ad == type)
                    line.Text = $"{type} Ad{news}";
                return ad == type;
            }
        }
    }
}

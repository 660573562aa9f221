/*
 * Passes the engine's pause, focus and quit hooks on to static events. The first subscription
 * creates the agent that receives the hooks; the listener lists are static, so they do not depend
 * on which instance is alive.
 */
namespace Zelq;

/// <summary>The application's pause, focus and quit as events, for listeners that are no components.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    static SafeEvent<Action<bool>>? applicationPause, applicationFocus;
    static SafeEvent<Action>? applicationQuit;

    public static event Action<bool> OnPause { add => Listen(ref applicationPause, value); remove => applicationPause -= value; }
    public static event Action<bool> OnFocus { add => Listen(ref applicationFocus, value); remove => applicationFocus -= value; }
    public static event Action OnQuit { add => Listen(ref applicationQuit, value); remove => applicationQuit -= value; }

    protected override void OnAppPause(bool paused) => applicationPause?.Invoke(paused);

    protected override void OnAppFocus(bool focused) => applicationFocus?.Invoke(focused);

    protected override void OnAppQuit()
    {
        // Listeners run before the save, so settings they change while quitting are still written.
        // SafeEvent catches a listener that throws, so the save is still reached.
        applicationQuit?.Invoke();
        Prefs.Save();
    }

    /// <summary>
    /// The field goes in by reference because the first listener creates the event object.
    /// </summary>
    static void Listen<TCallback>(ref SafeEvent<TCallback>? safeEvent, TCallback listener) where TCallback : Delegate
    {
        CheckAgent();
        safeEvent += listener;
    }
}

/*
 * Forwards to WaitAllowInternet, so loaders can create a wait and reach its settings from here.
 */
namespace Zelq;

/// <summary>What a loader yields before it downloads.</summary>
public static class NetworkReachabilityHandler
{
    /// <summary>
    /// One static value serves all waits, and a running wait reads it at its next step.
    /// </summary>
    public static bool isUseWiFiOnly { get => WaitAllowInternet.isUseWiFiOnly; set => WaitAllowInternet.isUseWiFiOnly = value; }

    /// <inheritdoc cref="WaitAllowInternet"/>
    public static WaitAllowInternet WaitAllowLoading(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) =>
        new(IsStillWaitReachable, isDisplayDialog);

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();
}

using System.Net.NetworkInformation;

namespace Mopples.Engine;

/// <summary>How the device is connected: not at all, by mobile data, or by WiFi or cable.</summary>
public enum NetworkReach { None, Carrier, LocalArea }

/// <summary>The device's connection. It says nothing of whether any one server answers.</summary>
public static class Network
{
    static NetworkReach? pretended;

    /// <summary>Setting it overrides the host's answer for the rest of the run.</summary>
    public static NetworkReach Reach
    {
        get => pretended ?? Game.Setup.NetworkReach();
        set => pretended = value;
    }

    public static bool IsReachable => Reach != NetworkReach.None;

    /// <summary>Asks the operating system. A desktop cannot tell mobile data from any other link.</summary>
    public static NetworkReach Probe() => NetworkInterface.GetIsNetworkAvailable() ? NetworkReach.LocalArea : NetworkReach.None;
}

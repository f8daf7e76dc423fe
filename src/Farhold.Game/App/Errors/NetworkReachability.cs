using System.Net.NetworkInformation;

namespace Farhold.Game.App.Errors;

/// <summary>Says, for crash reports, whether this device has a network at all.</summary>
public static class NetworkReachability
{
    public static string Name => NetworkInterface.GetIsNetworkAvailable() ? "LocalNetwork" : "Offline";
}

using System.Collections;
using System.Text.RegularExpressions;
using Engine.Device;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Reachability from the platform and the machine's network interfaces, and the probe request. An interface counts
/// when it has an address and its name is a mobile or wireless one of the phone platforms (the name without its
/// last character is "en", "eth", "wlan", "rmnet", ...) or a Linux predictable name such as enp3s0 or wlp2s0.
/// </summary>
public sealed partial class NetworkTester : INetworkTester
{
    private static readonly HashSet<string> Prefixes = ["en", "p2p", "eth", "rmnet_data", "rmnet", "sit", "rmnet_ipa", "wlan"];

    private readonly IDeviceInfo _device;
    private readonly WebRequest.Factory.IRoutineBased _requests;

    public NetworkTester(IDeviceInfo device, WebRequest.Factory.IRoutineBased requests)
    {
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(requests);
        _device = device;
        _requests = requests;
    }

    public bool CheckServerResult { get; private set; }

    public NetworkReachability GetReachability() => _device.InternetReachability;

    public bool IsReachable()
    {
        if (GetReachability() is NetworkReachability.ReachableViaCarrierDataNetwork or NetworkReachability.ReachableViaLocalAreaNetwork)
        {
            return true;
        }

        try
        {
            return _device.NetworkInterfaces.Any(n => !n.IsLoopback && n.Addresses.Count > 0 && Counts(n.Name));
        }
        catch (Exception e)
        {
            Framework.Core.V1.Log.Warn("Network interfaces could not be listed: " + e.Message);
            return false;
        }
    }

    public IEnumerator CheckServer(WebRequest.Specification description, long[] acceptedStatusCodes)
    {
        ArgumentNullException.ThrowIfNull(description);
        ArgumentNullException.ThrowIfNull(acceptedStatusCodes);
        using var request = _requests.Create(description);
        yield return request.Send();
        CheckServerResult = request.Response is { } response && acceptedStatusCodes.Contains(response.StatusCode);
    }

    /// <summary>True for the interface names that stand for a network the device can reach the internet through.</summary>
    public static bool Counts(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }

        return (name.Length >= 2 && Prefixes.Contains(name[..^1])) || LinuxName().IsMatch(name);
    }

    // Ethernet (en), wireless (wl) and mobile broadband (ww) by onboard index, slot, bus path or MAC address.
    [GeneratedRegex(@"^(en|wl|ww)(o\d+|s\d+|x[0-9a-f]{12}|(P\d+)?p\d+s\d+(f\d+)?(d\d+)?(u\d+)*(i\d+)?)$")]
    private static partial Regex LinuxName();
}

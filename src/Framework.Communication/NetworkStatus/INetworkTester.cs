using System.Collections;
using Engine.Device;
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1;

/// <summary>The tests behind the network status: the network's reachability and the probe.</summary>
public interface INetworkTester
{
    /// <summary>The outcome of the last probe; false before the first.</summary>
    bool CheckServerResult { get; }

    NetworkReachability GetReachability();

    bool IsReachable();

    /// <summary>A routine that sends the probe and sets <see cref="CheckServerResult"/>.</summary>
    IEnumerator CheckServer(WebRequest.Specification description, long[] acceptedStatusCodes);
}

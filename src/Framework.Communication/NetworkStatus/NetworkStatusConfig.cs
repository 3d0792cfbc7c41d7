/*
 * Holds the probe request and the accepted statuses together, both non-null from construction on.
 */
using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1;

/// <summary>The connectivity probe and the HTTP statuses that count as online.</summary>
public sealed class NetworkStatusConfig
{
    public NetworkStatusConfig(WebRequest.Specification probingRequest, long[] acceptableStatusCodes)
    {
        ArgumentNullException.ThrowIfNull(probingRequest);
        ArgumentNullException.ThrowIfNull(acceptableStatusCodes);
        ProbingRequest = probingRequest;
        // The caller's array itself is kept, so later changes to it show here.
        AcceptedStatusCodes = acceptableStatusCodes;
    }

    public WebRequest.Specification ProbingRequest { get; }

    public long[] AcceptedStatusCodes { get; }
}

namespace Framework.Communication.V1;

/// <summary>The kind of network the device reaches; the numbers are the platform's reachability values.</summary>
public enum NetworkType
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

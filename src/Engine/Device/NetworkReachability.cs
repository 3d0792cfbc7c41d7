namespace Engine.Device;

/// <summary>Whether the network can be reached, with the values the engine reports.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

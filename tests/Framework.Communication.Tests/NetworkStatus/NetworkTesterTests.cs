/*
 * Checks how the tester decides that a device may have a network, without probing a server. The
 * device reports no reachability unless a test changes it, so a positive result must come either
 * from that change or from a network interface. An interface helps only if its name counts, it has
 * an address and it is not a loopback.
 */
using Engine.Device;
using Fixtures.Clients;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1.Impl;

namespace Framework.Communication.Tests.NetworkStatus;

public class NetworkTesterTests
{
    private readonly FakeDevice _device = new() { InternetReachability = NetworkReachability.NotReachable };

    /// <summary>
    /// Digits matter as well as prefixes: wlan0 counts and wlan10 does not. The one-letter and
    /// empty names check that short input gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("wlan0", true)]
    [InlineData("rmnet_data1", true)]
    [InlineData("eth0", true)]
    [InlineData("en0", true)]
    [InlineData("p2p0", true)]
    [InlineData("enp3s0", true)]
    [InlineData("enp0s31f6", true)]
    [InlineData("eno1", true)]
    [InlineData("ens33", true)]
    [InlineData("enx00e04c680001", true)]
    [InlineData("wlp2s0", true)]
    [InlineData("wwp0s20u4", true)]
    [InlineData("wlan10", false)]
    [InlineData("lo", false)]
    [InlineData("docker0", false)]
    [InlineData("veth12ab", false)]
    [InlineData("virbr0", false)]
    [InlineData("tun0", false)]
    [InlineData("e", false)]
    [InlineData("", false)]
    public void InterfaceName_DecidesWhetherItCounts(string name, bool counts) => Assert.Equal(counts, NetworkTester.Counts(name));

    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    [InlineData(NetworkReachability.NotReachable, false)]
    public void Reachability_AloneDecides_WhenNoInterfaceCounts(NetworkReachability reachability, bool expected)
    {
        _device.InternetReachability = reachability;
        // This interface has an address but a name that does not count, so it cannot turn the
        // NotReachable case into true.
        _device.NetworkInterfaces = [new NetworkInterfaceInfo("docker0", true, false, ["172.17.0.1"])];

        Assert.Equal(expected, Tester().IsReachable());
    }

    [Theory]
    [InlineData("enp3s0", false, true)]
    [InlineData("enp3s0", true, false)] // a loopback never counts
    public void CountedInterface_NeedsAnAddress(string name, bool loopback, bool expected)
    {
        // The second interface has a name that counts but no address. In the loopback case neither
        // one qualifies, so the result is false.
        _device.NetworkInterfaces = [new NetworkInterfaceInfo(name, true, loopback, ["10.0.0.2"]), new NetworkInterfaceInfo("wlp2s0", true, false, [])];

        Assert.Equal(expected, Tester().IsReachable());
    }

    private NetworkTester Tester() => new(_device, new HttpBed().Factory);
}

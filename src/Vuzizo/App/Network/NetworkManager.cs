using Engine.Injection;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;

namespace Vuzizo.App.Network;

/// <summary>
/// Whether the device is online, and the connection's grade from the last ping: off (<c>Error</c>) until the
/// start-up activates it. Missing services read as offline and as <c>Error</c>; the manager never fails.
/// </summary>
public sealed class NetworkManager : INetworkManager, IInitializable
{
    private readonly INetworkStatusService? _status;
    private readonly Func<INetworkQualityMonitor?> _qualityMonitor;
    private readonly NetworkQualityThreshold _defaultThreshold = new();
    private NetworkQualityThreshold _threshold = new();
    private bool _active;

    /// <param name="qualityMonitor">Resolves the quality monitor when first asked (it may not exist yet at start).</param>
    public NetworkManager(INetworkStatusService? status, Func<INetworkQualityMonitor?> qualityMonitor)
    {
        ArgumentNullException.ThrowIfNull(qualityMonitor);
        _status = status;
        _qualityMonitor = qualityMonitor;
    }

    public bool IsOnline => _status?.Status?.Value?.IsOnline ?? false;

    public void Initialize() => _threshold = _defaultThreshold;

    /// <summary>Switches grading on for the rest of the run.</summary>
    public void Activate() => _active = true;

    public NetworkQualityId GetNetworkQuality()
    {
        if (!_active)
        {
            return NetworkQualityId.Error;
        }

        var ping = _qualityMonitor()?.LastPingTime ?? TimeSpan.Zero;
        if (ping <= TimeSpan.Zero)
        {
            return NetworkQualityId.Error;
        }

        return ping < _threshold.Good ? NetworkQualityId.Good
            : ping < _threshold.Mediocre ? NetworkQualityId.Mediocre
            : ping < _threshold.Bad ? NetworkQualityId.Bad
            : ping < _threshold.VeryBad ? NetworkQualityId.VeryBad
            : NetworkQualityId.Error;
    }
}

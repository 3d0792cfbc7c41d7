namespace Vuzizo.App.Ports;

/// <summary>The service's own tracking as the vendors' managers report their own troubles to it.</summary>
public interface IDevTracking
{
    /// <summary>A developer trace to the service's own tracking.</summary>
    void TrackDev(string name, IDictionary<string, object>? eventProperties, IDictionary<string, object>? userProperties);
}

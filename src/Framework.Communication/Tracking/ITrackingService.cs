namespace Framework.Communication.V1;

/// <summary>The one entry for tracking events: product, development and anonymous ones.</summary>
public interface ITrackingService
{
    void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters);

    void TrackDev(string eventName, IDictionary<string, object?>? parameters);

    void TrackAnonymously(string eventName, IDictionary<string, object?>? parameters);

    /// <summary>New settings for the three categories; each ignores invalid or unchanged ones.</summary>
    void Configure(TrackingConfig config);

    void Activate();

    void ActivateAnonymous();
}

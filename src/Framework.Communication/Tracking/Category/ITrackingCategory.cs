namespace Framework.Communication.V1;

/// <summary>A tracking category: turns calls into queued events and sends them in batches.</summary>
public interface ITrackingCategory
{
    void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters);

    /// <summary>New settings; invalid or unchanged ones are ignored.</summary>
    void Configure(TrackingCategoryConfig config);
}

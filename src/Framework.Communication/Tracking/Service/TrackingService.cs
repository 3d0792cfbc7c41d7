using Engine.Injection;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Routes tracking calls to the categories: product events to the main one, development events to the development
/// one and anonymous events to the anonymous one, which exist only when bound. A category comes into existence with
/// the first call routed to it.
/// </summary>
public sealed class TrackingService : ITrackingService
{
    private readonly Lazy<ITrackingCategory> _main;
    private readonly Lazy<ITrackingCategory?> _development;
    private readonly Lazy<ITrackingCategory?> _anonymous;

    [Inject]
    public TrackingService(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        _main = new Lazy<ITrackingCategory>(container.Resolve<ITrackingCategory>);
        _development = new Lazy<ITrackingCategory?>(() => Optional(container, TrackingCategoryId.Development));
        _anonymous = new Lazy<ITrackingCategory?>(() => Optional(container, TrackingCategoryId.Anonymous));
    }

    public void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters) =>
        _main.Value.Track(eventName, messageVersion, parameters);

    public void TrackDev(string eventName, IDictionary<string, object?>? parameters) =>
        _development.Value?.Track(eventName, 1, parameters);

    public void TrackAnonymously(string eventName, IDictionary<string, object?>? parameters) =>
        _anonymous.Value?.Track(eventName, 1, parameters);

    public void Configure(TrackingConfig config)
    {
        _main.Value.Configure(config.main);
        _development.Value?.Configure(config.dev);
        _anonymous.Value?.Configure(config.anonymous);
    }

    public void Activate()
    {
    }

    public void ActivateAnonymous()
    {
    }

    private static ITrackingCategory? Optional(DiContainer container, TrackingCategoryId id) =>
        container.HasBinding<ITrackingCategory>(id) ? container.ResolveId<ITrackingCategory>(id) : null;
}

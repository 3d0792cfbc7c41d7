namespace Vuzizo.Interface.Localization;

/// <summary>A component's subscription to the texts' updated event: made when it starts, ended when it is destroyed.</summary>
internal sealed class UpdatedSubscription(Action<LocalizationUpdatedArgs> handler)
{
    private ILocalizationManager? _subscribedTo;

    public void Start(ILocalizationManager manager)
    {
        Stop();
        _subscribedTo = manager;
        manager.LocalizationUpdatedEvent += handler;
    }

    public void Stop()
    {
        if (_subscribedTo is not null)
        {
            _subscribedTo.LocalizationUpdatedEvent -= handler;
            _subscribedTo = null;
        }
    }
}

namespace Vuzizo.Integrations.EngineServices;

/// <summary>The engine maker's online services, initialised once for every caller that asks.</summary>
public interface IEngineServicesManager
{
    bool IsInitialized { get; }

    /// <summary>Calls <paramref name="onDone"/> with null once the services are initialised, or with the failure; at once when they are.</summary>
    void Initialize(Action<Exception?>? onDone);
}

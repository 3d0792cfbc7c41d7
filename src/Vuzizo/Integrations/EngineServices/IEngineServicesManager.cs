namespace Vuzizo.Integrations.EngineServices;

/// <summary>The engine maker's online services.</summary>
public interface IEngineServicesManager
{
    bool IsInitialized { get; }

    /// <summary>Initialises the services and calls <paramref name="onDone"/> once: with the error, or with none on success.</summary>
    void Initialize(Action<Exception?> onDone);
}

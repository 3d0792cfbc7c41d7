namespace Vuzizo.Integrations.EngineServices;

/// <summary>The engine maker's online services as the manager starts them.</summary>
public interface IEngineOnlineServices
{
    EngineServicesState State { get; }

    /// <summary>Starts the initialisation for an environment; the task ends with it.</summary>
    Task InitializeAsync(string environmentName);
}

namespace Vuzizo.Integrations.EngineServices;

/// <summary>The desktop's stand-in for the engine maker's online services: there are none, so they are ready at once.</summary>
public sealed class NoEngineOnlineServices : IEngineOnlineServices
{
    public EngineServicesState State { get; private set; }

    public Task InitializeAsync(string environmentName)
    {
        State = EngineServicesState.Initialized;
        return Task.CompletedTask;
    }
}

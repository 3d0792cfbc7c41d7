using Vuzizo.App.Storage;

namespace Vuzizo.App.Configuration;

/// <summary>The runtime configuration service as the start-up and the backend selector use it.</summary>
public interface IRuntimeConfigService
{
    /// <summary>The configuration loaded last; none before.</summary>
    RuntimeConfig? CurrentConfig { get; }

    /// <summary>
    /// The base address typed into the development backend selector; the service takes it only in development
    /// builds and only as a host name. Empty when the live backend is chosen.
    /// </summary>
    string OverrideBackendBaseUrl { get; set; }

    /// <summary>Loads the configuration of the environment, makes it current and announces it; <c>Undefined</c> is out of range.</summary>
    RuntimeConfig Load(RuntimeConfigType type);
}

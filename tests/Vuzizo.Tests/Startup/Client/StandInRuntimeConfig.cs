using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The runtime configurations of the environments, each aimed at the same backend host; loads are recorded.</summary>
public sealed class StandInRuntimeConfig(string baseUrl) : IRuntimeConfigService
{
    public const string CheckVersionPath = "social/rest/bel/version";

    public List<RuntimeConfigType> Loads { get; } = [];

    public bool CheckVersion { get; set; } = true;

    /// <summary>The configured debug switch, before the start-up's rule for non-live builds.</summary>
    public bool AllowDebug { get; set; }

    public RuntimeConfig? CurrentConfig { get; private set; }

    public string OverrideBackendBaseUrl { get; set; } = string.Empty;

    public RuntimeConfig Load(RuntimeConfigType type)
    {
        if (type is RuntimeConfigType.Undefined or > RuntimeConfigType.EditorTests)
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "No runtime configuration for this environment.");
        }

        Loads.Add(type);
        CurrentConfig = new RuntimeConfig
        {
            baseUrl = baseUrl,
            checkVersion = CheckVersion,
            checkVersionUrl = CheckVersionPath,
            environmentName = type.ToString(),
            allowDebug = AllowDebug,
        };
        return CurrentConfig;
    }
}

using Engine.Logging;
using Engine.Resources;
using Engine.Signals;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Platform;

namespace Vuzizo.App.Configuration;

/// <summary>
/// Loads the runtime configuration of a backend environment and announces it with <see cref="NewRuntimeConfigSignal"/>.
/// In development builds the backend address can be replaced: by the stored development override first, else by
/// the address typed into the backend selector (<see cref="OverrideBackendBaseUrl"/>), which is then stored. Either
/// is taken only as an https host name; a refused one is logged and the configured address stays.
/// </summary>
public sealed class RunTimeConfigService : IRuntimeConfigService
{
    public const string ResourceFolder = "Configurations/Runtime";

    private readonly IResources _resources;
    private readonly ILocalStorageManager _storage;
    private readonly SignalBus _signalBus;
    private readonly BuildFlags _build;

    public RunTimeConfigService(IResources resources, ILocalStorageManager storage, SignalBus signalBus, BuildFlags build)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(build);
        _resources = resources;
        _storage = storage;
        _signalBus = signalBus;
        _build = build;
    }

    public RuntimeConfigType ConfigType { get; set; }

    public RuntimeConfig? CurrentConfig { get; set; }

    /// <summary>The address typed into the development backend selector; empty when the live backend is chosen.</summary>
    public string OverrideBackendBaseUrl { get; set; } = string.Empty;

    /// <summary>Loads the configuration asset of <paramref name="type"/>; <c>Undefined</c> is the caller's error.</summary>
    public RuntimeConfig Load(RuntimeConfigType type)
    {
        EngineConsole.Log($"## Load ## type: {type}");
        ConfigType = type;
        return type switch
        {
            RuntimeConfigType.Inhouse => Load("DevRuntimeConfig"),
            RuntimeConfigType.Staging => Load("StagingRuntimeConfig"),
            RuntimeConfigType.Live => Load("LiveRuntimeConfig"),
            RuntimeConfigType.EditorTests => Load("EditorRuntimeConfig"),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No runtime configuration for this environment."),
        };
    }

    /// <summary>Loads the configuration asset of a resource name under "Configurations/Runtime".</summary>
    public RuntimeConfig Load(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var path = ResourceFolder + "/" + name;
        EngineConsole.Log("## Load Config## name: " + path);
        var asset = _resources.Load<RuntimeConfig>(path)
            ?? throw new InvalidOperationException($"No runtime configuration is shipped at \"{path}\".");
        var config = RuntimeConfigCopy.Of(asset);
        if (_build.IsDevelopmentBuild)
        {
            ApplyDevelopmentOverride(config);
        }

        CurrentConfig = config;
        _signalBus.Fire(new NewRuntimeConfigSignal { runtimeConfig = config });
        return config;
    }

    private void ApplyDevelopmentOverride(RuntimeConfig config)
    {
        var development = _storage.Preference.Development;
        if (!string.IsNullOrEmpty(development.QeBaseUrlOverride))
        {
            if (BackendBaseUrlOverride.TryNormalize(development.QeBaseUrlOverride, out var stored))
            {
                config.baseUrl = stored;
                EngineConsole.Log("## Override base url from player prefs : " + stored);
            }
            else
            {
                EngineConsole.LogWarning($"## Stored base url override \"{development.QeBaseUrlOverride}\" is no https host name and is ignored");
            }

            return;
        }

        if (string.IsNullOrWhiteSpace(OverrideBackendBaseUrl))
        {
            return;
        }

        if (!BackendBaseUrlOverride.TryNormalize(OverrideBackendBaseUrl, out var typed))
        {
            EngineConsole.LogWarning($"## Base url override \"{OverrideBackendBaseUrl}\" is no https host name and is ignored");
            return;
        }

        development.QeBaseUrlOverride = typed;
        _storage.Save();
        config.baseUrl = typed;
        EngineConsole.Log("## Override base url from input field value : " + typed);
    }
}

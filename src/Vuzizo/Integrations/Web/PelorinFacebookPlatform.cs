using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Web;

/// <summary>
/// The web build's platform facts: its backend, and the configuration type the start-up loaded last. The composition
/// binds one per app, so each start-up under test keeps its own.
/// </summary>
public sealed class PelorinFacebookPlatform
{
    /// <summary>The configuration type loaded last, which the web build reads.</summary>
    public RuntimeConfigType ConfigType { get; set; }

    /// <summary>The backend of the web build.</summary>
    public static RuntimeConfigType GetWebGLBackendType() => RuntimeConfigType.Staging;
}

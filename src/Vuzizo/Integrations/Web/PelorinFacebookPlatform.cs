using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Web;

/// <summary>The web build's platform facts: its backend, and the configuration type the start-up loaded last.</summary>
public static class PelorinFacebookPlatform
{
    /// <summary>The configuration type loaded last, which the web build reads.</summary>
    public static RuntimeConfigType ConfigType { get; set; }

    /// <summary>The backend of the web build.</summary>
    public static RuntimeConfigType GetWebGLBackendType() => RuntimeConfigType.Staging;
}

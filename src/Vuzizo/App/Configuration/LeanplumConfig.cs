namespace Vuzizo.App.Configuration;

/// <summary>The messaging vendor's settings, shipped as "Configurations/Leanplum/LeanplumConfig".</summary>
public sealed class LeanplumConfig
{
    public string AppId { get; set; } = string.Empty;

    public string DevelopmentKey { get; set; } = string.Empty;

    public string ProductionKey { get; set; } = string.Empty;
}

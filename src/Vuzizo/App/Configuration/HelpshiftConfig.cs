/*
 * Holds settings as mutable properties that start as empty strings, so one that is not assigned
 * reads as empty, not null.
 */
namespace Vuzizo.App.Configuration;

/// <summary>The customer-support vendor's settings, shipped as "Configurations/Helpshift/HelpshiftConfig".</summary>
public sealed class HelpshiftConfig
{
    public string AppIdAndroid { get; set; } = string.Empty;

    public string AppIdIOS { get; set; } = string.Empty;

    public string AppKey { get; set; } = string.Empty;

    public string DomainName { get; set; } = string.Empty;
}

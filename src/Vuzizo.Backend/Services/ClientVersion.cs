using System.Globalization;
using Newtonsoft.Json;

namespace Vuzizo.Backend.Services;

/// <summary>
/// The resource "ClientVersion", edited at build time: the app version and build number, and the version text sent
/// with every REST request.
/// </summary>
public sealed class ClientVersion
{
    public const string ResourceName = "ClientVersion";

    [JsonProperty]
    private string? _version;

    [JsonProperty]
    private string? _buildNumber;

    public string? Version
    {
        get => _version;
        set => _version = value;
    }

    public string? BuildNumber
    {
        get => _buildNumber;
        set => _buildNumber = value;
    }

    /// <summary>The version text of this asset's version and build.</summary>
    public string Header => GetHeaderVersion(_version, _buildNumber);

    /// <summary>"bel/" with the version and the build in brackets: 1.2.3 with build 456 gives "bel/1.2.3(456)".</summary>
    public static string GetHeaderVersion(string? version, string? build) =>
        string.Format(CultureInfo.InvariantCulture, "bel/{0}({1})", version, build);
}

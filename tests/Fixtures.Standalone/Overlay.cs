using Fixtures;
using Newtonsoft.Json.Linq;

namespace Fixtures.Standalone;

/// <summary>The resource overlay that aims a development build at the fixture: the four runtime configurations, the connectivity check and the certificate.</summary>
public static class Overlay
{
    public const string CertificateFile = "fixture.pem";

    private static readonly string[] Environments = ["DevRuntimeConfig", "StagingRuntimeConfig", "LiveRuntimeConfig", "EditorRuntimeConfig"];

    /// <summary>Writes the overlay into <paramref name="folder"/> (made when missing) and answers its full path.</summary>
    public static string Write(string folder, BackendFixture backend)
    {
        var runtime = Directory.CreateDirectory(Path.Combine(folder, "Configurations", "Runtime"));
        var host = backend.SecureBaseUrl.Authority + "/";
        foreach (var name in Environments)
        {
            var config = new JObject
            {
                ["environmentName"] = "Fixture",
                ["baseUrl"] = host,
                ["lobbyUrl"] = host,
                ["mediaUrl"] = host,
                ["trackingUrl"] = host + "social/rest/bel/tracking/",
                ["checkVersion"] = true,
                ["checkVersionUrl"] = "social/rest/bel/version",
                ["allowDebug"] = true,
            };
            File.WriteAllText(Path.Combine(runtime.FullName, name + ".json"), config.ToString());
        }

        var network = Directory.CreateDirectory(Path.Combine(folder, "Configurations", "Network"));
        File.WriteAllText(Path.Combine(network.FullName, "NetworkProbe.json"), new JObject { ["url"] = backend.Url("/gen_204") }.ToString());
        File.WriteAllText(Path.Combine(folder, CertificateFile), backend.CertificatePem);
        return Path.GetFullPath(folder);
    }
}

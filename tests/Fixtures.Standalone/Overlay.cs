using System.Security.Cryptography;
using Fixtures;
using Newtonsoft.Json.Linq;

namespace Fixtures.Standalone;

/// <summary>
/// The resource overlay that aims a development build at the fixture: the four runtime configurations, the
/// connectivity check, the certificate, and the simulated store's signing key, which the fixture trusts as a server
/// trusts its store's key, so that what every run of the program buys there validates.
/// </summary>
public static class Overlay
{
    public const string CertificateFile = "fixture.pem";

    /// <summary>The simulated store's signing key (PKCS #8, PEM), at the path the development build reads it from.</summary>
    public static readonly string StoreKeyFile = Path.Combine("Configurations", "Store", "SimulatedStoreKey.txt");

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

        // The store key is made here, so that it is the one the backend trusts; a folder written again keeps its key.
        var keyFile = Path.Combine(folder, StoreKeyFile);
        using var key = RSA.Create(2048);
        if (File.Exists(keyFile))
        {
            key.ImportFromPem(File.ReadAllText(keyFile));
        }
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(keyFile)!);
            File.WriteAllText(keyFile, key.ExportPkcs8PrivateKeyPem());
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(keyFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
        }

        backend.Module<Rest.RestModule>().TrustedStoreKeys.Add(key.ExportSubjectPublicKeyInfo());
        return Path.GetFullPath(folder);
    }
}

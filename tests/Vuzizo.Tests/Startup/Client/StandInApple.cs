/*
 * Answers the Apple login through StandInLogin and holds cloud strings and install ids in memory,
 * where a test can seed or inspect them.
 */
using Vuzizo.Integrations.Apple;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>Sign in with Apple, with the key-value stores of the install id kept in memory.</summary>
public sealed class StandInApple : StandInLogin, IAppleManager
{
    protected override string Name => "Apple";

    public string IdToken => HeldToken;

    public Dictionary<string, string> CloudStrings { get; } = new(StringComparer.Ordinal);

    public string? InstallIdKey { get; set; }

    public string? CloudInstallId { get; set; }

    public string? KeychainInstallId { get; set; }

    public string? LocalInstallId { get; set; }

    /// <summary>
    /// Overwrites an existing key and reports success each time.
    /// </summary>
    public bool SetCloudString(string key, string value)
    {
        CloudStrings[key] = value;
        return true;
    }

    /// <summary>
    /// A key that was not stored gives null.
    /// </summary>
    public string? GetCloudString(string key) => CloudStrings.GetValueOrDefault(key);
}

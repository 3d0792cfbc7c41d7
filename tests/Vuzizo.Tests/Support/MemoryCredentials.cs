/*
 * Keeps credentials in a dictionary the test can read and fill directly; an absent key reads as
 * null, and deleting one does nothing.
 */
using Engine.Storage;

namespace Vuzizo.Tests.Support;

/// <summary>The credential store in memory.</summary>
internal sealed class MemoryCredentials : ICredentialStore
{
    public Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);
}

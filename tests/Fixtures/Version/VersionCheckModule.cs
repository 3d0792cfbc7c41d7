using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Fixtures.Version;

/// <summary>
/// The app-version check at "social/rest/bel/version/{device}/{version}": 200 for a usable version, 404 for one that
/// must be updated (<see cref="Outdated"/>). Scripted answers of a version's path come first, as everywhere.
/// </summary>
public sealed class VersionCheckModule : IFixtureModule
{
    public const string Path = "/social/rest/bel/version";

    /// <summary>The versions the backend wants updated.</summary>
    public ConcurrentDictionary<string, bool> Outdated { get; } = new(StringComparer.Ordinal);

    /// <summary>The path the check of <paramref name="version"/> asks on this device.</summary>
    public static string PathOf(string version, string device = "android") => $"{Path}/{device}/{version}";

    public void Reset() => Outdated.Clear();

    public void Map(WebApplication app, BackendFixture fixture) =>
        app.MapGet(Path + "/{device}/{version}", (string device, string version) =>
            Outdated.ContainsKey(version) ? Results.NotFound() : Results.Ok());
}
